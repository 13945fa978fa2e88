namespace Coilnest.Framework;

/// <summary>Sounds that are muted and turned down together, and share a number of voices.</summary>
public sealed class SoundGroup(string name, int voiceCount)
{
    public string Name => name;

    /// <summary>How many sounds of the group can play at once.</summary>
    public int VoiceCount => voiceCount;

    public bool Mute { get; set; }

    public float Volume { get; set; } = 1;
}
