namespace Coilnest.Game;

/// <summary>One language in the settings, under its own name for itself.</summary>
public sealed class LanguageItem
{
    private readonly int mId;
    private readonly Node mImageSelect;

    public LanguageItem(Node node, ZKLanguageTypeInfo language)
    {
        mId = language.Id;
        mImageSelect = node.Find(SettingLayout.SelectMark);
        node.Find<Text>("BaseText").Value = language.Name;
        node.Get<Button>().Clicked += OnButtonClick;
    }

    public void RefreshSelect(int id) => mImageSelect.Active = id == mId;

    private void OnButtonClick()
    {
        if (!mImageSelect.Active)
            ZKNotification.Push(this, EventId_Setting, Notice.SelectLanguage, mId);
    }
}
