namespace Coilnest.Game;

/// <summary>How a mode is presented.</summary>
/// <param name="Word">What stands for the mode in analytics events.</param>
public sealed record ModeLook(GameMode Mode, Hue Hue, string Icon, string HintPicture, string Word)
{
    /// <summary>In the order of the selection.</summary>
    public static IReadOnlyList<ModeLook> All { get; } =
    [
        new(GameMode.Endless, Hue.Green, "Icons/mode_endless", "Hint/ui_GameHint_Explain_1", "infinity"),
        new(GameMode.Survival, Hue.Pink, "Icons/mode_survival", "Hint/ui_GameHint_Explain_5", "survival"),
        new(GameMode.TimeLimit, Hue.Blue, "Icons/mode_time_limit", "Hint/ui_GameHint_Explain_2", "time"),
        new(GameMode.TeamMode, Hue.Violet, "Icons/mode_team", "Hint/ui_GameHint_Explain_4", "team"),
        new(GameMode.SpeedMode, Hue.Orange, "Icons/mode_speed", "Hint/ui_GameHint_Explain_3", "speed"),
    ];

    public string NameKey => $"mode_name_{Word}";

    public string SummaryKey => $"mode_summary_{Word}";

    public string Name => Texts.Get(NameKey);

    /// <summary>The look of a mode, or Endless's for a number that is no mode.</summary>
    public static ModeLook Of(GameMode mode) => Find(mode) ?? All[0];

    /// <summary>The look of a mode, or none for a number that is no mode.</summary>
    public static ModeLook? Find(GameMode mode) => All.FirstOrDefault(look => look.Mode == mode);
}
