/*
 * Sells one pack in a scrolling carousel and keeps its count-down, price and arrows current.
 * InitForm wires the nodes once; OnOpen starts listening for purchase events and refreshes the
 * page, and OnClose undoes this and reports the closing to the UI manager. While the pack is
 * visible, OnUpdate redraws the clock and triggers one more refresh when the week runs out.
 */
namespace Coilnest.Game;

/// <summary>Offers the first-week pack, as a page of a carousel.</summary>
public sealed class PromotionForm : PackSellerForm
{
    private AttachScroll Scroll = null!;
    private PackItem PromotionPack = null!;
    private SecondsText PromotionTime = null!;
    private Node _countDown = null!;

    /// <summary>Fades the offer out and then closes it, which lets the pop-up queue open its next form.</summary>
    public override void Close() => FadeThenClose();

    /// <summary>Closes at once when told to skip the fade.</summary>
    public override void Close(bool ignoreFade) => FadeThenClose(ignoreFade);

    protected override void InitForm()
    {
        base.InitForm();
        Scroll = Contain.Find<AttachScroll>("Scroll View");
        Scroll.OnCenterChange = OnCenterChange;
        // Only this cell carries an offer, so its pack is bound once here and later refreshes
        // change just its visibility, texts and price.
        PromotionPack = new(Contain.Find("Scroll View/Viewport/Cell_0"));
        PromotionPack.SetData(ShopPacks.FirstWeek);
        _countDown = PromotionPack.Node.Find("TimeNode");
        PromotionTime = new(_countDown.Find<Text>("TimeText"), FirstWeekOffer.Format);
        Contain.OnClick("OnButtonClose", OnClickClose);
        Contain.OnClick("LastButton", OnClickLast);
        Contain.OnClick("NextButton", OnClickNext);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        SDKManager.Instance.ShowBanner(Placements.PromotionBanner);
        SDKManager.Instance.OnEventCount("main_promo_show", ("qv_id", userData));
        ZKNotification.AddNotification(EventId_Purchase, OnEventHandle);
        RefreshPurchase();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        SDKManager.Instance.CloseBanner(Placements.PromotionBanner);
        ZKNotification.RemoveNotification(EventId_Purchase, OnEventHandle);
        // The serial number tells the manager which form has closed; show is false during a
        // shutdown.
        UIManager.Instance.CloseFormSuccess(SerialId, show: !isShutdown);
    }

    /// <summary>Counts the week down; once it is over, the offer may show what is still on sale.</summary>
    public void RefreshPromotionTime(bool refreshPurchase)
    {
        PromotionTime.Show(FirstWeekOffer.SecondsLeft);
        // RefreshPurchase hides the count-down once no time is left, so the test of its visibility
        // keeps this from running again on every later frame.
        if (refreshPurchase && _countDown.Active && FirstWeekOffer.SecondsLeft <= 0)
            RefreshPurchase();
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        if (PromotionPack.Node.Active)
            RefreshPromotionTime(true);
    }

    protected override void OnEventHandle(object? sender, GameEventArgs e)
    {
        base.OnEventHandle(sender, e);
        // Clicks arrive as purchase events, so they are filtered to items inside this form, and
        // ignored once it is being dismissed.
        if (!IsDismissed && ShopItem.ClickedIn(Node, sender, e) is { } info)
            OnClickBuy(info);
    }

    private void OnClickBuy(ZKShopInfo info)
    {
        SDKManager.Instance.OnEventCount("main_promobuy_click", ("qv_id", info.Id));
        BuyPack(info, Close);
    }

    /// <summary>
    /// The pack can be on sale with no time left; it then stays visible without its count-down.
    /// "Ended" shows only when the pack does not.
    /// </summary>
    private void RefreshPurchase()
    {
        PromotionPack.Node.Active = FirstWeekOffer.IsOnSale;
        Contain.Find("Ended").Active = !PromotionPack.Node.Active;
        _countDown.Active = FirstWeekOffer.SecondsLeft > 0;
        // Passing false keeps the two refresh methods from calling each other in a loop.
        RefreshPromotionTime(false);
        PromotionPack.RefreshText();
        PromotionPack.RefreshPrice();
        Scroll.CheckReady(true);
    }

    private void OnClickClose() => Close();

    private void OnClickLast() => ChangeCenter(-1);

    private void OnClickNext() => ChangeCenter(1);

    /// <summary>
    /// Stops at the ends: with three cells, a step of 1 from cell 2 stays at 2. At least one cell
    /// is needed, since Math.Clamp throws when its upper bound is below the lower.
    /// </summary>
    private void ChangeCenter(int offset) =>
        Scroll.MoveAction(Math.Clamp(Scroll.Center + offset, 0, Scroll.Data.CellCount - 1), true);

    /// <summary>
    /// Hides the arrow that leads nowhere; with a single cell both are hidden.
    /// </summary>
    private void OnCenterChange(int center)
    {
        Contain.Find("LastButton").Active = center > 0;
        Contain.Find("NextButton").Active = center < Scroll.Data.CellCount - 1;
    }
}
