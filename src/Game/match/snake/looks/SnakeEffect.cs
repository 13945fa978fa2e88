namespace Coilnest.Game;

/// <summary>One of the effects that a snake's effect graphic draws about it: whether it shows, and since when.</summary>
public sealed class SnakeEffect
{
    public bool IsShown { get; private set; }

    /// <summary>Game seconds at which it was last shown, where its animation starts again.</summary>
    public float ShownAt { get; private set; }

    public void Show(bool show)
    {
        if (show)
            ShownAt = Time.Now;
        IsShown = show;
    }
}
