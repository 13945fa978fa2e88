namespace Coilnest.Art;

/// <summary>A pair of eyes, in the layers that the game animates. They lie alike on every head.</summary>
/// <param name="Trim">What lies over the pupils while the eyes are open: lashes, heavy lids.</param>
/// <param name="Frames">What is worn over the eyes, open or shut.</param>
internal sealed record Eyes(Shape Whites, Shape Pupils, Shape Trim, Shape Frames)
{
    public const double Apart = 21, Height = 2, Radius = 17;

    /// <summary>Round eyes with black pupils.</summary>
    public static Eyes Round => Of(Circle(0, 0, 9.5, Ink));

    /// <summary>The same thing, drawn about the origin, on each eye.</summary>
    public static Shape Both(params Shape[] shapes) =>
        Group(Group(shapes).At(-Apart, Height), Group(shapes).At(Apart, Height));

    /// <summary>A thing drawn about the origin on the right eye, and mirrored on the left.</summary>
    public static Shape Mirrored(params Shape[] shapes) => Pair(Group(shapes).At(Apart, Height));

    public static Eyes Of(Shape pupil) => new(
        Both(Circle(0, 0, Radius, Snow).Inked(3.6)),
        Group(Mirrored(pupil.At(-1, 2)), Both(Dots(Snow, (-4, -2.5, 3.6), (3.5, 6, 1.6)))),
        Both(Line("M-11-8Q0-18 11-8", Ink, 4).Faded(.12)),
        Nothing);

    public static Eyes Iris(Shade shade) =>
        Of(Group(Circle(0, 0, 11.5, shade.Ball).Inked(1.5), Circle(0, 0, 6.5, Ink)));

    public static Eyes Slit(Shade shade) =>
        Of(Group(Circle(0, 0, 12, shade.Ball).Inked(1.5), Oval(0, 0, 3.8, 10, Ink)));

    /// <summary>Lights on a dark screen.</summary>
    public static Eyes Lamps(string light) => new(
        Box(0, Height, 84, 38, 17, Ink),
        Both(Circle(0, 0, 18, Paint.Glow(light, .8)), Box(0, 0, 15, 21, 7, light), Box(0, -2, 7, 11, 3.5, Snow)),
        Line("M-34-6Q-32-12-24-12", Snow, 2.5).Faded(.5),
        Nothing);

    public Eyes WithLashes() => this with { Frames = Mirrored(Line("M12-12l6-6M16-6l7-3M6-16l3-7")) };

    /// <summary>Lids that slope down towards the nose.</summary>
    public Eyes Fierce(string lid) =>
        this with { Trim = Mirrored(Area("M-16.5-3A17 17 0 0 1 12.5-11.5Z", lid).Inked(3.6)) };

    public Eyes Drowsy(string lid) => this with { Trim = Both(Area("M-17-2A17 17 0 0 1 17-2Z", lid).Inked(3.6)) };

    public Eyes Patched() => this with
    {
        Frames = Group(Line("M-44-20L46 12", Ink, 4.5), Circle(Apart, Height, 18, Charcoal.Ball).Inked(3.6),
            Line("M16-3l10 10M26-3l-10 10", Snow, 3)),
    };

    public Shape Shut(string lid) =>
        Group(Both(Circle(0, 0, Radius, lid).Inked(3.6), Line("M-13 3Q0 14 13 3", Ink, 4)), Frames);
}
