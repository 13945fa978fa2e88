namespace Coilnest.Game;

/// <summary>
/// The player as an account login describes them. The fields keep the login's own names, so that such a reply can be
/// read into it as it stands.
/// </summary>
public sealed class UserInfoData
{
    public string unionid = "";
    public string city = "";
    public string accessToken = "";
    public string refreshToken = "";
    public string gender = "";
    public string province = "";
    public string country = "";
    public string openid = "";
    public string iconurl = "";
    public string name = "";
    public string uid = "";
    public string platform = "";
    public int type;
}
