namespace Coilnest.Game;

/// <summary>What a pick-up's effect is shown with: the entity it goes with.</summary>
public sealed class PropEffectData : EntityData
{
    public PropEffectData(int typeId, int parentEntityId)
        : base(typeId) => ParentEntityId = parentEntityId;
}
