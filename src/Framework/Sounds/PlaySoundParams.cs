namespace Coilnest.Framework;

/// <summary>How one sound is played.</summary>
/// <param name="Priority">When its group has no free voice, a sound displaces one of no higher priority.</param>
public readonly record struct PlaySoundParams(
    float VolumeInSoundGroup,
    int Priority = 0,
    bool Loop = false,
    float FadeInSeconds = 0,
    float Pitch = 1);
