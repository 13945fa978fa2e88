namespace Coilnest.Game;

/// <summary>Shows the privacy page that is packaged with the game, in the player's language where it has one.</summary>
public sealed class PrivacyForm : PopupForm
{
    public const string PageAsset = "local_www/privacy.html";

    /// <summary>The page in the current language, or the English one.</summary>
    private static string Page
    {
        get
        {
            var translated = $"local_www/{GameEntry.Localization.Language}/privacy.html";
            return GameEntry.Resource.HasAsset(translated) ? translated : PageAsset;
        }
    }

    private DocumentView WebView => Contain.Find<DocumentView>("PanelBg/Rect");

    protected override void InitForm()
    {
        base.InitForm();
        Contain.OnClick("CloseBtn", CloseButtonEvent);
        WebView.ShouldClose += OnWebShouldClose;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        WebView.Load(Page);
    }

    private void CloseButtonEvent()
    {
        SDKManager.Instance.NoteDestroyed(SDKManager.WebViewNote, WebView.Node.Name);
        Dismiss();
    }

    private void OnWebShouldClose()
    {
        if (!IsDismissed)
            GameEntry.Sound.PlaySoundById(Sounds.Click);
        Dismiss();
    }
}
