/*
 * Tests the rules PlatformComponent applies between the game and the host: when an ad may run,
 * which callback gets an answer, and what happens to volumes, remote values, logs and recycled
 * maps. Show requests an ad whose callback writes to _results, and Answer sends back a host
 * message through Receive. Comparing the full list then catches lost, repeated and misordered
 * callbacks alike. Waiting periods are crossed by moving the game's clock with Skip.
 */
using static Coilnest.Game.AdsType;
using static Coilnest.Game.CallBackStatus;

namespace Coilnest.Game.Tests;

public sealed class PlatformComponentTests : IDisposable
{
    private readonly Driver _game = Driver.Start();
    private readonly HostRecorder _host = new();
    /// <summary>
    /// Holds one line per callback, in the order they fire; a refused request writes its line
    /// during the request itself.
    /// </summary>
    private readonly List<string> _results = [];
    private readonly PlatformComponent _platform;

    public PlatformComponentTests() => _platform = new(component => new JniComponent(component, _host));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ARunningVideoRefusesOthersUntilItsOwnResultOrThirtySeconds()
    {
        Show(AT_RewardVideo, "a");
        // Neither a click nor the result of another ad ends the running video, so b is still
        // refused.
        Answer(AT_RewardVideo, "a", CALL_AD_CLICK);
        Answer(AT_Banner_Bottom, "banner", CALL_SUCCESS);
        Show(AT_RewardVideo, "b");
        Answer(AT_RewardVideo, "a", CALL_CLOSE);
        // The first close has used up the callback, so the repeat must add no line.
        Answer(AT_RewardVideo, "a", CALL_CLOSE);
        // This ad is never answered and keeps the lock. After 29 seconds c is refused; after 31
        // the lock has run out and d is let through.
        Show(AT_Interstitial, "lost");
        _game.Skip(29);
        Show(AT_RewardVideo, "c");
        _game.Skip(2);
        Show(AT_RewardVideo, "d");
        Answer(AT_RewardVideo, "d", CALL_SUCCESS);

        Assert.Equal(["b CALL_FALIED", "a CALL_CLOSE", "c CALL_FALIED", "d CALL_SUCCESS"], _results);
        // Only d ended in success; the closed video a doesn't count as watched.
        Assert.Equal(1, ZKPlayerDataManager.Instance.GetValue(Statistics.AdsWatched));
    }

    [Fact]
    public void TheLockLivesInItsFieldsAndTheCallbacksWaitUnderTheirKeys()
    {
        Assert.Equal((false, 0L), (_platform.mIsShowingAd, _platform.mShowAdTime));
        Show(AT_RewardVideo, "a");
        // The times are compared exactly, so the clock must not move between the request and this
        // read.
        Assert.Equal((true, ZKTimeUtils.CurrentTimeMillis()), (_platform.mIsShowingAd, _platform.mShowAdTime));
        // Shortens the lock to 5 seconds: b is refused after 4, and c is accepted after 6 although
        // a was never answered.
        _platform.mUnlockShowTime = 5;
        _game.Skip(4);
        Show(AT_RewardVideo, "b");
        _game.Skip(2);
        Show(AT_RewardVideo, "c");
        Answer(AT_RewardVideo, "c", CALL_SUCCESS);

        Assert.Equal(["b CALL_FALIED", "c CALL_SUCCESS"], _results);
        Assert.False(_platform.mIsShowingAd);

        // Nothing is answered here, so the callbacks stay in the dictionary and their keys can be
        // read: a prefix with the place or product id, or the bare word Login.
        var waiting = new Waiting(component => new JniComponent(component, _host));
        waiting.ShowConfigAd(new("sp_1", AT_RewardVideo), _ => { });
        waiting.ToPay(3001, default, _ => { });
        waiting.Login(_ => { }, 0);
        Assert.Equal(["AD_sp_1", "ToPay_3001", "Login"], waiting.Keys);
    }

    [Fact]
    public void TheAdFreeItemRefusesOnlyWhatNobodyAskedFor()
    {
        // With the item owned, the interstitial and the banner fail at once without reaching the
        // host. The reward video still goes out, and as it gets no answer it leaves no result.
        PropService.Instance.AddProp(0, PropType.NoAds, 1);
        Show(AT_Interstitial, "a");
        Show(AT_Banner_Bottom, "b");
        Show(AT_RewardVideo, "c");

        Assert.Equal(["a CALL_FALIED", "b CALL_FALIED"], _results);
        Assert.Single(_host.Calls, call => call.Contains("ShowConfigAd"));
    }

