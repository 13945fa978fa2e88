/*
 * Holds a login's state with two texts that start empty, not null.
 */
namespace Coilnest.Game;

/// <summary>The result of a login.</summary>
public sealed class NetLoginData : ZKModelBase
{
    public CallBackStatus mState;
    public string openid = "";
    public string name = "";

    public NetLoginData()
    {
    }

    /// <summary>
    /// Leaves mState at 0, which no CallBackStatus member has, until it is set.
    /// </summary>
    public NetLoginData(string openId, string nickName) => (openid, name) = (openId, nickName);
}
