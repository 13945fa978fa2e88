namespace Coilnest.Game;

/// <summary>The challenges on a page of their own. Only developers open it, to try chains out.</summary>
public sealed class ChallengeForm : PopupForm
{
    private ChallengeList _list = null!;

    protected override void InitForm()
    {
        base.InitForm();
        Contain.OnClick("CloseBtn", () => Dismiss());
        _list = new(Contain.Find<ScrollList>("Sheet/ChallengeList"), GoodsSources.Challenge,
            offersDouble: false, countsAll: true);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        _list.Refresh();
        _list.BackTop();
        ZKNotification.AddNotification(EventId_Challenge, OnEvent);
        SDKManager.Instance.OnEventCount("challenge_show");
        ZKPlayerDataManager.Instance.SaveData();
        ChallengeManager.Instance.SaveStatusData();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        ZKNotification.RemoveNotification(EventId_Challenge, OnEvent);
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        if (Stage.Current.Input.WasPressed(Key.D))
            ZKPlayerDataManager.Instance.AddValue(Statistics.AdsWatched, 1);
        if (Stage.Current.Input.WasPressed(Key.A))
            ZKPlayerDataManager.Instance.AddValue(Statistics.Kills, 1);
    }

    private void OnEvent(object? sender, GameEventArgs e)
    {
        if (e is ZKEventArgs { EventType: Notice.RefreshChallengeForm })
            _list.Refresh();
    }
}
