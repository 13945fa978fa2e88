namespace Coilnest.Game;

/// <summary>
/// What the offers around the coins share: how they are paid for, and their place in the pop-up queue.
/// </summary>
public abstract class MergeOfferForm : PopupForm
{
    public const int GemPrice = 200;

    protected static MergeService Economy => MergeService.Instance;

    /// <summary>Whether the pop-up queue opens the form, and so waits for it to close.</summary>
    protected virtual bool IsQueued => true;

    /// <summary>Closes the form; a form of the pop-up queue then lets the queue show its next one.</summary>
    public override void Close()
    {
        int serialId = SerialId;
        base.Close();
        if (IsQueued)
            UIManager.Instance.CloseFormSuccess(serialId, show: true);
    }

    protected static ZKSkinInfo? SkinOfLevel(int level) => Tables.Row<ZKMergeInfo>(level)?.SkinInfo;

    /// <summary>Binds a button of the panel to one of the form's handlers, which waits out a pending break.</summary>
    protected void Bind(string button, Action handler) => Contain.OnClick(button, () =>
    {
        if (!SDKManager.Instance.AdButtonLock)
            handler();
    });

    /// <summary>Asks for a reward break, and grants and closes once it has been watched.</summary>
    protected void WatchBreak(string placement, Action grant) =>
        SDKManager.Instance.WatchAd(placement, () => Settle(grant));

    /// <summary>Grants for gems and closes, or opens the shop when they are short.</summary>
    protected void PayGems(int source, Action grant)
    {
        if (PropService.Instance.UseProp(source, PropType.Diamond, GemPrice, showShop: true))
            Settle(grant);
    }

    /// <summary>Does what the choice does, if anything, and closes.</summary>
    protected void Settle(Action? action = null)
    {
        action?.Invoke();
        Dismiss();
    }

    /// <summary>An event of the second analytics channel.</summary>
    protected static void Report(string eventId, params ReadOnlySpan<(string Key, object? Value)> parameters) =>
        SDKManager.Instance.OnEventCount(eventId, parameters);

    protected void Write(string path, string text) => Contain.Find<Text>(path).Value = text;
}
