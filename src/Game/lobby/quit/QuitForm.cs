namespace Coilnest.Game;

/// <summary>Asks whether to leave the game. Escape, which opened it, also answers "stay".</summary>
public sealed class QuitForm : PopupForm
{
    /// <summary>False in the frame that opened the form, whose key press must not close it again.</summary>
    private bool _hearsEscape;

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
        _hearsEscape = false;
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        if (_hearsEscape && Stage.Current.Input.WasPressed(Key.Escape))
            OnBtnCloseClick();
        _hearsEscape = true;
    }

    /// <summary>Leaves the game at once.</summary>
    public static void OnBtnConfirmClick() => GameEntryBase.Base.Quit();

    /// <summary>Stays in the game: the dialog fades out and takes its banner with it.</summary>
    public void OnBtnCloseClick() => Dismiss(() => SDKManager.Instance.CloseBanner(Placements.QuitBanner));
}
