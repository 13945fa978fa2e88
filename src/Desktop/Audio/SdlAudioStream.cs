/*
 * Wraps a native SDL stream and owns it: the pointer serves each call until Dispose destroys the
 * stream and clears the field.
 */
using SDL;

namespace Coilnest.Desktop;

/// <summary>One stream that SDL mixes into the device.</summary>
internal sealed unsafe class SdlAudioStream(SDL_AudioStream* stream) : IAudioStream
{
    private SDL_AudioStream* _stream = stream;

    /// <summary>
    /// SDL counts in bytes and answers -1 on failure, which becomes 0 here; 8 queued bytes are 4
    /// samples.
    /// </summary>
    public int QueuedSamples => Math.Max(SDL_GetAudioStreamQueued(_stream), 0) / sizeof(short);

    public void Write(ReadOnlySpan<short> samples)
    {
        fixed (short* first = samples)
            SDL_PutAudioStreamData(_stream, (nint)first, samples.Length * sizeof(short));
    }

    public void Flush() => SDL_FlushAudioStream(_stream);

    public void SetGain(float gain) => SDL_SetAudioStreamGain(_stream, gain);

    public void SetPitch(float pitch) => SDL_SetAudioStreamFrequencyRatio(_stream, pitch);

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        _stream = null;
    }
}
