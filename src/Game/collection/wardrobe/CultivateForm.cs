namespace Coilnest.Game;

/// <summary>The wardrobe page that lengthens the timed pick-ups, by raising their talents.</summary>
public sealed class CultivateForm() : WardrobePage(page: 1)
{
    private const int RowCount = 5;

    private CultivateItem[] _items = [];

    /// <summary>The talents, in the order of the rows.</summary>
    public static IReadOnlyList<int> TalentIds { get; } =
        [.. Enumerable.Range(1, RowCount).Select(CultivateItem.TalentAt)];

    public void RefreshData() => Array.ForEach(_items, item => item.RefreshData());

    public override void CloseForm() => Array.ForEach(_items, item => item.ShowHint(false));

    protected override void OnInit() =>
        _items = [.. Node.Find("Grid").Children.Take(RowCount)
            .Select((row, index) => new CultivateItem(row, index + 1))];

    protected override void OnShow() => RefreshData();
}
