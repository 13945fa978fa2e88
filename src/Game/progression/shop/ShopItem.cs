namespace Coilnest.Game;

/// <summary>One cell of the shop. Its button asks the form that it lies in to buy its row.</summary>
public class ShopItem
{
    private const int FreeText = 1311;

    /// <summary>Binds the cell's buy button; the row comes with <see cref="SetData(int)"/>.</summary>
    public ShopItem(Node cell)
    {
        Node = cell;
        cell.OnClick("Button_Buy", OnBtnClick);
    }

    public Node Node { get; }

    public ZKShopInfo Info { get; private set; } = null!;

    protected IReadOnlyList<GoodsData> Rewards { get; private set; } = [];

    protected Text Des => Node.Find<Text>("Des");

    /// <summary>The row of a click on one of the form's own cells; null for any other notice.</summary>
    public static ZKShopInfo? ClickedIn(Node form, object? sender, GameEventArgs e) =>
        e is ZKEventArgs { EventType: Notice.OnClickBuy, UserData: ZKShopInfo row }
            && sender is ShopItem cell && cell.Node.IsWithin(form)
            ? row
            : null;

    /// <summary>Shows a row of the table in this cell.</summary>
    public void SetData(int infoId) => SetData(
        Tables.Row<ZKShopInfo>(infoId) ?? throw new InvalidOperationException($"There is no shop row {infoId}."));

    /// <summary>Takes the row; its texts and price are written by the refreshes.</summary>
    public virtual void SetData(ZKShopInfo info) =>
        (Info, Rewards) = (info, PropService.Instance.GetRewards(info.Reward));

    /// <summary>Writes what the row holds: the count of its first goods; nothing for a row that holds none.</summary>
    public virtual void RefreshText()
    {
        if (Rewards is not [var first, ..])
        {
            Des.Value = "";
            return;
        }

        var look = GoodsLook.Of(first);
        // The ad-free item is one of a kind: its line names it rather than counting it.
        Des.Value = first.gid == PropType.NoAds ? look.Count : $"{first.nums}";
        Node.TryFind("Name")?.Get<Text>().Value = look.Name;
        var icon = Node.Find<Image>("Icon");
        icon.Picture ??= UIUtils.GetSprite(look.Icon);
    }

    public void RefreshPrice() => Node.Find<Text>("Button_Buy/BtnLayout/BtnText").Value = Info switch
    {
        { PayType: > 0 } => GameEntry.Platform.GetPrice(Info.Id),
        { Cost: 0 } => Texts.Get(FreeText),
        _ => $"{Info.Cost}",
    };

    private void OnBtnClick()
    {
        if (!SDKManager.Instance.AdButtonLock)
            ZKNotification.PushNow(this, EventId_Purchase, Notice.OnClickBuy, Info);
    }
}
