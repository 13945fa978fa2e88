namespace Coilnest.Game;

/// <summary>A preview that shows how far a skin is unlocked: its colours return from the tail to the head.</summary>
public sealed class UnlockSnakeEntity : UISnakeEntity
{
    private static readonly Color Locked = new(0.45f, 0.45f, 0.45f);

    private float? _progress;

    /// <param name="slider">The progress, from 0 to 1.</param>
    public void ChangeColor(float slider)
    {
        _progress = slider;
        int lockedCount = (int)MathF.Ceiling((1 - slider) * (Length - 1));
        for (int index = 0; index < Length; index++)
            SegmentAt(index).Color = index < lockedCount ? Locked : Color.White;
        HeadItem?.SetColor(lockedCount > 0 ? Locked : Color.White);
    }

    protected override void LoadHeadExpression()
    {
        base.LoadHeadExpression();
        if (_progress is { } progress)
            ChangeColor(progress);
    }
}