    [Fact]
    public void EveryFullScreenRequestRestartsTheCoolDown()
    {
        // The pauses count from the previous request, shown or refused. At the third request 70
        // seconds have passed since the last ad shown, but only 40 since the refused one, so it is
        // refused too; 61 seconds are enough.
        foreach (var seconds in (int[])[0, 30, 40, 61])
        {
            _game.Skip(seconds);
            Show(AT_FullScreenVideo, $"{seconds}");
            // For a refused request the callback has already fired, so this answer must change
            // nothing.
            Answer(AT_FullScreenVideo, $"{seconds}", CALL_CLOSE);
        }

        Assert.Equal(["0 CALL_CLOSE", "30 CALL_FALIED", "40 CALL_FALIED", "61 CALL_CLOSE"], _results);
    }

    [Fact]
    public void ARequestMadeInsideItsOwnCallbackIsNotLost()
    {
        // The inner request uses the same key as the outer one, so the old callback has to be
        // removed before it is called, or the new one would go with it. The ad lock must be open
        // by then as well, or the inner Show would be refused.
        _platform.ShowConfigAd(new("a", AT_RewardVideo), _ => Show(AT_RewardVideo, "a"));
        _platform.ToPay(3001, _ => _platform.ToPay(3001, _ => _results.Add("paid")));
        _platform.Login(_ => _platform.Login(_ => _results.Add("logged in"), 0), 0);
        // The first round fires the outer callbacks, the second the inner ones, and the third must
        // find nobody waiting.
        for (var i = 0; i < 3; i++)
        {
            Answer(AT_RewardVideo, "a", CALL_SUCCESS);
            _platform.Receive("PaymentReturnData", """{"mPayId":3001,"mStatus":1}""");
            _platform.Receive("LoginData", "Ada|face");
        }

        Assert.Equal(["a CALL_SUCCESS", "paid", "logged in"], _results);
    }

    [Fact]
    public void APurchaseHearsOnlyItsOwnAnswer()
    {
        // Product 999 is turned down during the call itself, which is why its line comes first.
        foreach (var id in (int[])[3001, 3002, 999])
            _platform.ToPay(id, pay => _results.Add($"{id} {pay.mPayId} {pay.Succeeded}"));
        // Nobody asked for 3003, status 4 is not a success, and the second answer for 3001 comes
        // after its callback is used up.
        foreach (var (id, status) in ((int, int)[])[(3003, 1), (3001, 1), (3002, 4), (3001, 1)])
            _platform.PaymentReturnData($$"""{"mPayId":{{id}},"mStatus":{{status}}}""");

        Assert.Equal(["999 999 False", "3001 3001 True", "3002 3002 False"], _results);
    }

    /// <summary>
    /// The message is a name and a picture joined by a bar. If the picture is missing the login
    /// fails, and the name must not be stored either.
    /// </summary>
    [Theory]
    [InlineData("Ada|face", CALL_SUCCESS, "Ada")]
    [InlineData("Ada", CALL_FALIED, "")]
    [InlineData("", CALL_FALIED, "")]
    public void ALoginNeedsANameAndAPicture(string message, CallBackStatus state, string name)
    {
        NetLoginData? login = null;
        _platform.Login(answer => login = answer, 0);
        _platform.LoginData(message);

        Assert.Equal((state, name), (login?.mState, PlayerService.Instance.UserData.NickName));
    }

