namespace Coilnest.Framework;

/// <summary>A web request was answered with a success status.</summary>
public sealed class WebRequestSuccessEventArgs(
    int serialId, byte[] responseBytes, DateTimeOffset? date, object? userData)
    : GameEventArgs<WebRequestSuccessEventArgs>
{
    public int SerialId => serialId;

    public byte[] ResponseBytes => responseBytes;

    /// <summary>The answer's Date header, if it has one.</summary>
    public DateTimeOffset? Date => date;

    public object? UserData => userData;
}
