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
public sealed class UpdateResourceEventArgs : StartupEventArgs<UpdateResourceEventArgs, UpdateResourceEventType>;
