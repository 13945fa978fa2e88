namespace Coilnest.Game;

/// <summary>Purchases and the login. The component grants nothing: that is up to the form that asked.</summary>
public partial class PlatformComponentBase
{
    private readonly Dictionary<int, Action<ZKPayData>?> _payCallbacks = [];
    private Action<NetLoginData?>? _loginCallback;

    /// <summary>Whether the last login message carried data.</summary>
    public bool IsGPLogin { get; private set; }

    public virtual void ToPay(int pId, Action<ZKPayData>? callback) => ToPay(pId, default, callback);

    /// <summary>Asks the host to sell a shop row. Asking again for the same row replaces the callback.</summary>
    public void ToPay(int pId, ZKPayType payType, Action<ZKPayData>? callback)
    {
        _payCallbacks[pId] = callback;
        Platform.ToPay(pId, payType);
    }

    /// <summary>Host message: the answer to a purchase. It reaches only whoever asked for that row.</summary>
    public void PaymentReturnData(string dataStr)
    {
        var answer = MapperJsonHelper.ToObjectOrNull<ZKPayData>(dataStr);
        if (answer != null && _payCallbacks.Remove(answer.mPayId, out var callback))
            callback?.Invoke(answer);
    }

    /// <summary>Host message: the products on sale.</summary>
    public virtual void PaymentDataList(string dataStr)
    {
    }

    /// <summary>Asks the host to log in. A login that is already waiting keeps its own callback.</summary>
    public void Login(Action<NetLoginData?>? callback, int type)
    {
        _loginCallback ??= callback;
        Platform.Login(type);
    }

    /// <summary>Host message: the answer to a login.</summary>
    public void LoginData(string data)
    {
        IsGPLogin = data.Length > 0;
        var login = ReadLogin(data);
        (var callback, _loginCallback) = (_loginCallback, null);
        callback?.Invoke(login);
    }

    public void OnLoginOut() => Platform.OnLoginOut();

    protected virtual NetLoginData? ReadLogin(string data)
    {
        var login = MapperJsonHelper.ToObjectOrNull<NetLoginData>(data);
        login?.mState = CallBackStatus.CALL_SUCCESS;
        return login;
    }
}
