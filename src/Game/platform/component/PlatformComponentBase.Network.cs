namespace Coilnest.Game;

/// <summary>The state of the network, looked at again whenever the game comes back to the foreground.</summary>
public partial class PlatformComponentBase
{
    private const int MaxFailedProbes = 10;
    private const float ProbeAgainSeconds = 60;

    private int _failedProbes;

    public EnumNetWorkState EnumNetWorkState { get; private set; } = EnumNetWorkState.No;

    /// <summary>What the system says, without probing.</summary>
    public EnumNetWorkState GetNetWorkState() => Platform.GetNetWorkState();

    public bool GetNetWorkIsOpen() => EnumNetWorkState is EnumNetWorkState.Wifi or EnumNetWorkState.Mobile;

    /// <summary>Host message: the game is in the foreground again.</summary>
    public virtual void EnterForeground() => RecoveryCheckNetWork();

    /// <summary>Looks at the network again once the game is back in the foreground.</summary>
    public virtual void RecoveryCheckNetWork() => UpdateNetWork();

    /// <summary>Asks the system again and, when it says there is a network, probes whether it gets through.</summary>
    public void UpdateNetWork()
    {
        // Only a probe that gets through ends this state.
        var cutOff = EnumNetWorkState == EnumNetWorkState.AloneAPPNotNet;
        if (!cutOff)
            EnumNetWorkState = GetNetWorkState();
        if (EnumNetWorkState == EnumNetWorkState.No)
            CheckNetService.Instance.StopCheckNet();
        else if (cutOff || GameEntry.ZKConfig.CustomBool("OpenCheckNet"))
            CheckNetService.Instance.StartDoCheckNet(OnProbed);
    }

    private void OnProbed(bool reached)
    {
        if (reached)
        {
            EnumNetWorkState = GetNetWorkState();
        }
        else if (_failedProbes < MaxFailedProbes)
        {
            _failedProbes++;
            EnumNetWorkState = EnumNetWorkState.AloneAPPNotNet;
            GameTimer.After(ProbeAgainSeconds, UpdateNetWork).Persistent();
        }
    }
}
