namespace Coilnest.Game;

/// <summary>
/// One portrait of the picker. One that is not owned is grey, a silhouette while out of reach, and a tap on it says how
/// it is earned.
/// </summary>
public sealed class PortraitItem : UICell
{
    /// <summary>The <see cref="ZKPortraitInfo.Type"/> of a portrait that a skin's mastery earns.</summary>
    private const int SkinPortrait = 1;

    private static readonly BoxStyle LockedTile = new(Theme.Tan, Theme.Radius);

    private Action<ZKPortraitInfo>? _onSelect;

    public ZKPortraitInfo Info { get; private set; } = new();

    private bool IsOwned => SkinService.Instance.SnakeSkinData.mIconList.Contains(Info.Id);

    private bool IsOutOfReach => MergeService.Instance.GetMergeLevel() < Info.Id;

    /// <summary>The skin that a portrait shows, if any.</summary>
    public static ZKSkinInfo? SkinOf(ZKPortraitInfo portrait) =>
        SkinService.Instance.GetSkinInfo.FirstOrDefault(skin => skin.Icon == portrait.Id);

    public void SetData(ZKPortraitInfo info, Action<ZKPortraitInfo> onSelect)
    {
        (Info, _onSelect) = (info, onSelect);
        var icon = Node.Find<Image>("Icon");
        UIUtils.ReplaceImageInAtlas(icon, info.Icon);
        UIUtils.SetGray(icon, !IsOwned);
        icon.Color = !IsOwned && IsOutOfReach ? Color.Black : Color.White;
        Node.Get<Box>().Style = IsOwned ? Theme.Card(SkinOf(info) is { } skin ? Hue.OfQuality(skin.Quelity) : Hue.Teal) : LockedTile;
    }

    public void SetSelect(bool select) => Node.Find("Select").Active = select;

    protected override void OnCreate() => Node.Get<Button>().Clicked += OnBtnSelect;

    private void OnBtnSelect()
    {
        if (IsOwned)
        {
            GameEntry.Sound.PlaySoundById(Sounds.Click);
            _onSelect?.Invoke(Info);
        }
        else if (Info.Type == SkinPortrait)
        {
            string tip = IsOutOfReach ? Texts.Get("NeedMergeLevelUp") : Texts.Get("NeedSkinLevelReward", SkinMastery.RewardLevel(0));
            UIManager.Instance.ShowTip(MsgDialogData.Create(0, tip));
        }
    }
}
