/*
 * Tests the wardrobe's pages and panels on a bench, without the screen that normally holds them.
 * Open and Show put a layout up, and Click presses its nodes in order, with steps in between.
 * Where a page depends on a notice that its screen would pass on, the test subscribes through On
 * and calls the page itself, which has to be done before the first click. Costs are read as Spent,
 * the difference to a purse that the constructor sets to a known amount.
 */
namespace Coilnest.Game.Tests;

/// <summary>The wardrobe's pages, with the test in the place of a screen that holds them.</summary>
public sealed class WardrobeTests : WidgetBench
{
    private const string Cells = "Scroll View/Viewport/Content";
    private const int Purse = 1000;

    /// <summary>
    /// Adds just what is lacking, so 300 gems would get 700 more. The base constructor has run by
    /// then.
    /// </summary>
    public WardrobeTests() => CurrencyManager.PlusGold(Purse - CurrencyManager.GoldCount);

    private static SnakeSkinData Worn => SkinService.Instance.SnakeSkinData;

    private static int Spent => Purse - CurrencyManager.GoldCount;

    /// <summary>
    /// The cell at place n holds face n + 1. The second face costs 100, and going back to the first
    /// leaves the sum at 100.
    /// </summary>
    [Fact]
    public void AFaceIsBoughtOnceAndAnOwnedOneIsWornForNothing()
    {
        var page = Open<FaceForm>(WardrobeLayouts.FacePage());
        On(Notice.ShowFace, id => page.OnChangeShowFace((int)id!));
        Assert.False(page.Node.Find("Btn_Use").Active || page.Node.Find("Btn_Buy").Active);

        Click(page.Node, $"{Cells}/1", "Btn_Buy");
        Assert.Equal((2, 100), (Worn.mFaceId, Spent));
        Assert.False(page.Node.Find("Btn_Buy").Active || page.Node.Find($"{Cells}/1/LockTip").Active);

        Click(page.Node, $"{Cells}/0", "Btn_Use");
        Assert.Equal((1, 100), (Worn.mFaceId, Spent));
        // A page shows itself only for its own number, so another number hides it.
        page.ShowForm(0);
        Assert.False(page.Node.Active);
    }

    [Fact]
    public void EyesAndMouthArePricedTogetherAndOnlyWhereTheyChange()
    {
        const string Eyes = "ItemNode/EyesNode/Viewport/Content";
        var node = Show(WardrobeLayouts.StaticFacePanel());
        StaticFaceNode panel = new(node);
        // The panel is set up when it is first made active, not when it is constructed, so the
        // clicks have to come after SetActive.
        Assert.False(panel.Init);
        panel.SetActive(true);
        Assert.True(panel.Init);
        var (eyes, mouth) =
            (Tables.Row<ZKStaticFaceInfo>(1)!, Tables.All<ZKStaticFaceInfo>().First(row => row.Part == 1));

        // The last click replaces the eyes just chosen with a choice that costs nothing, so the
        // price falls back to the mouth alone. Choosing the first eyes again then brings both
        // costs into one purchase.
        Click(node, $"{Eyes}/0", "ItemNode/MouthNode/Viewport/Content/0", $"{Eyes}/10");
        Assert.Equal($"x{mouth.Cost}", node.Find<Text>("GoldBuyBtn/Price/Text").Value);
        Click(node, $"{Eyes}/0", "GoldBuyBtn");

        Assert.Equal([eyes.Id, mouth.Id], Worn.mPartList);
        Assert.Equal(eyes.Cost + mouth.Cost, Spent);
        Assert.False(node.Find("GoldBuyBtn").Active);
    }

    [Fact]
    public void EveryChangeOfReactionIsPaidFor()
    {
        const string Reactions = "ItemNode/ScrollNode/Viewport/Content";
        var node = Show(WardrobeLayouts.ReactionPanel());
        ReactionNode panel = new(node);
        Assert.False(panel.Init);
        panel.SetActive(true);
        Assert.True(panel.Init);

        Click(node, $"{Reactions}/2");
        Assert.True(node.Find($"{Reactions}/2/SelectTip").Active);
        Assert.False(node.Find($"{Reactions}/0/SelectTip").Active);
        Click(node, "GoldBuyBtn");
        Assert.True(node.Find($"{Reactions}/2/UseTip").Active);
        Assert.False(node.Find("GoldBuyBtn").Active);
        Click(node, $"{Reactions}/0", "GoldBuyBtn");

        // Place 0 holds reaction 1. Both purchases count, 120 in all.
        Assert.Equal((1, 70 + 50), (Worn.mReaction, Spent));
    }

