using NVorbis;

namespace Coilnest.Engine;

/// <summary>
/// An Ogg Vorbis file, decoded on a background thread. Its samples can be played while the rest is still being
/// decoded, so a long track starts as promptly as a click.
/// </summary>
public sealed class AudioClip
{
    private const int FramesPerRead = 4096;

    private short[] _samples = [];

    // Written last by the decoder: whoever sees it above zero also sees the format and that many samples.
    private volatile int _decoded;

    public AudioClip(string file) => Decoding = Task.Run(() => Decode(file));

    /// <summary>Ends when the whole file is decoded; faulted when it is unreadable.</summary>
    public Task Decoding { get; }

    /// <summary>Known once there are <see cref="Samples"/>.</summary>
    public int SampleRate { get; private set; }

    /// <summary>Known once there are <see cref="Samples"/>.</summary>
    public int Channels { get; private set; }

    /// <summary>The interleaved samples decoded so far.</summary>
    public ReadOnlySpan<short> Samples
    {
        get
        {
            var count = _decoded;
            return _samples.AsSpan(0, count);
        }
    }

    private void Decode(string file)
    {
        using var stream = File.OpenRead(file);
        using var reader = new VorbisReader(stream, closeOnDispose: false);
        SampleRate = reader.SampleRate;
        Channels = reader.Channels;
        _samples = new short[reader.TotalSamples * Channels];

        var buffer = new float[FramesPerRead * Channels];
        var done = 0;
        int count;
        while (done < _samples.Length
            && (count = reader.ReadSamples(buffer, 0, Math.Min(buffer.Length, _samples.Length - done))) > 0)
        {
            for (var i = 0; i < count; i++)
                _samples[done + i] = (short)(Math.Clamp(buffer[i], -1, 1) * short.MaxValue);
            _decoded = done += count;
        }
    }
}
