/*
 * Feeds mouse and key input to a running match and checks the direction it gives, the snake's
 * course and the joystick's nodes. MoveDir is the direction requested by the input, while Course
 * is where the snake is really heading, and the two can differ. Screen positions grow downwards
 * and world positions upwards, so a drag down steers towards minus Y. Hold and Lift both end with
 * one game step, which counts in the tests that depend on timing.
 */
namespace Coilnest.Game.Tests;

/// <summary>The mouse, the keys and the buttons of the joystick's layer.</summary>
public sealed class JoystickTests : IDisposable
{
    private static readonly Vector2 Grip = new(700, 600);

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no arena is shared, and
    /// Dispose closes it afterwards.
    /// </summary>
    private readonly EmptyArena _arena = new();

    private Driver Game => _arena.Game;

    private Vector2 MoveDir => _arena.Match.MoveDir;

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void ADragTurnsTheSnakeInTheSameStepButASlippingClickDoesNot()
    {
        Game.Press(Grip);
        // Three pixels count as a slip and leave the course alone, while six are a drag. No step
        // is called in between, as the course must follow within the move itself.
        Game.Move(Grip + new Vector2(0, 3));
        Assert.Equal(Vector2.UnitX, _arena.Player.Course);

        Game.Move(Grip + new Vector2(0, 6));
        Assert.Equal(-Vector2.UnitY, _arena.Player.Course);

        Game.Release();
        Assert.Equal(Vector2.Zero, MoveDir);
        Assert.False(Game.Shows("JoystickForm", "Joystick"));
    }

    [Fact]
    public void ARestartFreesTheFingersButKeepsTheWayLastSteered()
    {
        Game.Press(Grip);
        Game.Move(Grip + new Vector2(0, 40));
        // The finger is still down when the event fires. Steering ends and the joystick hides, but
        // MoveDir keeps its value, unlike after a release, which sets it to zero.
        GameEntry.Event.FireNow(this, GameStateChangeEventArgs.Create(GameState.ReStart));

        Assert.Equal(-Vector2.UnitY, MoveDir);
        Assert.False(Game.Shows("JoystickForm", "Joystick"));
        Assert.False(Game.Form<JoystickForm>().IsSteering);
        Game.Release();
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 300 - JoystickForm.OffsetMax)]
    public void BeyondTheRimTheBaseFollowsUnlessItIsLocked(bool isLocked, float baseWay)
    {
        // EnableJoystick set to true means that the base stays where it was gripped. Otherwise it
        // follows until the finger is exactly OffsetMax away, so a drag of 300 moves it by 300
        // less OffsetMax.
        PlayerService.Instance.SettingData.EnableJoystick = isLocked;

        Game.Press(Grip);
        Game.Move(Grip + new Vector2(300, 0));
        Game.Wait(0.3f);

        Assert.Equal(Grip.X + baseWay, Game.Find("JoystickForm", "Joystick").WorldPosition.X, 0.1f);
        Assert.Equal(JoystickForm.OffsetMax, Game.Find("JoystickForm", "Image_Center").Position.X, 0.1f);
    }

    [Fact]
    public void KeysSteerInsteadOfTheMouseAndHandBackToIt()
    {
        Game.Press(Grip);
        Game.Move(Grip + new Vector2(50, 0));

        Hold(Key.S, Key.Left);
        // This mouse move must not steer while keys are held, but it is not lost: once they are
        // lifted, the direction comes from the mouse again. S and Left also show that both key
        // sets combine, giving -135 degrees.
        Game.Move(Grip + new Vector2(80, 0));
        Assert.Equal(-135, Angles.Of(MoveDir), 0.01f);

        Lift(Key.S, Key.Left);
        Assert.Equal(Vector2.UnitX, MoveDir);
    }

    [Theory]
    [InlineData(2, -45)]
    [InlineData(10, 0)]
    public void ADiagonalSurvivesItsKeysComingUpAlmostTogether(int stepsBetween, float course)
    {
        Hold(Key.Down, Key.Right);

        Lift(Key.Down);
        // Lift has already made one step, so one less is needed here. With 2 steps between the
        // keys the diagonal of -45 stays; with 10 the remaining Right key has taken over and the
        // course is 0.
        Game.Step(stepsBetween - 1);
        Lift(Key.Right);

        Assert.Equal(course, Angles.Of(_arena.Player.Course), 0.01f);
    }

    [Theory]
    [InlineData(Key.RightButton)]
    [InlineData(Key.Space)]
    public void BoostNeedsNoSteeringAndDoesNone(Key key)
    {
        Hold(key);
        Game.Move(Grip);
        Assert.True(_arena.Player.isSpeedUpMode);
        Assert.Equal(Vector2.UnitX, _arena.Player.Course);

        // Letting go of the boost must not disturb a steering key pressed in the meantime.
        Hold(Key.Down);
        Lift(key);
        Assert.False(_arena.Player.isSpeedUpMode);
        Assert.Equal(-Vector2.UnitY, MoveDir);
    }

    [Fact]
    public void WhatIsHeldThroughTheLoadingScreenTakesHoldByItself()
    {
        Game.Open(UIFormId.LoadingForm);
        // Both inputs begin while the loading screen covers the match. Neither is pressed again
        // later, so the drag and the boost below can only come from what is still held.
        Game.Press(Grip);
        Hold(Key.Space);
        Game.UntilClosed("LoadingForm");
        Game.Step();

        Game.Move(Grip + new Vector2(-40, 0));

        Assert.Equal(-Vector2.UnitX, MoveDir);
        Assert.True(_arena.Player.isSpeedUpMode);
    }

    [Fact]
    public void AnItemIsSpentOnlyWhenItTakesEffect()
    {
        Assert.False(Game.Shows("JoystickForm", "Magnet"));
        PropService.Instance.AddProp(GoodsSources.Other, PropType.Magnet, 2);
        Game.Step(2);

        // The second click falls while the magnet is already working, so it must cost nothing: of
        // two magnets one is left, and the round counts one use.
        Game.Click("JoystickForm", "Magnet");
        Game.Click("JoystickForm", "Magnet");

        Assert.True(_arena.Player.HasBuff(Props.Magnet));
        Assert.Equal("1", Game.Text("JoystickForm", "Magnet/NumNode/Num"));
        Assert.Equal(1, PropService.Instance.GetCount(PropType.Magnet));
        Assert.Equal(1, _arena.Match.RoundItemUse[PropType.Magnet]);
    }

    [Fact]
    public void EscapeOpensAndLeavesThePauseDialogWhileTheMatchGoesOn()
    {
        Game.Key(Key.Escape);
        Game.Wait(1);
        Assert.True(Game.IsOpen("BackHomeForm"));
        Assert.True(_arena.Player.HeadPosition.X > EmptyArena.Start.X + 5);

        Game.Key(Key.Escape);
        Game.UntilClosed("BackHomeForm", seconds: 0.5f);

        // Once the player is dead, Escape no longer opens the dialog.
        _arena.Player.Dead();
        Game.Key(Key.Escape);
        Assert.False(Game.IsOpen("BackHomeForm"));
    }

    private void Hold(params Key[] keys)
    {
        // All keys change before the single step, so the game sees them as one combination.
        Array.ForEach(keys, Game.Input.PressKey);
        Game.Step();
    }

    private void Lift(params Key[] keys)
    {
        Array.ForEach(keys, Game.Input.ReleaseKey);
        Game.Step();
    }
}
