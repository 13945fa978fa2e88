namespace Coilnest.Game;

/// <summary>Purchases and the login. The component grants nothing: that is up to the form that asked.</summary>
public partial class PlatformComponentBase
{
    private const string LoginKey = "Login";

    /// <summary>The key of the subscription refresh's callback, which nothing sold here sets.</summary>
    protected const string ToSubscribeKey = "ToSubscribe";

    /// <summary>Whether the last login message carried data.</summary>
    public bool IsGPLogin { get; protected set; }

    public virtual void ToPay(int pId, Action<ZKPayData>? callback) => ToPay(pId, default, callback);

    /// <summary>
    /// Asks the host to sell a shop row. Asking again for the same row replaces the callback; another row's purchase
    /// waits beside it, so that an answer never pays for the wrong row.
    /// </summary>
    public virtual void ToPay(int pId, ZKPayType payType, Action<ZKPayData>? callback)
    {
        if (callback != null)
            mCallBacks[PayKey(pId)] = record => callback((ZKPayData)record!);
        else
            mCallBacks.Remove(PayKey(pId));
        Platform.ToPay(pId, payType);
    }

    /// <summary>Host message: the answer to a purchase. It reaches only whoever asked for that row.</summary>
    public virtual void PaymentReturnData(string dataStr)
    {
        if (MapperJsonHelper.ToObjectOrNull<ZKPayData>(dataStr) is { } answer)
            AnswerCallBack(PayKey(answer.mPayId), answer);
    }

    /// <summary>Host message: the products on sale.</summary>
    public virtual void PaymentDataList(string dataStr) => _ = MapperJsonHelper.ToObjectOrNull<ZKPayList>(dataStr);

    /// <summary>Host message: a purchase checked again. Nothing is sold whose check would change anything.</summary>
    public void RecheckReturnData(string dataStr) => _ = MapperJsonHelper.ToObjectOrNull<ZKPayData>(dataStr);

    /// <summary>Host message: the player's subscriptions.</summary>
    public virtual void RefreshSubscribeData(string data)
    {
    }

    /// <summary>Asks the host to log in. A login that is already waiting keeps its own callback.</summary>
    public void Login(Action<NetLoginData?>? callback, int type)
    {
        if (callback != null)
            mCallBacks.TryAdd(LoginKey, record => callback(record as NetLoginData));
        Platform.Login(type);
    }

    /// <summary>Host message: the answer to a login.</summary>
    public virtual void LoginData(string data)
    {
        IsGPLogin = data.Length > 0;
        var login = MapperJsonHelper.ToObjectOrNull<NetLoginData>(data);
        login?.mState = CallBackStatus.CALL_SUCCESS;
        AnswerLogin(login);
    }

    public void OnLoginOut() => Platform.OnLoginOut();

    /// <summary>Asks the system's social service who plays. A host without one never answers.</summary>
    public virtual void LocalUserAuthenticate(Action? callback)
    {
        try
        {
            Platform.AuthenticateLocalUser(user =>
            {
                if (user == null)
                {
                    ZKDebug.Log("game center Authentication failed");
                    return;
                }
                ZKDebug.Log("game center Authentication successful");
                ZKDebug.Log(DescribeLocalUser(user));
                callback?.Invoke();
            });
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            ZKDebug.Log("game center Authentication error");
        }
    }

    /// <summary>Asks the host for the player's score on a leaderboard. No host answers it yet.</summary>
    public virtual void GetMyScore(string leaderboardID, Action<string>? callback)
    {
    }

    /// <summary>Hands the login to whoever waits for it; false when nobody does.</summary>
    protected bool AnswerLogin(NetLoginData? login) => AnswerCallBack(LoginKey, login);

    /// <summary>The key under which a row's purchase waits: "ToPay" and the row, one purchase a row.</summary>
    private static string PayKey(int pId) => $"ToPay_{pId}";

    protected virtual string DescribeLocalUser(LocalUser user) =>
        ZKString.Format("Username: {0}  \nUser ID: {1} \nIsUnderage:  {2}", user.Name, user.Id, user.IsUnderage);
}
