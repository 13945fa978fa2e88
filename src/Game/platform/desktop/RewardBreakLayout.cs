/*
 * Builds the node tree that RewardBreak shows and then drives by path, such as
 * "Node/Night/Dial/Ring". The names and nesting are therefore a contract: renaming or regrouping a
 * node here needs the same change in RewardBreak's Show, CountDown and WakeUp. Parts for the end
 * of the break start hidden, and the null body text is filled by Show.
 */
using static Coilnest.Game.Kit;

namespace Coilnest.Game;

/// <summary>The look of <see cref="RewardBreak"/>: a snake asleep under the moon, beside a dial that fills.</summary>
internal static class RewardBreakLayout
{
    /// <summary>
    /// A star's index also sets its size and period: index 4 gives size 32 and period 2.32, so
    /// reordering changes the look.
    /// </summary>
    private static readonly Vector2[] Stars =
    [
        new(-440, -10), new(-345, 25), new(-265, 180), new(160, 165),
        new(100, 20), new(145, -175), new(425, 175), new(440, -170),
    ];

    public static Node Build() => Layer("Break",
        Backdrop(),
        Sheet("Node", "break_title", Hue.Violet, new(1080, 840),
            Panel("Night", Theme.Card(new(Hue.Violet.Dark, Hue.Slate.Dark, Hue.Slate.Dark), 40),
                Group("Stars", Stars.Select(Star)),
                Glow("Moonlight", Theme.Highlight.WithAlpha(0.35f), 220).At(-385, 135),
                Icon("Moon", "Break/moon", 110).At(-385, 135),
                Snake().At(-170, -40),
                Dial().At(285, 0)).Sized(980, 460).At(0, 100),
            Body("Text", null, 940, 80).At(0, -185),
            GreenButton("CloseButton", "break_collect", 420).At(0, -305)));

    // Not particles, which would stand still with the game.
    private static Node Star(Vector2 place, int index) => Icon($"Star{index}", "Icons/sparkle", 24 + index % 3 * 8)
        .At(place.X, place.Y).Faded(0.85f).With(new Sway { Swell = 0.3f, Period = 1.4f + 0.23f * index });

    /// <summary>
    /// Coils and head share the Sleeper group, so one sway moves both. Snores stays outside it, and
    /// WakeUp hides it separately.
    /// </summary>
    private static Node Snake() => Group("Snake",
        Icon("Cushion", "Break/cushion", 480).At(0, -108),
        Group("Sleeper",
            Icon("Coils", "Break/coils", 420).At(-8, 98),
            Group("Head",
                Icon("Asleep", "Break/head_asleep", 260).Rotated(-10),
                Icon("Awake", "Break/head_awake", 260).At(0, 14).Hidden()).At(48, 212))
            .At(0, -122).With(new Sway { Swell = 0.018f, Period = 2.5f }),
        Group("Snores", Repeat(3, Snore)).At(200, 120));

    /// <summary>
    /// Index 2 gives size 60 at (40, 92) with period 2.6; the differing periods keep the snores out
    /// of step.
    /// </summary>
    private static Node Snore(int index) => Icon($"Snore{index}", "Break/snore", 36 + 12 * index)
        .At(20 * index, 46 * index).With(new Sway { Offset = new(3, 7), Tilt = 9, Period = 2 + 0.3f * index });

    /// <summary>
    /// Gift is a group around its icon, so the scaling in Pop and the icon's own sway act on
    /// different nodes.
    /// </summary>
    private static Node Dial() => Group("Dial",
        Group("Shine", Rays("Rays", Theme.Highlight.WithAlpha(0.6f), 380)).Hidden(),
        Icon("Face", "Break/dial", 250),
        Icon("Ring", "Break/ring", 250).Set<Image>(ring => ring.Mode = ImageMode.FillRadial),
        Value("Seconds", 140, 104),
        Group("Gift", Icon("Icon", "Icons/gift", 124).With(new Sway { Tilt = 7, Period = 0.9f })).Hidden());
}
