namespace Coilnest.Game;

/// <summary>
/// A carousel of its viewport's active children. Unless it is a ring, its ends stretch like rubber, and wherever it rests
/// beyond them it springs back.
/// </summary>
public sealed class AttachScroll : Carousel<AttachScrollData>
{
    private const float SpringSeconds = 0.135f;
    private const float Touching = 0.001f;

    private List<Node> _cells = [];
    private float? _springTarget;

    /// <summary>The share of a drag that still moves the row beyond its ends.</summary>
    public float OutRangeSensitivity { get; set; } = 0.5f;

    public Action<int>? OnCenterChange { get; set; }

    /// <summary>Told each cell's distance from the centre, and its index, after every move.</summary>
    public Action<float, int>? OnMove { get; set; }

    /// <summary>Whether the row is springing back from beyond an end.</summary>
    public bool Attaching => _springTarget != null;

    protected override float SnapThreshold => 0.3f;

    /// <summary>How far a position lies beyond the first cell (positive) or the last (negative).</summary>
    public float GetOverRange(float pos) => Data.IsLoop ? 0 : pos - Math.Clamp(pos, -Data.Length, 0);

    public override void SyncRect()
    {
        for (int i = 0; i < _cells.Count; i++)
        {
            float x = Data.CellOffset(i);
            _cells[i].Position = _cells[i].Position with { X = x };
            if (MathF.Abs(x) < Data.CellSize / 2 && i != Center)
            {
                Center = i;
                OnCenterChange?.Invoke(i);
            }

            OnMove?.Invoke(x, i);
        }
    }

    protected override void Collect(Node viewPort)
    {
        _cells = [.. viewPort.Children.Where(child => child.Active)];
        Data.CellCount = _cells.Count;
    }

    protected override float Stretch(float pos) => pos + GetOverRange(pos) * (OutRangeSensitivity - 1);

    protected override float Unstretch(float pos) =>
        OutRangeSensitivity > 0 ? pos + GetOverRange(pos) * (1 / OutRangeSensitivity - 1) : pos;

    protected override void Halt()
    {
        base.Halt();
        _springTarget = null;
    }

    /// <summary>Springs back from beyond an end, also where fewer cells have left the row standing; else coasts.</summary>
    protected override void Rest()
    {
        if (MathF.Abs(GetOverRange(CurrentPos)) > Touching)
            _springTarget = CurrentPos - GetOverRange(CurrentPos);
        if (_springTarget is not { } target)
        {
            base.Rest();
            return;
        }

        (float pos, Velocity) = DampedSpring.Step(CurrentPos, target, Velocity, SpringSeconds, Time.Step);
        bool hasLanded = MathF.Abs(pos - target) <= Touching;
        Move((hasLanded ? target : pos) - CurrentPos);
        if (hasLanded)
            (_springTarget, Velocity) = (null, 0);
    }
}
