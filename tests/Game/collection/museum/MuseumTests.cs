/*
 * Browses the museum of a lived-in game by click, wheel and drag, and checks equipping, tabs,
 * scrolling, guides and a buy request. A path such as Content/1 names a place in the list now
 * shown, not a skin id; ScrollToNiche turns an id into its path. Guide steps and ownership are set
 * before the museum opens, as the form acts on what it finds then. The helpers wait for animations
 * to end, so results are read from a list at rest.
 */
namespace Coilnest.Game.Tests;

/// <summary>Browsing the collection, equipping from it, and its tutorial steps.</summary>
public sealed class MuseumTests : IDisposable
{
    private const string Museum = MuseumClicks.Museum;
    private const int Phoenix = 40;

    private readonly Driver _game = LivedIn.Start();

    private static SkinService Skins => SkinService.Instance;

    private float Offset => _game.Find(Museum, "List").Get<ScrollView>().Offset;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AnEquippedSkinIsWornInTheNextMatchAfterARestart()
    {
        _game.OpenMuseum();
        string niche = _game.ScrollToNiche(Phoenix);
        Assert.True(_game.ClickSounds(Museum, niche));
        // ClickSounds calls the button without stepping the game, so the mark is looked for only
        // after this wait.
        _game.Wait(0.6f);
        Assert.True(_game.Shows(Museum, $"{niche}/UseMark"));
        // The first click put the skin on; a click on the skin already worn opens its detail
        // instead.
        _game.ClickAndSettle(Museum, niche);
        Assert.Equal(Phoenix, _game.Form<SkinDetailForm>().Info.Id);

        _game.Restart();
        _game.StartMatch(GameMode.Endless);

        Assert.Equal(Phoenix, Skins.SnakeSkinData.mSkinId);
        Assert.Equal(Skins.GetSkinInfoById(Phoenix)!.IconAsset, GameService.Instance.Player!.Skin.Colors);
    }

    [Fact]
    public void ATabListsItsQualityAndALockedSkinDoesNothing()
    {
        Skins.AddSkinInternal(Phoenix, 2);
        // With the mastery record removed, finding one after the tab was opened shows that
        // browsing creates it.
        Skins.SnakeSkinData.mSkinMasterData?.RemoveAll(record => record.mId == Phoenix);
        bool HasMastery() => Skins.SnakeSkinData.mSkinMasterData?.Exists(record => record.mId == Phoenix) == true;
        _game.OpenMuseum();
        Assert.Equal("13/49", _game.Text(Museum, "Tab0/ActiveNode/Num"));

        _game.ClickAndSettle(Museum, "Tab5");
        var lockPlace = _game.Find(Museum, "Content/1/LockMark").Position;
        Assert.False(_game.ClickSounds(Museum, "Content/1"));
        _game.Wait(0.2f);
        // The lock must not have moved 0.2 seconds after the click, so a locked niche gives
        // neither sound nor motion.
        Assert.Equal(lockPlace, _game.Find(Museum, "Content/1/LockMark").Position);

        Assert.Equal(0, Offset);
        // The tab counts skins rather than copies: three copies of one skin still make 1 of 10.
        Assert.Equal("1/10", _game.Text(Museum, "Tab5/ActiveNode/Num"));
        Assert.Equal("x3", _game.Text(Museum, "Content/0/Copies"));
        Assert.True(HasMastery());
        Assert.False(_game.Shows(Museum, "CombineBtn"));
        Assert.True(_game.Shows(Museum, "Content/1/LockMark"));
        Assert.Equal(SkinIds.Default, Skins.SnakeSkinData.mSkinId);
        Assert.Equal(0, Skins.GetNewUnlockedSkinCount(Qualities.Top));
    }

    [Fact]
    public void ADragScrollsWithoutEquippingAlsoWithACustomSkinOn()
    {
        Skins.AddCustomizeSkin(1);
        Skins.AddCustonizeSkin();
        _game.OpenMuseum();
        // Leaving the tab and coming back has the list shown anew while a custom skin is worn.
        _game.ClickAndSettle(Museum, "Tab1");
        _game.ClickAndSettle(Museum, "Tab0");

        // The press begins over the shelves and moves 600 to the left. It must count as a scroll,
        // not as a click that would replace the custom skin.
        _game.Drag(new(1300, 320), new(700, 320));

        Assert.True(Offset > 400);
        Assert.True(SkinIds.IsCustom(Skins.SnakeSkinData.mSkinId));
    }

