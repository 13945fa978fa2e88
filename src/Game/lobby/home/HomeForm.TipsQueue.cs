/*
 * Walks a fixed list of tips and stops at the first one whose condition holds. RestartTipsQueue,
 * run when the lobby opens after a match, rewinds the cursor _nextTip; a later HandleTipsQueue,
 * also reached through the UpdateTipsQueue notice, carries on from there. Once the cursor is at
 * End, calls show nothing until the next restart.
 */
namespace Coilnest.Game;

// What is offered, one thing after another, to a player who comes back from a match to full nests.
public sealed partial class HomeForm
{
    // Text ids.
    private const int UnlockTip = 7005, StorageTip = 7007, Confirm = 5037;

    private TipStep _nextTip = TipStep.End;
    private bool _haveJustUnlock;

    /// <summary>
    /// Declared in the order of offering. End has to stay last, since the cursor goes up by one
    /// until it gets there.
    /// </summary>
    private enum TipStep
    {
        UnlockNest,
        SpeedUp,
        Storage,
        End,
    }

    private void RestartTipsQueue()
    {
        (_nextTip, _haveJustUnlock) = (TipStep.UnlockNest, false);
        HandleTipsQueue();
    }

    /// <summary>Shows the next tip that applies. Whatever ends a tip asks for the one after it.</summary>
    public void HandleTipsQueue()
    {
        if (Service.HaveEmptyNest() || _haveJustUnlock)
            _nextTip = TipStep.End;

        while (_nextTip != TipStep.End)
        {
            // The cursor moves on before the step is tried, so after UnlockNest is shown the next
            // call starts at SpeedUp.
            if (TryShowTip(_nextTip++))
                return;
        }
    }

    private bool TryShowTip(TipStep step)
    {
        switch (step)
        {
            case TipStep.UnlockNest when HaveLockedNest():
                OfferTip(TipsFormData.Create(
                    UnlockTip, Confirm, UnlockFromTip, TipsType.UnlockNestTip, isAd: true, showClose: true));
                return true;
            case TipStep.SpeedUp when HasFreeSpeedUp && !Service.IsAllSpeedUp:
                ShowSpeedUpGuide();
                return true;
            case TipStep.Storage when Tutorial.StorageStep == StorageGuideStep.Unseen
                && EggStorageManager.Instance.GetEggList().Count > 0:
                OfferTip(TipsFormData.Create(
                    StorageTip, Confirm, ShowEggStorageGuide, TipsType.EggStorageOpenTip,
                    isAd: false, showClose: false));
                return true;
            default:
                return false;
        }
    }

    private static void OfferTip(TipsFormData tip) => GameEntry.UI.OpenUIForm(UIFormId.TipsForm, tip);

    private void UnlockFromTip()
    {
        // Makes the next HandleTipsQueue end the queue, even if no nest is empty by then.
        _haveJustUnlock = true;
        UnlockOneNest();
    }
}
