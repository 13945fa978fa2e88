namespace Coilnest.Game;

/// <summary>
/// A computer snake's show data as a record of its own. Computer snakes are shown with their roster record instead.
/// </summary>
public sealed class AIEntityData(int originalScore, bool invincible, int id, int realAIID, string realAIName)
    : EntityData(EntityTypes.Snake)
{
    public int OriginalScore => originalScore;

    public bool Invincible => invincible;

    public int ID => id;

    public int RealAIID => realAIID;

    public string RealAIName => realAIName;
}
