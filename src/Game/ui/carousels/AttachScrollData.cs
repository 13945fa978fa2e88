namespace Coilnest.Game;

/// <summary>The row of an <see cref="AttachScroll"/>: a ring unless <see cref="IsLoop"/> is cleared.</summary>
public sealed class AttachScrollData : CarouselData
{
    public bool IsLoop { get; set; } = true;

    protected override bool IsRing => IsLoop;
}
