namespace Coilnest.Game;

public abstract partial class BaseCharacterEntity
{
    private const int FlashSwitches = 4;
    private const float FlashSeconds = 0.05f;

    private int _foodCount = 1;

    /// <summary>Set once by <see cref="Dead"/>, and cleared by the next life.</summary>
    public bool m_Dead { get; private set; }

    /// <summary>Seconds that a dead snake lies still before it starts to flash.</summary>
    protected virtual float FlashDelay => 0;

    public bool IsDead() => m_Dead;

    /// <summary>Kills the snake. Harmless twice.</summary>
    public virtual void Dead()
    {
        if (m_Dead)
            return;
        EffectService.Instance.ShowSnakeDie(HeadPosition, M_Scale);
        ShowSpawnEffect(false);
        PlayExpressionByType(ExpressionSceneType.Dead);
        m_Dead = true;
        EndProps();
        StartRoutine(ChangeColor());
        Match.RemoveSnake(this);
    }

    /// <summary>Another snake has run into this one.</summary>
    public virtual void AddKillNums()
    {
        Record.Kill++;
        ReactToKill();
    }

    /// <summary>The body has become food, and the entity is hidden.</summary>
    protected virtual void OnTurnedToFood()
    {
    }

    /// <summary>The flash of a dead snake, which ends with its body turning into food.</summary>
    public IEnumerable<Wait> ChangeColor()
    {
        if (FlashDelay > 0)
            yield return Wait.Seconds(FlashDelay);
        (value, hideValue) = (0, 0);
        ChangeBrightness();
        for (int i = 0; i < FlashSwitches; i++)
        {
            yield return Wait.Seconds(FlashSeconds);
            hideValue = 1 - hideValue;
            ChangeBrightness();
        }

        yield return Wait.NextFrame;
        HideMyBody();
    }

    /// <summary>Turns the body into food and hides the snake; the player's then waits for what comes next.</summary>
    public void HideMyBody()
    {
        _bodyPos.Clear();
        ClearAllBody(isPos: true);
        TakeOffSkin();
        Match.MapEntity?.TurnToFood(M_Scale, m_Score, _foodCount, [.. _bodyPos]);
        GameEntry.Entity.HideEntity(Id);
        OnTurnedToFood();
    }
}
