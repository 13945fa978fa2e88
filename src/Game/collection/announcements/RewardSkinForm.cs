namespace Coilnest.Game;

/// <summary>Celebrates a skin that the player has received.</summary>
public sealed class RewardSkinForm() : SkinAnnouncementForm("Btn_Close")
{
    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        GameEntry.Sound.PlaySoundById(Sounds.AwardFly);
    }
}
