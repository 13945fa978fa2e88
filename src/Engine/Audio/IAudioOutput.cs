namespace Coilnest.Engine;

/// <summary>A sound device that mixes any number of streams.</summary>
public interface IAudioOutput
{
    /// <summary>False while nothing can be heard; no sound is decoded then.</summary>
    bool IsAvailable { get; }

    /// <summary>Holds every stream where it is, or lets them all go on.</summary>
    void SetPaused(bool paused);

    /// <summary>Opens a stream of interleaved signed 16-bit samples; null when the device refuses.</summary>
    IAudioStream? OpenStream(int sampleRate, int channels);
}
