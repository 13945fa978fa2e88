/*
 * Holds the actions of a random player and their weights. An action picks its target or its
 * amounts at random, notes what it is about to do, and then drives the game through presses, keys,
 * waits or the clock. Most clicks go through Aim, which favours what has been clicked least, and
 * then through Tap. Habits also call one another, so a change to Click reaches HoldKey as well.
 */
namespace Coilnest.Playtest;

// The things that it does, and how often.
public sealed partial class Monkey
{
    private const int DragFrames = 8;

    /// <summary>
    /// Typed text may end up on screen, where Invariants rejects any text containing "{0}"; a word
    /// with that in it could raise a false alarm.
    /// </summary>
    private static readonly string[] Words =
        ["Ada", " ", "{1}}{", "<color=#f00>x", "\"\\/", "蛇の巣", "ثعبان", "साँप", "🐍👩‍👩‍👧", "a\tb\nc", new('W', 80)];

    /// <summary>From a moment to past the end of a day, a week and a season.</summary>
    private static readonly TimeSpan[] Absences =
    [
        TimeSpan.FromSeconds(2), TimeSpan.FromMinutes(1), TimeSpan.FromMinutes(20), TimeSpan.FromMinutes(20),
        TimeSpan.FromHours(5), TimeSpan.FromHours(5), TimeSpan.FromDays(1), TimeSpan.FromDays(1), TimeSpan.FromDays(20),
    ];

    /// <summary>
    /// Counts picks by node path, for Aim. No habit clears it, so the counts outlast a restart.
    /// </summary>
    private readonly Dictionary<string, int> _clicks = [];

    /// <summary>
    /// The weights are relative and need not reach 100. They add up to 97.4 now, so Click has a
    /// share of about 62 percent. The array is built on first use because its entries are bound to
    /// this instance.
    /// </summary>
    private (float Weight, Action Act)[] Habits => field ??=
    [
        (60, Click),
        (6, DoubleClick),
        (8, Flurry),
        (5, BlindTap),
        (4, Drag),
        (2, TurnWheel),
        (3, () => Strike(Key.Escape)),
        (3, HoldKey),
        (1, HoldThroughEscape),
        (3, Linger),
        (1, Pause),
        (1, MoveClock),
        (0.4f, Relaunch),
    ];

    private Vector2 Anywhere => new(Between(0, Screen.Width), Between(0, Screen.Height));

    /// <summary>
    /// The order of the cases matters. With a field in focus it types 70 percent of the time and
    /// otherwise falls through to the rest. A break that is not ready is waited out instead of
    /// clicked.
    /// </summary>
    private void Click()
    {
        if (game.Input.Focus != null && Chance(0.7f))
            Type();
        else if (game.IsOpen(nameof(RewardBreak)) && !game.Form<RewardBreak>().IsReady)
            Linger();
        else if (game.ShowsMatch() && Chance(0.25f))
            Fly();
        else if (Aim() is { } target)
            Tap("click", target);
        Wait(Between(0.25f, 0.7f));
    }

    private void DoubleClick()
    {
        if (Aim() is not { } target)
            return;
        Tap("click", target);
        Wait(Between(0, 0.3f));
        Tap("second click", target);
    }

    /// <summary>Clicks that follow one another too fast for any form to finish its fade.</summary>
    private void Flurry()
    {
        // The upper bound is exclusive, so there are 2 to 6 rounds.
        for (int left = _random.Next(2, 7); left > 0; left--)
        {
            if (Chance(0.15f))
                Strike(Key.Escape);
            else if (Aim() is { } target)
                Tap("hasty click", target);
            if (Chance(0.6f))
                Wait(Between(0, 0.25f));
        }
    }

    private void BlindTap()
    {
        var point = Anywhere;
        if (!Sight.At(point).PicksLanguageWithoutTexts)
            Tap("blind tap", new($"{point}", point));
    }

    private void Drag()
    {
        // The start is on something draggable if there is any, while the end may be anywhere. The
        // float counter keeps frame / DragFrames fractional: 0.125 at first, and exactly 1 at the
        // last move.
        var (from, to) = (PointOn<IDragHandler>(), Anywhere);
        Note("drag", $"{from} to {to}");
        Advance(() => game.Press(from));
        for (float frame = 1; frame <= DragFrames; frame++)
            Advance(() => game.Move(Vector2.Lerp(from, to, frame / DragFrames)));
        Advance(game.Release);
    }

