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
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        WebView.ShouldClose += OnWebShouldClose;
        WebView.Load(Page);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        WebView.ShouldClose -= OnWebShouldClose;
    }

    /// <summary>Sounds the click and lets the form go; only the first call of an opening counts.</summary>
    public void OnCloseForm()
    {
        if (IsDismissed)
            return;

        GameEntry.Sound.PlaySoundById(Sounds.Click);
        Dismiss();
    }

    private void CloseButtonEvent()
    {
        SDKManager.Instance.NoteDestroyed(SDKManager.WebViewNote, WebView.Node.Name);
        OnCloseForm();
    }

    /// <summary>The back key within the page closes the form, and the page may close with it.</summary>
    private bool OnWebShouldClose(DocumentView view)
    {
        OnCloseForm();
        return true;
    }
}
