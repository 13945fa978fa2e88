namespace Coilnest.Game;

public abstract partial class BaseCharacterEntity
{
    private const float SurvivalInvincibleTime = 2;
    private const float MagnetReach = 4;
    private const float SpawnMarkerScale = 1.5f;

    private int _spawnId;

    /// <summary>The latest timer of each pick-up taken in this life. Its effect lasts while the timer runs.</summary>
    public Dictionary<int, GameTimer> m_PropTimerDic { get; } = [];

    /// <summary>Safe from other snakes, and harmless to them. Wall and ring still kill.</summary>
    public bool IsInvincible => HasBuff(Props.Invincibility);

    public bool HasBuff(int buffId) => m_PropTimerDic.TryGetValue(buffId, out var timer) && timer.IsRunning;

    /// <summary>How far the snake reaches for food.</summary>
    public float SnakeScale() => HasBuff(Props.Magnet) ? MagnetReach * M_Scale : M_Scale;

    /// <summary>Takes one of <see cref="Props"/>.</summary>
    /// <param name="scale">The size of the pick-up, which makes no difference to what it does.</param>
    public void EatProp(int propID, float scale = 1)
    {
        if (!Match.CanMove || m_Dead)
            return;
        if (propID != Props.Invincibility)
        {
            TakeProp(propID);
            return;
        }

        StartProp(propID, Mode == GameMode.Survival ? SurvivalInvincibleTime : Tuning.mInvincibleTime);
        Brightness = Tuning.Transparency;
    }

    /// <summary>Takes any pick-up but invincibility, which is the same for everybody.</summary>
    protected abstract void TakeProp(int propID);

    /// <summary>A pick-up that is still running is replaced, so its effect neither stacks nor ends early.</summary>
    protected void StartProp(int propID, float seconds, Action? onEnd = null)
    {
        m_PropTimerDic.GetValueOrDefault(propID)?.Cancel();
        m_PropTimerDic[propID] = GameTimer.After(seconds, onEnd);
    }

    /// <summary>
    /// Enters the running match: under the protection of a pick-up, and with a marker that says where.
    /// </summary>
    private void Arrive(int propID)
    {
        EatProp(propID);
        ShowSpawnEffect(true);
    }

    /// <summary>Shows a new spawn marker where the snake is, in place of the last one; or, without, hides it.</summary>
    public void ShowSpawnEffect(bool show)
    {
        if (_spawnId != 0)
            GameEntry.Entity.HideEntity(_spawnId);
        float growthTime = Tuning.SnakeCreateBodySectionTime * TargetLength;
        _spawnId = show
            ? GameEntry.Entity.ShowSpawnEntity(
                SnakeSpawnData.Create(EntityTypes.SpawnMarker, HeadPosition, M_Scale * SpawnMarkerScale, growthTime))
            : 0;
    }

    private void EndProps()
    {
        foreach (var timer in m_PropTimerDic.Values.Where(timer => timer.IsRunning))
        {
            timer.Cancel();
            timer.OnComplete?.Invoke();
        }

        m_PropTimerDic.Clear();
        ShowSpawnEffect(false);
    }
}
