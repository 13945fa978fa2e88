namespace Coilnest.Game.Tests;

/// <summary>Collects what is delivered on one channel.</summary>
internal sealed class NoticeLog : List<(string? Key, object? Payload)>
{
    public NoticeLog(int channel) => ZKNotification.AddNotification(channel, (_, e) =>
    {
        var notice = (ZKEventArgs)e;
        Add((notice.EventType, notice.UserData));
    });
}
