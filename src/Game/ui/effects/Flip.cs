namespace Coilnest.Game;

/// <summary>The ways in which a <see cref="Flip"/> mirrors.</summary>
public enum EFlipType
{
    Horizontal,
    Vertical,
    HorizontalAndVertical,
}

/// <summary>
/// Mirrors the graphic on its node within its rectangle, but not the nodes below, while it is enabled.
/// </summary>
public sealed class Flip : Behaviour
{
    public EFlipType FlipType
    {
        get;
        set
        {
            field = value;
            if (IsLive)
                OnEnable();
        }
    }

    protected override void OnEnable() => Node.Get<Graphic>().Mirror = new(
        FlipType == EFlipType.Vertical ? 1 : -1, FlipType == EFlipType.Horizontal ? 1 : -1);

    protected override void OnDisable() => Node.Get<Graphic>().Mirror = null;
}
