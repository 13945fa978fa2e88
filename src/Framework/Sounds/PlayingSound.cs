/*
 * Ties one sound's settings to its voice; SoundComponent calls Advance on each update, then checks
 * IsFinished and calls Stop.
 */
namespace Coilnest.Framework;

/// <summary>A sound from its start until it ends or is stopped. Without a device it has no voice.</summary>
public sealed class PlayingSound
{
    private readonly Voice? _voice;
    private float _age;

    internal PlayingSound(int serialId, string assetName, SoundGroup group, PlaySoundParams parameters, Voice? voice)
    {
        SerialId = serialId;
        AssetName = assetName;
        Group = group;
        Parameters = parameters;
        _voice = voice;
    }

    public int SerialId { get; }

    public string AssetName { get; }

    public SoundGroup Group { get; }

    public PlaySoundParams Parameters { get; }

    /// <summary>
    /// With no voice, a one-shot is finished at the next update, while a loop stays listed until
    /// stopped.
    /// </summary>
    internal bool IsFinished => _voice?.IsFinished ?? !Parameters.Loop;

    internal void Advance(float seconds)
    {
        _age += seconds;
        // Half a second into a two-second fade gives 0.25; a zero fade skips the division.
        var fade = _age < Parameters.FadeInSeconds ? _age / Parameters.FadeInSeconds : 1;
        _voice?.Feed(Group.Mute ? 0 : Group.Volume * Parameters.VolumeInSoundGroup * fade);
    }

    internal void Stop() => _voice?.Dispose();
}
