namespace Coilnest.Engine;

/// <summary>Plays one clip at a time on the tree below its node. Parts return to rest when the clip is replaced.</summary>
public sealed class ClipPlayer : Behaviour
{
    private readonly List<(ClipTrack Track, Node Part, Vector2 AtRest)> _bound = [];
    private bool _loops;
    private Action? _onComplete;
    private float _signalledUpTo;

    /// <summary>Counts the starts and stops, so that a step notices when a listener has changed the clip.</summary>
    private int _version;

    public event Action<string>? Signalled;

    public IReadOnlyList<Clip> Clips { get; set; } = [];

    /// <summary>The clip to loop whenever the player becomes live with nothing playing.</summary>
    public string? AutoPlay { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>The clip that is playing, or whose last pose is held.</summary>
    public Clip? Current { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the current clip.</summary>
    public float Position { get; private set; }

    public bool Has(string name) => Named(name) != null;

    /// <param name="startAt">Seconds to skip, so that equal loops do not run in step.</param>
    public void Play(string name, bool loop = false, Action? onComplete = null, float startAt = 0)
    {
        var clip = Named(name) ?? throw new InvalidOperationException($"'{Node.Path}' has no clip '{name}'.");
        Stop();
        foreach (var track in clip.Tracks)
        {
            if (Node.TryFind(track.Path) is { } part)
                _bound.Add((track, part, track.Read(part)));
        }

        (Current, IsPlaying, _loops, _onComplete) = (clip, true, loop, onComplete);
        (Position, _signalledUpTo) = (startAt, float.BitDecrement(startAt));
        Pose();
    }

    /// <summary>Stops without completing and puts the parts back to rest.</summary>
    public void Stop()
    {
        _version++;
        foreach (var (track, part, rest) in _bound)
            track.Write(part, rest);
        _bound.Clear();
        (Current, IsPlaying, _onComplete) = (null, false, null);
    }

    protected override void OnEnable()
    {
        if (AutoPlay != null && !IsPlaying)
            Play(AutoPlay, loop: true);
    }

    protected override void OnStep()
    {
        if (!IsPlaying || Current is not { } clip)
            return;

        Position += Time.Delta * Speed;
        Pose();
        if (!RaiseSignals(clip) || Position < clip.Duration)
            return;

        if (_loops)
        {
            (Position, _signalledUpTo) = (clip.Duration > 0 ? Position % clip.Duration : 0, -1);
            return;
        }

        IsPlaying = false;
        _onComplete?.Invoke();
    }

    private Clip? Named(string name)
    {
        for (int i = 0; i < Clips.Count; i++)
        {
            if (Clips[i].Name == name)
                return Clips[i];
        }

        return null;
    }

    private void Pose()
    {
        for (int i = 0; i < _bound.Count; i++)
        {
            var (track, part, rest) = _bound[i];
            track.Write(part, track.Pose(rest, Position));
        }
    }

    /// <returns>False when a listener has stopped or replaced the clip.</returns>
    private bool RaiseSignals(Clip clip)
    {
        var (from, version) = (_signalledUpTo, _version);
        _signalledUpTo = Position;
        foreach (var (time, name) in clip.Signals)
        {
            if (time > from && time <= Position && version == _version)
                Log.Guard(name, Signalled);
        }

        return version == _version;
    }
}
