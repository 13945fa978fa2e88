/*
 * Shows a turning marker for as long as a snake needs to come out, up to a limit, then shrinks it
 * and hides it. The pooled data is held from show to hide, then recycled.
 */
namespace Coilnest.Game;

/// <summary>The whirl that a new snake crawls out of.</summary>
public sealed class SnakeSpawnEntity : Entity
{
    private const float LongestStay = 2;
    private const float DegreesPerSecond = -240;

    private SnakeSpawnData? _data;

    [EntityLayout("SpawnMarker")]
    public static Node Build() => new Node("SpawnMarker") { SortOrder = ArenaOrder.SpawnMarkers }
        .With(new Image { Picture = ArenaArt.Instance.Portal }).Sized(2.8f);

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        var data = _data = (SnakeSpawnData)userData!;
        Node.SetScale(data.Scale);
        // With a Time of 5 the wait is cut to 2 seconds; the shrink to 0.3 then takes another 0.3
        // seconds.
        Node.Animate()
            .At(MathF.Min(data.Time, LongestStay)).ScaleTo(0.3f, 0.3f)
            .OnComplete(() => GameEntry.Entity.HideEntity(this));
    }

    protected override void OnHide(bool isShutdown, object? userData)
    {
        Node.KillTweens();
        _data?.Recycle();
        _data = null;
    }

    /// <summary>
    /// Scaled by the elapsed time, so a full turn takes 1.5 seconds at any frame rate.
    /// </summary>
    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds) =>
        Node.Rotation += DegreesPerSecond * elapseSeconds;
}
