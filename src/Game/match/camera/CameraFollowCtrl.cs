namespace Coilnest.Game;

/// <summary>How much the camera shows; <see cref="Large"/> is the vision pick-up.</summary>
public enum CameraZoomType
{
    Large,
    Normal,
}

/// <summary>Keeps the camera over the player's head, and backs it off as the snake grows.</summary>
public sealed class CameraFollowCtrl : Behaviour
{
    /// <summary>The camera's smallest size, which is also its size for each unit of the snake's.</summary>
    public const float MinSize = 8;

    private const float VisionSize = 12;
    private const int CallsPerWindowCheck = 30;
    private const float ShakeSeconds = 1;
    private static readonly Vector2 ShakeStrength = new(1, 0.7f);

    private PlayerEntity? _player;
    private CameraZoomType _zoom = CameraZoomType.Normal;
    private Tween? _shake;
    private int _calls;

    /// <summary>Kept for whoever asks; the camera follows whenever it has a player.</summary>
    public bool CanFollow { get; set; }

    /// <summary>The head that the camera follows, if any.</summary>
    public Node? PlayerSnakeHead => _player?.mSnakeHead;

    private static Camera Camera => Stage.Current.Camera;

    /// <summary>Follows this snake, at its size at once. Without one the camera stays where it is.</summary>
    public void SetPlayer(PlayerEntity? player)
    {
        _player = player;
        if (player == null)
            return;
        SetMainCameraSize(GetTargetSize(player));
        ChangeSize(GetTargetSize(player));
    }

    public void ZoomCamera(CameraZoomType type) => _zoom = type;

    public void ShakePosition() => _shake = Node.Animate().Shake(ShakeStrength, ShakeSeconds);

    protected override void OnLateStep()
    {
        if (_shake is { IsRunning: true })
            return;
        if (_player == null)
        {
            if (Camera.Size < MinSize)
                SetMainCameraSize(MinSize);
            return;
        }

        Node.Position = _player.HeadPosition;
        float target = GetTargetSize(_player);

        // While it zooms in, the camera still shows more than it is heading for.
        ChangeSize(MathF.Max(target, Camera.Size));
        SetMainCameraSize(float.Lerp(Camera.Size, target, Math.Clamp(SDKManager.Instance.CameraZoomSpeed, 0, 1)));
    }

    /// <summary>Sets the camera's size, never below <see cref="MinSize"/>, and keeps the map light over the screen.</summary>
    public static void SetMainCameraSize(float size)
    {
        Camera.Size = MathF.Max(size, MinSize);
        MapService.Instance.UpdateLightSize();
    }

    private float GetTargetSize(PlayerEntity player) =>
        player.M_Scale * (_zoom == CameraZoomType.Large ? VisionSize : MinSize);

    /// <summary>Now and then fits the arena's window of food to what the camera is going to show.</summary>
    public void ChangeSize(float size)
    {
        if (++_calls < CallsPerWindowCheck)
            return;
        _calls = 0;
        if (MapService.Instance.FitShowMapSize(size))
            GameService.Instance.MapEntity?.CheckPlayerPos(Node.Position);
    }
}
