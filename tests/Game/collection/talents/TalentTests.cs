/*
 * Plays the talent screens of a running game by simulated clicks, then checks levels, gems and
 * what the forms show; only the weighted draw is called directly. xUnit builds the class anew for
 * each case, so each gets its own Driver, which Dispose ends. From the home screen the talent
 * button leads to the free pick first, and to the list once that pick has been counted, which
 * OpenList arranges up front. Click and Watch then press nodes by form and path. Tests that call
 * Restart check what was already kept when the player left.
 */
namespace Coilnest.Game.Tests;

/// <summary>Buying, picking and claiming talents, by clicks.</summary>
public sealed class TalentTests : IDisposable
{
    private const string List = nameof(TalentForm);
    private const string Pick = nameof(TalentSelectForm);
    private const string Claim = nameof(TalentRewardForm);
    /// <summary>
    /// Has to stay the row of Talents.Speed, since tests click here and then read that talent's
    /// level.
    /// </summary>
    private const string SpeedRow = "Content/0";

    private readonly Driver _game = LivedIn.Start();

    /// <summary>
    /// Looked up at each use, so that after a restart it gives the instance current at that moment
    /// and not one held from before.
    /// </summary>
    private static PlayerService Player => PlayerService.Instance;

    private static int Gems => CurrencyManager.GoldCount;

    private IReadOnlyList<TalentSelectItem> Cards => _game.Form<TalentSelectForm>().TalentList;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Each case has at most one weight above zero inside the range, so a random draw has a single
    /// right answer. With start 1 and count 3, places 1 to 3 of {9, 0, 0, 5, 9} weigh 0, 0 and 5,
    /// which leaves 3. A count of 9 runs past the end and is cut off there. A range without weight,
    /// or one that starts past the end, gives 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 9, 0, 0, 5, 9 }, 1, 3, 3)]
    [InlineData(new[] { 9, 0, 0, 5 }, 1, 9, 3)]
    [InlineData(new[] { 9, 0, 0, 9 }, 1, 2, 0)]
    [InlineData(new[] { 9 }, 1, 3, 0)]
    public void TheWeightedDrawKeepsToItsRangeAndOwnsUpToFindingNothing(int[] weights, int start, int count, int drawn)
    {
        for (int draw = 0; draw < 20; draw++)
            Assert.Equal(drawn, TalentSelectForm.WeightRandom(weights, start, count, weight => weight));
    }

    [Fact]
    public void ABoughtLevelSurvivesARestartAndLengthensItsPickUp()
    {
        OpenList();
        int gems = Gems;
        Click(List, $"{SpeedRow}/DiamondButton");
        Click(Claim, "OnButtonClose");
        Assert.Equal(gems - 50, Gems);
        Assert.Equal("Lv.1/10", _game.Text(List, $"{SpeedRow}/Level"));
        Assert.Equal("100", _game.Text(List, $"{SpeedRow}/DiamondButton/Price/Text"));

        _game.Restart();
        _game.ClosePopUps();
        _game.StartMatch(GameMode.Endless);
        var snake = GameService.Instance.Player!;
        snake.EatProp(Props.Speed);
        float untrained = Tables.Row<ZKTalentInfo>(Talents.Speed)!.BaseValue;
        // The half-second steps overrun the untrained time: a base of 5 would give 11 waits, or
        // 5.5 seconds. A buff still there must owe it to the bought level, and 0.6 seconds later
        // it has to be gone. Invincibility is eaten again at each step so that it does not lapse
        // on the way.
        for (float waited = 0; waited <= untrained; waited += 0.5f)
        {
            snake.EatProp(Props.Invincibility);
            _game.Wait(0.5f);
        }

        Assert.True(snake.HasBuff(Props.Speed));
        _game.Wait(0.6f);
        Assert.False(snake.HasBuff(Props.Speed));
    }

    [Fact]
    public void QuittingBeforeTheClaimKeepsAPaidLevel()
    {
        OpenList();
        // The claim form is left unanswered, so the level has to be kept by the purchase and not
        // by the claim.
        Click(List, $"{SpeedRow}/DiamondButton");

        _game.Restart();

        Assert.Equal(1, Player.GetTalentLevel(Talents.Speed));
    }

