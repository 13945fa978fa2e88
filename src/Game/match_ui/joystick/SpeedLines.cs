/*
 * Draws a fixed set of streaks from the clock alone, each with its own scattered phase, so no
 * state is kept between frames.
 */
namespace Coilnest.Game;

/// <summary>Streaks that rush outwards along the rim of the screen.</summary>
public sealed class SpeedLines : ArenaGraphic
{
    private const int Count = 22;
    private const float Length = 260;
    private const float PassesPerSecond = 2.6f;

    private Picture Streak => field ??= ArenaArt.Load("Battle/speed_line");

    protected override void Draw(Painter painter)
    {
        for (int i = 0; i < Count; i++)
        {
            float progress = Cycle(PassesPerSecond, Scatter(i));
            // Shares the phase of progress, so a streak takes a new angle when its pass number
            // steps up, within its own share of the circle.
            int pass = (int)(Time.Now * PassesPerSecond + Scatter(i));
            var way = Angles.ToDirection(360 * (i + Scatter(pass + i)) / Count) * painter.Rect.Size / 2;
            painter.DrawSprite(Streak, way * float.Lerp(0.85f, 1.3f, progress), Length, Angles.Of(way),
                Color.White.WithAlpha(0.4f * float.SinPi(progress)));
        }
    }
}
