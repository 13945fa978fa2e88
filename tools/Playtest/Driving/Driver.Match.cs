namespace Coilnest.Playtest;

// Getting into a match, and playing it.
public sealed partial class Driver
{
    /// <summary>The pilot reacts about as often as a quick player would.</summary>
    private const int StepsPerPilotDecision = 4;

    private readonly Pilot _pilot = new();

    /// <summary>Whether the pilot steers the player's snake whenever there is one.</summary>
    public bool PilotOn
    {
        get;
        set
        {
            Stepping -= Fly;
            if (field = value)
                Stepping += Fly;
        }
    }

    /// <summary>Starts a match as the lobby does, and runs until the snakes are moving.</summary>
    public void StartMatch(GameMode mode)
    {
        UntilStarted();
        var match = GameService.Instance;
        (match.CurrentMode, match.CurrentDeadTimes, match.CanMove) = (mode, 0, false);
        match.LoadMap();
        match.EnterGame();
        GameEntryBase.Event.Fire(this, GameStateChangeEventArgs.Create(GameState.StartGame));
        Wait(0.5f);
        match.MapEntity!.InitMap();
        MapService.Instance.ShowMapLight(true);
        if (mode == GameMode.TeamMode)
            FakeAIManager.Instance.InitDict(null);
        else
            FakeAIManager.Instance.Init(null);
        Wait(3);
        match.CanMove = true;
        ZKNotification.Push(this, Channel.Battle, Notice.EatInvincibleProp, Props.Invincibility);
        Step();
    }

    private void Fly()
    {
        if (Time.Frame % StepsPerPilotDecision == 0 && GameService.Instance is { CanMove: true, Player: { } player })
            GameService.Instance.MoveDir = Angles.ToDirection(_pilot.ChooseCourse(player));
    }
}