    /// <summary>
    /// The last number is the levels owned after the restart. An untouched free pick gives 0 and
    /// stays unused, a bought pick gives 1 and a rerolled one 2. Choosing a card before quitting
    /// changes none of this, so the pick is not granted a second time.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, 0)]
    [InlineData(false, true, false, 2)]
    [InlineData(false, true, true, 2)]
    [InlineData(true, false, false, 1)]
    [InlineData(true, false, true, 1)]
    public void QuittingKeepsABoughtOrRerolledPickOnce(bool isBought, bool isRerolled, bool isChosen, int levels)
    {
        if (isBought)
        {
            OpenList();
            Click(List, "UpgradeNode/DiamondButton");
        }
        else
        {
            Click("HomeForm", "TalentBtn");
        }

        if (isRerolled)
            Watch(Pick, "AdResetButton");
        if (isChosen)
            Click(Pick, "Talent0/Card");

        _game.Restart();

        Assert.Equal(levels, Player.GetTotalTalentLevel());
        Assert.Equal(levels == 0 ? 0 : 1, ZKPlayerDataManager.Instance.GetValue(Statistics.FreeTalentPicks));
    }

    [Fact]
    public void ARerollForGemsCostsTwoHundredAndIsRare()
    {
        Click("HomeForm", "TalentBtn");
        _game.ShowGemReroll();
        int gems = Gems;

        Click(Pick, "DiamondButton");

        Assert.Equal(gems - 200, Gems);
        Assert.Equal([2, 1, 1], Cards.Select(card => card.Levels));
    }

    [Fact]
    public void TheFreePickComesFirstAndARerolledCardDoublesToFourLevels()
    {
        Click("HomeForm", "TalentBtn");
        Assert.False(_game.IsOpen(List));
        Assert.True(_game.Shows(Pick, "FingerNode/Finger/Hand"));
        Watch(Pick, "AdResetButton");
        int id = Cards[0].Info.Id;
        Assert.Equal(3, Cards.DistinctBy(card => card.Info).Count());

        Click(Pick, "Talent0/Card");
        Watch(Claim, "OnButtonAd");

        // The reroll makes the first card worth 2 levels and the break on the claim doubles them,
        // 2 x 2 = 4. The equal total shows that no other talent rose.
        Assert.Equal((4, 4), (Player.GetTalentLevel(id), Player.GetTotalTalentLevel()));
        Click("HomeForm", "TalentBtn");
        Assert.True(_game.IsOpen(List));
    }

    [Fact]
    public void AnExtraPickIsCountedAndTakingAllRaisesEveryCard()
    {
        OpenList();
        int gems = Gems;
        Click(List, "UpgradeNode/DiamondButton");
        int[] ids = [.. Cards.Select(card => card.Info.Id)];
        Watch(Pick, "AdAllButton");

        Assert.Equal([1, 1, 1], ids.Select(Player.GetTalentLevel));
        Assert.Equal(gems - 50, Gems);
        Click("HomeForm", "TalentBtn");
        Assert.True(_game.Shows(List, "UpgradeNode/MaxMark"));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(8, false)]
    public void ALevelIsGrantedAtOnceWhenTheQueueIsBusyOrTheCapIsNear(int level, bool isQueueBusy)
    {
        Player.UpgradeTalent(Talents.Speed, TalentUpgradeTypes.Claim, TalentSources.Free, level);
        if (isQueueBusy)
            UIManager.Instance.TryAddFormId(UIFormId.SignInForm, null, show: true, PopUpPriority.Usual);
        Player.OnAfterUpgradeTalent(TalentUpgradeTypes.Claim, TalentSources.Free);
        _game.Open(UIFormId.TalentForm);

        // Two clicks with no claim form closed in between add two levels only if each is granted
        // at once. From 8 that ends on 10, the top level.
        Click(List, $"{SpeedRow}/DiamondButton");
        Click(List, $"{SpeedRow}/DiamondButton");
        _game.ClosePopUps();

        Assert.Equal(level + 2, Player.GetTalentLevel(Talents.Speed));
    }

    [Fact]
    public void WithoutGemsABreakPaysAndAnotherEndsTheCoolDown()
    {
        CurrencyManager.MinusGold(Gems);
        OpenList();
        // Ten minutes ahead in milliseconds, so the clock reads 00:09 and some seconds when
        // checked. The break for the Speed level must leave it running; the one on UpgradeNode
        // ends it.
        Player.SetTalentCoolDown(ZKTimeUtils.CurrentTimeMillis() + 600_000);
        Watch(List, $"{SpeedRow}/AdButton");
        Click(Claim, "OnButtonClose");
        Assert.Equal(1, Player.GetTalentLevel(Talents.Speed));
        Assert.StartsWith("00:09:", _game.Text(List, "TimeText"));

        Watch(List, "UpgradeNode/AdButton");
        Assert.True(_game.Shows(List, "UpgradeNode/DiamondButton"));
    }

