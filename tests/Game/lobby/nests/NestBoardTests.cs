/*
 * Carries, taps and hatches the eggs in the lobby's nests, and checks the records of
 * HatchEggService against the nodes that HomeForm shows. An index means the same nest in both:
 * Nests[3] is drawn by the node Nest3. Each test starts its own game and disposes it, so eggs
 * moved or hatched in one do not reach the next. Time is either played with Wait and Step or
 * jumped over with Skip and Restart, and an egg's remaining time comes from TimerCount.
 */
using static Coilnest.Game.EggQualityType;

namespace Coilnest.Game.Tests;

/// <summary>
/// The nests under the mouse. The player's first five hold one egg of each quality; the white one is ready.
/// </summary>
public sealed class NestBoardTests : IDisposable
{
    private const string Home = nameof(HomeForm);

    private readonly Driver _game = LivedIn.Start();

    private static HatchEggService Service => HatchEggService.Instance;

    private static int SkinCopies => SkinService.Instance.SnakeSkinData.mSkinCountDic.Values.Sum();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(6, None, Green)] // An empty nest.
    [InlineData(3, Purple, Green)] // Another egg.
    [InlineData(9, Green, None)] // A locked nest.
    [InlineData(1, Green, Green)] // Its own.
    public void AnEggIsCarriedToAnyOpenNest(int target, EggQualityType leftBehind, EggQualityType arrived)
    {
        _game.Press(Nest(1));
        // Longer than the press that lifts an egg, which lies between 0.15 and 0.25 seconds by the
        // test below.
        _game.Wait(0.3f);
        // Passes over another nest first, so the drop must go by where the pointer is released and
        // not by the first nest it reached.
        _game.Move(Nest(5));
        Assert.True(_game.Shows(Home, "DragIcon"));
        _game.Move(Nest(target));
        _game.Release();
        _game.Wait(0.5f);

        // With target 1 both sides read the same nest, which is why that case expects Green twice.
        Assert.Equal((leftBehind, arrived), (Service.Nests[1].EggQuality, Service.Nests[target].EggQuality));
        Assert.Equal(leftBehind != None, _game.Shows(Home, "Nest1/Seat/MainIcon"));
        Assert.False(_game.Shows(Home, "DragIcon"));
        Assert.False(_game.IsOpen(nameof(HatchForm)));
    }

    [Theory]
    [InlineData(0.05f, false)]
    [InlineData(0.15f, false)]
    [InlineData(0.25f, true)] // Held still past the lift: the egg is carried, and put back.
    [InlineData(2, true)]
    public void AShortStillPressIsATapAndALongOneLiftsTheEgg(float seconds, bool lifts)
    {
        _game.Press(Nest(2));
        _game.Wait(seconds);
        Assert.Equal(lifts, _game.Shows(Home, "DragIcon"));
        _game.Release();
        _game.Wait(0.5f);

        // Releasing a short press opens the egg's form. After a lift the release is a drop, which
        // must not count as a tap as well.
        Assert.Equal(!lifts, _game.IsOpen(nameof(HatchForm)));
        Assert.False(_game.Shows(Home, "DragIcon"));
        Assert.Equal(Blue, Service.Nests[2].EggQuality);
    }

    [Theory]
    [InlineData(true, "Incubate")]
    [InlineData(false, "Idle")]
    public void AnEggThatRipensShakesOnlyWhenTheNutrientPaysForIt(bool canPay, string clip)
    {
        // Taking away the whole count leaves exactly zero nutrient.
        if (!canPay)
            CurrencyManager.MinusNutrient(CurrencyManager.NutrientCount);
        // Half a second beyond the remaining time, so the egg has ripened in both cases and only
        // the shaking depends on the nutrient.
        _game.Wait((float)Service.TimerCount(1) + 0.5f);

        Assert.True(_game.Shows(Home, "Nest1/TimeNode/TimerFinished"));
        Assert.Equal(clip, _game.Find(Home, "Nest1/Seat/MainIcon/EggAnimation").Get<ClipPlayer>().Current?.Name);
    }

    [Fact]
    public void AnEggLaidWhileNoRefreshReachesItsNestKeepsItsTime()
    {
        _game.Step();
        // The first five nests are taken, so the egg goes into the next one, Nest5. Its end time
        // is read before another step runs and must be the same a second later.
        Service.AddEggToList(Green);
        var nest = Service.Nests[5];
        var end = nest.EndHatchTime;
        _game.Wait(1);

        Assert.Equal((NestState.Egg, end), (nest.NestState, nest.EndHatchTime));
        Assert.DoesNotContain(nest, Service.HatchFinishNestList);
    }

    [Fact]
    public void TheEggThatTheTutorialPointsAtCannotBeCarriedOff()
    {
        Tutorial.Step = GuideStep.OpenNest;
        _game.Drag(Nest(0), Nest(6));

        Assert.Equal(White, Service.Nests[0].EggQuality);
    }

    [Fact]
    public void ALockShowsUntilItsBreakWasWatchedAndThenRestsOpened()
    {
        Assert.False(_game.Shows(Home, "Nest7/AdButton"));
        _game.Click(Home, "Nest9");
        // The click alone unlocks nothing. The nest opens once the break has been sat out.
        Assert.Equal(NestState.Locked, Service.Nests[9].NestState);
        _game.SitOutBreak();
        _game.Wait(1);
        // A refresh after the opening must neither replay the padlock's clip nor bring back the
        // picture for the break.
        _game.Form<HomeForm>().RefreshNestAllCell();
        _game.Step();

        Assert.Equal(NestState.Empty, Service.Nests[9].NestState);
        var padlock = _game.Find(Home, "Nest9").Find("AdButton/LockIcon");
        var clip = padlock.Get<ClipPlayer>();
        Assert.Equal((true, "open", false), (padlock.ActiveInTree, clip.Current?.Name, clip.IsPlaying));
        Assert.False(_game.Shows(Home, "Nest9/AdButton/AdImg"));
        Assert.True(_game.Shows(Home, "Nest8/AdButton"));
    }

    [Fact]
    public void TheLobbysTipUnlocksANestWithTheClickOfATapOnItsLock()
    {
        // The tip's way of unlocking is called directly, without a click on a button, so the sound
        // has to come from UnlockOneNest itself.
        string click = AssetUtility.GetSoundAsset(Tables.Row<ZKSoundInfo>(Sounds.Click)!.AssetName);
        _game.Step();

        _game.Form<HomeForm>().UnlockOneNest();

        Assert.Contains(GameEntry.Sound.Playing, sound => sound.AssetName == click);
    }

    [Fact]
    public void EggsRipenWhileTheGameRestsOrIsClosed()
    {
        // Leaves 7265.9 seconds, which is 2 h 1 min 5.9 s. The text drops the fraction, so it
        // still reads 2:01:05 after the step.
        _game.Skip(Service.TimerCount(4) - 7265.9);
        _game.Step();
        Assert.Equal("2:01:05", _game.Text(Home, "Nest4/TimeNode/HatchTimeSlider"));

        // Slightly more than the 7265.9 seconds that were left, so the egg ripens while the game
        // is closed.
        _game.Restart(secondsAway: 7266);
        _game.Until(Home);
        Assert.True(_game.Shows(Home, "Nest4/TimeNode/TimerFinished"));
    }

    [Fact]
    public void AQuickHatchBreaksItsOwnEggOnceWhateverHappensMeanwhile()
    {
        int copies = SkinCopies;
        _game.Click(Home, "HatchBtn");
        // From here on the running hatch is disturbed by a jump in time, a second click, a tap on
        // its nest and another egg dragged onto it.
        _game.Skip(600);
        _game.Click(Home, "HatchBtn");
        _game.Click(Home, "Nest0");
        _game.Drag(Nest(1), Nest(0));
        _game.Until(nameof(HatchOverForm), seconds: 1);
        _game.Wait(2);

        // Exactly one copy more: the second click must not hatch again, and Green staying in Nest1
        // shows that the drag was refused.
        Assert.Equal(copies + 1, SkinCopies);
        Assert.Equal([None, Green, Blue], Service.Nests.Take(3).Select(nest => nest.EggQuality));
        Assert.Equal(Qualities.Name(1), _game.Text(nameof(HatchOverForm), "Quality"));
        Assert.False(_game.IsOpen(nameof(HatchForm)));
    }

    [Fact]
    public void AQuickHatchThatIsCutShortCanBeRepeated()
    {
        _game.Click(Home, "HatchBtn");
        // Closes the form in the middle of the hatch. The egg must still be there afterwards, and
        // the button must work again.
        _game.Form<HomeForm>().Close();
        _game.Open(UIFormId.HomeForm);
        _game.Wait(1);
        Assert.Equal(White, Service.Nests[0].EggQuality);

        _game.Click(Home, "HatchBtn");
        _game.Until(nameof(HatchOverForm), seconds: 2);
    }

    [Fact]
    public void AQuickHatchWithoutNutrientSaysSo()
    {
        CurrencyManager.MinusNutrient(CurrencyManager.NutrientCount);
        _game.Click(Home, "HatchBtn");
        _game.Wait(0.5f);

        Assert.Contains(_game.Texts(nameof(MsgDialogForm)), text => text.Text == Texts.Get(6015));
        // The refused click must not leave the flag set, as though a hatch were running.
        Assert.False(Service.IsClickQuickHatch);
    }

    [Fact]
    public void ASpeedUpRunsTheNestsFourfoldAndOutlastsARestart()
    {
        _game.Click(Home, "AllSpeedUpBtn");
        _game.SitOutBreak();
        // At four times the speed a nest needs a quarter of its time: 40 seconds left would take
        // 10.
        _game.Wait(Service.TimerCount(1) / 4 + 0.5f);
        Assert.True(_game.Shows(Home, "Nest1/TimeNode/TimerFinished"));

        _game.Restart(secondsAway: 600);
        _game.Until(Home);
        // Less than five minutes are left after the 600 seconds away, so the skip of 300 below is
        // certain to end the speed-up.
        Assert.StartsWith("04:", _game.Text(Home, "AllSpeedUpBtn/TimeText"));

        _game.Skip(300);
        _game.Step();
        Assert.Equal(1, Service.HatchTimes);
        Assert.False(_game.Shows(Home, "WJeff_Allspeedup"));
    }

    private Vector2 Nest(int index) => Driver.Flip(_game.Find(Home, $"Nest{index}").WorldRect.Center);
}
