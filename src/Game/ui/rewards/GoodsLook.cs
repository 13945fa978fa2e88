namespace Coilnest.Game;

/// <summary>How any goods are shown to the player.</summary>
/// <param name="Icon">A sprite; empty for goods that the tables do not know.</param>
/// <param name="Count">The line under the icon, such as "+50"; empty for a skin.</param>
/// <param name="Name">What they are called, in the player's language.</param>
/// <param name="Hue">The colour of their card: an egg's or a skin's quality, else one that suits the icon.</param>
public readonly record struct GoodsLook(string Icon, string Count, string Name, Hue Hue)
{
    private const int NoAdsText = 1303;

    public static GoodsLook Of(GoodsData goods)
    {
        if (goods.GoodsInfo is not { } info)
            return new("", "", "", Hue.Slate);

        // "+1" would say nothing about a pack of fifty gems.
        if (info.Type == GoodsTypes.Pack && PropService.Instance.GetRewards(info.ExtraData) is [var only])
            return Of(only.Times(goods.nums));

        var look = new GoodsLook(info.Icon, Plus(goods.nums), Texts.Get(info.LanguageId), Hue.Teal);
        return goods.gid switch
        {
            PropType.Diamond => look with
            {
                Icon = PropService.Instance.GetGoldPath(goods.nums),
                Count = $"+{goods.nums}",
                Hue = Hue.Violet,
            },
            PropType.GetNutrient => look with { Hue = Hue.Orange },
            PropType.NoAds => look with { Count = Texts.Get(NoAdsText), Hue = Hue.Gold },
            PropType.UnlockSkin => OfSkin(Tables.Row<ZKSkinInfo>(goods.nums), look with { Count = "" }),
            PropType.UnlockIcon =>
                look with { Icon = PortraitIcon(goods.nums) ?? look.Icon, Count = Texts.Get("NewHeadIcon") },
            PropType.SecondIncome => look with
            {
                Count = Plus(MergeService.Instance.GetIncome(ignoreBurst: true) * goods.nums),
                Hue = Hue.Blue,
            },
            >= PropType.WhiteEgg and <= PropType.OrangeEgg =>
                look with { Hue = Hue.OfQuality(goods.gid - PropType.WhiteEgg + 1) },
            _ => look,
        };
    }

    /// <summary>Shows the goods on an image and, if there is one, a text.</summary>
    public void ShowOn(Image icon, Text? count)
    {
        icon.Picture = Icon.Length == 0 ? null : UIUtils.GetSprite(Icon);
        count?.Value = Count;
    }

    private static GoodsLook OfSkin(ZKSkinInfo? skin, GoodsLook plain) => skin == null
        ? plain
        : new(PortraitIcon(skin.Icon) ?? plain.Icon, "", Texts.Get(skin.Name), Hue.OfQuality(skin.Quelity));

    private static string? PortraitIcon(int id) => Tables.Row<ZKPortraitInfo>(id)?.Icon;

    private static string Plus(BigNum amount) => $"+{amount.Show(isCurrency: true)}";
}
