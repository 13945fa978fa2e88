namespace Coilnest.Game;

/// <summary>The amounts of coins that float up from the board.</summary>
internal sealed class MergeIncomeTexts(Node template)
{
    private const float Phase = 0.3f;

    private readonly UObjPool _pool = new(template);

    public void ShowIncome(string amount, Vector2 position)
    {
        GameEntry.Sound.PlaySoundById(Sounds.Income);
        var item = _pool.GetObject(template.Parent!, Vector2.One);
        item.Find<Text>("Text").Value = amount;
        (item.WorldPosition, item.Alpha) = (position, 0);
        item.Animate().WhileActive().OnEnd(() => _pool.ReleaseObject(item))
            .MoveTo(item.Position + new Vector2(0, 100), Phase).FadeTo(1, Phase)
            .Then(Phase).MoveTo(item.Position + new Vector2(0, 140), Phase).FadeTo(0, Phase);
    }
}
