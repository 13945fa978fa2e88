namespace Coilnest.Game;

// The amounts of coins that float up from the board.
public abstract partial class MergeForm
{
    private const float IncomePhase = 0.3f;
    private const float FirstRise = 100, LastRise = 40;

    /// <summary>The floating income texts, the oldest first; a hidden one is free to be used again.</summary>
    protected List<MergeIncomeItem> IncomeItemPool { get; } = [];

    /// <summary>Floats an amount of coins up from a point.</summary>
    /// <param name="keepOnScreen">Whether to move it in from the right edge of the lobby, should it stick out.</param>
    public void ShowIncome(string amount, Vector2 position, bool keepOnScreen)
    {
        var income = SpawnIncomeItemPool();
        var item = income.Group;
        income.Num.Value = amount;
        item.WorldPosition = position;
        if (keepOnScreen)
        {
            item.Get<Arrangement>().Arrange();
            float right = item.WorldRect.Max.X, formRight = Node.WorldRect.Max.X;
            if (!Node.WorldRect.Contains(item.WorldRect.Max))
                item.WorldPosition += new Vector2(formRight - right, 0);
        }

        IncomeTween(income);
    }

    /// <summary>The oldest income text if it has finished floating, else a new copy of it. It joins the end.</summary>
    public MergeIncomeItem SpawnIncomeItemPool()
    {
        var oldest = IncomeItemPool[0];
        MergeIncomeItem item;
        if (oldest.Group.Active)
            item = new(oldest.Group.Clone(oldest.Group.Parent));
        else
        {
            IncomeItemPool.RemoveAt(0);
            item = oldest;
        }

        item.Group.Active = true;
        IncomeItemPool.Add(item);
        return item;
    }

    /// <summary>An income text has finished floating, and waits to be used again.</summary>
    public static void DespawnIncomeItemPool(MergeIncomeItem item) => item.Group.Active = false;

    /// <summary>The text rises and fades in, waits, then rises a little further and fades out.</summary>
    private static void IncomeTween(MergeIncomeItem income)
    {
        GameEntry.Sound.PlaySoundById(Sounds.Income);
        var item = income.Group;
        var start = item.Position;
        item.Alpha = 0;
        item.Animate().WhileActive().OnEnd(() => DespawnIncomeItemPool(income))
            .MoveTo(start + new Vector2(0, FirstRise), IncomePhase).FadeTo(1, IncomePhase)
            .Then(IncomePhase).MoveTo(start + new Vector2(0, FirstRise + LastRise), IncomePhase)
            .FadeTo(0, IncomePhase);
    }
}
