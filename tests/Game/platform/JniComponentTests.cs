/*
 * Pins down how JniComponent turns calls on a PlatformComponentBase into calls on Java classes,
 * with a HostRecorder in place of Java. The constructor wires the component to the recorder and
 * runs InitSdk(0), so the recorder already holds the start-up calls when a test begins; tests that
 * compare the whole list either expect those calls or drop them with Take. Answers travel the
 * other way, through Receive or the recorder's Answer. The last test uses that path to check which
 * banner is shown as forms open and close.
 */
namespace Coilnest.Game.Tests;

public sealed class JniComponentTests : IDisposable
{
    /// <summary>
    /// The two classes share their short name, so only the package in a recorded line tells whether
    /// a call went to the right one.
    /// </summary>
    private const string Base = "com.zk.jni.JniService";
    private const string Channel = "com.zk.service.JniService";

    private readonly Driver _game = Driver.Start();
    private readonly HostRecorder _host = new();
    private readonly PlatformComponentBase _platform;

    public JniComponentTests()
    {
        _platform = new(component => new JniComponent(component, _host));
        // Creates both Java objects and records initSdk with 0. The InitSdk(7) in the first test
        // adds no line of its own, so only the first call reaches the host.
        _platform.InitSdk(0);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void RequestsReachTheRightClassUnderTheHostsNames()
    {
        _platform.InitSdk(7);
        // The host is handed 300 for a request of 100, so the number isn't passed through
        // unchanged.
        _platform.Vibrate(100);
        _platform.CheckAd(AdsType.AT_Interstitial, "cp_001");
        _platform.ShowConfigAd(new("sp_021", AdsType.AT_RewardVideo, mStage: 3, mHeight: 9), null);
        _platform.ToPay(3102, ZKPayType.NotConsumable, null);
        _platform.CopyToClipboard("abc");
        _platform.GetChannel();
        _platform.ShowSavedGamesUI();
        // The quote in the title checks that the JSON is escaped, and the 5 arrives as the string
        // "5".
        _platform.LocalNotification("a\"b", "c", 5);

        // The list is compared whole and in order, so an extra call fails as surely as a missing
        // one. The recorder shortens the Java string type to S, and enum values appear as numbers,
        // such as 4 for AT_RewardVideo.
        Assert.Equal(
            [
                $"{Channel} <init>()V",
                $"{Base} <init>()V",
                $"{Channel} initSdk(I)V 0",
                $"{Channel} vibrate(I)V 300",
                $"{Base} checkAd(IS)Z 3|cp_001",
                $$"""{{Base}} ShowConfigAd(S)V {"mCpPlaceId":"sp_021","mType":4,"mPosX":0,"mPosY":0,"mValue":0,"""
                    + "\"mHeight\":9,\"mWidth\":0,\"mGameCount\":0,\"mRoundCount\":0,\"mStage\":3}",
                $"{Base} toPay(II)V 3102|3",
                $"{Base} customMethod(SS)V copyTextToClipboard|abc",
                $"{Base} getChannel()S",
                $"{Base} customMethod(SS)V ShowSavedGamesUI|",
                $$"""{{Base}} customMethod(SS)V LocalNotification|{"title":"a\"b","content":"c","time_long":"5"}""",
            ],
            _host.Take());
    }

    [Fact]
    public void EveryOtherOperationReachesItsMethodToo()
    {
        var bridge = _platform.Platform;
        // Drops the calls made by the constructor, so the expected list can start at hideLogo.
        _host.Take();
        bridge.HideLogo();
        bridge.IsIphoneX();
        bridge.Login(2);
        bridge.IsVisitor();
        bridge.ShowAd(AdsType.AT_Banner_Bottom, "bn_001", 4, 5);
        bridge.CloseAd(AdsType.AT_Banner_Bottom);
        bridge.CheckConfigAd("{}");
        bridge.CloseConfigAd("{}");
        bridge.ToShare("title", "text", "url");
        bridge.OnEventCount("spin_coin", "{}");
        bridge.OnEventUserProperty("level", "3");
        bridge.Rate(5);
        bridge.DownloadApp("url");
        // Has no Java method of its own: it goes through customMethod with an empty argument,
        // which leaves the bare bar at the end of the recorded line.
        bridge.ExitGame();
        bridge.OnLoginOut();
        bridge.CustomMethodByString("GetDeviceLevel", "");

        Assert.Equal(
            [
                $"{Channel} hideLogo()V",
                $"{Base} isIphoneX()Z",
                $"{Channel} onLogin(I)V 2",
                $"{Channel} isVisitor()Z",
                $"{Base} showAd(ISII)V 2|bn_001|4|5",
                $"{Base} closeAd(I)V 2",
                $"{Base} CheckConfigAd(S)Z {{}}",
                $"{Base} CloseConfigAd(S)V {{}}",
                $"{Channel} toShare(SSS)V title|text|url",
                $"{Base} onEventCount(SS)V spin_coin|{{}}",
                $"{Base} onEventUserProperty(SS)V level|3",
                $"{Channel} rate(I)V 5",
                $"{Channel} downloadApp(S)V url",
                $"{Base} customMethod(SS)V ExitGame|",
                $"{Channel} OnLoginOut()V",
                $"{Base} customMethodByString(SS)S GetDeviceLevel|",
            ],
            _host.Take());
    }

    [Fact]
    public void TheVersionCodeIsAskedUntilTheHostKnowsIt()
    {
        // A 0 is not kept, so the host is asked again and says 12. The third read must come from
        // the stored 12; asking once more would give 99.
        var answers = new Queue<object>([0, 12, 99]);
        _host.Answer = (_, _) => answers.Dequeue();

        Assert.Equal([0, 12, 12], Enumerable.Range(0, 3).Select(_ => _platform.GetVersionCode()));
    }

    [Fact]
    public void ACrashBecomesAJavaExceptionWithItsFrames()
    {
        // Empties the recorder so that numbering restarts: the exception built next becomes object
        // #1, which is what logException must receive in the last call.
        _host.Take();
        _platform.Platform.RecordCustomException("Oops", "why", "Game.Snake.Move () (at /src/Snake.cs:12)");

        Assert.Collection(
            _host.Take(),
            call => Assert.Equal("java/lang/Exception <init>(S)V Oops:why", call),
            call => Assert.Matches(@"StackTraceElement <init>\(SSSI\)V Game.Snake\|Move\|.*Snake.cs\|12$", call),
            call => Assert.Equal("object setStackTrace([Ljava/lang/StackTraceElement;)V [1]", call),
            call => Assert.Equal("com/zk/jni/JniService logException(Ljava/lang/Throwable;)V #1", call));
    }

    [Fact]
    public void TwoQuestionsInOneInstantGetTheirOwnAnswersOnce()
    {
        List<string> heard = [];
        _host.Take();
        _platform.WriteSnapshot("a", _ => heard.Add("a"));
        _platform.WriteSnapshot("b", _ => heard.Add("b"));
        // Takes the second argument of each recorded call, the text by which the host's answer is
        // matched to its question.
        var echoes = _host.Take().Select(call => call.Split('|')[1]).ToArray();

        // The answers come in reverse order, then a's is repeated, then two that match no
        // question. Only the first two may reach a callback, giving b and then a.
        foreach (var answer in (string[])[echoes[1], echoes[0], echoes[0], "{}", "junk"])
            _platform.Receive("PlatformCallBack", answer);

        Assert.Equal(["b", "a"], heard);
    }

    [Fact]
    public void TheFormOnTopDecidesAboutTheBanner()
    {
        List<string> sent = [];
        var nativeReady = false;
        // Ad calls carry their request as JSON in the first argument. Checks are answered but not
        // noted; other calls are noted without their ConfigAd ending, so ShowConfigAd for "bottom"
        // becomes "Show bottom".
        _host.Answer = (method, args) =>
        {
            var request = MapperJsonHelper.ToObject<AdParam>((string)args[0]!)!;
            if (method != "CheckConfigAd")
                sent.Add($"{method[..^"ConfigAd".Length]} {request.mCpPlaceId}");
            // The plain bottom banner is ready from the start, the native one only once the test
            // sets nativeReady.
            return nativeReady || request.mType == AdsType.AT_Banner_Bottom;
        };
        _platform.SetChangeBannerCpPlaceId("bottom", "native");

        // Form 1 wants the native banner, which isn't ready, so the plain one is shown instead.
        // Form 2 wants that same banner and nothing is sent.
        Expect(() => _platform.ShowBottomBanner(1, AdsType.AT_NativeBanner, "", 0, 0, 0), "Show bottom");
        Expect(() => _platform.ShowBottomBanner(2, AdsType.AT_Banner_Bottom, "", 0, 0, 0));
        Expect(() => _platform.NotShowBanner(3), "Close bottom");
        Expect(() => _platform.AdStatusListen("""{"mType":2,"mStatus":8}"""), "Close bottom");
        // Form 1 lies under form 3, so this sends nothing and doesn't end its claim either: once
        // forms 3 and 2 are gone, the native banner it asked for is shown.
        Expect(() => _platform.CloseBottomBanner(1));
        Expect(() => _platform.CloseBottomBanner(3), "Show bottom");
        nativeReady = true;
        Expect(() => _platform.CloseBottomBanner(2), "Close bottom", "Show native");
        Expect(() => _platform.CloseBottomBanner(1), "Close native");
        Expect(() => _platform.CloseBottomBanner(1));
        Expect(() => _platform.AdStatusListen("""{"mType":2,"mStatus":8}"""));

        // Clears the notes before the step, so the expectation covers that step alone; without
        // expected calls the step must be silent.
        void Expect(Action step, params string[] calls)
        {
            sent.Clear();
            step();
            Assert.Equal(calls, sent);
        }
    }
}
