/*
 * Takes a new player through the tutorial match, its results and the first visit to the lobby. The
 * constructor waits for the guide, and ClickThrough then answers one tip at a time. Tips depend on
 * how much the snake has eaten: the tests call EatFood to hit a tip's count or jump past it, and
 * check whether the tip shows and the snake stops. Skipping the guide and dying between tips are
 * the other ways out.
 */
using static Coilnest.Game.Tests.MatchEnds;

namespace Coilnest.Game.Tests;

/// <summary>A new player's road from the launch to the first results.</summary>
public sealed class FirstMatchTests : IDisposable
{
    private const string Guide = nameof(GuideForm);
    private const string Display = nameof(BattleForm);

    private readonly Driver _game = Driver.Start(new() { EntersGame = true });

    public FirstMatchTests() => _game.Until(Guide, seconds: 2);

    private static GameService Match => GameService.Instance;

    [Fact]
    public void ANewPlayerIsTaughtAndPaid()
    {
        var before = Purse.Now;
        // This tap comes before the tip is ready for an answer, so it must not set the snake
        // moving.
        _game.Tap(Screen.Center);
        Assert.False(Match.CanMove);
        ClickThrough("Tip1");
        _game.PilotOn = true;
        _game.Until(() => _game.Shows(Guide, "Tip3"));
        _game.PilotOn = false;
        ClickThrough("Tip3");
        ClickThrough("Tip4");
        Assert.True(PlayerService.Instance.GetNoviceGuide());
        _game.Wait(1);
        Assert.True(_game.IsOpen(Guide));
        // After its last tip the guide stays open without any text, so an open form alone does not
        // mean that a tip is showing.
        Assert.Empty(_game.Texts(Guide));
        Assert.False(_game.Shows(Display, "KillNode"));

        _game.GiveUp();
        _game.UntilPaid();
        var paid = Purse.Now - before;
        // The cast comes before the division, so whole tens of seconds count: 47.9 seconds become
        // 47, then 4, and pay 5 + 4 = 9 gems.
        Assert.Equal((5 + (int)Match.PlayTime / 10, 300, 20, 1), (paid.Gems, paid.Coins, paid.Nutrient, paid.Eggs));
        Assert.Equal(0, Match.ManyFood);
        Assert.Equal((false, true), (_game.Shows(Results, "Btn_ReStart"), _game.Shows(Results, "Btn_Double")));

        var home = _game.Find(Results, "ButtonNode/Home");
        // Samples one second of the pulse, step by step. ToList is needed because the query is
        // lazy: without it Min and Max would each step the game through a second of their own.
        var pulse = Enumerable.Range(0, Time.StepsPerSecond).Select(_ =>
        {
            _game.Step();
            return home.Scale.X;
        }).ToList();
        Assert.Equal(1, pulse.Min(), 0.01f);
        Assert.Equal(1.1f, pulse.Max(), 0.01f);
        // Taps through the hole that the guide leaves over the button; Flip turns its centre into
        // the coordinates that Tap takes.
        _game.Tap(Driver.Flip(_game.Form<UIGuideForm>().Hole!.Value.Center));
        _game.Until(nameof(HomeForm));
        Assert.Equal(GuideStep.OpenNest, Tutorial.Step);
        Assert.True(_game.IsOpen(Guide));

        _game.StartMatch(GameMode.Endless);
        Assert.False(_game.IsOpen(Guide));
        Assert.True(_game.Shows(Display, "KillNode"));
    }

    [Fact]
    public void KeysContinueAndABiteThatPassesATipsCountShowsNoTip()
    {
        _game.Until(() => _game.Shows(Guide, "Text_Tip"));
        _game.Key(Key.Space);
        // Jumps from 0 to 2 and so past Tip2, which belongs to a count of 1: the tip is dropped
        // and the snake keeps moving. One more bite makes 3, where Tip3 stops it.
        Match.Player!.EatFood(2, 10);
        _game.Step(5);
        Assert.Equal((false, true), (_game.Shows(Guide, "Tip2"), Match.CanMove));

        Match.Player.EatFood(1, 10);
        _game.Wait(2);
        Assert.Equal((false, true, false), (_game.Shows(Guide, "Tip2"), _game.Shows(Guide, "Tip3"), Match.CanMove));
    }

