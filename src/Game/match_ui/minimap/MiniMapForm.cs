namespace Coilnest.Game;

/// <summary>The arena in small, with the player and the pick-ups on it.</summary>
public class MiniMapForm : GuiForm
{
    private static readonly int[] HeardEvents =
        [InterfaceSettingChangeEventArgs.EventId, MiniMapEventArgs.EventId, EventId_MiniMap, EventId_RefreshBuff];

    public MiniMapMarks Marks { get; private set; } = null!;

    protected override void InitForm()
    {
        base.InitForm();
        Marks = Node.Find<MiniMapMarks>("Bg/ItemNode");
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        foreach (int eventId in HeardEvents)
            ZKNotification.AddNotification(eventId, OnEventHandle);
        Marks.StartTrace(PlayerService.Instance.PlayerEntityID);
        Marks.RefreshBuff();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        foreach (int eventId in HeardEvents)
            ZKNotification.RemoveNotification(eventId, OnEventHandle);
    }

    protected override void OnEventHandle(object? sender, GameEventArgs e)
    {
        base.OnEventHandle(sender, e);
        if (e is InterfaceSettingChangeEventArgs { Close: true })
            Close();
        else if (e is ZKEventArgs notice)
            OnNotice(notice.EventType, notice.UserData);
    }

    private void OnNotice(string? key, object? payload)
    {
        switch (key, payload)
        {
            case (Notice.AddMark, int entityId):
                Marks.StartTrace(entityId);
                break;
            case (Notice.RemoveMark, int entityId):
                Marks.EndTrace(entityId);
                break;
            case (Notice.AddKillMark, int entityId):
                Marks.StartTraceKill(entityId);
                break;
            case (Notice.AddBuff, GameBuffData buff):
                Marks.AddBuff(buff);
                break;
            case (Notice.RemoveBuff, GameBuffData buff):
                Marks.RemoveBuff(buff);
                break;
            case (Notice.RefreshBuff, _):
                Marks.RefreshBuff();
                break;
            case (Notice.ClearBuff, _):
                Marks.ClearMarks();
                break;
        }
    }
}
