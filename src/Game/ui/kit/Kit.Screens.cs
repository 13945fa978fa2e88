namespace Coilnest.Game;

public static partial class Kit
{
    /// <summary>The dark sheet behind a pop-up. It stops clicks and the wheel.</summary>
    public static Node Backdrop(string name = PopupForm.BackdropName) =>
        Layer(name).With(new Fill { Color = Color.Black.WithAlpha(Theme.BackdropAlpha), CatchesPointer = true });

    /// <summary>
    /// The patterned night sky behind a whole screen. It stops clicks, and spares drawing what it hides.
    /// </summary>
    public static Node Sky(string name = PopupForm.BackdropName) => Layer(name).With(new Image
    {
        Picture = UIUtils.GetSprite("Backgrounds/sky"),
        Mode = ImageMode.Stretch,
        Opaque = true,
        CatchesPointer = true,
    });

    /// <summary>The lobby's <see cref="Sky"/>, whose pattern drifts.</summary>
    public static Node RollingSky() => Sky().Set<Image>(image => image.Picture = UIUtils.GetSprite("Hall/backdrop"))
        .Holding(Layer("Pattern").With<RollingPattern>());

    /// <summary>A sheet of paper with a ribbon on its top edge. Children: "Title/Text".</summary>
    public static Node Sheet(string name, string? titleKey, Hue hue, Vector2 size, params IEnumerable<Node> children) =>
        Panel(name, Theme.Paper, Ribbon("Title", titleKey, hue, MathF.Min(620, size.X - 260)).At(Anchors.Top, 0, -6))
            .Holding(children).Sized(size.X, size.Y).At(0, -20).Solid();

    /// <summary>A whole pop-up: "BgImage" and the sheet "Contain", which holds the children.</summary>
    public static Node Popup<TLogic>(string? titleKey, Hue hue, Vector2 size, params IEnumerable<Node> children)
        where TLogic : Behaviour, new() =>
        Form<TLogic>(Backdrop(), Sheet(PopupForm.PanelName, titleKey, hue, size, children));

    /// <summary>
    /// A whole page: the sky "BgImage" and the layer "Contain", with a title beside the place of a
    /// <see cref="BackButton"/>. The top 160 units are for these and for counters.
    /// </summary>
    public static Node Page<TLogic>(string titleKey, params IEnumerable<Node> children)
        where TLogic : Behaviour, new() =>
        Form<TLogic>(Sky(), Layer(PopupForm.PanelName, PageTitle(titleKey)).Holding(children));

    public static Node PageTitle(string key) =>
        Label("Title", key, 640, 64).Aligned(Anchors.Left).Dock(Anchors.TopLeft, 172, -34);
}
