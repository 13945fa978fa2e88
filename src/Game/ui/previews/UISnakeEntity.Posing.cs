namespace Coilnest.Game;

// Where the segments lie.
public partial class UISnakeEntity
{
    private const float SegmentWidth = ImageSide * NormalScale;
    private const float WiggleReach = 50;
    private const float OwnHeadScale = 1.3f, PlainHeadScale = 1.42f;

    /// <summary>The head looks out at the player, a little to the right, rather than along the body.</summary>
    private const float HeadRotation = -162;

    private const float StraightRotation = -90;

    /// <summary>The room that hats, wings and tails need around a straight snake's spine.</summary>
    private static readonly Vector2 StraightMargin = new(72, 60);

    private Curvy_Sin? _wiggle;
    private float _time;

    public SnakePose Pose { get; set; }

    /// <summary>
    /// The segments in use, head and tail included: every image after <see cref="Init"/>, else as many as
    /// <see cref="SetLength"/> asked for.
    /// </summary>
    public int Length { get; set; }

    /// <summary>Whether a coil sways at its usual pace whatever the speed of its face and tail.</summary>
    public bool KeepsSwaying { get; set; }

    /// <summary>Seconds by which a coil's sway is shifted, so that neighbours do not move as one.</summary>
    public float SwayPhase { get; set; }

    private float HeadScale => HasOwnHead ? OwnHeadScale : PlainHeadScale;

    private Node Figure => Node.Children[0];

    /// <summary>Lays a straight snake out anew. A coiled one always has the length of its coil.</summary>
    public void SetLength(int length, float interval)
    {
        Length = Pose == SnakePose.Coiled ? SnakeCoil.Length : length;
        while (SnakeBodyList.Count < Length)
        {
            var copy = SnakeBodyList[1].Node.Clone(Figure);
            copy.SiblingIndex = 1;
            SnakeBodyList.Insert(SnakeBodyList.Count - 1, copy.Get<Image>());
        }

        for (int index = 1; index < SnakeBodyList.Count - 1; index++)
            SnakeBodyList[index].Node.Active = index + 1 < Length;
        TailImage.Node.Active = Length > 1;
        Figure.Size = new((Length - 1) * interval, 0);
        Fit();
        Dress();
    }

    protected override void OnEnable() => Fit();

    protected override void OnStep()
    {
        if (Pose == SnakePose.Straight && _wiggle == null)
            return;

        _time += Pose == SnakePose.Coiled && !KeepsSwaying ? Time.Delta * Speed : Time.Delta;
        Place();
    }

    protected Image SegmentAt(int index) => index > 0 && index == Length - 1 ? TailImage : SnakeBodyList[index];

    /// <summary>Scales the figure into the node's rectangle.</summary>
    private void Fit()
    {
        var wiggle = new Vector2(0, WiggleReach * (_wiggle?.MaxPos - _wiggle?.MinPos ?? 0));
        var bounds = Pose == SnakePose.Coiled
            ? new Rect(SnakeCoil.Bounds.Min * SegmentWidth, SnakeCoil.Bounds.Size * SegmentWidth)
            : Rect.Around(Vector2.Zero, Figure.Size + 2 * StraightMargin + wiggle);
        var room = Node.Rect.Size / bounds.Size;
        Figure.SetScale(MathF.Min(room.X, room.Y));
        Figure.Position = -bounds.Center * Figure.Scale;
    }

    private void Place()
    {
        for (int index = 0; index < Length; index++)
        {
            var (position, rotation, scale) = Pose == SnakePose.Coiled ? CoiledAt(index) : StraightAt(index);
            var node = SegmentAt(index).Node;
            node.Position = position;
            node.Rotation = index == 0 ? HeadRotation : rotation;
            node.SetScale(ScaleAt(index) * (index == 0 ? HeadScale : scale));
        }
    }

    private SnakeCoil.Joint CoiledAt(int index)
    {
        var joint = SnakeCoil.At(index, _time + SwayPhase);
        return joint with { Position = joint.Position * SegmentWidth };
    }

    private SnakeCoil.Joint StraightAt(int index)
    {
        float x = Figure.Size.X * (0.5f - index / MathF.Max(1, Length - 1));
        float y = WiggleReach * _wiggle?.GetZhengXianValue(_time - Time.Step * index) ?? 0;
        return new(new(x, y), StraightRotation, Scale: 1);
    }
}
