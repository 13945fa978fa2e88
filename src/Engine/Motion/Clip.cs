namespace Coilnest.Engine;

/// <summary>
/// A keyframed animation over the parts of a small tree, which it names by path ("" is the player's own node):
/// <code>new Clip("Idle", 2).Rotate("Egg", (0, 0), (0.5f, 8), (1, 0)).Signal(1, "Settled")</code>
/// A clip holds no state, so any number of players can share it. Tracks of parts that a tree lacks are skipped.
/// </summary>
public sealed class Clip(string name, float duration)
{
    public string Name => name;

    public float Duration => duration;

    internal List<ClipTrack> Tracks { get; } = [];

    internal List<(float Time, string Name)> Signals { get; } = [];

    /// <summary>Keys are (time, x, y): offsets from the part's rest position.</summary>
    public Clip Move(string path, params Keyframe[] keys) => Add(path, ClipChannel.Position, keys);

    /// <summary>Keys are (time, degrees), added to the part's rest rotation.</summary>
    public Clip Rotate(string path, params Keyframe[] keys) => Add(path, ClipChannel.Rotation, keys);

    /// <summary>Keys are (time, factor) or (time, x, y), multiplying the part's rest scale.</summary>
    public Clip Scale(string path, params Keyframe[] keys) => Add(path, ClipChannel.Scale, keys);

    /// <summary>Keys are (time, alpha).</summary>
    public Clip Fade(string path, params Keyframe[] keys) => Add(path, ClipChannel.Alpha, keys);

    /// <summary>Keys are (time, 1 or 0): the part is switched on or off from then on.</summary>
    public Clip Show(string path, params Keyframe[] keys) => Add(path, ClipChannel.Active, keys);

    /// <summary>Raises <see cref="ClipPlayer.Signalled"/> when the clip passes this time.</summary>
    public Clip Signal(float time, string signal)
    {
        Signals.Add((time, signal));
        return this;
    }

    private Clip Add(string path, ClipChannel channel, Keyframe[] keys)
    {
        Tracks.Add(new(path, channel, keys));
        return this;
    }
}
