namespace Coilnest.Engine;

/// <summary>The queue of samples that one voice plays through. Disposing it silences it at once.</summary>
public interface IAudioStream : IDisposable
{
    /// <summary>Samples written and not yet played, all channels counted.</summary>
    int QueuedSamples { get; }

    void Write(ReadOnlySpan<short> samples);

    /// <summary>Says that nothing more will be written, so that the last samples are not held back.</summary>
    void Flush();

    /// <summary>Sets the loudness (1 is as recorded), also of what is already queued.</summary>
    void SetGain(float gain);

    /// <summary>Sets the playing speed; 1 is as recorded.</summary>
    void SetPitch(float pitch);
}
