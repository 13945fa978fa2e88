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

    /// <summary>Covers cells that are made after their form has set its texts. What a form has written stays.</summary>
    protected override void OnCreate()
    {
        if (Text.Value.Length == 0)
            SetText();
    }
}
