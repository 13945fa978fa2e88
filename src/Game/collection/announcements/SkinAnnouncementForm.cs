namespace Coilnest.Game;

/// <summary>A pop-up that presents the skin whose id it is opened with.</summary>
/// <param name="closeButton">The name of the button that closes it.</param>
public abstract class SkinAnnouncementForm(string closeButton) : PopupForm
{
    protected override void InitForm()
    {
        base.InitForm();
        Contain.OnClick(closeButton, () => Dismiss());
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        if (userData is not int skinId || SkinService.Instance.GetSkinInfoById(skinId) is not { } skin)
            return;
        Contain.Find("Card").ShowSkin(skin);
        Contain.TryFind("Des")?.Get<Text>().Value = Texts.Get(skin.Des);
    }
}
