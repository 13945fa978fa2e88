/*
 * Fills a scrolling list with one MergeShopItem per merge-table row and runs the currency header
 * alongside. The rows get the list's own refresh as their callback, so a purchase in one redraws
 * what the list shows.
 */
namespace Coilnest.Game;

/// <summary>Sells the snakes of the merge board, one row a level.</summary>
public sealed class MergeShopForm : PopupForm
{
    /// <summary>The list first opens this many rows before the best level.</summary>
    private const int RowsBehind = 3;

    private ScrollList _list = null!;
    private CurrencyNode _header = null!;

    protected override void InitForm()
    {
        base.InitForm();
        _header = new(Node.Find("CurrencyNode"));
        _list = Contain.Find<ScrollList>("Scroll View");
        // Levels start at 1 and list indexes at 0.
        _list.Bind(node => new MergeShopItem(node, _list.RefreshViewItem), (item, index) => item.SetData(index + 1));
        Contain.OnClick("OnButtonClose", () => Dismiss());
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        _header.OnOpen();
        // Read before the count is set, as it tells a first opening from a later one, which makes
        // no jump. At level 10 the jump gets index 7; below 3 it is held at 0.
        bool isFirstTime = _list.ChildCount == 0;
        _list.ChildCount = Tables.All<ZKMergeInfo>().Count;
        if (isFirstTime)
            _list.JumpToViewItem(Math.Max(0, MergeService.Instance.Data.MergeLevel - RowsBehind));
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        _header.OnClose();
        base.OnClose(isShutdown, userData);
    }
}
