namespace Coilnest.Game;

/// <summary>Hands out the controller of the main camera.</summary>
public sealed class BattelMgr : ZKInstance<BattelMgr>
{
    private CameraFollowCtrl? mCameraFollowCtrl;

    /// <summary>The main camera's controller, fetched once.</summary>
    public CameraFollowCtrl CameraFollowCtrl => mCameraFollowCtrl ??= Stage.Current.Camera.Node.Attach<CameraFollowCtrl>();

    /// <summary>Zooms the camera back to its usual size, if its controller has been fetched.</summary>
    public void RefreshData() => mCameraFollowCtrl?.ZoomCamera(CameraZoomType.Normal);
}
