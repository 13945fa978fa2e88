using System.Globalization;

namespace Coilnest.Game;

/// <summary>A text by numeric key, perhaps with another inserted into it, that follows a change of language.</summary>
public sealed class LanguageChange : Behaviour
{
    /// <summary>What its markers for a missing text begin with, beside the dictionary's own.</summary>
    public const string NoTextMarker = "<no key";

    private const string LineBreakMarker = "/s/";

    // Shown where a key's text is empty and nothing is inserted, or where there is neither a key nor an insert.
    private const string EmptyTextFormat = "<no key1:{0}>";
    private const string NoKeyFormat = "<no key2:{0}>";

    /// <summary>The key; 0 or less for none.</summary>
    public int mLanguageId { get; set; }

    /// <summary>What is inserted into the key's text; without a key, the whole text.</summary>
    public string mOtherCon { get; set; } = "";

    public void RefreshLanguageWithId(int id) => InsertLanguage(id, mOtherCon);

    public void InsertLanguage(string otherCon) => InsertLanguage(mLanguageId, otherCon);

    public void InsertLanguage(int id, string otherCon)
    {
        (mLanguageId, mOtherCon) = (id, otherCon);
        RefreshLanguage();
    }

    public void RefreshLanguage()
    {
        try
        {
            Node.Get<Text>().Value = Compose().Replace(LineBreakMarker, "\n");
        }
        catch (FormatException exception)
        {
            Log.Error($"key:{mLanguageId} Language:{GameEntryBase.Localization.Language}\n{exception.Message}");
        }
    }

    protected override void OnEnable()
    {
        RefreshLanguage();
        ZKNotification.AddNotification(EventId_Setting, OnSettingNotice);
    }

    protected override void OnDisable() => ZKNotification.RemoveNotification(EventId_Setting, OnSettingNotice);

    private string Compose()
    {
        if (mLanguageId <= 0)
            return mOtherCon.Length > 0 ? mOtherCon : string.Format(CultureInfo.InvariantCulture, NoKeyFormat, mOtherCon);

        return (Texts.Get(mLanguageId), mOtherCon) switch
        {
            ("", "") => string.Format(CultureInfo.InvariantCulture, EmptyTextFormat, mLanguageId),
            ("", var inserted) => inserted,
            (var content, "") => content,
            var (content, inserted) => string.Format(CultureInfo.InvariantCulture, content, inserted),
        };
    }

    private void OnSettingNotice(object? sender, GameEventArgs e)
    {
        if (e is ZKEventArgs { EventType: Notice.RefreshLanguage })
            RefreshLanguage();
    }
}
