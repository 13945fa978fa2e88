/*
 * Shows one language row and reports a press on it. A press does not move the mark itself: it
 * pushes SelectLanguage, and SettingForm changes the language and then calls RefreshSelect on the
 * rows.
 */
namespace Coilnest.Game;

/// <summary>One language in the settings, under its own name for itself.</summary>
public sealed class LanguageItem
{
    private readonly Node _node;
    private readonly Node mImageSelect;
    private readonly Text mTextName;

    public LanguageItem(Node node)
    {
        _node = node;
        mImageSelect = node.Find(SettingLayout.SelectMark);
        mTextName = node.Find<Text>("BaseText");
        node.Get<Button>().Clicked += OnButtonClick;
    }

    public LanguageItemData mData { get; private set; }

    public void SetData(object? data)
    {
        // Null or data of another type leaves the row as it was.
        if (data is not LanguageItemData language)
            return;

        _node.Active = true;
        mData = language;
        UpdateData();
    }

    public void UpdateData()
    {
        mImageSelect.Active = mData.mSelect;
        mTextName.Value = mData.mName;
    }

    public void RefreshSelect(int id) => mImageSelect.Active = id == mData.mId;

    public void OnButtonClick()
    {
        // The mark doubles as state: pressing the marked language sends nothing.
        if (!mImageSelect.Active)
            ZKNotification.Push(this, EventId_Setting, Notice.SelectLanguage, mData.mId);
    }
}
