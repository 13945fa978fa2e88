namespace Coilnest.Game;

/// <summary>Shows a skin until the player confirms.</summary>
public sealed class SnakeShowForm() : SkinAnnouncementForm("OnButtonDefine")
{
    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        ZKDebug.Log($"展示的皮肤：{userData}");
    }
}
