/*
 * Exercises the lobby of a lived-in save through its buttons, keys and touches: the screens it
 * opens, offers and prices, the burst, the idle hint, the visiting UFO and pictures in flight.
 * Each test case has its own driver, and time passes only when the test waits or skips. Much of
 * the behaviour hangs on closing and opening the lobby, which Reopen does in one go. Some state,
 * such as the UFO's clock, is static and outlives the form.
 */
namespace Coilnest.Game.Tests;

public sealed class HomeFormTests : IDisposable
{
    private const string Home = nameof(HomeForm);

    private readonly Driver _game = LivedIn.Start();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("Text_Name", UIFormId.StatisticsForm)]
    [InlineData("SettingBtn", UIFormId.SettingForm)]
    [InlineData("PromotionBtn", UIFormId.PromotionForm)]
    [InlineData("SignBtn", UIFormId.SignInForm)]
    [InlineData("ShopButton", UIFormId.ShopForm)]
    [InlineData("TalentBtn", UIFormId.TalentSelectForm)]
    [InlineData("RankingBtn", UIFormId.RankForm)]
    [InlineData("NoADBtn", UIFormId.NoAdForm)]
    [InlineData("SartGameBtn", UIFormId.GameSelectForm)]
    [InlineData("ShowNode", UIFormId.SkinDetailForm)]
    [InlineData("SkinBtn", UIFormId.MuseumForm)]
    [InlineData("TaskBtn", UIFormId.SevenDayTaskForm)]
    [InlineData("Button_Player", UIFormId.LevelPassForm)]
    [InlineData("TurntableBtn", UIFormId.TurnTableForm)]
    public void AButtonOpensItsScreen(string button, UIFormId form)
    {
        _game.Click(Home, button);
        _game.Wait(0.5f);

        Assert.True(GameEntry.UI.HasUIForm(form));
    }

    /// <summary>
    /// Number 9 is not a mode that can be played, so the lobby falls back to Endless.
    /// </summary>
    [Theory]
    [InlineData(GameMode.TimeLimit, GameMode.TimeLimit)]
    [InlineData((GameMode)9, GameMode.Endless)]
    public void PlayStartsTheLastModeOrElseTheDefault(GameMode stored, GameMode played)
    {
        PlayerService.Instance.SetLastGameMode(stored);
        Reopen();
        _game.Click(Home, "QuickGameBtn");
        _game.Until(nameof(BattleForm));

        Assert.Equal(played, GameService.Instance.CurrentMode);
        Assert.False(_game.IsOpen(Home));
    }

    [Fact]
    public void TheOffersCountDownGoesAfterAWeek()
    {
        // Moments after the start just under seven days are left; the prefix accepts anything from
        // 6d 23:50 on.
        Assert.StartsWith("6d 23:5", _game.Text(Home, "PromotionBtn/TimeNode"));
        _game.Skip(7 * TimeSpan.SecondsPerDay);
        // The label is refreshed by a frame, not by the skip itself.
        _game.Step();

        Assert.False(_game.Shows(Home, "PromotionBtn/TimeNode"));
    }

    [Fact]
    public void TheOfferLeavesTheOpenLobbyWhenItsWeekEndsForAnAdFreeOwner()
    {
        // Owning the ad-free prop makes the whole button go when the week ends, where otherwise
        // only its countdown does. During the week the button is still there.
        PropService.Instance.AddProp(GoodsSources.Shop, PropType.NoAds, 1);
        Reopen();
        Assert.True(_game.Shows(Home, "PromotionBtn"));

        _game.Skip(7 * TimeSpan.SecondsPerDay);
        _game.Step();

        Assert.False(_game.Shows(Home, "PromotionBtn"));
    }

    [Fact]
    public void CoinsBuySnakesAtARisingPriceUntilTheyRunOut()
    {
        // The first snake costs 50, so this is the balance expected after the purchase.
        var coins = MergeService.Instance.GetToken() - 50;
        _game.Click(Home, "BuyButton");
        _game.Step();
        Assert.Equal(coins.Show(true), _game.Text(Home, "Coins/Text"));
        Assert.NotEqual("50", _game.Text(Home, "PriceText"));

        // Takes away all that is left, so the next click cannot be paid for and opens the form for
        // missing coins.
        MergeService.Instance.AddToken(-coins);
        _game.Click(Home, "BuyButton");
        Assert.True(GameEntry.UI.HasUIForm(UIFormId.NeedTokenForm));
    }

    [Fact]
    public void TheFirstBurstOfADayIsFreeAndCountsDown()
    {
        _game.Click(Home, "BurstBtn");
        _game.Wait(1.5f);
        // The free burst lasts 30 seconds: after 1.5 of them 28.5 remain, shown as 28.
        Assert.Equal("00:28", _game.Text(Home, "BurstBtn/Text_Name"));
        Assert.False(_game.Shows(Home, "ReddotItem"));

        _game.Skip(30);
        // The free burst is used up, so the same button now opens the burst form instead of
        // starting one.
        _game.Click(Home, "BurstBtn");
        Assert.Equal("X10", _game.Text(Home, "BurstBtn/Text_Name"));
        Assert.True(GameEntry.UI.HasUIForm(UIFormId.MergeBurstForm));
    }

    [Fact]
    public void TheIdleHintEndsWithTheLobbyAndComesAgain()
    {
        for (int visit = 0; visit < 2; visit++)
        {
            Reopen();
            // Brackets the delay: no hint after 14 idle seconds, but a hint after 15. The second
            // visit shows that the wait starts over with the lobby.
            _game.Wait(14);
            Assert.False(_game.Shows(Home, "FingerNode"));
            _game.Wait(1);
            Assert.True(_game.Shows(Home, "FingerNode"));
        }
    }

    [Theory]
    [InlineData(false, "QuickGameBtn")] // Too few coins: the lobby points at the match that pays, until it closes.
    [InlineData(true, "BuyButton")] // The snake on offer: the board's hint runs on, unseen, across a closing.
    public void TheHintPointsAtWhatPaysAndOnlyTheLobbysOwnEndsWithIt(bool canAfford, string target)
    {
        MergeService.Instance.Data.Token = canAfford ? 1e12 : 0;
        Reopen();
        _game.Wait(15.5f);
        var finger = _game.Find(Home, "FingerNode");
        Assert.True(_game.Shows(Home, "FingerNode"));
        // The finger points from beside its target, so the target's area is widened by 60 on each
        // side.
        Assert.True(_game.Find(Home, target).WorldRect.Grow(60).Contains(finger.WorldPosition));

        var home = _game.Form<HomeForm>();
        home.Close();
        _game.Step();
        _game.Open(UIFormId.HomeForm);
        // The closed form is used again, so a hint that isn't stopped on closing would carry its
        // state into the next opening.
        Assert.Same(home, _game.Form<HomeForm>());
        _game.Wait(16);
        // Sixteen seconds are more than the lobby's hint needs to come back, so the player short
        // of coins sees it again and the other doesn't.
        Assert.Equal(!canAfford, _game.Shows(Home, "FingerNode"));
    }

    [Fact]
    public void KeyAStartsAQuickMergeUnlessItIsTyped()
    {
        _game.Key(Key.A);
        Assert.True(_game.Form<HomeForm>().IsQuickMerging);
        // Lets the first merge end; otherwise the flag could still be set from it when it is
        // checked after typing.
        _game.Wait(1);

        _game.Open(UIFormId.StatisticsForm);
        // Clicking the field gives it the focus, so the key counts as text.
        _game.Click(_game.Form<StatisticsForm>().Node.GetBelow<TextField>().Node);
        _game.Key(Key.A);
        Assert.False(_game.Form<HomeForm>().IsQuickMerging);
    }

    [Fact]
    public void EscapeAsksWhetherToQuitAndAgainStays()
    {
        // The second round shows that closing the question by Escape leaves the key able to ask
        // again.
        for (int time = 0; time < 2; time++)
        {
            _game.Key(Key.Escape);
            _game.Wait(0.5f);
            Assert.True(_game.IsOpen(nameof(QuitForm)));

            _game.Key(Key.Escape);
            _game.Wait(0.5f);
            Assert.False(_game.IsOpen(nameof(QuitForm)));
        }
    }

    [Fact]
    public void TheHiddenUfoIsNeverHeard()
    {
        var hum = Tables.Row<ZKSoundInfo>(Sounds.Ufo)!.AssetName;
        // The UFO comes once its clock reaches 60 seconds and stays for 30, so 150 seconds take in
        // a whole visit wherever the clock starts.
        for (int second = 0; second < 150; second++)
        {
            _game.Wait(1);
            Assert.DoesNotContain(GameEntry.Sound.Playing, sound => sound.AssetName.Contains(hum));
        }
    }

    [Fact]
    public void TheUfoKeepsItsClockAcrossOpeningsAndRestsWhileItVisits()
    {
        // The value is static and may come from an earlier game, so it is set before the lobby
        // opens. It counts up from 0, not down.
        MergeForm.UfoCoolDown = 0;
        Reopen();
        _game.Wait(30);
        Assert.InRange(MergeForm.UfoCoolDown, 30, 31);

        // The clock goes on where it was: the visit comes 30 s after this opening, and lasts 30 s.
        Reopen();
        _game.Wait(35);
        // The clock went from 30 to 60, which brought the UFO and set it back to 0, where it rests
        // during the visit.
        Assert.Equal(0, MergeForm.UfoCoolDown);
        _game.Wait(30);
        // Of these 65 seconds, 30 went by before the visit and 30 during it, which leaves about 5
        // on the clock.
        Assert.InRange(MergeForm.UfoCoolDown, 5, 7);
        Assert.False(_game.Shows(Home, "UfoNode"));
    }

    [Fact]
    public void OnceTheBoardsTutorialIsResetATouchSendsTheHintAway()
    {
        foreach (bool isReset in (ReadOnlySpan<bool>)[false, true])
        {
            Reopen();
            if (isReset)
                _game.Form<HomeForm>().TryResetGuide(MergeForm.NoGuideStep);
            _game.Wait(15.5f);
            Assert.True(_game.Shows(Home, "FingerNode"));

            // The touch is held while the hint is checked and let go only afterwards. Without the
            // reset it leaves the hint in place.
            _game.Press(new(960, 1075));
            _game.Wait(0.1f);
            Assert.Equal(!isReset, _game.Shows(Home, "FingerNode"));
            _game.Release();
        }
    }

    [Fact]
    public void AFlyingPictureSwellsThenShrinksOnItsWayAndGoes()
    {
        var home = _game.Form<HomeForm>();
        var items = home.Node.Find("Contain/FlyItemNode");
        home.FlyItem("Common/ui_Com_Egg_1", Vector2.Zero, new(400, 200), scale: 0.5f);
        home.FlyItem("Common/ui_Com_Egg_2", Vector2.Zero, new(-400, 200), scale: 0.5f);
        _game.Wait(0.2f);
        // More than 1.25 means each picture has swollen to over two and a half times the 0.5 it
        // was given.
        Assert.Equal(2, items.Children.Count(item => item.Active && item.Scale.X > 1.25f));

        _game.Wait(0.6f);
        Assert.DoesNotContain(items.Children, item => item.Active);
        // The pictures are hidden, not left swollen: their scale is back at the value passed to
        // FlyItem.
        Assert.All(items.Children, item => Assert.Equal(0.5f, item.Scale.X, 0.01f));
    }

    /// <summary>
    /// Opens the lobby without a match result, so it isn't treated as a return from battle.
    /// </summary>
    private void Reopen()
    {
        _game.Form<HomeForm>().Close();
        _game.Open(UIFormId.HomeForm);
    }
}
