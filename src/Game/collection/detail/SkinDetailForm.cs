/*
 * Shows one skin out of a list that InitForm builds, and lets the player page through it, equip
 * the skin or claim its mastery rewards. The field _index picks the row, and Refresh redraws
 * everything that depends on it; skin notifications trigger the same redraw while the form is
 * open. A click on a reward opens RewardForm, whose callback leads to OnClaimed, where the claim
 * is recorded and saved.
 */
namespace Coilnest.Game;

/// <summary>One skin with its mastery rewards. It opens with an <see cref="AwardFlyData"/> that holds the skin's id.</summary>
public sealed class SkinDetailForm : PopupForm
{
    private const int PortraitSlot = 0;

    /// <summary>
    /// The position here is the slot number that the cells, the reward states and OnClaimed share,
    /// so reordering changes which reward a slot gives. The layout must not hold more cells than
    /// there are entries, as InitForm looks one up for each cell.
    /// </summary>
    private static readonly (int Id, int Count)[] Rewards =
        [(PropType.MasteryPortrait, 1), (PropType.GetNutrient, 3), (PropType.Diamond, 150), (PropType.MasteryPack, 1)];

    private SkinRewardItem[] _rewardItems = [];
    private List<ZKSkinInfo> _rows = [];
    private int _index;
    private bool _canFly;

    /// <summary>The skin that is shown.</summary>
    public ZKSkinInfo Info => _rows[_index];

    private static SkinService Skins => SkinService.Instance;

    protected override void InitForm()
    {
        base.InitForm();
        // Skins of the Custom cost type are left out, so neither paging nor an opening request can
        // reach them.
        _rows = [.. Skins.GetSkinInfo.Where(skin => skin.CostType != SkinCostType.Custom)];
        var cells = Contain.Find("Mastery/Rewards").Children;
        _rewardItems = [.. cells.Select((cell, slot) => new SkinRewardItem(cell, slot, OnClickReward))];
        foreach (var (slot, cell) in cells.Index())
            cell.ShowGoods(RewardOf(slot));
        Contain.OnClick("CloseBtn", OnBtnClose);
        Contain.OnClick("LastButton", OnLast);
        Contain.OnClick("NextButton", OnNext);
        Contain.OnClick("UseButton", OnClickUse);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        var request = userData as AwardFlyData;
        _canFly = request?.CanFlyAni ?? false;
        // Without a request, or with an id that is not in the list, FindIndex yields -1 and the
        // form keeps the row it showed last, the first row to begin with.
        if (_rows.FindIndex(skin => skin.Id.Equals(request?.UserData)) is >= 0 and var index)
            _index = index;
        Refresh();
        Contain.Find("LastButton").Active = Contain.Find("NextButton").Active = !GameService.Instance.IsInGame;
        // Added on each opening and removed in OnClose; the two must stay paired, or a closed form
        // would still react to skin changes.
        ZKNotification.AddNotification(EventId_Skin, OnEventHandle);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        ZKNotification.RemoveNotification(EventId_Skin, OnEventHandle);
    }

    protected override void OnEventHandle(object? sender, GameEventArgs e)
    {
        base.OnEventHandle(sender, e);
        if (e is ZKEventArgs { EventType: Notice.RefreshSkin or Notice.UseSkin })
            Refresh();
    }

    private static GoodsData RewardOf(int slot) => new(Rewards[slot].Id, Rewards[slot].Count);

    /// <summary>
    /// Exactly one of Hint, Equipped and UseButton ends up active: Hint for a skin not owned,
    /// Equipped for the one in use, UseButton for any other owned skin.
    /// </summary>
    private void Refresh()
    {
        bool isOwned = Skins.HasSkinById(Info.Id);
        bool isEquipped = Skins.SnakeSkinData.mSkinId == Info.Id;
        RefreshCard(isOwned);
        RefreshMastery();
        Contain.Find<Text>("Title/Text").Value = Texts.Get(Info.Name);
        Contain.Find<Text>("Des").Value = Texts.Get(Info.Des);
        Contain.Find("Hint").Active = !isOwned;
        Contain.Find("Equipped").Active = isOwned && isEquipped;
        Contain.Find("UseButton").Active = isOwned && !isEquipped;
    }

