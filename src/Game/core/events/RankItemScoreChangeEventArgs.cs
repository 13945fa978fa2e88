namespace Coilnest.Game;

/// <summary>The score of a snake in the live ranking has changed; nothing sends it.</summary>
public sealed class RankItemScoreChangeEventArgs : GameEventArgs<RankItemScoreChangeEventArgs>
{
    public int EntityID { get; private set; }

    public static RankItemScoreChangeEventArgs Create(int entityID)
    {
        var args = ReferencePool.Acquire<RankItemScoreChangeEventArgs>();
        args.RestStatus(entityID);
        return args;
    }

    public void RestStatus(int entityID) => EntityID = entityID;
}