    [Fact]
    public void TheGuideBringsItsNicheIntoViewAndHoldsTheShelvesStill()
    {
        // With all owned, the equipped skin lies at the far end from the first.
        foreach (var skin in Skins.GetSkinInfo)
            Skins.AddSkin(skin.Id, change: false);
        Tutorial.Step = GuideStep.OpenMuseum;
        _game.OpenMuseum();
        // The hole is read before the wheel and the drag, so comparing it with the niche
        // afterwards reveals any movement of the shelves.
        var hole = _game.Form<UIGuideForm>().Hole!.Value;
        var middle = Driver.Flip(hole.Center);

        _game.Wheel(-5, middle);
        _game.Drag(middle, middle - new Vector2(400, 0));
        _game.Wait(0.5f);
        Assert.Equal(0, Vector2.Distance(hole.Center, _game.Find(Museum, "Content/0").WorldRect.Center), tolerance: 1);

        _game.FollowGuide();
        // With everything owned, skin 38 stands first, so following the guide puts that one on.
        Assert.Equal((38, GuideStep.LeaveMuseum), (Skins.SnakeSkinData.mSkinId, Tutorial.Step));
        _game.FollowGuide();
        Assert.False(_game.IsOpen(Museum) || _game.IsOpen(nameof(UIGuideForm)));
        Assert.Equal(GuideStep.StartPlaying, Tutorial.Step);
    }

    [Fact]
    public void GuidesThatCannotBeFollowedAreSkipped()
    {
        // ToList takes the ids out first, because removing the last copies changes the list that
        // Except would still be reading.
        foreach (int id in Skins.SnakeSkinData.mSkinList.Except([SkinIds.Default]).ToList())
            Skins.ReduceSkinInternal(id, Skins.CopiesOf(id));
        (Tutorial.Step, Tutorial.CombineStep) = (GuideStep.OpenMuseum, CombineGuideStep.OpenMuseum);
        _game.OpenMuseum();
        // With just the default skin left there is no other to put on, so a single tap has to
        // carry the guide past the museum.
        _game.FollowGuide();
        Assert.Equal(GuideStep.StartPlaying, Tutorial.Step);

        // Two copies would normally do for combining, but this skin is of the top quality and the
        // museum offers no combine for it, so the guide must end itself.
        Skins.AddSkinInternal(Phoenix, 2);
        GameEntry.Setting.SetInt(SettingKeys.FirstGetSnakeID, Phoenix);
        _game.OpenMuseum();

        Assert.False(_game.IsOpen(nameof(UIGuideForm)));
        Assert.Equal(CombineGuideStep.Done, Tutorial.CombineStep);
    }

    [Theory]
    [InlineData(SkinCostType.Gems, 200, true, 200)]
    [InlineData(SkinCostType.Payment, 3201, true, 0)]
    [InlineData(SkinCostType.NotForSale, 200, false, 0)]
    public void ABuyRequestFollowsTheRowsCostType(int costType, int cost, bool isGranted, int gemsPaid)
    {
        // The shipped table sells no skin, so the test brings its own row.
        const int OnSale = 9001;
        Tables.Of<ZKSkinInfo>().ParseData(
            $"\t{OnSale}\tOn sale\t1,2\t0\tskin_name_1\tskin_des_1\tFalse\t{costType}\t{cost}\tFalse\t1\t2");
        // The stored counts were matched to the table when the game started, before this row
        // existed, so its entry is added by hand.
        Skins.SnakeSkinData.mSkinCountDic[OnSale] = 0;
        _game.OpenMuseum();
        int gems = CurrencyManager.GoldCount;

        ZKNotification.PushNow(this, EventId_Skin, Notice.BuySkin, new NewShowSnakeSkinData(OnSale, 0, 0));
        _game.Wait(1);

        // Only the gem price is taken from the purse: 200 for the first row, nothing for a
        // payment, and nothing when the skin is not for sale.
        Assert.Equal((isGranted, gems - gemsPaid), (Skins.SnakeSkinData.mSkinId == OnSale, CurrencyManager.GoldCount));
    }
}
