using SkiaSharp;

namespace Coilnest.Engine;

/// <summary>
/// The sprites of the frames that a painter drew while this was handed to it, batch by batch, so that they can be drawn
/// again bare: the least that those frames could have cost. Replay them before the painter draws its next frame, which
/// copies the pictures new to the atlas onto its page and lets go of the rasters that they were drawn from.
/// </summary>
public sealed class SpriteRecording
{
    private readonly List<Batch> _batches = [];

    public int SpriteCount => _batches.Sum(batch => batch.Sources.Length);

    /// <summary>Draws the recorded sprites again, one <c>DrawAtlas</c> a batch, and nothing else.</summary>
    public void Replay(SKCanvas canvas)
    {
        canvas.ResetMatrix();
        foreach (var batch in _batches)
        {
            canvas.DrawAtlas(
                batch.Page, batch.Sources, batch.Placements, batch.Colors, batch.Blend, batch.Sampling);
        }
    }

    public void Clear() => _batches.Clear();

    internal void Add(SKImage page, ReadOnlySpan<SKRect> sources, ReadOnlySpan<SKRotationScaleMatrix> placements,
        ReadOnlySpan<SKColor> colors, SKSamplingOptions sampling, SKBlendMode blend) =>
        _batches.Add(new(page, sources.ToArray(), placements.ToArray(), colors.ToArray(), sampling, blend));

    private sealed record Batch(
        SKImage Page, SKRect[] Sources, SKRotationScaleMatrix[] Placements, SKColor[] Colors, SKSamplingOptions Sampling,
        SKBlendMode Blend);
}
