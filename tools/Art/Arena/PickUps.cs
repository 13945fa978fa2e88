namespace Coilnest.Art;

/// <summary>What surrounds things on the arena. The pick-ups themselves are the icons of the interface.</summary>
internal static class PickUps
{
    public static Picture[] Pictures() =>
    [
        // The middle is clear: the ring is drawn over the pick-up.
        new("Prop/ui_Game_prop_7", 100, 100, Group(
            Circle(0, 0, 50, Paint.Halo(Blue.Light)),
            Ring(0, 0, 31, Blue.Light, 5).Faded(.5),
            Ring(0, 0, 31, Ice.Light, 2.2),
            Line("M-24-11A26 26 0 0 1-11-24", Snow, 2).Faded(.8),
            Sparkle(23, -22, 7))),
        // Laid under every third piece of a dead snake's food, where it stands for three.
        new("Prop/PropBg", 100, 100, Circle(0, 0, 50, Paint.StackedGlow(Gold.Base, .7, 3))),
    ];
}