    private void TurnWheel()
    {
        // Gives -12 to 8 notches, so over time the wheel turns further in the negative direction.
        var (point, notches) = (PointOn<IWheelHandler>(), _random.Next(-12, 9));
        Note("wheel", $"{notches} at {point}");
        Advance(() => game.Move(point));
        game.Input.TurnWheel(notches);
        Wait(Between(0.1f, 0.5f));
    }

    /// <summary>The key stays down while something else is clicked.</summary>
    private void HoldKey()
    {
        var key = Pick(Enum.GetValues<Key>());
        Note("hold", key);
        game.Input.PressKey(key);
        Click();
        game.Input.ReleaseKey(key);
    }

    /// <summary>The screen changes between a press and its release.</summary>
    private void HoldThroughEscape()
    {
        if (Aim() is not { } target)
            return;
        Note("long press", target);
        Advance(() => game.Press(target.Point));
        Strike(Key.Escape);
        Wait(Between(0, 1));
        Advance(game.Release);
    }

    private void Type()
    {
        var word = Pick(Words);
        Note("type", word);
        Advance(() => game.Type(word));
        if (Chance(0.5f))
            Strike(Chance(0.5f) ? Key.Enter : Key.Backspace);
    }

    private void Linger()
    {
        Note("wait");
        Wait(Between(0.5f, 4));
    }

    /// <summary>Lets the pilot play: mostly for a moment, sometimes for longer than a timed match lasts.</summary>
    private void Fly()
    {
        // About one flight in seventeen lasts 200 seconds. The loop ends early once no match is
        // shown, and LookAround runs after each second of flight.
        float seconds = Chance(0.06f) ? 200 : Between(1, 12);
        Note("pilot", FormattableString.Invariant($"{seconds:F0} s"));
        game.PilotOn = true;
        for (float end = Seconds + seconds; Seconds < end && game.ShowsMatch(); LookAround())
        {
            game.Boost(Chance(0.2f));
            Wait(1);
        }

        // Both are switched off so that neither the pilot nor the boost carries over into the next
        // habit.
        game.PilotOn = false;
        game.Boost(false);

        // Whatever has ended the flight deserves a look before the way back is due.
        _lastInLobby += Math.Min(seconds, Seconds - _lastInLobby);
    }

    private void Pause()
    {
        var absence = Pick(Absences);
        Note("pause", absence);
        game.App.Pause();
        // The time passes while the app is paused, so the game first meets it on resuming.
        game.Clock.Skip(absence);
        game.App.Resume();
        game.Check();
    }

    private void MoveClock()
    {
        // The factor stretches or reverses the absence: one day becomes anything from 36 hours
        // back to 36 hours ahead.
        var jump = Pick(Absences) * Between(-1.5f, 1.5f);
        Note(jump < TimeSpan.Zero ? "clock back" : "clock forward", jump);
        // Only a forward jump may be skipped through; a backward one is always an adjustment.
        if (jump > TimeSpan.Zero && Chance(0.5f))
            game.Clock.Skip(jump);
        else
            game.Clock.Adjust(jump);
    }

    private void Relaunch()
    {
        // A restart gets out of any trap, and so would hide it.
        if (Chance(0.5f))
            FindWayBack();
        if (Chance(0.5f))
            MoveClock();
        Restart();
    }

    private void Restart()
    {
        Note("restart");
        game.Restart();
    }

    private void Strike(Key key)
    {
        Note("key", key);
        Advance(() => game.Key(key));
    }

    /// <summary>
    /// Press and release go through separate calls to Advance, so the game runs in between.
    /// </summary>
    private void Tap(string kind, Target target)
    {
        Note(kind, target);
        Advance(() => game.Press(target.Point));
        Advance(game.Release);
    }

    /// <summary>Something to click: the less it has been clicked, the likelier. It seldom quits.</summary>
    private Target? Aim()
    {
        // Null means that nothing can be pressed, and callers then leave out the click.
        if (Sight.Targets<IPressHandler>() is not [_, ..] targets)
            return null;

        // A target never clicked weighs 1, one clicked four times 0.2, and a fresh one that quits
        // only 0.05.
        var target = Pick(targets, target => (target.Quits ? 0.05f : 1) / (1 + _clicks.GetValueOrDefault(target.Path)));
        _clicks[target.Path] = _clicks.GetValueOrDefault(target.Path) + 1;
        return target;
    }

    /// <summary>
    /// Falls back to a random point when nothing on screen handles the event, so callers need no
    /// null check.
    /// </summary>
    private Vector2 PointOn<THandler>() => Sight.Targets<THandler>() is [_, ..] all ? Pick(all).Point : Anywhere;
}
