using static Coilnest.Game.Kit;

namespace Coilnest.Game;

/// <summary>The measures and pieces that the forms over the arena share.</summary>
internal static class Hud
{
    /// <summary>From the screen's edges.</summary>
    public const float Margin = 28;

    public const float Gap = 14;

    /// <summary>Of the ranking and the team panel, in the top right corner.</summary>
    public const float PanelWidth = 340;

    /// <summary>Dark enough to read on, clear enough to see a snake coming.</summary>
    public static readonly BoxStyle Glass = new(Theme.Night.WithAlpha(0.62f), 26);

    private static readonly BoxStyle Groove = new(Theme.Lilac.WithAlpha(0.18f), float.MaxValue);

    /// <summary>A progress bar whose groove shows on the glass.</summary>
    public static Node Bar(string name, Hue hue, float width, float height, string textName) =>
        ProgressBar(name, hue, width, height, textName).Set<Box>(groove => groove.Style = Groove);

    /// <summary>A white line of text for the glass.</summary>
    public static Node Line(string name, float width, float size, Vector2 alignment) =>
        Value(name, width, size).Plain(Color.White).Aligned(alignment);

    /// <summary>Makes a node jump out for a moment.</summary>
    public static void Pop(Node node)
    {
        node.KillTweens();
        node.SetScale(1.3f);
        node.Animate().ScaleTo(1, 0.3f);
    }
}
