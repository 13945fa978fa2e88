/*
 * Opening passes the goods through CheckGoodsPack into _sums and lays out a cell for each; a click
 * on the backdrop then grants that same list and dismisses the form. Closing hides the cells but
 * keeps them, and RefreshData reuses them at the next opening, cloning more only when there are
 * too few.
 */
namespace Coilnest.Game;

/// <summary>
/// A plainer reward pop-up: the goods of a <see cref="RewardData"/> in one or two rows, granted at a click anywhere.
/// </summary>
public sealed class CurrencyRewardForm : PopupForm
{
    private const int MostInOneRow = 5;
    private const float TwoRowScale = 0.68f;
    private const float TwoRowOffset = 125;

    private readonly List<CurrencyRewardItem> mRewardList = [];
    private List<GoodsData> _sums = [];
    private Node mGrid1 = null!;
    private Node mGrid2 = null!;

    protected override void InitForm()
    {
        base.InitForm();
        (mGrid1, mGrid2) = (Contain.Find("Grid/Grid1"), Contain.Find("Grid/Grid2"));
        Node.OnClick(BackdropName, OnBackgroundClick);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        _sums = RewardData.CheckGoodsPack((userData as RewardData?)?.mGoodsList ?? []);
        RefreshData();
        GameEntry.Sound.PlaySoundById(Sounds.AwardFly);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        mRewardList.ForEach(cell => cell.Hide());
        base.OnClose(isShutdown, userData);
    }

    /// <summary>Two rows are dealt in turns.</summary>
    private void RefreshData()
    {
        int rows = _sums.Count > MostInOneRow ? 2 : 1;
        float scale = rows == 1 ? 1 : TwoRowScale;
        float pitch = RewardLayout.CardPitch * scale;
        Contain.Size = RewardLayout.SizeFor((_sums.Count + rows - 1) / rows * pitch);
        mGrid1.Scaled(scale).Position = new(0, (rows - 1) * TwoRowOffset);
        mGrid2.Scaled(scale).Position = new(0, -TwoRowOffset);
        mGrid2.Active = rows == 2;
        for (int i = 0; i < _sums.Count; i++)
        {
            if (i == mRewardList.Count)
                mRewardList.Add(new(Contain.Find("Item").Clone(mGrid1).Named($"Item{i}")));
            int row = i % rows;
            // Cells in this row, rounded up: 7 goods in two rows give (7 - 0 + 1) / 2 = 4 in row 0
            // and (7 - 1 + 1) / 2 = 3 in row 1.
            int inRow = (_sums.Count - row + rows - 1) / rows;
            // Centres the row on 0, so three cells stand at -1, 0 and 1 pitches. The pitch is
            // unscaled here because the grid itself carries the scale.
            mRewardList[i].Place = new((i / rows - (inRow - 1) / 2f) * RewardLayout.CardPitch, 0);
            mRewardList[i].SetData(new CurrencyRewardStruct(row == 0 ? mGrid1 : mGrid2, _sums[i]));
        }
    }

    private void OnBackgroundClick()
    {
        // Without this, another click after the dismissal would grant the goods again.
        if (IsDismissed)
            return;

        GameEntry.Sound.PlaySoundById(Sounds.Click);
        foreach (var goods in _sums)
            PropService.Instance.AddProp(GoodsSources.Other, goods);
        Dismiss();
    }
}
