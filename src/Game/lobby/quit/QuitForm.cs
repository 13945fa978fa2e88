namespace Coilnest.Game;

/// <summary>Asks whether to leave the game.</summary>
public sealed class QuitForm : PopupForm
{
    protected override void InitForm()
    {
        base.InitForm();
        Contain.OnClick("Button_Yes", OnBtnConfirmClick);
        Contain.OnClick("Button_No", OnBtnCloseClick);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        SDKManager.Instance.ShowBanner(Placements.QuitBanner);
    }

    private static void OnBtnConfirmClick() => GameEntryBase.Base.Quit();

    private void OnBtnCloseClick() => Dismiss(() => SDKManager.Instance.CloseBanner(Placements.QuitBanner));
}