    [Fact]
    public void ABiteThatCarriesTheCountPastTheBoostTipStillShowsIt()
    {
        ClickThrough("Tip1");
        Match.Player!.EatFood(1, 10);
        _game.Until(() => _game.Shows(Guide, "Tip2"), seconds: 1, what: "Tip2");
        // Brings the count from 1 to 4, past the 3 at which Tip3 is due. Unlike Tip2, this one
        // must not be lost.
        Match.Player.EatFood(3, 10);
        ClickThrough("Tip3");
        Match.Player.EatFood(5, 10);
        ClickThrough("Tip4");

        Assert.True(PlayerService.Instance.GetNoviceGuide());
    }

    [Fact]
    public void SkippingBetweenTwoTipsCancelsTheSecond()
    {
        ClickThrough("Tip1");
        Match.Player!.EatFood(3, 10);
        ClickThrough("Tip3");
        _game.Click(Guide, "Btn_Skip");
        // Leaves time for a further tip to appear, so the empty guide below shows that the skip
        // has cancelled it.
        _game.Wait(1.5f);

        Assert.True(Match.CanMove && PlayerService.Instance.GetNoviceGuide());
        Assert.True(_game.IsOpen(Guide));
        Assert.Empty(_game.Texts(Guide));
    }

    [Fact]
    public void ADeathBetweenTwoTipsHidesThemAndTheModesThenStartTimeLimitWithTheWholeDisplay()
    {
        ClickThrough("Tip1");
        Match.Player!.EatFood(1, 10);
        _game.Until(() => _game.Shows(Guide, "Tip2"), seconds: 1, what: "Tip2");
        // Dies while Tip2 is still up. The results must follow without a revive offer, and the
        // tutorial does not count as done yet.
        Match.Player.Dead();
        _game.UntilPaid();
        Assert.False(_game.IsOpen(nameof(RebornForm)) || PlayerService.Instance.GetNoviceGuide());
        Assert.True(_game.IsOpen(Guide));
        Assert.Empty(_game.Texts(Guide));

        _game.Tap(Driver.Flip(_game.Form<UIGuideForm>().Hole!.Value.Center));
        _game.Until(nameof(HomeForm));
        // The lobby's own tutorial holds the Modes button for now; what it opens is what counts here.
        _game.Form<HomeForm>().OnBattleBtnClick();
        _game.Step();
        Assert.Equal(GameMode.TimeLimit, Match.CurrentMode);
        Assert.True(_game.IsOpen(nameof(LoadingForm)) && _game.IsOpen(Guide));
        // The guide outlives the start of loading and closes shortly after; from then on the
        // tutorial counts as done, although its tips were never finished.
        _game.Wait(0.5f);
        Assert.False(_game.IsOpen(Guide));
        Assert.True(PlayerService.Instance.GetNoviceGuide());

        _game.UntilClosed(nameof(LoadingForm));
        Assert.True(_game.Shows(Display, "TimeNode") && _game.Shows(Display, "KillNode"));
        Assert.True(_game.Shows(nameof(JoystickForm), "Button_Back"));
    }

    public void Dispose() => _game.Dispose();

    private void ClickThrough(string tip)
    {
        // Waits for the tip and for Text_Tip, since a tap before that has no effect. The tip's
        // name is passed on as the label of the wait.
        _game.Until(() => _game.Shows(Guide, tip) && _game.Shows(Guide, "Text_Tip"), seconds: 4, what: tip);
        _game.Tap(Screen.Center);
        Assert.True(Match.CanMove);
    }
}
