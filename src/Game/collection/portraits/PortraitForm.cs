namespace Coilnest.Game;

/// <summary>Lets the player choose the portrait beside their name.</summary>
public sealed class PortraitForm : PopupForm
{
    private List<ZKPortraitInfo> _infos = [];
    private ScrollList _list = null!;

    /// <summary>The row and not its cell, which shows other rows as the list scrolls.</summary>
    private ZKPortraitInfo? _selected;

    protected override void InitForm()
    {
        base.InitForm();
        Contain.OnClick("CloseBtn", OnCloseBtnClick);
        Contain.OnClick("UseBtn", OnBtnUseClick);
        _list = Contain.Find<ScrollList>("Tray/List");
        _list.onCellForRowAtIndexPath = ItemTypeRender;
        _list.onInitScrollList = InitTypeScrollList;
    }

    /// <summary>The list's first layout needs nothing more: the opening has centred the equipped portrait.</summary>
    public void InitTypeScrollList()
    {
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        var record = SkinService.Instance.SnakeSkinData;
        _infos = [.. Tables.All<ZKPortraitInfo>()];
        int equipped = _infos.FindIndex(info => info.Id == record.mIconId);
        _selected = null;
        _list.ShowAround(equipped, _infos.Count);
        if (equipped >= 0)
            Select(_infos[equipped]);
        Contain.Find<Text>("Preview/Owned").Value =
            Texts.Get("portrait_owned", _infos.Count(info => record.mIconList.Contains(info.Id)), _infos.Count);
    }

    /// <param name="index">The row to show.</param>
    /// <param name="node">The list's item.</param>
    /// <param name="cell">The item's portrait cell.</param>
    private void ItemTypeRender(int index, Node node, UICell? cell)
    {
        if (cell is not PortraitItem item)
            return;
        item.SetData(_infos[index], Select);
        item.SetSelect(_infos[index] == _selected);
    }

    private void Select(ZKPortraitInfo info)
    {
        _selected = info;
        _list.RefreshViewItem();
        UIUtils.ReplaceImageInAtlas(Contain.Find<Image>("Preview/Icon"), info.Icon);
        Contain.Find<Text>("Preview/Name").Value = Texts.Get(PortraitItem.SkinOf(info)?.Name ?? "portrait_default");
    }

    private void OnCloseBtnClick() => Dismiss();

    private void OnBtnUseClick()
    {
        if (_selected == null)
            return;
        SkinService.Instance.UseIcon(_selected);
        Dismiss();
    }
}
