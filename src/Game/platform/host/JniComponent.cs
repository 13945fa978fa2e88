/*
 * Forwards the game's requests to static methods of two Java classes through IHostCalls. After the
 * constructor has created an object of each class, an override picks the class and method and
 * passes its arguments to Tell, which drops the result, or to Ask, which returns it. Both derive
 * the Java signature from the arguments' runtime types, so changing a C# argument type changes
 * which Java method is asked for. RecordCustomException calls the host directly, because it passes
 * Java objects.
 */
using static Coilnest.Game.ZKConstant;

namespace Coilnest.Game;

/// <summary>
/// A host that is two Java classes: the base class, common to all builds, and the distribution channel's own.
/// </summary>
public sealed class JniComponent : PlatformInterface
{
    public const string DefaultChannelClass = "com.zk.service.JniService";

    private const string BaseClass = "com.zk.jni.JniService";
    private const string JavaString = "Ljava/lang/String;";

    // The bridge spells this action with a small first letter.
    private const string CopyTextToClipboardAction = "copyTextToClipboard";

    /// <summary>The host's motor needs three times the length that the game asks for.</summary>
    private const int VibrationFactor = 3;

    private readonly IHostCalls _host;
    private readonly string _channelClass;
    /// <summary>
    /// The host's answer, kept after the first request; 0 means not known yet, so an answer of 0 is
    /// asked for again.
    /// </summary>
    private int _versionCode;

    /// <summary>
    /// Calls into Java right away, so the host must already accept calls when this object is made.
    /// </summary>
    public JniComponent(PlatformComponentBase component, IHostCalls host, string channelClass = DefaultChannelClass)
        : base(component)
    {
        _host = host;
        _channelClass = channelClass;

        // Only static methods are called later, but both classes set themselves up in their constructors.
        host.New(channelClass, "()V");
        host.New(BaseClass, "()V");
    }

    /// <summary>
    /// Leaves out the base version, which would set up the simulated views and banners.
    /// </summary>
    public override void InitSdk(int type) => Tell(_channelClass, "initSdk", type);

    public override void HideLogo() => Tell(_channelClass, "hideLogo");

    /// <summary>
    /// A request of 20 reaches the host as 60.
    /// </summary>
    public override void Vibrate(int time) => Tell(_channelClass, "vibrate", time * VibrationFactor);

    public override bool IsIphoneX() => Ask<bool>(BaseClass, "isIphoneX");

    public override string GetChannel() => Ask<string>(BaseClass, "getChannel") ?? "";

    public override void Login(int type) => Tell(_channelClass, "onLogin", type);

    public override bool IsVisitor() => Ask<bool>(_channelClass, "isVisitor");

    /// <summary>
    /// The enum is cast to int because TypeCode would describe an enum value as a Java string.
    /// </summary>
    public override bool CheckAd(AdsType type, string placeId) => Ask<bool>(BaseClass, "checkAd", (int)type, placeId);

    public override void ShowAd(AdsType type, string placeId, int px, int py) =>
        Tell(BaseClass, "showAd", (int)type, placeId, px, py);

    public override void CloseAd(AdsType type) => Tell(BaseClass, "closeAd", (int)type);

    /// <summary>
    /// The JSON goes to the host unread, whereas the base version parses it and calls CheckAd. Java
    /// method names are case-sensitive, so the capital letter here matters.
    /// </summary>
    public override bool CheckConfigAd(string adParamJson) => Ask<bool>(BaseClass, "CheckConfigAd", adParamJson);

    public override void ShowConfigAd(string adParamJson) => Tell(BaseClass, "ShowConfigAd", adParamJson);

    public override void CloseConfigAd(string adParamJson) => Tell(BaseClass, "CloseConfigAd", adParamJson);

    public override void ToPay(int payId, ZKPayType payType) => Tell(BaseClass, "toPay", payId, (int)payType);

    public override void ToShare(string title, string content, string url) =>
        Tell(_channelClass, "toShare", title, content, url);

    public override void OnEventCount(string eventName, string paramJson) =>
        Tell(BaseClass, "onEventCount", eventName, paramJson);

    public override void OnEventUserProperty(string eventName, string param) =>
        Tell(BaseClass, "onEventUserProperty", eventName, param);

    public override void Rate(int star) => Tell(_channelClass, "rate", star);

    public override void CopyToClipboard(string input) => CustomMethod(CopyTextToClipboardAction, input);

    public override void DownloadApp(string url) => Tell(_channelClass, "downloadApp", url);

    public override int GetVersionCode() =>
        _versionCode != 0 ? _versionCode : _versionCode = Ask<int>(_channelClass, "getVersionCode");

    /// <summary>
    /// Goes through the base class's customMethod, as the clipboard does, and not through the
    /// channel's class.
    /// </summary>
    public override void ExitGame() => CustomMethod(ActionName.ExitGame, "");

    public override void OnLoginOut() => Tell(_channelClass, "OnLoginOut");

    public override void CustomMethod(string eventName, string? param) =>
        Tell(BaseClass, "customMethod", eventName, param);

    public override string CustomMethodByString(string eventName, string param) =>
        Ask<string>(BaseClass, "customMethodByString", eventName, param) ?? "";

    /// <summary>Rebuilds the error as a Java exception, so that the host's crash reporter shows its frames.</summary>
    public override void RecordCustomException(string name, string reason, string stackTraceString)
    {
        var exception = _host.New("java/lang/Exception", $"({JavaString})V", $"{name}:{reason}");
        // The arguments follow the order of the StackTraceElement constructor: class, method,
        // file, line. The line must be the text of a whole number, since int.Parse throws on
        // anything else.
        var frames = ZKString.ParseStackTraceString(stackTraceString)
            .Select(frame => _host.New(
                "java/lang/StackTraceElement",
                $"({JavaString}{JavaString}{JavaString}I)V",
                frame["class"], frame["method"], frame["file"], int.Parse(frame["line"])))
            .ToArray();
        // The brackets wrap the array as one argument; passed bare, it would be taken as the
        // params array itself and each frame would become a separate argument.
        _host.Call(exception, "setStackTrace", "([Ljava/lang/StackTraceElement;)V", [frames]);
        // The signature is written by hand because TypeCode has no code for a Throwable, and the
        // class name takes slashes, as in the other calls of this method.
        _host.CallStatic(BaseClass.Replace('.', '/'), "logException", "(Ljava/lang/Throwable;)V", exception);
    }

    private void Tell(string className, string method, params object?[] args) =>
        _host.CallStatic(className, method, Signature(args, "V"), args);

    /// <summary>
    /// An answer that is null or of another type becomes the default: false, 0 or null. Callers
    /// that promise a string turn that null into an empty one.
    /// </summary>
    private T? Ask<T>(string className, string method, params object?[] args) =>
        _host.CallStatic(className, method, Signature(args, TypeCode(typeof(T))), args) is T answer ? answer : default;

    /// <summary>
    /// The arguments (1, "p", 0, 10) with result "V" give "(ILjava/lang/String;II)V".
    /// </summary>
    private static string Signature(object?[] args, string result) =>
        $"({string.Concat(args.Select(arg => TypeCode(arg?.GetType())))}){result}";

    /// <summary>
    /// Whatever is neither int nor bool counts as a string, including a null argument, whose type
    /// is unknown. Passing a long or a float needs a new case here first.
    /// </summary>
    private static string TypeCode(Type? type) => type == typeof(int) ? "I" : type == typeof(bool) ? "Z" : JavaString;
}
