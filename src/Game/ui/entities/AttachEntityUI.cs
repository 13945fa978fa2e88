namespace Coilnest.Game;

/// <summary>A form that entities can hang themselves under.</summary>
public abstract class AttachEntityUI : GuiForm
{
    public List<UIEntity> AttachEntity { get; } = [];

    public void ClearAttachEntity()
    {
        while (AttachEntity is [.., var last])
            GameEntry.Entity.HideEntity(last);
    }

    /// <summary>Closes the form at once, with its entities.</summary>
    public void Exit() => Close();

    protected override void OnClose(bool isShutdown, object? userData)
    {
        ClearAttachEntity();
        base.OnClose(isShutdown, userData);
    }
}
