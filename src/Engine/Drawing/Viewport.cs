namespace Coilnest.Engine;

/// <summary>Where the game's screen lies in a window of so many pixels: as large as fits, in the middle.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    /// <summary>Window pixels for one screen pixel.</summary>
    public float Scale => MathF.Min((float)Width / Screen.Width, (float)Height / Screen.Height);

    /// <summary>From the screen (y up) to the window (y down).</summary>
    internal Matrix3x2 ScreenToWindow => new(Scale, 0, 0, -Scale, Margin.X, Margin.Y + Screen.Height * Scale);

    private Vector2 Margin => Vector2.Round((new Vector2(Width, Height) - Screen.Size * Scale) / 2);

    /// <summary>The screen position under a window pixel, which is counted from the top left.</summary>
    public Vector2 ToScreen(Vector2 windowPixel) =>
        Matrix3x2.Invert(ScreenToWindow, out var inverse) ? Vector2.Transform(windowPixel, inverse) : Vector2.Zero;
}
