namespace Coilnest.Framework;

/// <summary>Plays sound assets in groups. A sound that cannot be loaded is a warning and stays silent.</summary>
public sealed class SoundComponent(ResourceComponent resources, IAudioOutput output) : FrameworkComponent
{
    private readonly Dictionary<string, SoundGroup> _groups = [];
    private readonly Dictionary<string, AudioClip?> _clips = [];
    private readonly List<PlayingSound> _playing = [];
    private int _lastSerialId;

    /// <summary>The sounds that are playing, oldest first.</summary>
    public IReadOnlyList<PlayingSound> Playing => _playing;

    public void AddSoundGroup(string name, int voiceCount) => _groups.Add(name, new SoundGroup(name, voiceCount));

    public SoundGroup? GetSoundGroup(string name) => _groups.GetValueOrDefault(name);

    /// <summary>Holds all sounds where they are, or lets them go on.</summary>
    public void SetPaused(bool paused) => output.SetPaused(paused);

    /// <summary>Starts the sound and returns the serial id by which it can be stopped.</summary>
    public int PlaySound(string assetName, string groupName, PlaySoundParams parameters)
    {
        var serialId = ++_lastSerialId;
        var group = _groups[groupName];
        if (!MakeRoom(group, parameters.Priority))
            return serialId;

        var clip = output.IsAvailable ? ClipOf(assetName) : null;
        var voice = clip == null ? null : new Voice(output, clip, parameters.Loop, parameters.Pitch);
        var sound = new PlayingSound(serialId, assetName, group, parameters, voice);
        _playing.Add(sound);
        sound.Advance(0);
        return serialId;
    }

    /// <summary>Stops the sound at once; false when it is not playing.</summary>
    public bool StopSound(int serialId)
    {
        var index = _playing.FindIndex(sound => sound.SerialId == serialId);
        if (index >= 0)
            StopAt(index);
        return index >= 0;
    }

    public override void Update(float elapseSeconds, float realElapseSeconds)
    {
        for (var i = _playing.Count - 1; i >= 0; i--)
        {
            _playing[i].Advance(realElapseSeconds);
            if (!_playing[i].IsFinished)
                continue;
            ForgetIfUnreadable(_playing[i].AssetName);
            StopAt(i);
        }
    }

    public override void Shutdown()
    {
        while (_playing.Count > 0)
            StopAt(_playing.Count - 1);
    }

    /// <summary>Frees a voice of a full group by stopping its oldest sound of the lowest priority.</summary>
    private bool MakeRoom(SoundGroup group, int priority)
    {
        var used = 0;
        var weakest = -1;
        for (var i = 0; i < _playing.Count; i++)
        {
            if (_playing[i].Group != group)
                continue;
            used++;
            if (weakest < 0 || _playing[i].Parameters.Priority < _playing[weakest].Parameters.Priority)
                weakest = i;
        }

        if (used < group.VoiceCount)
            return true;
        if (_playing[weakest].Parameters.Priority > priority)
            return false;
        StopAt(weakest);
        return true;
    }

    private AudioClip? ClipOf(string assetName)
    {
        if (_clips.TryGetValue(assetName, out var clip))
            return clip;
        if (resources.Resolve(assetName) is { } file)
            clip = new AudioClip(file);
        else
            Log.Warning($"Can not load sound '{assetName}': it does not exist.");
        return _clips[assetName] = clip;
    }

    private void ForgetIfUnreadable(string assetName)
    {
        if (_clips.GetValueOrDefault(assetName)?.Decoding.Exception is not { } failure)
            return;
        Log.Warning($"Can not load sound '{assetName}': {failure.GetBaseException().Message}");
        _clips[assetName] = null;
    }

    private void StopAt(int index)
    {
        _playing[index].Stop();
        _playing.RemoveAt(index);
    }
}
