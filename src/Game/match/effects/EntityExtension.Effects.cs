/*
 * Pairs each effect's entity class with the group it is shown in, and passes its data through
 * unchanged.
 */
namespace Coilnest.Game;

public static partial class EntityExtension
{
    extension(EntityComponent entities)
    {
        public int ShowEffectEntity(EffectData data) => entities.ShowEntity<EffectEntity>(EntityGroups.Effect, data);

        public int ShowPropEffectEntity(PropEffectData data) =>
            entities.ShowEntity<PropsEffectEntity>(EntityGroups.Prop, data);
    }
}
