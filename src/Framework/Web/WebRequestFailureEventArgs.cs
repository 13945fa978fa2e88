namespace Coilnest.Framework;

/// <summary>A web request met a network error, an error status or its time-out.</summary>
public sealed class WebRequestFailureEventArgs(int serialId, string errorMessage, object? userData)
    : GameEventArgs<WebRequestFailureEventArgs>
{
    public int SerialId => serialId;

    public string ErrorMessage => errorMessage;

    public object? UserData => userData;
}
