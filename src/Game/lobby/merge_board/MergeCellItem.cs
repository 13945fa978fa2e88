namespace Coilnest.Game;

/// <summary>The view of one cell of the merge board: a snake, a box, a lock or nothing.</summary>
public sealed class MergeCellItem
{
    private const float MoveSeconds = 0.3f;
    private const float DraggedAlpha = 0.5f;
    private const float MergeSpread = 120;
    private const float JumpHeight = 30;

    /// <summary>How far above the cell's middle its income appears.</summary>
    private const float IncomeRise = 20;

    /// <summary>How far above its middle, as a share of its height, a snake's bursts come out.</summary>
    private const float EffectRise = 0.4f;

    /// <summary>
    /// Where a snake rests in its cell, from the cell's top edge: on the plate, above the level badge.
    /// </summary>
    public static readonly Vector2 IconCenterPos = new(0, -60);

    private readonly MergeForm _form;
    private readonly Node _node;
    private readonly Node _icon;
    private readonly Node _subIcon;
    private readonly ClipPlayer _box;
    private Tween? _movement;
    private bool _isDragged;

    public MergeCellItem(MergeForm form, Node node, int index)
    {
        (_form, _node, Index) = (form, node, index);
        (_icon, _subIcon, _box) = (node.Find("MainIcon"), node.Find("SubIcon"), node.Find<ClipPlayer>("GiftBox"));
        var area = node.Get<PointerArea>();
        area.Pressed += OnPointerDown;
        area.Dragged += OnDrag;
        area.Released += OnPointerUp;
    }

    public int Index { get; }

    /// <summary>Read anew each time: sorting moves the records among the cells.</summary>
    public MergeCellData Data => MergeService.Instance.GetCellData(Index);

    public Vector2 Center => _node.WorldPosition;

    public bool Contains(Vector2 point) => _node.WorldRect.Contains(point);

    /// <summary>Pays what the snake has earned by then: it hops, and the amount floats up from it.</summary>
    /// <param name="now">Milliseconds since the epoch.</param>
    public void CheckIncome(long now)
    {
        if (Data.CheckIncome(now, out var income) <= 0)
            return;
        Jump();
        var shown = MergeService.Instance.IsBurst() ? income * SDKManager.Instance.BurstMulti : income;
        _form.ShowIncome(shown.Show(true), Center + new Vector2(0, IncomeRise), keepOnScreen: false);
    }

    public void Refresh()
    {
        int id = Data.Id;
        (_icon.Active, _icon.Position, _icon.Alpha, _subIcon.Active) = (id > 0, IconCenterPos, 1, false);
        (_subIcon.Position, _subIcon.Alpha) = (IconCenterPos, 1);
        _icon.Get<Image>().Picture = Data.Info?.Picture;
        _node.Find("ItemLevelNode").Active = id > 0;
        _node.Find<Text>("ItemLevelNode/ItemLevelText").Value = $"{id}";
        _node.Find("AdButton").Active = _node.Find("CellImage").Grey = id == MergeCellData.Locked;
        _box.Node.Active = id is MergeCellData.Egg or MergeCellData.ChargedEgg;
        if (!_box.Node.Active)
            return;

        var box = (MergeCellType)id;
        _box.Node.Get<Image>().Picture =
            UIUtils.GetSprite(box == MergeCellType.NormalEgg ? MergeBoardLayout.YellowBox : MergeBoardLayout.PurpleBox);
        _box.Play(MergeBoardLayout.Appear, onComplete: () => _box.Play(MergeBoardLayout.Standby, loop: true));
    }

    public void OnClick()
    {
        switch (Data.Id)
        {
            case MergeCellData.ChargedEgg:
                UIManager.Instance.TryAddFormId(UIFormId.MergeEggForm, Data, show: true, PopUpPriority.Usual);
                break;
            case MergeCellData.Egg:
                MergeService.Instance.OpenEgg(Data, 0, isAuto: false);
                if (MergeForm.Instance is not { } lobby)
                    ZKDebug.LogError("OnClickCell MergeForm.Instance is null");
                else if (!lobby.Node.ActiveInTree)
                    ZKDebug.LogError("OnClickCell MergeForm.Instance is inactive");
                else
                {
                    OpenEggAnim(showAnim: false);
                    lobby.OnOpenEgg();
                }
                break;
            case MergeCellData.Locked:
                OnAdClick();
                break;
        }
    }

