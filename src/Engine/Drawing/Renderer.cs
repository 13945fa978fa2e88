using SkiaSharp;

namespace Coilnest.Engine;

/// <summary>Draws a stage. It keeps rasters and textures, so one renderer serves one graphics context.</summary>
public sealed class Renderer : IDisposable
{
    private readonly PlacedList<Graphic> _world = new();
    private readonly PlacedList<Graphic> _ui = new();

    public Painter Painter { get; } = new();

    public void Draw(Stage stage, SKCanvas canvas, Viewport viewport)
    {
        var ui = _ui.Collect(stage.Ui, stage.UICamera.WorldToScreenMatrix);
        int cover = IndexOfLastCover(ui);
        // First, as it copies the pictures new to the atlas onto its page before the window is drawn on.
        Painter.BeginFrame(canvas, viewport);
        canvas.Clear(SKColors.Black);
        if (cover < 0)
            DrawWorld(stage, canvas, viewport);
        foreach (ref readonly var placed in ui[Math.Max(cover, 0)..])
            Painter.Draw(placed, inWorld: false);
        Painter.EndFrame();
    }

    /// <summary>Draws the stage once, apart from any window, and returns the bytes of a PNG file.</summary>
    public static byte[] CapturePng(Stage stage, Viewport viewport)
    {
        using var renderer = new Renderer();
        using var bitmap = new SKBitmap(viewport.Width, viewport.Height);
        using var canvas = new SKCanvas(bitmap);
        renderer.Draw(stage, canvas, viewport);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public void Dispose() => Painter.Dispose();

    /// <summary>Nothing behind an opaque graphic that fills the screen needs drawing.</summary>
    private static int IndexOfLastCover(ReadOnlySpan<Placed<Graphic>> graphics)
    {
        for (int i = graphics.Length - 1; i >= 0; i--)
        {
            ref readonly var placed = ref graphics[i];
            if (placed.Item.Opaque && placed.Tint.A * placed.Item.Color.A >= 1
                && placed.Rect.Transform(placed.Matrix).Intersect(placed.Clip).Grow(0.5f).Contains(Screen.Rect))
                return i;
        }

        return -1;
    }

    private void DrawWorld(Stage stage, SKCanvas canvas, Viewport viewport)
    {
        canvas.Save();
        canvas.ClipRect(Screen.Rect.Transform(viewport.ScreenToWindow).ToSkia());
        canvas.Clear(stage.Camera.Background.ToSkia());
        canvas.Restore();
        if (!stage.Camera.ShowsWorld)
            return;

        foreach (ref readonly var placed in _world.Collect(stage.World, stage.Camera.WorldToScreenMatrix))
            Painter.Draw(placed, inWorld: true);
    }
}
