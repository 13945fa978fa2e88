namespace Coilnest.Game;

public static partial class Kit
{
    private const float LineHeight = 1.3f;

    /// <summary>
    /// One outlined line from the dictionary, which shrinks to the width; with width 0 it is as wide as it needs.
    /// </summary>
    public static Node Label(string name, string key, float width, float size = Theme.Medium) =>
        Value(name, width, size).Keyed(key);

    /// <summary>One outlined line that the form writes.</summary>
    public static Node Value(string name, float width, float size = Theme.Medium) =>
        Group(name).Sized(width, size * LineHeight).With(new Text { Style = Theme.Outlined(size) });

    /// <summary>A brown paragraph for paper, which wraps and then shrinks. Without a key the form writes it.</summary>
    public static Node Body(string name, string? key, float width, float height, float size = Theme.Medium) =>
        Group(name).Sized(width, height).With(new Text { Style = Theme.Plain(size), Wraps = true }).Keyed(key);

    /// <summary>Binds a text node to a key of the dictionary.</summary>
    public static Node Keyed(this Node node, string? key) =>
        key == null ? node : node.With(new UILocalization { Key = key });

    /// <summary>Takes a text's outline away; brown unless told otherwise.</summary>
    public static Node Plain(this Node node, Color? color = null) =>
        node.Set<Text>(text => text.Style = Theme.Plain(text.Style.Size, color));

    public static Node Colored(this Node node, Color color) =>
        node.Set<Text>(text => text.Style = text.Style with { Color = color });

    /// <param name="alignment">One of <see cref="Anchors"/>.</param>
    public static Node Aligned(this Node node, Vector2 alignment) => node.Set<Text>(text => text.Alignment = alignment);

    /// <summary>Lets a text break into lines within this height.</summary>
    public static Node Wrapped(this Node node, float height) =>
        node.Sized(node.Size.X, height).Set<Text>(text => text.Wraps = true);

    /// <summary>A line to type into. Children: "Text".</summary>
    public static Node Field(string name, float width, int maxLength)
    {
        var caret = Panel("Caret", new(Theme.Brown, 2)).Sized(4, Theme.Medium);
        var label = Value("Text", width - 60).Plain().Holding(caret);
        return Panel(name, Theme.Inset, label).Sized(width, 84)
            .With(new TextField { Label = label.Get<Text>(), Caret = caret, MaxLength = maxLength });
    }
}
