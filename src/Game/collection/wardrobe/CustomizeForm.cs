/*
 * Lets the player add colours to a skin, take it back or pay for it. The skin being composed lives
 * in SkinService.TempSkin, which the palette cells add to directly; the page holds no copy and
 * redraws buttons, price and preview from it in RefeashBtn. So each change to that skin has to be
 * followed by a refresh, from here or through OnRenderChange.
 */
namespace Coilnest.Game;

/// <summary>
/// The wardrobe page on which a skin is composed from colours. Whoever holds the page calls
/// <see cref="OnRenderChange"/> on <see cref="Notice.CustomizeSkin"/>.
/// </summary>
public sealed class CustomizeForm() : WardrobePage(page: 0)
{
    private const int RefusedText = 4002;

    private readonly List<CustomizeItemForm> _cells = [];
    private SkinItem? _preview;

    private static SkinService Skins => SkinService.Instance;

    public override void CloseForm() => _cells.ForEach(cell => cell.Hide());

    public void OnRenderChange()
    {
        // A notice can come before OnInit has run; skipping it loses nothing, since OnShow
        // refreshes too.
        if (IsInitialised)
            RefeashBtn();
    }

    public void RefeashBtn()
    {
        // One entry is not yet a composed skin: both buttons stay hidden at 1 and appear at 2.
        Node.Find("Btn_Revocation").Active = Node.Find("Btn_Buy").Active = Skins.TempSkin.Count > 1;
        Node.Find<Text>("Btn_Buy/Price/Text").Value = $"+{Skins.GetCalculatePrice()}";
        _preview?.SetData(new NewShowSnakeSkinData(Skins.GetCostomizeId(), Skins.TempSkin));
    }

    public void OnBtnRevocationClick()
    {
        Skins.RemoveCustomizeSkin();
        RefeashBtn();
    }

    public void OnBtnBuyClick()
    {
        // The refusal is tested before Pay, so a skin that is not allowed costs nothing.
        if (!Skins.AllowBuyCustomize())
        {
            UIManager.Instance.ShowTip(MsgDialogData.Create(RefusedText));
        }
        else if (Wardrobe.Pay(Skins.GetCalculatePrice()))
        {
            Skins.AddCustonizeSkin();
            RefeashBtn();
        }
    }

    protected override void OnInit()
    {
        _preview = new(Node.Find("Preview/Skin"));
        Node.OnClick("Btn_Revocation", OnBtnRevocationClick);
        Node.OnClick("Btn_Buy", OnBtnBuyClick);
    }

    protected override void OnShow()
    {
        Skins.ShowCustomizeSkin();
        Wardrobe.Announce(this, Notice.ChangeSkin);
        Wardrobe.Fill(_cells, Node.Find("Scroll View/Viewport/Content/CustomizeItem"), Tables.All<ZKCustomizeInfo>(),
            node => node.Get<CustomizeItemForm>(),
            (cell, row) => cell.SetData(new CustomizeItemData(row.Id, row.Cost, row.IconAsset)));
        RefeashBtn();
    }
}
