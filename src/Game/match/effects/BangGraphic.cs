namespace Coilnest.Game;

/// <summary>A comic-strip crash: a flash, a shock wave, smoke and stars, and a skull that floats away.</summary>
public sealed class BangGraphic : ArenaGraphic
{
    private const int Puffs = 7;
    private const int Stars = 6;

    /// <summary>Seconds since the crash.</summary>
    public float Age { get; set; }

    protected override void Draw(Painter painter)
    {
        if (Phase(0, 0.45f) is { } wave)
            painter.DrawSprite(Art.Ring, default, 6.5f * Ease.OutCubic.At(wave), 0, Color.White.WithAlpha(1 - wave));

        if (Phase(0.05f, 0.7f) is { } smoke)
            DrawOutwards(painter, Art.Puff, Puffs, reach: 1.9f, width: 1.25f, smoke);

        if (Phase(0, 0.26f) is { } flash)
            painter.DrawSprite(Art.Burst, default, 2.8f * MathF.Sqrt(float.SinPi(flash)), 25 * flash, Color.White);

        if (Phase(0, 0.85f) is { } stars)
            DrawOutwards(painter, Art.Star, Stars, reach: 3.2f, width: 0.75f, stars);

        if (Phase(0.35f, 1.3f) is { } rise)
        {
            var position = new Vector2(0.2f * float.SinPi(3 * rise), 2.2f * rise);
            var color = Color.White.WithAlpha(1 - Ease.InCubic.At(rise));
            painter.DrawSprite(Art.Skull, position, 1.2f * Ease.OutBack.At(4 * rise), 0, color);
        }
    }

    private static void DrawOutwards(Painter painter, Picture picture, int count, float reach, float width, float t)
    {
        for (int i = 0; i < count; i++)
        {
            float luck = Scatter(i + count);
            var position = Angles.ToDirection(360 * (i + luck / 2) / count) * reach * (0.7f + 0.3f * luck);
            float size = width * (1 - Ease.InCubic.At(t));
            painter.DrawSprite(picture, position * Ease.OutCubic.At(t), size, 360 * luck + 120 * t, Color.White);
        }
    }

    /// <summary>How far along a part of the crash is, from 0 to 1; none before and after it.</summary>
    private float? Phase(float start, float seconds) => (Age - start) / seconds is > 0 and < 1 and var t ? t : null;
}
