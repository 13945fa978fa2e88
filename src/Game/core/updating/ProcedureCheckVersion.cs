using System.Text;

namespace Coilnest.Game;

/// <summary>
/// Asks the server for the build information, then for the version information, then for the version list. A build
/// that carries all its assets has nothing to check.
/// </summary>
public sealed class ProcedureCheckVersion : RetryingProcedure
{
    private const string NoNetwork = "联网失败，请检查网络连接";
    private const string NoBuildInfo = "网络错误，获取更新配置失败";
    private const string NoVersionInfo = "网络错误，获取资源配置失败";
    private const string NoVersionList = "网络错误，获取资源列表失败";

    private BuildInfo _buildInfo = new();
    private VersionInfo _versionInfo = new();

    protected override void OnEnter()
    {
        ZKDebug.Log("ProcedureCheckVersion OnEnter", "FFCC00");
        GameEntry.Event.Subscribe(WebRequestSuccessEventArgs.EventId, OnWebRequestSuccess);
        GameEntry.Event.Subscribe(WebRequestFailureEventArgs.EventId, OnWebRequestFailure);
        CheckNetwork();
    }

    protected override void OnLeave()
    {
        GameEntry.Event.Unsubscribe(WebRequestSuccessEventArgs.EventId, OnWebRequestSuccess);
        GameEntry.Event.Unsubscribe(WebRequestFailureEventArgs.EventId, OnWebRequestFailure);
    }

    private void CheckNetwork()
    {
        if (GameEntry.Resource.ResourceMode == ResourceMode.Package)
            ChangeState<ProcedurePreload>();
        else if (GameEntry.Platform.GetNetWorkState() != EnumNetWorkState.No)
            RequestVersionUrl();
        else
            Tell(NoNetwork, RetryLabel, CheckNetwork);
    }

    private void RequestVersionUrl()
    {
        Announce(UpdateResourceEventType.UpdateBuildInfo);
        CommandHandler.Instance.AddCommand(
            new NetData(CommandHandler.Hotter, null, OnBuildInfo) { UrlStr = ServerAddresses.Common });
    }

    private void OnBuildInfo(CallBackStatus status, object? reply)
    {
        if (status != CallBackStatus.CALL_SUCCESS || reply is not BuildInfo info
            || string.IsNullOrEmpty(GetCheckVersionUrl(info)))
        {
            ZKDebug.LogWarning("获取配置失败");
            Retry(RequestVersionUrl, NoBuildInfo);
            return;
        }
        (RetryTime, _buildInfo) = (0, info);
        GameEntry.Setting.SetInt(SettingKeys.ResourceVersion, info.InternalGameVersion);
        RequestVersion();
    }

    private void RequestVersion()
    {
        Announce(UpdateResourceEventType.UpdateResourceFile);
        GameEntry.WebRequest.AddWebRequest(GetCheckVersionUrl(_buildInfo), this);
    }

    private void OnWebRequestFailure(object? sender, GameEventArgs e)
    {
        if (e is not WebRequestFailureEventArgs failure || failure.UserData != this)
            return;
        Log.Warning($"Check version failure, error message '{failure.ErrorMessage}'.");
        Retry(RequestVersion, NoVersionInfo, "重试!!", renewRetries: false);
    }

    private void OnWebRequestSuccess(object? sender, GameEventArgs e)
    {
        if (e is not WebRequestSuccessEventArgs answer || answer.UserData != this)
            return;
        var json = Encoding.UTF8.GetString(answer.ResponseBytes).TrimStart('\uFEFF');
        var latest = MapperJsonHelper.ToObjectOrNull<VersionInfo>(json);
        if (latest is not ({ ForceGameUpdate: true } or { GameUpdateUrl.Length: > 0 }))
        {
            Log.Warning("Parse VersionInfo failure.");
            Retry(RequestVersion, NoVersionInfo);
            return;
        }
        (RetryTime, _versionInfo) = (0, latest);
        Log.Info($"Latest game version is '{latest.LatestGameVersion}', local game version is "
            + $"'{GameEntry.ZKConfig.VersionName}', local zk version is '{GameEntry.Base.GameVersion}'.");
        if (latest.ForceGameUpdate)
        {
            GotoUpdateApp();
            return;
        }
        GameEntry.Updater.UpdatePrefixUri =
            UpdatePrefix(latest.GameUpdateUrl, GetResourceVersionName(), GetPlatformPath());
        UpdateVersion();
    }

