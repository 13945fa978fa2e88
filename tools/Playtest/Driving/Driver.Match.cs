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
            else
                Steer(null);
        }
    }

    /// <summary>Starts a match as the lobby does, and runs until the snakes are moving.</summary>
    public void StartMatch(GameMode mode)
    {
        UntilStarted();
        var match = GameService.Instance;
        (match.CurrentMode, match.CurrentDeadTimes, match.CanMove) = (mode, 0, false);
        GameEntryBase.UI.OpenUIForm(UIFormId.LoadingForm);
        GameEntryBase.Event.Fire(this, GameStateChangeEventArgs.Create(GameState.StartGame));
        GameEntryBase.UI.GetUIForm(UIFormId.HomeForm)?.Close();
        UntilClosed(nameof(LoadingForm));
        Step();
    }

    private void Fly()
    {
        if (Time.Frame % StepsPerPilotDecision == 0 && GameService.Instance is { CanMove: true, Player: { } player })
            Steer(_pilot.ChooseCourse(player));
    }
}
