namespace Coilnest.Game;

/// <summary>Any goods' icon, which pops out to a place nearby, rests, and flies to its target.</summary>
public sealed class UIPropEffectEntity : UIRewardEffectEntity<UIPropEffectEntityData>
{
    private const float GemSize = 145;
    private const float IconSize = 100;
    private const float Spread = 400;

    protected override IEnumerable<Wait> Fly(UIPropEffectEntityData data)
    {
        Launch(data.Icon, data.PropType == PropType.Diamond ? GemSize : IconSize);
        var nearby = new Vector2(Rng.Decoration.Range(-Spread, Spread), Rng.Decoration.Range(-Spread, Spread));
        var flight = Node.Animate().MoveToWorld(data.Position + nearby, 0.3f).Then(0.3f)
            .MoveToWorld(data.TargetPos, 0.7f);
        yield return Wait.Seconds(flight.Duration + 0.8f);
        Land();
    }
}