    /// <summary>
    /// A 1 silences the music and stops time, a 0 brings both back. In "1 1 0" the second 1 must
    /// not save the silence as the volume to restore, and a 0 without a 1 before it must change
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("1 1 0")]
    [InlineData("1 0 0")]
    public void TheBackgroundGivesTheVolumesBack(string messages)
    {
        var music = GameEntry.Sound.GetSoundGroup(SoundGroups.Music)!;
        music.Volume = 0.4f;

        foreach (var message in messages.Split())
        {
            _platform.SimulateBackgroundAction(message);
            Assert.Equal(message == "1" ? (0, 0) : (0.4f, 1f), (music.Volume, Time.Scale));
        }
    }

    [Fact]
    public void RemoteValuesAddUpAndReadAsAnyType()
    {
        // The null entry, and later the one without a key, must be skipped without losing their
        // neighbours.
        _platform.FireBaseRemoteConfigData(
            """{"mValue":[{"mKey":"n","mValue":"42"},null,{"mKey":"s","mValue":"B"}]}""");
        // Replaces s but leaves n alone, since messages are merged. Unreadable text afterwards
        // must not clear what is there.
        _platform.FireBaseRemoteConfigData("""{"mValue":[{"mKey":"s","mValue":"C"},{"mValue":"keyless"}]}""");
        _platform.FireBaseRemoteConfigData("junk");

        Assert.Equal((42, 42L), (_platform.GetConfigInt("n"), _platform.GetConfigLong("n")));
        // A value that isn't a number reads as 0, and a key that was never sent reads as empty
        // text.
        Assert.Equal(("C", 0), (_platform.GetConfigStr("s"), _platform.GetConfigInt("s")));
        Assert.Equal("", _platform.GetConfigStr("never sent"));
    }

    [Fact]
    public void TheLogShowsActionsAndForcedUnlocksButNeverEchoesTheHostsTrace()
    {
        ZKDebug.EnableWhen(() => true);
        // Counted after logging is switched on, so lines written earlier stay out of the
        // comparison.
        int logged = _game.Logs.Count;

        _platform.LogNormal("Player Dead 7");
        _platform.GotoReview(5);
        Show(AT_RewardVideo, "a");
        // One second past the 30 second lock, so the next request forces it open, and that is
        // logged once. The Chinese text says so and ends with the time locked, here starting with
        // 3.
        _game.Skip(31);
        Show(AT_RewardVideo, "b");

        var lines = _game.Logs.Skip(logged).Select(entry => entry.Message).ToList();
        Assert.DoesNotContain(lines, line => line.Contains("Player Dead"));
        Assert.Contains("[ZK] CustomMethod eventName: GotoReview , param:  5", lines);
        Assert.Single(lines, line => line.StartsWith("[ZK] 广告已加锁！超过30秒了，强制解锁! 已加锁时间:3"));
        Assert.Equal(2, _host.Calls.Count(call => call.Contains("ShowConfigAd")));
    }

    [Fact]
    public void ParameterMapsComeBackEmptyAndNoMoreThanTwentyAreKept()
    {
        // The list keeps the first 25 maps alive, so comparing references shows which come back:
        // 20 of them, while the other five handed out are new.
        var maps = Enumerable.Range(0, 25).Select(i => _platform.ParamDicOf(("n", $"{i}"))).ToList();
        maps.ForEach(_platform.RecycleDic);
        var again = Enumerable.Range(0, 25).Select(_ => _platform.ParamDic).ToList();

        Assert.All(again, map => Assert.Empty(map));
        Assert.Equal(20, again.Count(map => maps.Any(old => ReferenceEquals(old, map))));
    }

    [Fact]
    public void ASimulatedBannerThatIsClosedBeforeItIsReadyNeverShows()
    {
        // Uses the plain PlatformInterface, which reports a banner only as time passes. Closing
        // the bottom one first must cancel its report, so only the top banner is heard.
        var simulated = new PlatformComponentBase(component => new PlatformInterface(component));
        simulated.ShowAd(AT_Banner_Top, "top", ad => _results.Add(ad.mPlaceId));
        simulated.ShowAd(AT_Banner_Bottom, "bottom", ad => _results.Add(ad.mPlaceId));
        simulated.CloseAd(AT_Banner_Bottom);
        _game.Wait(1);

        Assert.Equal(["top"], _results);
    }

    /// <summary>A platform component that tells which callbacks wait.</summary>
    private sealed class Waiting(Func<PlatformComponentBase, PlatformInterface> createHost)
        : PlatformComponentBase(createHost)
    {
        /// <summary>
        /// Reads the inherited dictionary of waiting callbacks directly, as the test needs its keys
        /// without triggering any of them.
        /// </summary>
        public IEnumerable<string> Keys => mCallBacks.Keys;
    }

    /// <summary>
    /// Writes the place and status taken from the answer, not from the request, so a mixed-up
    /// answer shows in the results.
    /// </summary>
    private void Show(AdsType type, string place) =>
        _platform.ShowConfigAd(new(place, type), ad => _results.Add($"{ad.mPlaceId} {ad.mStatus}"));

    /// <summary>
    /// Goes through Receive by method name and as JSON, so that dispatch and parsing are tested
    /// along with the callback.
    /// </summary>
    private void Answer(AdsType type, string place, CallBackStatus status) =>
        _platform.Receive("OnVideoAdReward", MapperJsonHelper.ToJson(ZKAdData.Of(type, place, status)));
}