    private void RefreshCard(bool isOwned)
    {
        var (card, hue) = (Contain.Find("Card"), Hue.OfQuality(Info.Quelity));
        card.ShowQuality(Info.Quelity, isLit: isOwned);
        var snake = card.Find<UISnakeEntity>("SnakeNode");
        snake.ChangeSkin(Info.Id);
        snake.SetColor(isOwned ? Color.White : Theme.HalfLight);
        Contain.Find("Glow").Tint = hue.Base;
        var title = Contain.Find<Box>("Title");
        // Takes the radius from the present style, so only the colour follows the quality.
        title.Style = Theme.Raised(hue, title.Style.Radius);
    }

    private void RefreshMastery()
    {
        var mastery = Skins.GetSkinMasterData(Info.Id);
        var bar = Contain.Find("Mastery/SkinSlider");
        bar.Get<Slider>().Value = mastery.GetLevel() / (float)SkinMastery.MaxLevel;
        bar.Find<Text>("LevelNode/LevelText").Value = $"{mastery.GetLevel()}";
        for (int slot = 0; slot < _rewardItems.Length; slot++)
            _rewardItems[slot].Refresh(mastery.RewardState(slot));
        // InitForm draws the goods once for all skins, but the portrait differs from skin to skin,
        // so its picture is replaced on every refresh.
        if (Tables.Row<ZKPortraitInfo>(Info.Icon) is { } portrait)
            UIUtils.ReplaceImageInAtlas(Contain.Find<Image>($"Mastery/Rewards/Reward{PortraitSlot}/Icon"), portrait.Icon);
    }

    private void OnLast() => ChangeSkin(-1);

    private void OnNext() => ChangeSkin(1);

    private void ChangeSkin(int offset)
    {
        // Adding the count keeps the sum from going negative, so paging wraps at both ends: with 5
        // rows, going back from 0 gives (0 - 1 + 5) % 5 = 4, and going on from 4 gives 0.
        _index = (_index + offset + _rows.Count) % _rows.Count;
        Refresh();
        var card = Contain.Find("Card");
        // Stops the swing of an earlier click, so that two tweens do not pull at the same scale
        // and rotation.
        card.KillTweens();
        card.Scaled(0.88f).Rotated(offset * -5).Animate().ScaleTo(1, 0.3f, Ease.OutBack).RotateTo(0, 0.3f, Ease.OutBack);
    }

    private void OnClickReward(int slot)
    {
        // Held in a local because the callback runs later, when Info may already point to another
        // skin.
        var skin = Info;
        GameEntry.UI.OpenUIForm(
            UIFormId.RewardForm,
            new RewardData(GoodsSources.Mastery, [RewardOf(slot)], callBack: _ => OnClaimed(skin, slot), haveFlyAni: _canFly));
    }

    /// <summary>
    /// Marks the slot as claimed and, for the portrait, also puts it to use. Saving comes after
    /// these changes so that it covers them all.
    /// </summary>
    private void OnClaimed(ZKSkinInfo skin, int slot)
    {
        Skins.GetSkinMasterData(skin.Id).OnGetReward(slot);
        if (slot == PortraitSlot)
        {
            // Adds the icon only when the player lacks it, which keeps the list free of
            // duplicates; it is put to use either way.
            if (!Skins.SnakeSkinData.mIconList.Contains(skin.Icon))
                Skins.AddIconInternal(skin.Icon);
            Skins.UseIcon(skin.Icon);
        }

        SDKManager.Instance.OnEventCount("skinbox_claim", ("qv_lv", SkinMastery.RewardLevel(slot)), ("qv_id", skin.Id));
        Skins.SaveSkinData();
        // The reward form can outlast this one, so the mastery part is redrawn only while the form
        // is still open.
        if (IsOpen)
            RefreshMastery();
    }

    private void OnClickUse()
    {
        Skins.ChooseSkin(Info.Id);
        OnBtnClose();
    }

    /// <summary>
    /// Also the way out after UseButton. The notice is handed to Dismiss as a callback instead of
    /// being pushed at once, so listeners hear of it through the dismissal.
    /// </summary>
    private void OnBtnClose() =>
        Dismiss(() => ZKNotification.Push(this, EventId_SkinMasterReward, Notice.RefreshSkinMasterReward));
}
