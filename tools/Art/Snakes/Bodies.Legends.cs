/*
 * Draws segments with wings, shards and glows that reach well past the disc. Helpers take shades
 * as arguments, so one drawing serves several colourings, and wings are drawn for the right side
 * and mirrored by Pair. Wings and shards are grouped before the body, which hides their roots,
 * while gems and crests come after it.
 */
namespace Coilnest.Art;

// The legendary skins: wings, crystals, jewels and light.
internal static partial class Bodies
{
    /// <summary>
    /// Canvases follow the reach of the parts. The longest feather of Wing is 84 and starts at x =
    /// 30, so it ends near 114, within the 118 of Feathered; the next rows shrink to .83 and .66 of
    /// that.
    /// </summary>
    private static Body[] Legends() =>
    [
        new("dragon_scales", Dragon(Red, Gold), Spiked),
        new("dragon_wings", Group(Pair(DragonWing()), Dragon(Red, Gold)), Winged),
        new("mane_pink", Mane(Pink), Spiked),
        new("mane_gold", Mane(Yellow), Spiked),
        new("mane_mint", Mane(Teal), Spiked),
        new("mane_sky", Mane(Blue), Spiked),
        new("mane_lilac", Mane(Violet), Spiked),
        new("unicorn_wings", Group(Pair(Wing(Sky, Lilac, White)), Mane(Teal)), Feathered),
        new("phoenix_gold", Plumage(Yellow, Gold), Spiked),
        new("phoenix_orange", Plumage(Gold, Orange), Spiked),
        new("phoenix_red", Plumage(Orange, Red), Spiked),
        new("phoenix_wings", Group(Pair(Wing(Red, Orange, Yellow)), Plumage(Orange, Red)), Feathered),
        new("royal_ruby", Jewelled(Red), Spiked),
        new("royal_sapphire", Jewelled(Blue), Spiked),
        new("royal_ermine", Fur(White, Fan(Area("M0 20L5 34 0 40-5 34Z", Ink), -64, -22, 22, 64)), Spiked),
        new("frost_shards", Group(Shards(), Disc(Ice, Area("M-40 0L-22 40 0 14 22 40 40 0Z", Blue.Base).Faded(.35)),
            Gem(0, 34, 17, Sky), Sparkle(-26, 20, 8)), Spiked),
        new("frost_flake", Group(Shards(),
            Disc(Blue, Around(6, Line("M0 0V-16M-5-14L0-9 5-14", Snow, 2.6)).At(0, 29), Pair(Sparkle(32, 15, 7)))),
            Spiked),
        new("galaxy_violet", Nebula(Grape, Pink.Light)),
        new("galaxy_blue", Nebula(Navy, Teal.Light).Scaled(-1, 1)),
        new("galaxy_planet", Group(Nebula(Grape, Blue.Light), Planet().Turned(-18).At(0, 31)), Spiked),
        new("pharaoh_gold", Disc(Gold, Fan(Area("M-8 46L0 24 8 46Z", Teal.Base).Inked(2), -70, -38, 38, 70),
            Gem(0, 30, 13, Red))),
        new("pharaoh_lapis", Disc(Navy, Ring(0, 0, 43, Gold.Base, 5), Pair(Line("M22 26l7-9 3 7 7-11", Gold.Light, 3)),
            Ring(0, 19, 4.5, Gold.Light, 3), Line("M0 24V37M-7 27H7", Gold.Light, 3.5))),
        new("jade_scales", Dragon(Jade, Cream), Spiked),
        new("jade_cloud", Group(Dragon(Jade, Cream), Cloud().At(36, 22), Cloud().Scaled(-.8, .8).At(-40, 14)), Spiked),
        new("neon_cyan", Neon("#2cf5ff"), Spiked),
        new("neon_pink", Neon("#ff4fd8"), Spiked),
        new("wizard_stars", Disc(Indigo, Star(12, 29, 13, Gold.Sheet).Inked(2), Star(-24, 22, 8, Gold.Light),
            Sparkle(36, 10, 7), Sparkle(-8, 38, 5))),
        new("wizard_rune", Group(Disc(Grape, Ring(0, 0, 42, Gold.Base, 5)),
            Circle(0, 28, 26, Paint.Glow(Teal.Light, .9)),
            Gem(0, 28, 14, Teal), Pair(Sparkle(55, 20, 10, Yellow.Light))), Spiked),
    ];

    /// <summary>
    /// The horns go under the disc, the scales are clipped by it, and the plate lies over the rim
    /// down to y = 56.
    /// </summary>
    private static Shape Dragon(Shade hide, Shade horn) => Group(
        Pair(Area("M42-10Q60 6 61 32Q50 22 38 24Z", horn.Sheet).Inked(3.5)),
        Disc(hide, Scales(hide.Sheet, hide.Dark)),
        Area("M0 10Q17 28 0 56Q-17 28 0 10", horn.Ball).Inked(3));

