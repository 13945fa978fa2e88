/*
 * Adds the player's own response to pick-ups on top of what the base class does with them. EatProp
 * sorts them: a diamond or token goes to its getter, which announces the find, while the other
 * props it knows go through StartTalentProp, which starts them with the player's talent value.
 */
namespace Coilnest.Game;

public sealed partial class PlayerEntity
{
    public override void EatProp(int propID, float scale = 1)
    {
        base.EatProp(propID, scale);
        if (!IsOwnProp(propID))
            return;
        switch (propID)
        {
            case Props.Diamond:
                GetDiamond();
                break;
            case Props.Token:
                GetToken();
                break;
            case Props.Vision:
                // The refresh is only handed over here, to run when the prop ends; the zoom
                // follows at once.
                StartTalentProp(propID, BattelMgr.Instance.RefreshData);
                Camera.ZoomCamera(CameraZoomType.Large);
                break;
            case Props.Speed or Props.ScoreMultiplier or Props.Magnet or Props.Turning:
                StartTalentProp(propID);
                break;
            default:
                GameEntry.Sound.PlaySoundById(Sounds.PickUp);
                ZKDebug.Error($"Unknow propid:{propID}");
                break;
        }
    }

    public override void GetDiamond()
    {
        // Tested ahead of the base call, so a diamond met while movement is barred neither
        // advances the task nor is announced.
        if (!Match.CanMove)
            return;
        base.GetDiamond();
        TaskService.Instance.RefreshTaskProgress(TaskEvents.GemPickedUp, 1);
        AnnounceFind(HintType.GetDiamond);
    }

    public override void GetToken()
    {
        if (!Match.CanMove)
            return;
        base.GetToken();
        AnnounceFind(HintType.GetToken);
    }

    private void StartTalentProp(int propID, Action? onEnd = null)
    {
        GameEntry.Sound.PlaySoundById(Sounds.PickUp);
        StartProp(propID, PlayerService.Instance.GetTalentValue(propID), onEnd);
    }

    private void AnnounceFind(HintType hint)
    {
        GameEntry.Event.Fire(this, ShowBottomHintEventArgs.Create(hint));
        GameEntry.Sound.PlaySoundById(Sounds.Token);
    }
}