    /// <summary>Offers to unlock the cell for a reward break.</summary>
    public void OnAdClick()
    {
        GameEntry.Sound.PlaySoundById(Sounds.Click);
        UIManager.Instance.TryAddFormId(UIFormId.MergeCellUnlockForm, Index, show: true, PopUpPriority.Usual);
    }

    public void ShowUnlockEffect() => GameEntry.Sound.PlaySoundById(Sounds.Click);

    /// <summary>Where a burst from the snake looks right: a little above the middle of its picture.</summary>
    public Vector2 GetEffectCenter() => _icon.ToWorld(new(0, EffectRise * _icon.Size.Y));

    public void OpenEggAnim(bool showAnim)
    {
        GameEntry.Sound.PlaySoundById(Sounds.OpenBox);
        if (showAnim && _box.Node.Active)
        {
            _box.Play(MergeBoardLayout.Open, onComplete: Refresh);
            return;
        }

        _form.ShowMergeEffect(GetEffectCenter(), MergeService.Merged);
        Refresh();
    }

    /// <summary>Brings the cell's new snake here from another cell: dropped down, or hopping aside.</summary>
    /// <param name="sourceIndex">The cell that the snake comes from.</param>
    /// <param name="dropSide">Whether it was dropped here, and so comes from the pointer while one carries it.</param>
    public void MoveTween(int sourceIndex, bool dropSide, float delay = 0)
    {
        var tween = BeginMovement().At(delay);
        Refresh();
        _icon.WorldPosition = dropSide ? _form.DropPointOf(sourceIndex) : _form.Cells[sourceIndex].Center;
        _icon.SetScale(dropSide ? 1.3f : 1);
        if (dropSide)
            tween.MoveTo(IconCenterPos, MoveSeconds).ScaleTo(1, MoveSeconds);
        else
            tween.MoveTo(IconCenterPos, 0.4f).ScaleTo(1.5f, 0.2f).At(delay + 0.2f).ScaleTo(1, 0.2f);
    }

    /// <summary>The two old snakes draw apart, and the new one bursts out between them.</summary>
    public void MergeTween(int result)
    {
        var tween = BeginMovement();
        _icon.Get<Image>().Picture = _subIcon.Get<Image>().Picture = Tables.Row<ZKMergeInfo>(Data.Id - 1)?.Picture;
        (_subIcon.Active, _subIcon.Position) = (true, IconCenterPos);
        tween.MoveTo(IconCenterPos + new Vector2(MergeSpread, 0), MoveSeconds)
            .On(_subIcon).MoveTo(IconCenterPos - new Vector2(MergeSpread, 0), MoveSeconds)
            .Then().Call(result < MergeService.NewLevel ? Refresh : RefreshAllCells)
            .Call(() => _form.ShowMergeEffect(GetEffectCenter(), result));
    }

    /// <summary>A new level may have unlocked a cell elsewhere, so every view redraws, before the burst.</summary>
    private void RefreshAllCells() => ZKNotification.PushNow(this, EventId_Merge, Notice.RefreshMergeCell);

    public void Jump()
    {
        if (_movement != null)
            return;
        BeginMovement().Value(0, 1, 0.3f, share => Hop(JumpHeight, share), Ease.InQuad)
            .Then().Value(0, 1, 0.2f, share => Hop(JumpHeight / 2, share), Ease.OutQuad);

        void Hop(float height, float share) =>
            _icon.Position = IconCenterPos + new Vector2(0, height * float.SinPi(share));
    }

    private Tween BeginMovement()
    {
        _movement?.Kill(complete: true);
        _icon.SetScale(1);
        return _movement = _node.Animate().WhileActive().OnEnd(() => _movement = null).On(_icon);
    }

    /// <summary>Lifts the cell's snake, if the board lets it; the icon stays behind half seen.</summary>
    public void OnPointerDown(PointerEvent pointer)
    {
        _isDragged = _form.OnPointerDown(pointer, Index);
        _icon.Alpha = _isDragged ? DraggedAlpha : 1;
    }

    /// <summary>Only the pointer that lifted this cell's snake carries it.</summary>
    public void OnDrag(PointerEvent pointer)
    {
        if (_isDragged)
            _form.OnDrag(pointer);
    }

    /// <summary>Drops the carried snake, or taps the cell.</summary>
    public void OnPointerUp(PointerEvent pointer)
    {
        _icon.Alpha = 1;
        if (_isDragged)
            _form.OnPointerUp(pointer);
        else if (Contains(pointer.Position))
            OnClick();
    }
}
