namespace Coilnest.Game;

/// <summary>Shows a skin until the player confirms.</summary>
public sealed class SnakeShowForm() : SkinAnnouncementForm("OnButtonDefine");
