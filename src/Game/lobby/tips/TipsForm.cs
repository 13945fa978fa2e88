/*
 * Shows one tip at a time and runs its action once the popup has closed. OnOpen takes over a
 * pooled TipsFormData and fills the texts, the buttons and the picture from it; OnClose gives it
 * back. Whether confirmed or closed, the tip ends with ContinueQueue, which sends the home screen
 * a notice about the tips queue.
 */
namespace Coilnest.Game;

/// <summary>A tip of the lobby with one thing to confirm. It has closed by the time its actions run.</summary>
public sealed class TipsForm : PopupForm
{
    private TipsFormData _tip = new();

    private string EventPrefix => _tip.TipType == TipsType.ReplaceEggTip ? "popup_replace" : "popup_tips";

    /// <summary>Shows another tip in place of the open one, whose actions never run.</summary>
    public void ReOpen(TipsFormData tip)
    {
        // OnClose doesn't run between the two tips, so the old one must go back to the pool here,
        // before OnOpen overwrites the field.
        _tip.Release();
        OnOpen(tip);
    }

    protected override void InitForm()
    {
        base.InitForm();
        Contain.OnClick("Btn_AD", OnConfirmClick);
        Contain.OnClick("Btn_Close", OnCloseClick);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        _tip = userData as TipsFormData ?? throw new ArgumentException("A tip is needed.", nameof(userData));
        SDKManager.Instance.OnEventCountWJ($"{EventPrefix}_show");
        Contain.Find<LanguageChange>("DecText").InsertLanguage(_tip.TipsDec, "");
        Contain.Find<LanguageChange>("Btn_AD/Content/Txt_Free").InsertLanguage(_tip.BtnTxt, "");
        Contain.Find("Btn_AD/Content/Image").Active = _tip.IsADTypeBtn;
        Contain.Find("Btn_Close").Active = _tip.ShowClose;
        // Leaves one picture visible. Each value of TipsType needs a node of the same name under
        // Card, so a new value also needs one in TipsLayout.
        foreach (var type in Enum.GetValues<TipsType>())
            Contain.Find($"Card/{type}").Active = type == _tip.TipType;
        SDKManager.Instance.ShowBanner(Placements.TipsBanner);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        SDKManager.Instance.CloseBanner(Placements.TipsBanner);
        _tip.Release();
        base.OnClose(isShutdown, userData);
    }

    /// <summary>
    /// The delegates are joined before the form closes, so releasing the tip can't change them. The
    /// tip's action runs before the queue goes on; if it is null, only ContinueQueue is left.
    /// </summary>
    private void OnConfirmClick() => Dismiss(_tip.BtnCallback + ContinueQueue);

    private void OnCloseClick()
    {
        // Read out now because OnClose releases the tip before the lambda runs, and Clear sets its
        // callbacks to null.
        var (cancel, eventId) = (_tip.BtnCancelCallback, $"{EventPrefix}_close");
        Dismiss(() =>
        {
            ContinueQueue();
            cancel?.Invoke();
            SDKManager.Instance.OnEventCountWJ(eventId);
        });
    }

    private void ContinueQueue() => ZKNotification.Push(this, EventId_Home, Notice.UpdateTipsQueue);
}
