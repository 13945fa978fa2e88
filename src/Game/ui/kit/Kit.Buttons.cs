namespace Coilnest.Game;

public static partial class Kit
{
    private const float ButtonWidth = 340;
    private const float ButtonHeight = 120;

    /// <summary>
    /// Makes any node a button that swells, shrinks and clicks. Its listeners need play no click of their own.
    /// </summary>
    public static Node Pressable(this Node node, int sound = Sounds.Click) =>
        node.With(new AniButton { SoundID = sound });

    /// <summary>The raised face of a button, for content of any kind; lift that by <see cref="OnFace"/>.</summary>
    public static Node ButtonFace(string name, Hue hue, float width, float height, params IEnumerable<Node> children) =>
        Panel(name, Theme.Raised(hue, MathF.Min(34, MathF.Min(width, height) * 0.29f)), children)
            .Sized(width, height).Pressable();

    /// <summary>Moves a node up from the middle of a raised box to the middle of its face.</summary>
    public static Node OnFace(this Node node) => node.At(node.Position.X, node.Position.Y + Theme.LipHeight / 2);

    /// <summary>Children: "Text" and, if asked for, "Icon". Without a key the form writes the text.</summary>
    public static Node TextButton(
        string name, string? key, Hue hue, float width = ButtonWidth, float height = ButtonHeight, string? icon = null)
    {
        float margin = height * 0.2f;
        float iconSize = icon == null ? 0 : height * 0.58f;
        // A label too long for one line may take two, where that shrinks it less.
        var label = Value("Text", width - 2 * margin - iconSize - 8, MathF.Round(height * 0.38f))
            .Wrapped(height - Theme.LipHeight - margin).Keyed(key);
        var button = ButtonFace(name, hue, width, height, label.At(iconSize / 2, 0).OnFace());
        return icon == null
            ? button
            : button.Holding(Icon("Icon", icon, iconSize).At(Anchors.Left, margin + iconSize / 2 - 4, 0).OnFace());
    }

    /// <summary>What the player most likely wants.</summary>
    public static Node GreenButton(string name, string key, float width = ButtonWidth) =>
        TextButton(name, key, Hue.Green, width);

    /// <summary>The plain alternative.</summary>
    public static Node BlueButton(string name, string key, float width = ButtonWidth) =>
        TextButton(name, key, Hue.Blue, width);

    /// <summary>What ends or gives up something.</summary>
    public static Node PinkButton(string name, string key, float width = ButtonWidth) =>
        TextButton(name, key, Hue.Pink, width);

    /// <summary>What is paid for with a reward break.</summary>
    public static Node BreakButton(string name, string key, float width = 400, float height = ButtonHeight) =>
        TextButton(name, key, Hue.Gold, width, height, "Icons/video");

    /// <summary>A button that shows a price. Children: "Price/Icon", "Price/Text".</summary>
    public static Node PriceButton(
        string name, string currency, Hue hue, float width = ButtonWidth, float height = ButtonHeight) =>
        ButtonFace(name, hue, width, height, Amount("Price", currency, MathF.Round(height * 0.38f)).OnFace());

    /// <summary>A square button. Children: "Icon".</summary>
    public static Node IconButton(string name, string icon, Hue hue, float size = 104) =>
        ButtonFace(name, hue, size, size + Theme.LipHeight, Icon("Icon", icon, size * 0.68f).OnFace());

    /// <summary>An icon button with a caption below it. Children: "Icon", "Text".</summary>
    public static Node MenuButton(string name, string key, string icon, Hue hue) =>
        IconButton(name, icon, hue, 116).Holding(Label("Text", key, 176, 28).At(Anchors.Bottom, 0, -16));

    /// <summary>The cross on a pop-up's top right corner.</summary>
    public static Node CloseButton(string name) =>
        IconButton(name, "Icons/close", Hue.Orange, 96).At(Anchors.TopRight, -22, -16).Sounding(Sounds.Close);

    /// <summary>The arrow in a page's top left corner.</summary>
    public static Node BackButton(string name) =>
        IconButton(name, "Icons/back", Hue.Orange).Dock(Anchors.TopLeft, 40, -24).Centered().Sounding(Sounds.Close);

    /// <summary>Gives a button another sound, or with <see cref="AniButton.Silent"/> none.</summary>
    public static Node Sounding(this Node node, int sound) => node.Set<AniButton>(button => button.SoundID = sound);

    /// <summary>
    /// Moves the pivot back to the middle without moving the node, so that it scales about its middle.
    /// </summary>
    public static Node Centered(this Node node)
    {
        node.Position += (Anchors.Center - node.Pivot) * node.Size;
        return node.Pivoted(Anchors.Center);
    }

    /// <summary>An on/off switch with a <see cref="Toggle"/>.</summary>
    public static Node Switch(string name)
    {
        var off = Side("Off", Theme.Tan, Theme.Tan, -32);
        var on = Side("On", Hue.Green.Base, Hue.Green.Light, 32);
        return Group(name, off, on).Sized(136, 72).With(new ClickToggle { OnMark = on, OffMark = off });

        static Node Side(string name, Color top, Color bottom, float knobX) =>
            Panel(name, Theme.Card(new(top, bottom, bottom), 36),
                Panel("Knob", Theme.Card(new(Color.White, Theme.Lilac, Theme.Lilac), 36))
                    .Sized(72).At(knobX, 0)).Stretch();
    }

    /// <summary>
    /// A tab with a <see cref="Toggle"/>; their parent takes a <see cref="ToggleGroup"/>. Children: "On", "Off",
    /// "Text".
    /// </summary>
    public static Node Tab(string name, string? key, Hue hue, float width = 280, float height = 96)
    {
        var off = Panel("Off", Theme.Raised(Hue.Slate, 26) with { Gloss = 0.1f }).Stretch();
        var on = Panel("On", Theme.Raised(hue, 26)).Stretch();
        return Group(name, off, on, Value("Text", width - 40, MathF.Round(height * 0.38f)).Keyed(key).OnFace())
            .Sized(width, height).With(new ClickToggle { OnMark = on, OffMark = off });
    }
}
