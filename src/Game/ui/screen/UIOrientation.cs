namespace Coilnest.Game;

/// <summary>
/// Lays a form out for the shape of its screen. The hidden children "PORTRAIT" and "LANDSCAPE" are copies of the
/// layout, whose nodes say where the real ones of the same paths go; "LEFT" and "RIGHT" within them, for which hand.
/// </summary>
public sealed class UIOrientation : Behaviour
{
    private const string Left = "LEFT";
    private const string Right = "RIGHT";

    private Orientation _orientation = Orientation.PORTRAIT;
    private LeftRightHand _hand = LeftRightHand.Right;
    private Action? _callback;

    /// <summary>Each is also the name of its copy.</summary>
    public enum Orientation
    {
        LANDSCAPE = 1,
        PORTRAIT = 2,
    }

    public enum LeftRightHand
    {
        Left = 1,
        Right = 2,
    }

    public Orientation GetOrientation() => _orientation;

    public LeftRightHand GetLeftRightHand() => _hand;

    /// <summary>Sets what runs after each change of orientation.</summary>
    public void SetCallBreak(Action? action) => _callback = action;

    public void OnPortrait() => Apply(Orientation.PORTRAIT);

    public void OnLandscape() => Apply(Orientation.LANDSCAPE);

    public void DoLeft() => Apply(LeftRightHand.Left, Left);

    public void DoRight() => Apply(LeftRightHand.Right, Right);

    protected override void OnEnable() => Apply(Screen.Aspect > 1 ? Orientation.LANDSCAPE : Orientation.PORTRAIT);

    private void Apply(Orientation orientation)
    {
        _orientation = orientation;
        foreach (var (model, content) in PairsBelow(orientation.ToString()))
        {
            (content.Size, content.Scale, content.Rotation) = (model.Size, model.Scale, model.Rotation);
            content.WorldPosition = model.WorldPosition;
        }

        _callback?.Invoke();
    }

    private void Apply(LeftRightHand hand, string marker)
    {
        _hand = hand;
        foreach (var (model, content) in PairsBelow($"{_orientation}/{marker}"))
            content.WorldPosition = model.WorldPosition;
    }

    /// <summary>The nodes of a copy that have a real counterpart, parents first.</summary>
    private IEnumerable<(Node Model, Node Content)> PairsBelow(string path) => Node.TryFind(path) is not { } copy
        ? []
        : from model in copy.SelfAndDescendants().Skip(1)
          let content = Node.TryFind(model.Path[(copy.Path.Length + 1)..])
          where content != null
          select (model, content);
}
