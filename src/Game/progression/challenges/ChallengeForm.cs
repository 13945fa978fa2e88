/*
 * Shows the challenge chains and the gold count in a pop-up. InitForm binds the buttons and builds
 * the list, so it must run before OnOpen, which fills both and subscribes OnEvent to two
 * notifications. While the form is open, OnEvent redraws whichever part a notification concerns,
 * and OnUpdate lets two keys raise statistics. OnClose removes the same two subscriptions, so the
 * pairs must stay matched.
 */
namespace Coilnest.Game;

/// <summary>The challenges on a page of their own. Only developers open it, to try chains out.</summary>
public sealed class ChallengeForm : PopupForm
{
    private ChallengeList _list = null!;

    protected override void InitForm()
    {
        base.InitForm();
        Contain.OnClick("CloseBtn", () => Dismiss());
        Contain.OnClick("GoldNode/AddBtn", UIManager.Instance.ShowShop);
        _list = new(Contain.Find<ScrollList>("Sheet/ChallengeList"), GoodsSources.Challenge,
            offersDouble: false, countsAll: true);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        _list.Refresh();
        _list.BackTop();
        RefreshGold();
        ZKNotification.AddNotification(EventId_Challenge, OnEvent);
        ZKNotification.AddNotification(EventId_Prop, OnEvent);
        SDKManager.Instance.OnEventCount("challenge_show");
        ZKPlayerDataManager.Instance.SaveData();
        ChallengeManager.Instance.SaveStatusData();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        ZKNotification.RemoveNotification(EventId_Challenge, OnEvent);
        ZKNotification.RemoveNotification(EventId_Prop, OnEvent);
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        // Each press adds 1 to a statistic that challenges can measure; nothing is redrawn here,
        // as the list waits for a RefreshChallengeForm notice.
        if (Stage.Current.Input.WasPressed(Key.D))
            ZKPlayerDataManager.Instance.AddValue(Statistics.AdsWatched, 1);
        if (Stage.Current.Input.WasPressed(Key.A))
            ZKPlayerDataManager.Instance.AddValue(Statistics.Kills, 1);
    }

    private void OnEvent(object? sender, GameEventArgs e)
    {
        switch (e)
        {
            case ZKEventArgs { EventType: Notice.RefreshChallengeForm }:
                _list.Refresh();
                break;
            // The gold text follows changes of PropType.Diamond; notices about other goods match
            // no case and are ignored.
            case ZKEventArgs { Id: EventId_Prop, UserData: PropType.Diamond }:
                RefreshGold();
                break;
        }
    }

    private void RefreshGold()
    {
        // A failure here is only logged, so the old text stays and the opening or the event
        // handling that called this carries on.
        try
        {
            Contain.Find<Text>("GoldNode/Text").Value = ((BigNum)CurrencyManager.GoldCount).Show(true);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            ZKDebug.Log("皮肤页面刷新金币数量时出现问题：" + e.Message, "FFCC00");
        }
    }
}