    [Fact]
    public void AComposedSkinIsSoldOnceAndLeavesNoStaleButtons()
    {
        var page = Open<CustomizeForm>(WardrobeLayouts.CustomizePage());
        On(Notice.CustomizeSkin, _ => page.OnRenderChange());

        // The revocation takes back the colour of the second cell, so the skin sold holds only
        // what the first one gave.
        Click(page.Node, $"{Cells}/1", $"{Cells}/3", "Btn_Revocation", "Btn_Buy");
        Assert.Equal([20, 2], SkinService.Instance.GetSkinDataById(Worn.mSkinId)!.GetColorList());
        Assert.False(page.Node.Find("Btn_Buy").Active || page.Node.Find("Btn_Revocation").Active);

        // Composes the same skin once more. The sum stays at 50 and a message opens in place of a
        // second sale.
        Click(page.Node, $"{Cells}/1", "Btn_Buy");
        Assert.Equal(50, Spent);
        Assert.True(Game.IsOpen(nameof(MsgDialogForm)));
    }

    [Fact]
    public void TheTenthLevelIsShownAndABlockedRaiseIsFree()
    {
        PlayerService.Instance.UpgradeTalent(Talents.Turning, TalentUpgradeTypes.Claim, TalentSources.Free, 9);
        var grid = Open<CultivateForm>(WardrobeLayouts.CultivatePage()).Node.Find("Grid");
        // Raised behind the back of the open page, which may still offer the level. The click on
        // Talent1 must then cost nothing and bring up its mark for the top level, so the 500 spent
        // are for Turning's tenth level alone.
        PlayerService.Instance.UpgradeTalent(Talents.Speed, TalentUpgradeTypes.Claim, TalentSources.Free, 10);

        Click(grid, "Talent6/GoldBuyBtn", "Talent6/Tile", "Talent1/GoldBuyBtn");

        Assert.Equal(500, Spent);
        Assert.Equal("10/10", grid.Find<Text>("Talent6/SliderText").Value);
        Assert.Contains($"{Tables.Row<ZKPropInfo>(Props.Turning)!.Duration + 10}",
            grid.Find<Text>("Talent6/HintNode/Hint").Value);
        Assert.True(grid.Find("Talent6/MaxTip").Active && grid.Find("Talent1/MaxTip").Active);
    }

    [Fact]
    public void WithoutGemsABreakRaisesAPickUp()
    {
        CurrencyManager.MinusGold(Purse);
        var page = Open<CultivateForm>(WardrobeLayouts.CultivatePage());

        Click(page.Node, "Grid/Talent4/AdBtn");
        // Takes the test's own sheet out of the way, so that it neither catches the pointer nor
        // lies over the break.
        Sheet.IgnoresPointer = true;
        Sheet.SortOrder = 0;
        Game.SitOutBreak();

        Assert.Equal(1, PlayerService.Instance.GetTalentLevel(Talents.Magnet));
    }

    /// <summary>
    /// Expected pictures run head, body1, body2, body3, tail. With {1, 2, 39} the first three take
    /// the colours in order, body3 starts over at 1, and the tail takes the last colour, 39, where
    /// plain repetition would give 2. Colour 39 is also drawn larger, at 1.3 and not 0.8.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3 }, new[] { 3, 3, 3, 3, 3 })]
    [InlineData(new[] { 1, 2, 39 }, new[] { 1, 2, 39, 1, 39 })]
    public void ASkinCellRepeatsItsColoursFromTheHeadOn(int[] colours, int[] expected)
    {
        string[] parts = ["Head", "body1", "body2", "body3", "Tail"];
        var cell = Show(WardrobeLayouts.SkinCell("Cell"));

        new SkinItem(cell).SetData(new NewShowSnakeSkinData(-1, [.. colours]));

        Assert.Equal(expected.Select(PlayerService.Instance.GetBodySprite),
            parts.Select(part => cell.Find<Image>(part).Picture));
        Assert.Equal(expected[2] == 39 ? 1.3f : 0.8f, cell.Find("body2").Scale.X);
    }

    /// <summary>
    /// Skin notices share one event id, so the handler compares the type and drops the others.
    /// </summary>
    private static void On(string notice, Action<object?> action) =>
        ZKNotification.AddNotification(EventId_Skin, (_, e) =>
        {
            if (e is ZKEventArgs args && args.EventType == notice)
                action(args.UserData);
        });

    private T Open<T>(Node layout)
        where T : WardrobePage
    {
        var page = Show(layout).Get<T>();
        page.ShowForm(page.mPage);
        return page;
    }

    /// <summary>
    /// Steps before looking up each path, so that a node which the previous click created or
    /// changed is found in its new state. The last steps let the final click take effect before the
    /// asserts.
    /// </summary>
    private void Click(Node parent, params string[] paths)
    {
        foreach (string path in paths)
        {
            Game.Step(2);
            Game.Click(parent.Find(path));
        }
        Game.Step(2);
    }
}
