namespace Coilnest.Engine;

/// <summary>The screen as the game sees it, whatever the window's size. Its origin is the bottom left corner.</summary>
public static class Screen
{
    public const int Width = 1920;
    public const int Height = 1080;
    public const float Aspect = (float)Width / Height;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Center => Size / 2;

    public static Rect Rect => new(Vector2.Zero, Size);
}
