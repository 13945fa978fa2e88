namespace Coilnest.Game;

/// <summary>Offers a skin for trying out.</summary>
public sealed class TryUseForm() : SkinAnnouncementForm("Button_Later")
{
    public void CloseForm() => Close();
}
