namespace Coilnest.Game;

/// <summary>Shows the privacy page that is packaged with the game.</summary>
public sealed class PrivacyForm : PopupForm
{
    public const string PageAsset = "local_www/privacy.html";

    private DocumentView WebView => Contain.Find<DocumentView>("PanelBg/Rect");

    protected override void InitForm()
    {
        base.InitForm();
        Contain.OnClick("CloseBtn", () => Dismiss());
        WebView.ShouldClose += OnWebShouldClose;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        WebView.Load(PageAsset);
    }

    private void OnWebShouldClose()
    {
        if (!IsDismissed)
            GameEntry.Sound.PlaySoundById(Sounds.Click);
        Dismiss();
    }
}
