namespace Coilnest.Game;

/// <summary>
/// The themed pieces that layouts are made of. Each makes a node, which the calls of <see cref="NodeBuilding"/> then
/// place. A piece's summary names the children that a form may look up.
/// </summary>
public static partial class Kit
{
    /// <summary>A form's root, as large as the screen.</summary>
    public static Node Form<TLogic>(params IEnumerable<Node> children)
        where TLogic : Behaviour, new() => Layer(typeof(TLogic).Name, children).With<TLogic>();

    /// <summary>Holds children around a point.</summary>
    public static Node Group(string name, params IEnumerable<Node> children) => new(name, children);

    /// <summary>Holds children over the whole of its parent.</summary>
    public static Node Layer(string name, params IEnumerable<Node> children) => Group(name, children).Stretch();

    /// <summary>Lines up its active children from left to right, and is as large as they are.</summary>
    public static Node Row(string name, float gap, params IEnumerable<Node> children) =>
        Group(name, children).With(new LineArrangement { Axis = Axis.Horizontal, Gap = gap });

    /// <summary>Lines up its active children from top to bottom, and is as large as they are.</summary>
    public static Node Column(string name, float gap, params IEnumerable<Node> children) =>
        Group(name, children).With(new LineArrangement { Axis = Axis.Vertical, Gap = gap });

    /// <summary>Lays its active children out in rows of equal cells, and is as large as they are.</summary>
    public static Node Grid(string name, int columns, float gap, params IEnumerable<Node> children) =>
        Group(name, children).With(new GridArrangement { Columns = columns, Gap = new(gap) });

    public static IEnumerable<Node> Repeat(int count, Func<int, Node> make) => Enumerable.Range(0, count).Select(make);

    /// <summary>A picture fitted into a square; with no sprite, a place that the form fills.</summary>
    public static Node Icon(string name, string? sprite, float size) =>
        Group(name).Sized(size).With(new Image { Picture = sprite == null ? null : UIUtils.GetSprite(sprite) });

    /// <summary>A rounded box in one of the styles of <see cref="Theme"/>.</summary>
    public static Node Panel(string name, BoxStyle style, params IEnumerable<Node> children) =>
        Group(name, children).With(new Box { Style = style });

    /// <summary>Gives a node, such as a row, a rounded box as its own background.</summary>
    public static Node Boxed(this Node node, BoxStyle style) => node.With(new Box { Style = style });

    /// <summary>Keeps clicks and the wheel from whatever lies behind the node.</summary>
    public static Node Solid(this Node node) => node.With<HitArea>();

    /// <summary>Wires a button that a path leads to.</summary>
    public static Button OnClick(this Node node, string path, Action onClick)
    {
        var button = node.Find<Button>(path);
        button.Clicked += onClick;
        return button;
    }
}