    private void UpdateVersion()
    {
        Announce(UpdateResourceEventType.CheckResourceFile);
        if (GameEntry.Updater.CheckVersionList(_versionInfo))
            ToUpdateResource();
        else
            GameEntry.Updater.UpdateVersionList(_versionInfo, OnVersionList);
    }

    private void OnVersionList(string address, string? error)
    {
        if (error == null)
        {
            Log.Info($"Update latest version list from '{address}' success.");
            ToUpdateResource();
            return;
        }
        Log.Warning($"Update latest version list from '{address}' failure, error message '{error}'.");
        Retry(UpdateVersion, NoVersionList, "重试!");
    }

    private void ToUpdateResource() => ChangeState<ProcedureUpdateResource>();

    /// <summary>This version may not be played any more: start-up ends here, with the download page open.</summary>
    private void GotoUpdateApp()
    {
        var url = GetAppUrl(_buildInfo) is { Length: > 0 } announced
            ? announced
            : GetAppUrl(GameEntry.BuiltinData.BuildInfo) ?? "";
        Log.Warning($"DownloadApp:{url}");
        if (GameEntry.Platform.OpenUrl(url))
            GameEntry.Platform.DownloadApp(url);
        Tell("update_game_required", "退出", GameEntry.Base.Quit);
    }

    /// <summary>The version information's address for this system; one counts only beside a store page of it.</summary>
    public static string? GetCheckVersionUrl(BuildInfo buildInfo) => AddressesOf(buildInfo).CheckVersion;

    /// <summary>Where this system gets the game itself.</summary>
    public static string? GetAppUrl(BuildInfo? buildInfo) => buildInfo is null ? null : AddressesOf(buildInfo).App;

    /// <summary>
    /// "1_0_0_12" for game 1.0.0 and the latest resources 12; empty for a game version without three parts.
    /// </summary>
    public string GetResourceVersionName() =>
        GameEntry.ZKConfig.VersionName.Split('.') is [var major, var minor, var patch]
            ? $"{major}_{minor}_{patch}_{_versionInfo.InternalResourceVersion}"
            : "";

    /// <summary>The server's folder of this system's assets; every desktop shares one.</summary>
    public static string GetPlatformPath() =>
        OperatingSystem.IsAndroid() ? "Android" : OperatingSystem.IsIOS() ? "IOS" : "Windows64";

    /// <summary>The address of the server's folder of this version: the parts joined by "/", empty ones out.</summary>
    private static string UpdatePrefix(params ReadOnlySpan<string?> parts)
    {
        var joined = new StringBuilder();
        foreach (var part in parts)
        {
            var trimmed = part?.Replace('\\', '/').TrimEnd('/');
            if (string.IsNullOrEmpty(trimmed))
                continue;
            if (joined.Length > 0)
                joined.Append('/');
            joined.Append(trimmed);
        }
        return joined.ToString();
    }

    private static (string? CheckVersion, string? App) AddressesOf(BuildInfo info) => info switch
    {
        { AndroidAppUrl.Length: > 0 } when OperatingSystem.IsAndroid() =>
            (info.CheckVersionAndroidUrl, info.AndroidAppUrl),
        { IosAppUrl.Length: > 0 } when OperatingSystem.IsIOS() => (info.CheckVersionIosUrl, info.IosAppUrl),
        _ => (info.CheckVersionUrl, info.StandaloneAppUrl),
    };

    private void Announce(UpdateResourceEventType step) =>
        GameEntry.Event.Fire(this, UpdateResourceEventArgs.Create(step));
}
