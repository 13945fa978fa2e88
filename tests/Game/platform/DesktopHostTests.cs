namespace Coilnest.Game.Tests;

public sealed class DesktopHostTests : IDisposable
{
    private const string Break = nameof(RewardBreak);

    private readonly Driver _game = Driver.Start();
    private int _rewards;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ARewardBreakHoldsTheGameAndPaysOnlyAfterItsCountDown()
    {
        Watch();
        _game.Wait(1);
        // Read one second into the break and compared after 3.5 more, which shows that game time
        // stands still although the driver goes on waiting.
        var frozenAt = Time.Now;
        _game.Key(Key.Escape);
        // The break swallows the key, so the match beneath does not see it; after the break the
        // same key gets through again.
        Assert.False(_game.Input.WasPressed(Key.Escape));
        _game.Wait(3.5f);
        // After 4.5 seconds one is left on the countdown, so this click must pay nothing.
        _game.Click(Break, RewardBreak.CollectButton);
        Assert.Equal((0, "1", frozenAt), (_rewards, _game.Text(Break, "Seconds"), Time.Now));

        _game.Wait(1);
        _game.Click(Break, RewardBreak.CollectButton);
        // The second click finds the break already collected: one reward, time running at normal
        // speed and the buttons free again.
        _game.Click(Break, RewardBreak.CollectButton);
        Assert.Equal((1, 1f, false), (_rewards, Time.Scale, SDKManager.Instance.AdButtonLock));
        _game.Key(Key.Escape);
        Assert.True(_game.Input.WasPressed(Key.Escape));
    }

    [Fact]
    public void EveryBreakPaysOnceEvenAfterADoubleClickOrUnderAFrozenFade()
    {
        for (var round = 1; round <= 3; round++)
        {
            Watch();
            // Stands for a double click. The request comes while the first still holds the lock,
            // so each round adds one reward, not two.
            Watch();
            _game.Wait(1);
            var page = _game.App.Stage.Ui.Add(new("Page"));
            // Starts a fade while the break holds game time still, so the fade can't move on; the
            // break must be collectable all the same.
            AniHandle.FlyOn(page, page, isShow: true);
            _game.SitOutBreak();
            Assert.Equal((round, round), (_rewards, (int)ZKPlayerDataManager.Instance.GetValue(Statistics.AdsWatched)));
        }
    }

    [Fact]
    public void ARefusalHoldsTheButtonsUntilTheHostAnswersOrThreeSecondsOfGameTimePass()
    {
        Watch();
        ZKAdData? refusal = null;
        // Asks while the first break is open. The refusal arrives at once through the callback,
        // and the lock stays until that first break is over.
        SDKManager.Instance.ShowRewardAd(Placements.MoreTime, ad => refusal = ad);
        Assert.Equal((CallBackStatus.CALL_FALIED, true), (refusal?.mStatus, SDKManager.Instance.AdButtonLock));
        _game.SitOutBreak();
        Assert.Equal((1, false), (_rewards, SDKManager.Instance.AdButtonLock));

        // Sets the lock with no break behind it that could release it. Four seconds with time
        // stopped change nothing; after 3.1 seconds of running game time it opens by itself.
        SDKManager.Instance.AdButtonLock = true;
        Time.Scale = 0;
        _game.Wait(4);
        Assert.True(SDKManager.Instance.AdButtonLock);
        Time.Scale = 1;
        _game.Wait(3.1f);
        Assert.False(SDKManager.Instance.AdButtonLock);
    }

    [Fact]
    public void InterstitialsAreSkippedAndPurchasesAreFree()
    {
        var (wentOn, paid) = (false, false);
        // A skipped advertisement calls back with null, which tells the caller to go on. No step
        // is run before the check, so both callbacks have to come during the call itself.
        SDKManager.Instance.ShowInterstitialAd(Placements.LeaveMatch, ad => wentOn = ad == null);
        GameEntry.Platform.ToPay(ShopPacks.NoAds, pay => paid = pay.Succeeded);

        Assert.Equal((true, true, "No charge"), (wentOn, paid, GameEntry.Platform.GetPrice(ShopPacks.NoAds)));
        AdsType[] neverReady = [AdsType.AT_Interstitial, AdsType.AT_Banner_Bottom, AdsType.AT_NativeBanner];
        Assert.All(neverReady, type => Assert.False(GameEntry.Platform.CheckConfigAd(new("any", type))));
        Assert.True(GameEntry.Platform.CheckConfigAd(new(Placements.Revive, AdsType.AT_RewardVideo)));
    }

    [Fact]
    public void TheDeviceIdSurvivesARestart()
    {
        var id = GameEntry.ZKConfig.DeviceUniqueIdentifier;
        _game.Restart();

        Assert.Equal((32, id), (id.Length, GameEntry.ZKConfig.DeviceUniqueIdentifier));
    }

    [Fact]
    public void AnalyticsGoToTheLog()
    {
        // A failed level logs its name alone, while the successful one below adds the outcome and
        // the time.
        GameEntry.Analytics.LevelEnd("Survival", 0, success: false);
        GameEntry.Analytics.LevelEnd("TeamMode", 9);
        // The parameter goes out with the next event and is then used up: "first" carries it,
        // "second" is empty.
        SDKManager.Instance.SetParamWJ("a", "1");
        SDKManager.Instance.OnEventCountWJ("first");
        SDKManager.Instance.OnEventCountWJ("second");
        GameEntry.Platform.RecordCustomException("NullReferenceException", "no snake", "   at Snake.Move()");

        Assert.Equal(
            [
                """Event level_end {"level_name":"Survival"}""",
                """Event level_end {"level_name":"TeamMode","success_bool":"True","zk_time_long":"9"}""",
                """Event first {"a":"1"}""",
                "Event second {}",
                "Crash report NullReferenceException: no snake",
            ],
            _game.Logs.TakeLast(5).Select(entry => entry.Message));
    }

    private void Watch() => SDKManager.Instance.WatchAd(Placements.Revive, () => _rewards++);
}
