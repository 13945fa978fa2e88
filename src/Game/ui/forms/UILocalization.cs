namespace Coilnest.Game;

/// <summary>Binds the text on its node to a key. The form sets it whenever the language has changed.</summary>
public sealed class UILocalization : Behaviour
{
    public string Key { get; set; } = "";

    public Text Text => Node.Get<Text>();

    public void SetKey(string key)
    {
        Key = key;
        SetText();
    }

    public void SetText()
    {
        if (Key.Length == 0)
            ZKDebug.Error("Key is null or empty!");
        else
            Text.Value = GameEntryBase.Localization.GetString(Key);
    }
}
