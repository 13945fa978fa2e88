using System.Globalization;

namespace Coilnest.Game;

/// <summary>The loose values of the parameter table.</summary>
public static class Params
{
    public const int TeamTargetId = 1003;

    private const int DefaultTeamTarget = 15_000;

    /// <summary>Whether the pictures of the body atlas are read at start-up.</summary>
    public static bool HasBodyAtlas => !string.IsNullOrEmpty(Text(1001));

    /// <summary>The score that wins a team match.</summary>
    public static int TeamTarget => Number(TeamTargetId, DefaultTeamTarget);

    /// <summary>The sum of match scores that earns a skin.</summary>
    public static int SkinScore => Number(1004);

    /// <summary>The gems that one spin of the wheel costs.</summary>
    public static int SpinPrice => Number(1005);

    private static string? Text(int id) => Tables.Row<ZKParamInfo>(id)?.Value;

    private static int Number(int id, int fallback = 0)
    {
        if (int.TryParse(Text(id), CultureInfo.InvariantCulture, out int value))
            return value;

        ZKDebug.Error($"Parameter {id} is no whole number: '{Text(id)}'. Using {fallback}.");
        return fallback;
    }
}