    /// <summary>
    /// The red cord comes last because it covers the upper edge of the membrane and the ends of the
    /// ribs. The tip at x = 96 plus half its outline stays within the 100 of Winged.
    /// </summary>
    private static Shape DragonWing() => Group(
        Area("M34 0L66-34Q96-14 96 40Q84 26 74 46Q64 30 52 44L34 28Z", Gold.Sheet).Inked(),
        Line("M66-32Q78 4 74 42M66-32Q62 6 52 40", Orange.Dark, 3),
        Cord("M36 2L66-34Q94-14 95 34", Red.Base, 4));

    /// <summary>A bird's wing of three rows of feathers, from the longest to the shortest.</summary>
    private static Shape Wing(params Shade[] rows) => Group(rows.Select((shade, row) =>
        Fan(Area("M0 0Q60-30 84 0Q60 22 0 0", shade.Sheet).Inked(3).Scaled(1 - row * .17), 56, 36, 16, -4))).At(30, 0);

    /// <summary>
    /// The hair is grouped after the disc rather than passed as its pattern, since it hangs to y =
    /// 60 and would be clipped.
    /// </summary>
    private static Shape Mane(Shade shade) => Group(
        Disc(White, Sparkle(-32, 16, 8, Gold.Base), Sparkle(35, 10, 6, Lilac.Dark)),
        Area("M-20 0Q-28 38 12 60Q6 48 14 42Q18 48 26 48Q18 30 20 0Z", shade.Sheet).Inked(3),
        Line("M-9 14Q-10 32 0 43", Snow, 3).Faded(.7));

    private static Shape Plumage(Shade inner, Shade outer)
    {
        Shape Feather(Shade shade) => Area("M0 4Q-26 32 0 62Q26 32 0 4", shade.Sheet);
        // The inner feather is scaled to half the width and .76 of the length, so it ends near y =
        // 47 and leaves a rim of the outer colour. The middle feather is last and lies on top.
        return Group(Disc(outer),
            Fan(Group(Feather(outer).Inked(3), Feather(inner).Scaled(.5, .76)), -72, 72, -36, 36, 0));
    }

    /// <summary>
    /// The pearls leave the arc between -48 and 48 degrees free for the gem, which spans y = 13 to
    /// 47.
    /// </summary>
    private static Shape Jewelled(Shade jewel) => Group(
        Disc(Gold, Ring(0, 0, 40, Gold.Dark, 2), Fan(Circle(0, 33, 5, White.Ball).Inked(2), -76, -48, 48, 76)),
        Gem(0, 30, 17, jewel),
        Sparkle(9, 21, 8));

    /// <summary>
    /// Draw these before the disc, which hides their blunt ends at 40. The tips are 69 from the
    /// middle, yet turned by 64 degrees they lie at about x = 62 and y = 30, so a Spiked canvas
    /// holds them.
    /// </summary>
    private static Shape Shards() => Fan(
        Group(Area("M-9 40L-8 56 0 69 8 56 9 40Z", Ice.Light).Inked(3), Area("M0 44V65L6 55 7 44Z", Sky.Base)), -64,
        64);

    /// <summary>
    /// The glow fades out at the rim of its oval, so the cloud has no hard edge. It needs a plain
    /// colour, not a shade.
    /// </summary>
    private static Shape Nebula(Shade space, string cloud) => Disc(space,
        Oval(14, 30, 36, 22, Paint.Glow(cloud, .95)), Sparkle(-20, 27, 10), Sparkle(24, 24, 6),
        Dots(Snow, (2, 38, 2), (-36, 10, 2), (38, 8, 1.6), (6, 20, 1.4), (-8, 42, 1.2)));

    /// <summary>
    /// The two cords differ in the sweep flag: 1 passes above the ball and is drawn first, 0 passes
    /// below and is drawn last, so the ring seems to circle it.
    /// </summary>
    private static Shape Planet() => Group(
        Cord("M-27 0A27 7 0 0 1 27 0", Cream.Base, 3),
        Circle(0, 0, 16, Orange.Ball).Inked(3),
        Cord("M-27 0A27 7 0 0 0 27 0", Cream.Base, 3));

    private static Shape Cloud() => Group(
        Area("M-16 12A9 9 0 0 1-14-6A13 13 0 0 1 10-8A10 10 0 1 1 16 12Z", White.Sheet).Inked(3),
        Line("M-5 4A5 5 0 1 1 3 0", Gold.Base, 2.5));

    /// <summary>
    /// The glow reaches y = 4 + 62 = 66, exactly half of a Spiked canvas. The thin white ring
    /// shares the radius of the coloured edge and makes its bright core.
    /// </summary>
    private static Shape Neon(string light) => Group(
        Circle(0, 4, 62, Paint.Glow(light, 1)),
        Circle(0, 0, 46, Ink).Edged(light, 5),
        Ring(0, 0, 46, Snow, 1.5),
        Line("M-16 35L0 21 16 35", light, 6),
        Pair(Line("M36 4L29 17", light, 3), Circle(27, 22, 3, Snow)));
}
