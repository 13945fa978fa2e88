namespace Coilnest.Game;

public static partial class Kit
{
    /// <summary>A title on a raised plate. Children: "Text".</summary>
    public static Node Ribbon(string name, string? key, Hue hue, float width = 560, float height = 120) =>
        Panel(name, Theme.Raised(hue, height * 0.28f),
            Value("Text", width - 70, MathF.Round(height * 0.45f)).Keyed(key).OnFace()).Sized(width, height);

    /// <summary>An icon with a number beside it, as wide as both. Children: "Icon", "Text".</summary>
    public static Node Amount(string name, string? icon, float size = Theme.Medium) =>
        Row(name, size * 0.25f, Icon("Icon", icon, size * 1.4f), Value("Text", 0, size));

    /// <summary>A balance for the top of a screen. Children: "Icon", "Text" and, if named, a plus button.</summary>
    public static Node Counter(string name, string icon, string? addButton = null, float width = 270) =>
        Panel(name, Theme.Plate with { Radius = 34 },
                Icon("Icon", icon, 84).At(Anchors.Left, 20, 0),
                Value("Text", 0).Plain(Color.White).Aligned(Anchors.Right)
                    .Stretch(68, 0, addButton == null ? 26 : 76, 0))
            .Sized(width, 68)
            .Holding(addButton == null
                ? []
                : [IconButton(addButton, "Icons/plus", Hue.Green, 60).At(Anchors.Right, -32, -1)]);

    /// <summary>One good of a reward. Children: "Icon", "Count".</summary>
    public static Node RewardCell(string name, float size = 180, BoxStyle? style = null) =>
        Panel(name, (style ?? Theme.Inset) with { Radius = size / 6 },
            Icon("Icon", null, size * 0.62f).At(0, size * 0.1f),
            Value("Count", size * 0.92f, MathF.Max(Theme.Tiny, MathF.Round(size * 0.2f)))
                .At(0, -size * 0.32f)).Sized(size);

    /// <summary>A bar with a <see cref="Slider"/>. Children: "Track/Fill" and a text, by default "Text".</summary>
    public static Node ProgressBar(string name, Hue hue, float width, float height = 40, string textName = "Text")
    {
        // The fill reaches out of its track by its round ends, so that the least progress is a dot and not a sliver.
        const float Rim = 4;
        float end = height / 2;
        var fill = Panel("Fill", Theme.Pill(hue.Light, hue.Base)).Stretch(Rim - end, 0, Rim - end, 0);
        return Panel(name, Theme.Groove,
                Group("Track", fill).Stretch(end, Rim, end, Rim),
                Value(textName, width - height / 2, MathF.Round(height * 0.7f)))
            .Sized(width, height).With(new Slider { FillNode = fill });
    }

    /// <summary>The dot on a button's top right corner that says something waits. Children: "Text".</summary>
    public static Node Badge(string name) =>
        Panel(name, Theme.Card(Hue.Pink, 22) with { OutlineWidth = 4 },
            Value("Text", 34, Theme.Tiny).Plain(Color.White))
            .Sized(44).At(Anchors.TopRight, -8, -8).With(new Sway { Swell = 0.07f, Period = 1.2f });

    /// <summary>
    /// A <see cref="ScrollView"/> with a thin bar outside its far edge. The content, usually a row, a column or a
    /// grid, lies at "Viewport/" and its own name.
    /// </summary>
    public static Node Scroll(string name, float width, float height, Node content, Axis axis = Axis.Vertical)
    {
        const float Thickness = 10;
        bool vertical = axis == Axis.Vertical;
        var thumb = Panel("Thumb", new(Theme.Tan, Thickness / 2)).Stretch();
        var bar = vertical
            ? Group("Bar", thumb).Sized(Thickness, height).At(Anchors.Right, Thickness, 0)
            : Group("Bar", thumb).Sized(width, Thickness).At(Anchors.Bottom, 0, -Thickness);
        var viewport = Layer("Viewport", content.Dock(vertical ? Anchors.Top : Anchors.Left));
        viewport.ClipsChildren = true;
        return Group(name, viewport, bar).Sized(width, height)
            .With(new ScrollView { Content = content, Axis = axis, Thumb = thumb });
    }
}
