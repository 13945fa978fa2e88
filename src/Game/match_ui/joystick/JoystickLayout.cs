/*
 * Builds the node tree that JoystickForm looks up by name when it initialises, so a node renamed
 * here must be renamed there too. The children of ItemNode are matched to the form's goods ids by
 * position, so their order must stay magnet, mobility, visibility.
 */
using static Coilnest.Game.Kit;

namespace Coilnest.Game;

/// <summary>The look of <see cref="JoystickForm"/>.</summary>
internal static class JoystickLayout
{
    [FormLayout("JoystickForm")]
    public static Node Build() => Form<JoystickForm>(
        Layer("TouchArea").With<PointerArea>(),
        Layer("Effect").With<SpeedLines>(),
        Sprite("Joystick", "Battle/joystick_base", 220).Holding(Sprite("Image_Center", "Battle/joystick_knob", 96)),
        Sprite("BG_SpeedUp", "Battle/boost", 150).With(new Sway { Swell = 0.06f, Period = 0.3f }),
        IconButton("Button_Back", "Icons/back", Hue.Slate, 88).At(Anchors.TopLeft, 76, -74),
        Column("ItemNode", 18, Item("Magnet"), Item("Mobility"), Item("Visibility"))
            .Dock(Anchors.BottomRight, -40, 40));

    private static Node Sprite(string name, string sprite, float size) =>
        Icon(name, sprite, size).Set<Image>(image => image.Batched = true);

    /// <summary>
    /// ActiveSkillItem finds Icon and NumNode/Num by these paths, and puts in the picture, which
    /// starts as null.
    /// </summary>
    private static Node Item(string name) => Panel(name, Theme.Raised(Hue.Slate, 60) with { Gloss = 0 },
        Icon("Icon", null, 84).OnFace(),
        Panel("NumNode", Theme.Card(Hue.Pink, 24) with { OutlineWidth = 4 },
            Value("Num", 38, Theme.Tiny).Plain(Color.White)).Sized(48).At(Anchors.BottomRight, -12, 18))
        .Sized(120, 130).Pressable(AniButton.Silent);
}