    [Fact]
    public void GemsThatArriveWhileTheListIsOpenSellTheLevelForGems()
    {
        CurrencyManager.MinusGold(Gems);
        OpenList();
        Assert.False(_game.Shows(List, $"{SpeedRow}/DiamondButton"));

        CurrencyManager.PlusGold(Player.GetTalentPrice(0));
        // Nothing is clicked or reopened here: the open list has to notice the new gems by itself.
        _game.Wait(0.1f);

        Assert.True(_game.Shows(List, $"{SpeedRow}/DiamondButton"));
    }

    [Fact]
    public void APickShowsOnlyTheCardsItCanFillAndNoneIsSoldWithNothingLeft()
    {
        // Only Magnet keeps room, and for a single level. One card can be filled, and its level
        // must stop at 10 although a rerolled card is otherwise worth 2.
        foreach (var info in Tables.All<ZKTalentInfo>())
            Player.UpgradeTalent(
                info.Id, TalentUpgradeTypes.Claim, TalentSources.Free, info.Id == Talents.Magnet ? 9 : 10);
        Click("HomeForm", "TalentBtn");
        Watch(Pick, "AdResetButton");
        Assert.False(_game.Shows(Pick, "Talent1/Card"));
        Click(Pick, "Talent0/Card");
        Assert.Equal(10, Player.GetTalentLevel(Talents.Magnet));

        UIManager.Instance.TryAddFormId(UIFormId.TalentSelectForm, TalentSources.Paid, show: true, PopUpPriority.Usual);
        Assert.False(_game.IsOpen(Pick) || AniHandle.isAniPlaying);
        Click("HomeForm", "TalentBtn");
        Assert.False(_game.Shows(List, "DiamondButton"));
    }

    [Fact]
    public void ARareOfferLeadsWithATalentThatHasRoom()
    {
        foreach (var info in Tables.All<ZKTalentInfo>().Where(info => info.Id != Talents.Nutrient))
            Player.UpgradeTalent(info.Id, TalentUpgradeTypes.Claim, TalentSources.Free, 8);

        Click("HomeForm", "TalentBtn");
        var pick = _game.Form<TalentSelectForm>();

        // Repeated because the offer is random. The other talents stand at 8 of 10, so Nutrient
        // has to lead each time.
        Assert.All(Enumerable.Range(0, 20), _ =>
        {
            pick.OnReset(rare: true);
            Assert.Equal(Talents.Nutrient, Cards[0].Info.Id);
            Assert.Equal(pick.InfoList[..Cards.Count], Cards.Select(card => card.Info));
        });
    }

    [Theory]
    [InlineData(Pick, "AdAllButton")]
    [InlineData(Claim, "OnButtonAd")]
    public void ABreakThatEndsAfterTheGrantGivesNothing(string form, string offer)
    {
        Click("HomeForm", "TalentBtn");
        if (form == Claim)
            Click(Pick, "Talent0/Card");
        // Found before the offer is clicked, then called directly, so that the grant comes while
        // the break is still running. The break's own reward arrives second and must add nothing:
        // a doubled claim would make the total 2.
        var claim = _game.Find(form, form == Claim ? "OnButtonClose" : "Talent0/Card").Get<Button>();
        _game.Click(form, offer);

        // As when a host answers only after the lock has run out.
        SDKManager.Instance.ResetAdButtonLock();
        claim.OnClick(default!);
        _game.SitOutBreak();
        _game.Wait(0.6f);
        if (form == Pick)
            Click(Claim, "OnButtonClose");

        Assert.Equal(1, Player.GetTotalTalentLevel());
    }

    /// <summary>
    /// Counts the free pick as taken without raising a talent, because the talent button would
    /// otherwise open the pick and not the list.
    /// </summary>
    private void OpenList()
    {
        Player.OnAfterUpgradeTalent(TalentUpgradeTypes.Claim, TalentSources.Free);
        Click("HomeForm", "TalentBtn");
    }

    private void Click(string form, string node)
    {
        _game.Click(form, node);
        _game.Wait(0.6f);
    }

    /// <summary>
    /// Presses an offer that is paid for with a break, and sits the break out before the usual
    /// pause, since the reward comes only when it ends.
    /// </summary>
    private void Watch(string form, string node)
    {
        _game.Click(form, node);
        _game.SitOutBreak();
        _game.Wait(0.6f);
    }
}
