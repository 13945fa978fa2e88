namespace Coilnest.Game;

/// <summary>
/// Plays the joystick's two fingers from the mouse and the keys. It goes by what is held in each step, so a button
/// that stays down through the loading screen or a death takes hold again by itself. Keys that are down steer
/// instead of the mouse, which carries on when they are let go.
/// </summary>
internal sealed class DesktopControls
{
    /// <summary>Screen pixels that a click may slip without turning the snake.</summary>
    private const float DeadZone = 4;

    /// <summary>Two keys never come up together; a diagonal outlasts the first of them by this many steps.</summary>
    private const int DiagonalGraceSteps = 3;

    private static readonly Vector2 KeyFingerPlace = new(470, 220);
    private static readonly Vector2 BoostFingerPlace = new(1450, 220);

    private readonly JoystickForm _joystick;
    private readonly PointerArea _touchArea;
    private Vector2? _mousePress;
    private Vector2? _fingerPress;
    private Vector2 _keys;
    private int _graceSteps;

    public DesktopControls(JoystickForm joystick, PointerArea touchArea)
    {
        (_joystick, _touchArea) = (joystick, touchArea);
        touchArea.Pressed += pointer => _mousePress = pointer.Position;
    }

    private static Input Input => Stage.Current.Input;

    public void Update()
    {
        ReadMouse();
        ReadKeys();
        bool isAlive = !GameService.Instance.IsPlayerDead;
        if (isAlive && _keys != Vector2.Zero)
            Steer(KeyFingerPlace, KeyFingerPlace + _keys.Normalized() * JoystickForm.OffsetMax);
        else if (isAlive && _mousePress is { } press)
            Steer(press, Input.PointerPosition);
        else
            _joystick.OnPointUp(Finger.Steering);

        if (isAlive && GameService.Instance.CanMove && Holds(Key.RightButton, Key.Space))
            _joystick.OnPointDown(Finger.Boost, BoostFingerPlace);
        else
            _joystick.OnPointUp(Finger.Boost);

        if (Input.WasPressed(Key.Escape))
            _joystick.OnBackKey();
    }

    /// <summary>A tap that began and ended between two steps counts for one step.</summary>
    private static bool Holds(Key key, Key twin) =>
        Input.IsDown(key) || Input.IsDown(twin) || Input.WasPressed(key) || Input.WasPressed(twin);

    private static int AxisOf(bool less, bool more) => (more ? 1 : 0) - (less ? 1 : 0);

    private void ReadMouse()
    {
        if (!Input.IsPointerDown)
            _mousePress = null;
        else if (_mousePress == null && Input.HitTest(Input.PointerPosition) == _touchArea.Node)
            _mousePress = Input.PointerPosition;
    }

    private void ReadKeys()
    {
        var keys = new Vector2(
            AxisOf(Holds(Key.Left, Key.A), Holds(Key.Right, Key.D)),
            AxisOf(Holds(Key.Down, Key.S), Holds(Key.Up, Key.W)));
        bool isHalfReleased = keys.LengthSquared() < _keys.LengthSquared() && Vector2.Dot(keys, _keys) > 0;
        if (!isHalfReleased || ++_graceSteps > DiagonalGraceSteps)
            (_keys, _graceSteps) = (keys, 0);
    }

    private void Steer(Vector2 press, Vector2 position)
    {
        if (!_joystick.IsSteering || press != _fingerPress)
        {
            _joystick.OnPointUp(Finger.Steering);
            _joystick.OnPointDown(Finger.Steering, press);
            _fingerPress = press;
        }

        if (Vector2.Distance(position, press) > DeadZone)
            _joystick.OnDrag(Finger.Steering, position);
    }
}
