namespace Coilnest.Game;

/// <summary>
/// Presents the goods of a <see cref="RewardData"/> and perhaps offers to double them. However it closes, even with
/// the game, the goods are granted and the opener is told, once each.
/// </summary>
public sealed class RewardForm : PopupForm
{
    /// <summary>This many cards fit at their own size; fewer are shown larger, and more are shrunk.</summary>
    private const int FullRow = 5;
    private const float FewScale = 1.2f;
    private const float FirstCardDelay = 0.1f;
    private const float DealingSeconds = 0.3f;

    private readonly List<RewardItem> mRewardList = [];
    private RewardData mData;
    private RewardClose? _decision;

    /// <summary>Pays every reward that is on show or still queued; paying one can queue another.</summary>
    public static void PayOutAll()
    {
        do
        {
            while (GameEntry.UI.GetUIForm(UIFormId.RewardForm) is { } form)
                form.Close();
        }
        while (UIManager.Instance.OpenOutOfTurn(UIFormId.RewardForm));
    }

    protected override void InitForm()
    {
        base.InitForm();
        Contain.OnClick("OtherNode/OnButtonDefine", OnButtonDefine);
        Contain.OnClick("DoubleNode/OnButtonClose", OnButtonClose);
        Contain.OnClick("DoubleNode/OnButtonAd", OnButtonAd);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        mData = userData as RewardData? ?? new(GoodsSources.Other, []);
        _decision = null;
        RefreshData();
        OpenChest();
        GameEntry.Sound.PlaySoundById(Sounds.AwardFly);
        SDKManager.Instance.OnEventCount("double_show");
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        mRewardList.ForEach(cell => cell.Hide());
        var decision = _decision ?? Grant(RewardClose.Normal);
        Log.Guard(() => mData.mCallBack?.Invoke((int)decision));
        UIManager.Instance.CloseFormSuccess(SerialId);
    }

    private void RefreshData()
    {
        Contain.Find("OtherNode/Text_Tip").Active = mData.mShowExchangeTip;
        Contain.Find("DoubleNode").Active = mData.mShowdouble;
        Contain.Find("OtherNode").Active = !mData.mShowdouble;

        int count = mData.mGoodsList.Count;
        float scale = count < FullRow ? FewScale : (float)FullRow / count;
        float pitch = RewardLayout.CardPitch * scale;
        Contain.Size = RewardLayout.SizeFor(count * pitch);
        for (int i = 0; i < count; i++)
        {
            if (i == mRewardList.Count)
                mRewardList.Add(new(Contain.Find("Item").Clone(Contain.Find("Grid")).Named($"Item{i}")));
            (mRewardList[i].Place, mRewardList[i].Delay) =
                (new((i - (count - 1) / 2f) * pitch, 0), FirstCardDelay + DealingSeconds * i / count);
            mRewardList[i].SetData(mData.mGoodsList[i], icon: "", scale);
        }
    }

    /// <summary>The chest ducks, and springs open in a shower of confetti.</summary>
    private void OpenChest()
    {
        var chest = Contain.Find("Chest");
        var confetti = Contain.Find("Confetti").Hidden();
        chest.KillTweens();
        UIUtils.ReplaceImageInAtlas(chest.Get<Image>(), "Icons/chest");
        chest.Scaled(1).Animate().ScaleTo(new Vector2(1.15f, 0.75f), 0.18f)
            .Then().Call(() => UIUtils.ReplaceImageInAtlas(chest.Get<Image>(), "Icons/chest_open"))
            .Call(() => confetti.Active = true).ScaleTo(1, 0.7f, Ease.OutElastic);
    }

    /// <summary>Declines the offer to double.</summary>
    private void OnButtonClose()
    {
        if (!SDKManager.Instance.AdButtonLock)
            Decide(RewardClose.Normal);
    }

    private void OnButtonDefine()
    {
        if (SDKManager.Instance.AdButtonLock)
            return;

        Decide(RewardClose.Normal);
        SDKManager.Instance.OnEventCount("double_ok");
    }

    private void OnButtonAd()
    {
        int opening = SerialId;
        SDKManager.Instance.WatchAd(Placements.DoubleReward, () =>
        {
            if (SerialId != opening)
                return;

            Decide(RewardClose.Ad);
            SDKManager.Instance.OnEventCount("double_succeed");
        });
    }

    /// <summary>The first decision wins: a late answer of the advertisement changes nothing.</summary>
    private void Decide(RewardClose decision)
    {
        if (_decision != null)
            return;

        Grant(decision);
        OnCloseForm(decision);
    }

    /// <summary>
    /// Fades the pop-up out and closes it. The opener hears how it closed, and the queue of pop-ups that it has, once
    /// it is closed: a close that does not come from here, such as the game's, grants and tells them the same way.
    /// </summary>
    private void OnCloseForm(RewardClose type)
    {
        _decision = type;
        Dismiss();
    }

    private RewardClose Grant(RewardClose decision)
    {
        _decision = decision;
        bool doubled = decision == RewardClose.Ad;
        int source = doubled ? GoodsSources.Bonus : mData.mScource;
        if (!mData.QuickAdd)
            AddProp(source, mData.mGoodsList.Select(goods => goods.Times(doubled ? 2 : 1)));
        else if (doubled)
            AddProp(source, mData.mGoodsList.Where(goods => goods.GoodsInfo?.Type != GoodsTypes.Unique));
        return decision;
    }

    private void AddProp(int source, IEnumerable<GoodsData> goods)
    {
        PropService.Instance.AddProp(source, [.. goods], haveFlyAni: mData.HaveFlyAni);
        GameEntry.Setting.Save();
    }
}
