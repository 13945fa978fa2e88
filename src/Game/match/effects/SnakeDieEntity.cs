/*
 * Shows a crash by letting one tween drive the age of a BangGraphic, which draws itself from that
 * age alone. The entity hides itself when the tween completes, and hiding hands the pooled data
 * back.
 */
namespace Coilnest.Game;

/// <summary>The bang where a snake's head has hit something.</summary>
public sealed class SnakeDieEntity : Entity
{
    private const float StaySeconds = 3;

    private EffectData? _data;

    [EntityLayout("SnakeDeath")]
    public static Node Build() => new Node("SnakeDeath") { SortOrder = ArenaOrder.Effects }.With<BangGraphic>();

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        _data = (EffectData)userData!;
        Node.Scale = _data.mScale;
        var bang = Node.Get<BangGraphic>();
        bang.Age = 0;
        // The linear run from 0 to 3 over 3 seconds makes the age equal the seconds elapsed.
        Node.Animate().InRealTime()
            .Value(0, StaySeconds, StaySeconds, age => bang.Age = age, Ease.Linear)
            .OnComplete(() => GameEntry.Entity.HideEntity(this));
    }

    protected override void OnHide(bool isShutdown, object? userData)
    {
        // Comes first, so that a bang hidden early leaves no tween to hide it again.
        Node.KillTweens();
        _data?.Recycle();
        _data = null;
    }
}
