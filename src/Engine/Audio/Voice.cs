namespace Coilnest.Engine;

/// <summary>One playing of a clip. <see cref="Feed"/> keeps its stream filled a little ahead of the device.</summary>
public sealed class Voice(IAudioOutput output, AudioClip clip, bool loop, float pitch) : IDisposable
{
    /// <summary>Seconds kept queued: a frame has to be later than this before a gap is heard.</summary>
    private const float Lead = 0.5f;

    private IAudioStream? _stream;
    private int _position;
    private bool _flushed;

    public bool IsFinished { get; private set; }

    /// <summary>Call once a frame with the loudness the voice should have now.</summary>
    public void Feed(float gain)
    {
        // Asked before the samples are taken: the other way round, the end could be announced with some missing.
        var complete = clip.Decoding.IsCompleted;
        var samples = clip.Samples;
        if (IsFinished || samples.IsEmpty)
        {
            IsFinished |= complete;
            return;
        }

        _stream ??= Open();
        if (_stream == null)
        {
            IsFinished = true;
            return;
        }

        _stream.SetGain(gain);
        TopUp(_stream, samples, complete);
        IsFinished = _flushed && _stream.QueuedSamples == 0;
    }

    public void Dispose()
    {
        _stream?.Dispose();
        _stream = null;
        IsFinished = true;
    }

    private IAudioStream? Open()
    {
        var stream = output.OpenStream(clip.SampleRate, clip.Channels);
        stream?.SetPitch(pitch);
        return stream;
    }

    private void TopUp(IAudioStream stream, ReadOnlySpan<short> samples, bool complete)
    {
        var room = ((int)(clip.SampleRate * Lead) - stream.QueuedSamples / clip.Channels) * clip.Channels;
        while (room > 0 && !_flushed)
        {
            var count = Math.Min(room, samples.Length - _position);
            if (count > 0)
                stream.Write(samples.Slice(_position, count));
            _position += count;
            room -= count;
            if (_position < samples.Length || !complete)
                return;

            _position = 0;
            _flushed = !loop;
            if (_flushed)
                stream.Flush();
        }
    }
}
