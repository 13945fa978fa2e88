namespace Coilnest.Game;

/// <summary>
/// Draws what tells a snake's state at a glance: the effects that its pick-ups have started, its boost, its team and
/// the quality of its skin. Each effect is a function of the time since it was started, so there is nothing to pool.
/// Lengths are in snake widths.
/// </summary>
public sealed class SnakeEffectsGraphic : SnakeGraphic
{
    /// <summary>The shield blinks for this many seconds before it goes.</summary>
    private const float ShieldWarning = 0.7f;

    private const int SparklesPerQuality = 2;

    private bool IsTeammate => Snake is AIEntity && Snake.GetTeamId() == GameService.Instance.Player?.GetTeamId();

    protected override void Draw(Painter painter)
    {
        if (Snake.IsDead())
            return;
        DrawSparkles(painter);
        if (Snake.isSpeedUpMode || Snake.HasBuff(Props.Speed))
            DrawStreaks(painter);
        if (Snake.MagnetEffect.IsShown)
            DrawMagnet(painter);
        if (Snake.TurnToEffect.IsShown)
            AtHead(painter, Art.Turn, Vector2.Zero, 2.2f, -360 * Cycle(0.8f), Color.White);
        if (Snake.InvincibleEffect.IsShown)
            DrawShield(painter);
        if (Snake.MultiScoreEffect is { IsShown: true } timesFive)
        {
            float phase = -timesFive.ShownAt;
            AtHead(painter, Art.TimesFive, new(1.1f, 1.1f), 1.1f + 0.1f * Wave(2, 2 * phase), 8 * Wave(1, phase),
                Color.White);
        }
        if (IsTeammate)
            AtHead(painter, Art.TeamMark, new(0, 1.25f + 0.08f * Wave(1)), 0.7f, 0, Hue.Pink.Light);
        if (Snake is PlayerEntity player)
            AtHead(painter, Art.Arrow, player.Course * 2, 0.6f, Angles.Facing(player.Course), Color.White);
    }

    private void AtHead(Painter painter, Picture picture, Vector2 offset, float width, float rotation, Color color)
    {
        float size = Snake.M_Scale;
        painter.DrawSprite(picture, Snake.HeadPosition + offset * size, width * size, rotation, color);
    }

    private void DrawShield(Painter painter)
    {
        bool isEnding = Snake.m_PropTimerDic.TryGetValue(Props.Invincibility, out var timer)
            && timer.Remaining < ShieldWarning;
        var color = Color.White.WithAlpha(isEnding ? 0.55f + 0.45f * Wave(6) : 1);
        AtHead(painter, Art.Shield, Vector2.Zero, 2.5f + 0.08f * Wave(2), 0, color);

        var segments = Snake.SnakeBodyList;
        int index = SDKManager.Instance.InvincibleAnimBodyIndex;
        for (int i = 0; i < 3 && index < segments.Count; i++)
        {
            var orbit = Angles.ToDirection(360 * Cycle(1.2f, i / 3f)) * Snake.M_Scale;
            painter.DrawSprite(Art.Spark, segments[index].BodyPosition + orbit, 0.55f * Snake.M_Scale, 0, color);
        }
    }

    /// <summary>Rings close in on the head from as far as the magnet reaches.</summary>
    private void DrawMagnet(Painter painter)
    {
        float reach = Snake.SnakeScale() / Snake.M_Scale;
        for (int i = 0; i < 2; i++)
        {
            float age = Cycle(0.9f, i / 2f - 0.9f * Snake.MagnetEffect.ShownAt);
            var color = Color.White.WithAlpha(0.8f * float.SinPi(age));
            AtHead(painter, Art.MagnetField, Vector2.Zero, float.Lerp(2 * reach, 1.5f, age), 50 * age, color);
        }
    }

    /// <summary>Streaks of wind run down both sides of the neck.</summary>
    private void DrawStreaks(Painter painter)
    {
        const int Count = 8;
        const int NeckLength = 9;
        var segments = Snake.SnakeBodyList;
        for (int i = 0; i < Count && segments.Count >= NeckLength; i++)
        {
            float age = Cycle(2.4f, Scatter(i + 1));
            var segment = segments[Math.Min((int)(age * NeckLength), NeckLength - 1)];
            var up = UpOf(segment);
            var side = new Vector2(up.Y, -up.X) * (i % 2 == 0 ? 1 : -1) * (0.75f + 0.13f * (i / 2)) * Snake.M_Scale;
            var color = Color.White.WithAlpha(0.8f * float.SinPi(age));
            painter.DrawSprite(Art.Streak, segment.BodyPosition + side, 1.5f * Snake.M_Scale, up, color);
        }
    }

    /// <summary>The finer the skin, the more sparkles twinkle on the front of the body.</summary>
    private void DrawSparkles(Painter painter)
    {
        const float PerSecond = 0.9f;
        const int SparklingLength = 24;
        int quality = Snake.ShownVFX + 1;
        var segments = Snake.SnakeBodyList;
        for (int i = 0; i < (quality - 1) * SparklesPerQuality && segments.Count > 0; i++)
        {
            // Each twinkle is somewhere else.
            float phase = Scatter(Snake.Id + i);
            int twinkle = (int)(Time.Now * PerSecond + phase) * 31 + i * 7;
            float age = Cycle(PerSecond, phase);
            var segment = segments[twinkle % Math.Min(segments.Count, SparklingLength)];
            var offset = Angles.ToDirection(360 * Scatter(twinkle)) * (0.45f + 0.4f * age) * Snake.M_Scale;
            float width = 0.55f * float.SinPi(age) * Snake.M_Scale;
            painter.DrawSprite(Art.Spark, segment.BodyPosition + offset, width, 60 * age, Hue.OfQuality(quality).Light);
        }
    }
}
