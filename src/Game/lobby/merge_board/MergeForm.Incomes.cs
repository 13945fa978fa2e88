namespace Coilnest.Game;

// The amounts of coins that float up from the board.
public abstract partial class MergeForm
{
    private const float IncomePhase = 0.3f;
    private const float FirstRise = 100, WholeRise = 140;

    /// <summary>A text that starts no higher than this stays on the screen to its end.</summary>
    private const float HighestStart = Screen.Height - WholeRise - 30;

    private Node _incomeTemplate = null!;
    private UObjPool<Node> _incomeItemPool = null!;

    /// <summary>Floats an amount of coins up from a point.</summary>
    /// <param name="keepOnScreen">Whether to start it low enough that it rises to its end on the screen.</param>
    public void ShowIncome(string amount, Vector2 position, bool keepOnScreen)
    {
        GameEntry.Sound.PlaySoundById(Sounds.Income);
        var income = new MergeIncomeItem(_incomeItemPool.GetObject(_incomeTemplate.Parent!, Vector2.One));
        var item = income.Group;
        income.Num.Value = amount;
        item.WorldPosition = keepOnScreen ? position with { Y = MathF.Min(position.Y, HighestStart) } : position;
        item.Alpha = 0;
        item.Animate().WhileActive().OnEnd(() => _incomeItemPool.ReleaseObject(item))
            .MoveTo(item.Position + new Vector2(0, FirstRise), IncomePhase).FadeTo(1, IncomePhase)
            .Then(IncomePhase).MoveTo(item.Position + new Vector2(0, WholeRise), IncomePhase)
            .FadeTo(0, IncomePhase);
    }
}
