/*
 * Gives callers a typed way to show the entities of a match, as EffectService does for a snake's
 * death. Each method fixes the entity class and its group, and returns what ShowEntity returns.
 */
namespace Coilnest.Game;

public static partial class EntityExtension
{
    extension(EntityComponent entities)
    {
        public int ShowMapEntity(MapEntityData data) => entities.ShowEntity<MapEntity>(EntityGroups.Map, data);

        public int ShowBorderRoundEntity(BorderRoundEntityData data) =>
            entities.ShowEntity<BorderRoundEntity>(EntityGroups.Map, data);

        public int ShowPlayerEntity(SnakeEntityDataNew data) =>
            entities.ShowEntity<PlayerEntity>(EntityGroups.Player, data);

        // Takes the same data and group as the player's snake; only the entity class differs.
        public int ShowAIEntity(SnakeEntityDataNew data) => entities.ShowEntity<AIEntity>(EntityGroups.Player, data);

        // Spawn markers share the Prop group with the glow of pick-ups.
        public int ShowSpawnEntity(SnakeSpawnData data) =>
            entities.ShowEntity<SnakeSpawnEntity>(EntityGroups.Prop, data);

        public int ShowSnakeDieEntity(EffectData data) =>
            entities.ShowEntity<SnakeDieEntity>(EntityGroups.Effect, data);

        public int ShowNumberEntity(NumberData data) => entities.ShowEntity<NumberEntiy>(EntityGroups.Effect, data);

        public int ShowEffectEntity(EffectData data) => entities.ShowEntity<EffectEntity>(EntityGroups.Effect, data);

        public int ShowPropEffectEntity(PropEffectData data) =>
            entities.ShowEntity<PropsEffectEntity>(EntityGroups.Prop, data);
    }
}
