namespace Coilnest.Game;

/// <summary>The amounts of coins that float up from the board.</summary>
internal sealed class MergeIncomeTexts(Node template)
{
    private const float Phase = 0.3f;
    private const float FirstRise = 100, WholeRise = 140;

    /// <summary>A text that starts no higher than this stays on the screen to its end.</summary>
    private const float HighestStart = Screen.Height - WholeRise - 30;

    private readonly UObjPool _pool = new(template);

    public void ShowIncome(string amount, Vector2 position)
    {
        GameEntry.Sound.PlaySoundById(Sounds.Income);
        var income = new MergeIncomeItem(_pool.GetObject(template.Parent!, Vector2.One));
        var item = income.Group;
        income.Num.Value = amount;
        (item.WorldPosition, item.Alpha) = (position with { Y = MathF.Min(position.Y, HighestStart) }, 0);
        item.Animate().WhileActive().OnEnd(() => _pool.ReleaseObject(item))
            .MoveTo(item.Position + new Vector2(0, FirstRise), Phase).FadeTo(1, Phase)
            .Then(Phase).MoveTo(item.Position + new Vector2(0, WholeRise), Phase).FadeTo(0, Phase);
    }
}
