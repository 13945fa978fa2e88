namespace Coilnest.Playtest;

/// <summary>How a driven game is set up. The defaults give a new player, and the same game every time.</summary>
public sealed record DriverOptions
{
    /// <summary>The folder that holds the save; none for a temporary one that ends with the driver.</summary>
    public string? DataFolder { get; init; }

    /// <inheritdoc cref="Driver.EntersGame"/>
    public bool EntersGame { get; init; }

    public int Seed { get; init; } = 1;

    public PilotSkill PilotSkill { get; init; } = PilotSkill.Decent;

    /// <summary>The wall clock at launch; by default noon of a Tuesday on the game's calendar.</summary>
    public DateTimeOffset Now { get; init; } = new(2027, 1, 5, 4, 0, 0, TimeSpan.Zero);

    /// <inheritdoc cref="GameOptions.ConfigOverrides"/>
    public string? Config { get; init; }

    /// <inheritdoc cref="GameOptions.AssetOverlay"/>
    public string? AssetOverlay { get; init; }

    /// <summary>A save to start from, as texts by key; it replaces any that the data folder holds.</summary>
    public Dictionary<string, string>? Settings { get; init; }

    /// <summary>Logged errors that contain one of these texts do not fail the run.</summary>
    public IReadOnlyList<string> ToleratedErrors { get; init; } = [];

    /// <summary>The last word on the options of each launch, for example to hand in a sound device.</summary>
    public Func<GameOptions, GameOptions> Customize { get; init; } = options => options;
}
