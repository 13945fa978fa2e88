namespace Coilnest.Game;

/// <summary>What a snake is shown with: the roster record that it plays for.</summary>
public sealed class SnakeEntityDataNew(int entityId, FakeAIData data) : EntityData(entityId, EntityTypes.Snake)
{
    public FakeAIData mFakeAIData => data;
}
