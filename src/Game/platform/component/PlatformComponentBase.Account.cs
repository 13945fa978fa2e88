namespace Coilnest.Game;

/// <summary>Purchases and the login. The component grants nothing: that is up to the form that asked.</summary>
public partial class PlatformComponentBase
{
    private readonly Dictionary<int, Action<ZKPayData>?> _payCallbacks = [];
    private Action<NetLoginData?>? _loginCallback;

    /// <summary>Whether the last login message carried data.</summary>
    public bool IsGPLogin { get; protected set; }

    public virtual void ToPay(int pId, Action<ZKPayData>? callback) => ToPay(pId, default, callback);

    /// <summary>Asks the host to sell a shop row. Asking again for the same row replaces the callback.</summary>
    public virtual void ToPay(int pId, ZKPayType payType, Action<ZKPayData>? callback)
    {
        _payCallbacks[pId] = callback;
        Platform.ToPay(pId, payType);
    }

    /// <summary>Host message: the answer to a purchase. It reaches only whoever asked for that row.</summary>
    public virtual void PaymentReturnData(string dataStr)
    {
        var answer = MapperJsonHelper.ToObjectOrNull<ZKPayData>(dataStr);
        if (answer != null && _payCallbacks.Remove(answer.mPayId, out var callback))
            callback?.Invoke(answer);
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
        _loginCallback ??= callback;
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
    protected bool AnswerLogin(NetLoginData? login)
    {
        (var callback, _loginCallback) = (_loginCallback, null);
        callback?.Invoke(login);
        return callback != null;
    }

    protected virtual string DescribeLocalUser(LocalUser user) =>
        ZKString.Format("Username: {0}  \nUser ID: {1} \nIsUnderage:  {2}", user.Name, user.Id, user.IsUnderage);
}
