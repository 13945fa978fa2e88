namespace Coilnest.Game;

/// <summary>Finds out whether the internet can really be reached, by fetching pages until one answers.</summary>
public sealed class CheckNetService : ZKInstance<CheckNetService>
{
    private const int TriesPerSite = 3;

    private readonly string[] _sites = ServerAddresses.ProbeSites;
    private Action<bool>? _callback;
    private NetData? _currentTry;
    private int _site;
    private int _failures;

    private CheckNetService()
    {
    }

    /// <summary>Starts a probe, unless one is running. With no site to try, the system is taken at its word.</summary>
    public void StartDoCheckNet(Action<bool> callback)
    {
        if (_currentTry != null)
            return;
        ZKDebug.Log("开始检查网络状态");
        (_callback, _failures) = (callback, 0);
        if (_sites.Length == 0)
            Finish(reached: true);
        else
            Try();
    }

    /// <summary>Drops the probe; the result of a try in flight is ignored.</summary>
    public void StopCheckNet() => (_callback, _currentTry) = (null, null);

    private void Try()
    {
        NetData? request = null;
        request = new NetData("CheckConnectService", null, (status, _) => OnResult(request, status))
        {
            UrlStr = _sites[_site],
            ThirdPartyUrl = true,
        };
        _currentTry = request;
        CommandService.Instance.AddExecuteCommand(request);
    }

    private void OnResult(NetData? request, CallBackStatus status)
    {
        if (request != _currentTry)
            return;
        if (status == CallBackStatus.CALL_SUCCESS)
        {
            ZKDebug.Log("检查网络链接成功!");
            Finish(reached: true);
            return;
        }
        ZKDebug.Log("检查网络链接失败!");
        if (++_failures == TriesPerSite)
        {
            ZKDebug.Log("连续3次失败，切换网址检查");
            (_site, _failures) = (_site + 1, 0);
        }
        if (_site < _sites.Length)
            Try();
        else
            Finish(reached: false);
    }

    private void Finish(bool reached)
    {
        var callback = _callback;
        StopCheckNet();
        _site = 0;
        callback?.Invoke(reached);
    }
}
