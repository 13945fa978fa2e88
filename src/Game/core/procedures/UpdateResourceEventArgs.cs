namespace Coilnest.Game;

/// <summary>The steps of start-up that the boot layer hears of.</summary>
public enum UpdateResourceEventType
{
    UpdateBuildInfo,
    UpdateResourceFile,
    CheckResourceFile,
    UpdateResource,
    LoadResource,
    CloseForm,
    ShowVideo,
    BackLogin,
    LoadResourceFinish,
    CloseLoading,
    RealName,
}

/// <summary>Start-up has reached a step.</summary>
public sealed class UpdateResourceEventArgs : GameEventArgs<UpdateResourceEventArgs>
{
    public UpdateResourceEventType EventType { get; set; }

    public object? UserData { get; set; }

    public static UpdateResourceEventArgs Create(UpdateResourceEventType eventType, object? userData = null)
    {
        var args = ReferencePool.Acquire<UpdateResourceEventArgs>();
        args.EventType = eventType;
        args.UserData = userData;
        return args;
    }
}
