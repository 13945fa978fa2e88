namespace Coilnest.Game;

public static partial class EntityExtension
{
    extension(EntityComponent entities)
    {
        public int ShowMapEntity() => entities.ShowEntity<MapEntity>(EntityGroups.Map, new PlainData(EntityTypes.Map));

        public int ShowBorderRoundEntity() =>
            entities.ShowEntity<BorderRoundEntity>(EntityGroups.Map, new PlainData(EntityTypes.Ring));

        public int ShowPlayerEntity(SnakeEntityDataNew data) =>
            entities.ShowEntity<PlayerEntity>(EntityGroups.Player, data);

        public int ShowAIEntity(SnakeEntityDataNew data) => entities.ShowEntity<AIEntity>(EntityGroups.Player, data);

        public int ShowSpawnEntity(SnakeSpawnData data) =>
            entities.ShowEntity<SnakeSpawnEntity>(EntityGroups.Prop, data);

        public int ShowSnakeDieEntity(EffectData data) =>
            entities.ShowEntity<SnakeDieEntity>(EntityGroups.Effect, data);

        public int ShowNumberEntity(NumberData data) => entities.ShowEntity<NumberEntiy>(EntityGroups.Effect, data);
    }

    /// <summary>For the entities that need to be told nothing.</summary>
    private sealed class PlainData(int typeId) : EntityData(typeId);
}
