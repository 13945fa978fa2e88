namespace Coilnest.Game;

/// <summary>The wardrobe page that lengthens the timed pick-ups, by raising their talents.</summary>
public sealed class CultivateForm() : WardrobePage(page: 1)
{
    private CultivateItem[] _items = [];

    /// <summary>The talents, in the order of the rows.</summary>
    public static IReadOnlyList<int> TalentIds { get; } =
        [Talents.Speed, Talents.Vision, Talents.ScoreMultiplier, Talents.Magnet, Talents.Turning];

    public void RefreshData() => Array.ForEach(_items, item => item.RefreshData());

    public override void CloseForm() => Array.ForEach(_items, item => item.ShowHint(false));

    protected override void OnInit() =>
        _items = [.. Node.Find("Grid").Children.Zip(TalentIds, (row, id) => new CultivateItem(row, id))];

    protected override void OnShow() => RefreshData();
}
