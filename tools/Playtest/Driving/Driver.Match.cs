namespace Coilnest.Playtest;

// Getting into a match, and playing it.
public sealed partial class Driver
{
    private Pilot? _pilot;

    /// <summary>Whether the pilot plays the player's snake whenever there is one.</summary>
    public bool PilotOn
    {
        get => _pilot != null;
        set
        {
            Stepping -= Fly;
            _pilot = value ? new(_options.PilotSkill, _options.Seed + (int)Time.Frame) : null;
            if (value)
            {
                Stepping += Fly;
                return;
            }

            Steer(null);
            Boost(false);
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
        if (GameService.Instance is not { CanMove: true, Player: { } player } || _pilot?.Fly(player) is not { } move)
            return;
        Steer(move.Course);
        Boost(move.Boosts);
    }
}
