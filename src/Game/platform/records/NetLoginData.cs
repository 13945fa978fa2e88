namespace Coilnest.Game;

/// <summary>The result of a login.</summary>
public sealed class NetLoginData
{
    public CallBackStatus mState;
    public string openid = "";
    public string name = "";
}
