namespace Coilnest.Game;

/// <summary>
/// The first thing on the screen. It covers start-up, enters the game as soon as the services run, and goes when the
/// lobby or the first match is ready. Its bar only keeps the player company: nothing waits for it.
/// </summary>
public sealed class LoadingLayer : Behaviour
{
    private const float StartSeconds = 0.5f;
    private const float TargetSeconds = 3;
    private const float MostBeforeClosing = 0.99f;
    private const float LingerSeconds = 0.1f;
    private const float FadeSeconds = 0.2f;

    private float _seconds = StartSeconds;
    private int _shownPercent;
    private bool _hasEntered;
    private bool _isClosing;

    /// <summary>Opens the lobby or, for a new player, starts the first match. Only the first call counts.</summary>
    public void EnterGame()
    {
        if (_hasEntered)
            return;
        _hasEntered = true;

        var match = GameService.Instance;
        match.LoadMap();
        if (PlayerService.Instance.GetNoviceGuide())
        {
            GameEntry.UI.OpenUIForm(UIFormId.HomeForm, LoginEventType.LoginIn);
            return;
        }
        (match.IsFirstGame, match.CurrentMode) = (true, GameMode.Endless);
        GameEntry.UI.OpenUIForm(UIFormId.LoadingForm, LoadingForm.FirstMatch);
        GameEntry.Event.Fire(this, GameStateChangeEventArgs.Create(GameState.StartGame));
    }

    protected override void OnEnable()
    {
        ZKNotification.AddNotification(UpdateResourceEventArgs.EventId, OnStartupEvent);
        GameEntry.Setting.SetInt(SettingKeys.CodeVersion, GameEntry.ZKConfig.CodeVersion);
        ShowProgress(0.1f);
    }

    protected override void OnDisable() =>
        ZKNotification.RemoveNotification(UpdateResourceEventArgs.EventId, OnStartupEvent);

    protected override void OnStep()
    {
        if (_isClosing)
            return;
        _seconds += Time.Delta;
        ShowProgress(MathF.Min(_seconds / TargetSeconds, MostBeforeClosing));
    }

    private void OnStartupEvent(object? sender, GameEventArgs e)
    {
        switch ((e as UpdateResourceEventArgs)?.EventType)
        {
            // The download's own bar takes this one's place, rather than sit under it with another figure.
            case UpdateResourceEventType.UpdateResource:
                ShowsOwnBar(false);
                break;
            case UpdateResourceEventType.LoadResource:
                ShowsOwnBar(true);
                break;
            case UpdateResourceEventType.LoadResourceFinish:
                EnterGame();
                break;
            case UpdateResourceEventType.CloseLoading when !_isClosing:
                CloseLoading();
                break;
        }
    }

    private void CloseLoading()
    {
        _isClosing = true;
        ShowProgress(1);
        Node.Animate().InRealTime().At(LingerSeconds).Call(() => Node.IgnoresPointer = true)
            .FadeTo(0, FadeSeconds).Then().Call(() => Node.Active = false);
    }

    private void ShowsOwnBar(bool shows) => Node.Find("Slider").Active = Node.Find("LoadingTip").Active = shows;

    private void ShowProgress(float share)
    {
        Node.Find<Slider>("Slider").Value = share;
        int percent = (int)(100 * share);
        if (percent != _shownPercent)
            Node.Find<Text>("Slider/Text_Slider").Value = $"{_shownPercent = percent}%";
    }
}
