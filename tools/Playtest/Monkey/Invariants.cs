/*
 * Throws a PlaytestException at the first broken rule it finds. Check looks at the balances first,
 * then at the queue of pop-ups, and last at the texts on screen. It changes nothing itself, so it
 * can run between any two actions.
 */
namespace Coilnest.Playtest;

/// <summary>What must hold whatever the player does.</summary>
internal static class Invariants
{
    public static void Check()
    {
        foreach (var (name, amount) in Balances())
        {
            if (amount < 0)
                throw new PlaytestException($"The balance of {name} is negative: {amount}.");
        }

        if (UIManager.Instance.PlaceholderFormId.Any(serialId => GameEntryBase.UI.GetUIForm(serialId) == null))
            throw new PlaytestException("The queue of pop-ups waits for a form that has closed.");

        foreach (var node in Sight.Shown(Stage.Current.Root))
        {
            if (node.TryGet<Text>() is { Enabled: true } text && IsUnfinished(text.Value) && Driver.IsVisible(node))
                throw new PlaytestException($"{node.Path} shows '{text.Value}'.");
        }
    }

    /// <summary>
    /// A placeholder that was never filled gives the text away: "Level {0}" fails where "Level 3"
    /// passes.
    /// </summary>
    private static bool IsUnfinished(string text) =>
        text.Contains(LocalizationComponent.NoKeyMarker) || text.Contains(LanguageChange.NoTextMarker)
        || text.Contains("{0}");

    /// <summary>
    /// The collection is filled before the loop in Check starts, so all amounts are read up front.
    /// They become doubles so that one test fits them all.
    /// </summary>
    private static IEnumerable<(string Name, double Amount)> Balances() =>
    [
        ("coins", MergeService.Instance.GetToken().ToDouble()),
        ("nutrient", CurrencyManager.NutrientCount),
        .. from goods in Tables.All<ZKGoodsInfo>()
           select ($"goods {goods.Id}", (double)PropService.Instance.GetCount(goods.Id)),
        .. from skin in Tables.All<ZKSkinInfo>()
           select ($"skin {skin.Id}", (double)SkinService.Instance.CopiesOf(skin.Id)),
        .. from eggs in EggStorageManager.Instance.EggStorageDic
           select ($"stored eggs of quality {eggs.Key}", (double)eggs.Value),
    ];
}
