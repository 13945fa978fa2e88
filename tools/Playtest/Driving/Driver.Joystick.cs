namespace Coilnest.Playtest;

// Steering and boosting, with the mouse's two buttons.
public sealed partial class Driver
{
    private static readonly Vector2 JoystickPlace = new(470, 220);

    private float? _course;
    private float? _heldCourse;
    private bool _isMouseBusy;

    /// <summary>
    /// From the next step on, holds the joystick towards this angle (0 is right, 90 up); null lets it go. A click
    /// in between borrows the mouse and gives it back.
    /// </summary>
    public void Steer(float? degrees) => _course = degrees;

    public void Boost(bool isOn)
    {
        if (isOn)
            Input.PressKey(Engine.Key.RightButton);
        else
            Input.ReleaseKey(Engine.Key.RightButton);
    }

    private void HoldJoystick()
    {
        if (_isMouseBusy || !Input.IsPointerDown)
            _heldCourse = null;
        if (_isMouseBusy || _course == _heldCourse)
            return;

        if (_course is not { } course)
            Input.ReleasePointer();
        else if (_heldCourse != null || GrabJoystick())
            Input.MovePointer(JoystickPlace + Angles.ToDirection(course) * JoystickForm.OffsetMax);
        else
            return;
        _heldCourse = _course;
    }

    private bool GrabJoystick()
    {
        if (Input.HitTest(JoystickPlace)?.TryGetAbove<JoystickForm>() == null)
            return false;

        Input.MovePointer(JoystickPlace);
        Input.PressPointer();
        return true;
    }
}
