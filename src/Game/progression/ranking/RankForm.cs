/*
 * Shows the ladder through two item objects made in InitForm; each opening clears the Rank red
 * dot, initialises RankService before both items are set, and saves the service's data last.
 */
namespace Coilnest.Game;

/// <summary>The ladder. Opened with a <see cref="UIFormId"/>, it returns to that form when it closes.</summary>
public sealed class RankForm : PopupForm
{
    private RankOtherItem mRankOtherItem = null!;
    private RankPlayerItem mRankPlayerItem = null!;
    private UIFormId mUIFormId;

    protected override void InitForm()
    {
        base.InitForm();
        Contain.OnClick("Btn_Close", OnBtnCloseClick);
        mRankOtherItem = new(Contain.Find("RankNode"));
        mRankPlayerItem = new(Contain.Find("PlayerNode"));
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        RedDotDao.Instance.RefreshReddotNum(RedDotType.Rank, 0);
        // Anything but a UIFormId, null included, becomes None, so a return form from an earlier
        // opening does not linger.
        mUIFormId = userData as UIFormId? ?? UIFormId.None;
        RankService.Instance.Init();
        mRankOtherItem.SetData(null);
        mRankPlayerItem.SetData(null);
        RankService.Instance.SaveData();
    }

    private void OnBtnCloseClick() =>
        Dismiss(mUIFormId == UIFormId.None ? null : () => GameEntry.UI.OpenUIForm(mUIFormId));
}
