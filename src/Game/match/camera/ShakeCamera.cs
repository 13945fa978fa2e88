namespace Coilnest.Game;

/// <summary>Swings its node for some cycles whenever it is enabled, and puts it back where it was.</summary>
public sealed class ShakeCamera : Behaviour
{
    private Vector2 _startPosition;
    private float _startAngle;
    private float _seconds;

    public Vector2 mPositionShake { get; set; }

    /// <summary>In degrees.</summary>
    public float mAngleShake { get; set; }

    /// <summary>Seconds for each cycle.</summary>
    public float mCycleTime { get; set; } = 0.1f;

    public int mCycleCount { get; set; } = 1;

    /// <summary>Above 0, it is rounded and replaces <see cref="mCycleCount"/>, which a tween cannot drive.</summary>
    public float mFCycleCount { get; set; }

    /// <summary>Every cycle swings as far as the first, and does not die down.</summary>
    public bool mFixShake { get; set; }

    public bool mUnscaleTime { get; set; }

    /// <summary>Swings to both sides of the start, not to one.</summary>
    public bool mBothDir { get; set; }

    public bool mAutoDisable { get; set; }

    public void Restart() => _seconds = 0;

    protected override void OnEnable() => (_startPosition, _startAngle, _seconds) = (Node.Position, Node.Rotation, 0);

    protected override void OnDisable() => Swing(0);

    protected override void OnStep()
    {
        int count = mFCycleCount > 0 ? (int)MathF.Round(mFCycleCount) : mCycleCount;
        if (_seconds / mCycleTime >= count)
            return;

        _seconds += mUnscaleTime ? Time.Step : Time.Delta;
        float cycles = _seconds / mCycleTime;
        if (cycles < count)
            Swing((mFixShake ? 1 : 1 - MathF.Floor(cycles) / count) * float.SinPi(cycles % 1 * (mBothDir ? 2 : 1)));
        else if (mAutoDisable)
            Enabled = false;
        else
            Swing(0);
    }

    private void Swing(float share) =>
        (Node.Position, Node.Rotation) = (_startPosition + mPositionShake * share, _startAngle + mAngleShake * share);
}
