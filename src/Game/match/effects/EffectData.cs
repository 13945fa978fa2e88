namespace Coilnest.Game;

/// <summary>What an effect on the arena is shown with.</summary>
public sealed class EffectData(int typeId, float scale) : EntityData(typeId)
{
    public float mScale => scale;
}
