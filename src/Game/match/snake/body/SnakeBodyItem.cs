namespace Coilnest.Game;

/// <summary>
/// A segment as a node of its own, for a body made of nodes rather than drawn from plain data in one batch. The snakes
/// of a match draw their segments from <see cref="SnakeBodyEntity"/>, so nothing makes one of these.
/// </summary>
public sealed class SnakeBodyItem : Behaviour, SnakeInterface
{
    private const string IconPath = "Body/Icon";
    private const string HeadName = "SnakeHead";

    /// <summary>The picture of the segment, when its node has one.</summary>
    public Image? Icon { get; private set; }

    /// <summary>The node of the part ahead of it.</summary>
    public Node? PreviousPart { get; private set; }

    public BaseCharacterEntity? Snake { get; private set; }

    /// <summary>The part ahead, which it follows in turn and in the crawling wave.</summary>
    public SnakeInterface? Ahead { get; private set; }

    /// <summary>Its place among its snake's segments, from 0 at the head side; −1 before it has one, or without one.</summary>
    public int Index { get; private set; } = -1;

    public SnakeShading? Block { get; private set; }

    public float GetRunTimeRotation() => Node.Rotation;

    public float GetCurrentScaleStep() => Ahead?.GetCurrentScaleStep() ?? 0;

    /// <summary>
    /// Sets the node down in the tail's place, right behind the part ahead among its siblings, as the node of one
    /// segment of the snake's body, and lights its picture with the body's shading.
    /// </summary>
    /// <param name="segment">The segment of the snake's body that the node shows.</param>
    public void InitSnakeBody(BaseCharacterEntity snake, Node previousPart, SnakeBodyEntity segment, SnakeShading block)
    {
        (Snake, PreviousPart, Block) = (snake, previousPart, block);
        Node.SiblingIndex = previousPart.Parent == Node.Parent ? previousPart.SiblingIndex + 1 : int.MaxValue;
        Ahead = previousPart.Name == HeadName ? snake : previousPart.TryGet<SnakeBodyItem>();
        Node.Position = snake.Tail.BodyPosition;
        Node.SetScale(snake.Tail.Scale);
        Index = snake.SnakeBodyList.IndexOf(segment);
        Node.Name = $"Body_{snake.Id}_{Index + 1}";
        Icon?.Whitening = block;
    }

    public void Reset()
    {
        StopRoutines();
        Node.Active = false;
    }

    protected override void OnCreate()
    {
        Icon = Node.TryFind(IconPath)?.TryGet<Image>();
        Index = -1;
    }
}
