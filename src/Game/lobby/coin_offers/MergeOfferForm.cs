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

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        if (IsQueued)
            UIManager.Instance.CloseFormSuccess(SerialId, show: !isShutdown);
    }

    protected static ZKSkinInfo? SkinOfLevel(int level) => Tables.Row<ZKMergeInfo>(level)?.SkinInfo;

    /// <summary>Binds a button that closes the form after its action, if it has one.</summary>
    protected void OnChoice(string button, Action? action = null) => OnUnlockedClick(button, () => Settle(action));

    /// <summary>Binds the button that grants after a reward break.</summary>
    /// <param name="onClick">Runs as the break is asked for, whether or not it is watched.</param>
    protected void OnBreak(string placement, Action grant, string button = "AdButton", Action? onClick = null) =>
        Contain.OnClick(button, () =>
        {
            onClick?.Invoke();
            SDKManager.Instance.WatchAd(placement, () => Settle(grant));
        });

    /// <summary>An event of the second analytics channel.</summary>
    protected static void Report(string eventId, params ReadOnlySpan<(string Key, object? Value)> parameters) =>
        SDKManager.Instance.OnEventCount(eventId, parameters);

    /// <summary>Binds "DiamondButton", which grants for gems and opens the shop when they are short.</summary>
    protected void OnGems(int source, Action grant) => OnUnlockedClick("DiamondButton", () =>
    {
        if (PropService.Instance.UseProp(source, PropType.Diamond, GemPrice, showShop: true))
            Settle(grant);
    });

    protected void Write(string path, string text) => Contain.Find<Text>(path).Value = text;

    private void OnUnlockedClick(string button, Action action) => Contain.OnClick(button, () =>
    {
        if (!SDKManager.Instance.AdButtonLock)
            action();
    });

    private void Settle(Action? action)
    {
        action?.Invoke();
        Dismiss();
    }
}
