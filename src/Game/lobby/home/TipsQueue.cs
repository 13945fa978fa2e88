/*
 * Walks through the steps in enum order and shows at most one tip per call to HandleTipsQueue.
 * Restart rewinds to the first step and makes the first call; each later call resumes behind the
 * tip shown last. An empty nest, or an unlock accepted since Restart, ends the walk.
 */
namespace Coilnest.Game;

/// <summary>What is offered, one thing after another, to a player who comes back from a match to full nests.</summary>
internal sealed class TipsQueue(NestBoard nests, LobbyTutorial tutorial)
{
    // Text ids.
    private const int UnlockTip = 7005, StorageTip = 7007, Confirm = 5037;

    private Step _next = Step.End;
    private bool _haveJustUnlock;

    /// <summary>
    /// The order is the order of the offers, and End must stay last because the queue advances by
    /// incrementing.
    /// </summary>
    private enum Step
    {
        UnlockNest,
        SpeedUp,
        Storage,
        End,
    }

    private static HatchEggService Service => HatchEggService.Instance;

    public void Restart()
    {
        (_next, _haveJustUnlock) = (Step.UnlockNest, false);
        HandleTipsQueue();
    }

    /// <summary>Shows the next tip that applies. Whatever ends a tip asks for the one after it.</summary>
    public void HandleTipsQueue()
    {
        if (Service.HaveEmptyNest() || _haveJustUnlock)
            _next = Step.End;

        while (_next != Step.End)
        {
            // The step moves on before its tip shows, so the next call cannot repeat it. With no
            // locked nest, UnlockNest returns false and the same loop goes on to SpeedUp.
            if (TryShow(_next++))
                return;
        }
    }

    private bool TryShow(Step step)
    {
        switch (step)
        {
            case Step.UnlockNest when nests.HaveLockedNest():
                Offer(TipsFormData.Create(
                    UnlockTip, Confirm, Unlock, TipsType.UnlockNestTip, isAd: true, showClose: true));
                return true;
            case Step.SpeedUp when NestSpeedUp.HasFreeOne && !Service.IsAllSpeedUp:
                tutorial.ShowSpeedUpGuide();
                return true;
            case Step.Storage when Tutorial.StorageStep == StorageGuideStep.Unseen
                && EggStorageManager.Instance.GetEggList().Count > 0:
                Offer(TipsFormData.Create(
                    StorageTip, Confirm, tutorial.ShowEggStorageGuide, TipsType.EggStorageOpenTip,
                    isAd: false, showClose: false));
                return true;
            default:
                return false;
        }
    }

    private static void Offer(TipsFormData tip) => GameEntry.UI.OpenUIForm(UIFormId.TipsForm, tip);

    private void Unlock()
    {
        // Set before the nest opens, so a call to HandleTipsQueue from within the unlocking
        // already finds the queue ended.
        _haveJustUnlock = true;
        nests.UnlockOneNest();
    }
}
