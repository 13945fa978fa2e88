using SkiaSharp;

namespace Coilnest.Engine;

/// <summary>Something made of shapes, which is rasterised for the real pixels that it is shown at.</summary>
public abstract class Artwork
{
    private const int MaxSide = 4096;

    /// <summary>The native size, in interface units.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>Paints into the rectangle from the origin to <see cref="Size"/>, with y pointing down.</summary>
    protected internal abstract void Paint(SKCanvas canvas);

    internal static SKSizeI WholePixels(Vector2 pixels) => new(
        Math.Clamp((int)MathF.Round(pixels.X), 1, MaxSide), Math.Clamp((int)MathF.Round(pixels.Y), 1, MaxSide));

    internal SKImage Rasterise(SKSizeI pixels) => Rasterise(pixels, new Vector2(pixels.Width, pixels.Height) / Size);

    internal SKImage Rasterise(SKSizeI pixels, Vector2 scale, float margin = 0)
    {
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888));
        surface.Canvas.Translate(margin, margin);
        surface.Canvas.Scale(scale.X, scale.Y);
        Paint(surface.Canvas);
        return surface.Snapshot();
    }
}
