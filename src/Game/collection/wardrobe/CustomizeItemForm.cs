namespace Coilnest.Game;

/// <summary>A cell of the palette: a click adds its colour to the skin that is being composed.</summary>
public sealed class CustomizeItemForm : Behaviour
{
    private CustomizeItemData? _data;

    public void SetData(object? userData)
    {
        _data = null;
        if (userData is CustomizeItemData colour)
            RefeashItemUI(colour);
    }

    public void RefeashItemUI(CustomizeItemData userData)
    {
        _data = userData;
        UIUtils.ReplaceImageInAtlas(Node.Find<Image>("Icon"), userData.IconPath);
        Node.Active = true;
    }

    public void OnItemClick()
    {
        if (_data != null)
            SkinService.Instance.AddCustomizeSkin(_data.ItemId);
    }

    public void Hide() => Node.Active = false;

    protected override void OnCreate() => Node.Get<Button>().Clicked += OnItemClick;
}
