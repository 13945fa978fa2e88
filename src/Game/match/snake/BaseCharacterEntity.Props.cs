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
    public bool m_Invincible { get; private set; }

    public bool IsInvincible => m_Invincible;

    /// <summary>Gains count five times.</summary>
    public bool m_MultiScore { get; private set; }

    /// <summary>Food is drawn in from further away.</summary>
    public bool isHasMagnet { get; private set; }

    /// <summary>The shield about the head and along the neck.</summary>
    public SnakeEffect InvincibleEffect { get; } = new();

    /// <summary>The "×5" beside the head.</summary>
    public SnakeEffect MultiScoreEffect { get; } = new();

    /// <summary>The rings that close in on the head.</summary>
    public SnakeEffect MagnetEffect { get; } = new();

    /// <summary>The swirl about the head of a snake that turns faster.</summary>
    public SnakeEffect TurnToEffect { get; } = new();

    public bool HasBuff(int buffId) => m_PropTimerDic.TryGetValue(buffId, out var timer) && timer.IsRunning;

    /// <summary>How far the snake reaches for food.</summary>
    public float SnakeScale() => isHasMagnet ? MagnetReach * M_Scale : M_Scale;

    /// <summary>
    /// Takes one of <see cref="Props"/>. Invincibility is the same for every snake and is taken here; each kind of
    /// snake takes the others as <see cref="IsOwnProp"/> allows.
    /// </summary>
    /// <param name="scale">The size of the pick-up, which makes no difference to what it does.</param>
    public virtual void EatProp(int propID, float scale = 1)
    {
        if (Match.CanMove && !m_Dead && propID == Props.Invincibility)
            StartProp(propID, Mode == GameMode.Survival ? SurvivalInvincibleTime : Tuning.mInvincibleTime);
    }

    public void ShowInvincibleAnim(bool state)
    {
        m_Invincible = state;
        InvincibleEffect.Show(state);
    }

    public void PlayMultiScoreEffect(bool play) => MultiScoreEffect.Show(play);

    public void PlayMagnetEffect(bool play)
    {
        isHasMagnet = play;
        MagnetEffect.Show(play);
    }

    public void PlayTurnToEffect(bool play) => TurnToEffect.Show(play);

    /// <summary>A gem picked up counts for the match's rewards.</summary>
    public virtual void GetDiamond()
    {
        if (Match.CanMove)
            Record.Diamond += Tuning.CoinValue;
    }

    /// <summary>A token picked up counts for the match's rewards.</summary>
    public virtual void GetToken()
    {
        if (Match.CanMove)
            Record.Token++;
    }

    /// <summary>Whether a pick-up is left to the kind of snake: any but invincibility, while it may move.</summary>
    protected bool IsOwnProp(int propID) => Match.CanMove && !m_Dead && propID != Props.Invincibility;

    /// <summary>A pick-up that is still running is replaced, so its effect neither stacks nor ends early.</summary>
    protected void StartProp(int propID, float seconds, Action? onEnd = null)
    {
        m_PropTimerDic.GetValueOrDefault(propID)?.Cancel();
        SwitchProp(propID, on: true);
        m_PropTimerDic[propID] = GameTimer.After(seconds, () =>
        {
            SwitchProp(propID, on: false);
            onEnd?.Invoke();
        });
    }

    /// <summary>Starts or ends what a pick-up does to every snake, and the effect that shows it.</summary>
    private void SwitchProp(int propID, bool on)
    {
        switch (propID)
        {
            case Props.Invincibility:
                SwitchInvincibility(on);
                break;
            case Props.ScoreMultiplier:
                m_MultiScore = on;
                PlayMultiScoreEffect(on);
                break;
            case Props.Magnet:
                PlayMagnetEffect(on);
                break;
            case Props.Turning:
                PlayTurnToEffect(on);
                break;
        }
    }

    /// <summary>Invincibility lights the snake up; at its end a boost keeps the light, else it goes in the next step.</summary>
    private void SwitchInvincibility(bool on)
    {
        if (on)
            value = Tuning.Transparency;
        if (on || !isSpeedUpMode)
            ChangeBrightness();
        ShowInvincibleAnim(on);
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

    /// <summary>At death every pick-up that is still running ends, as if its time had run out.</summary>
    private void EndProps()
    {
        foreach (var timer in m_PropTimerDic.Values.Where(timer => timer.IsRunning))
        {
            timer.Cancel();
            timer.OnComplete?.Invoke();
        }

        m_PropTimerDic.Clear();
    }

    /// <summary>A life that is hidden drops its pick-ups without their ends: the next life starts afresh anyway.</summary>
    private void CancelProps()
    {
        foreach (var timer in m_PropTimerDic.Values)
            timer.Cancel();
        m_PropTimerDic.Clear();
    }

    /// <summary>A new life starts with no pick-up and no effect.</summary>
    private void ResetProps()
    {
        ShowInvincibleAnim(false);
        m_MultiScore = false;
        PlayMultiScoreEffect(false);
        PlayMagnetEffect(false);
        PlayTurnToEffect(false);
    }
}
