namespace Coilnest.Engine;

/// <summary>The output of a game without a sound device.</summary>
public sealed class SilentAudioOutput : IAudioOutput
{
    public bool IsAvailable => false;

    public void SetPaused(bool paused)
    {
    }

    public IAudioStream? OpenStream(int sampleRate, int channels) => null;
}
