namespace Coilnest.Game;

/// <summary>Hands out the controller of the main camera.</summary>
public sealed class BattelMgr : ZKInstance<BattelMgr>
{
    public CameraFollowCtrl CameraFollowCtrl => field ??= Stage.Current.Camera.Node.Attach<CameraFollowCtrl>();

    public void RefreshData() => CameraFollowCtrl.ZoomCamera(CameraZoomType.Normal);
}
