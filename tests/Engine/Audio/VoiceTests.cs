/*
 * Checks how a voice hands decoded samples to an audio device, with a stub device in place of a
 * real one. A test awaits the clip's decoding, lets the voice feed the stub and compares what was
 * written with the clip's own samples. The stub never plays anything, so Play empties its queue by
 * hand before feeding.
 */
namespace Coilnest.Engine.Tests;

public class VoiceTests
{
    private static readonly string Tone = Path.Combine(AppContext.BaseDirectory, "Audio", "tone.ogg");

    private readonly Device _device = new();

    [Fact]
    public async Task PlaysEverySampleOnceAndEndsWhenTheDeviceHasDrained()
    {
        var clip = new AudioClip(Tone);
        using var voice = new Voice(_device, clip, loop: false, pitch: 1);
        voice.Feed(1); // Most likely before the first sample is decoded.
        await clip.Decoding;

        voice.Feed(0.25f);
        Assert.Equal((8000, 2, 19200), (clip.SampleRate, clip.Channels, clip.Samples.Length));
        Assert.InRange(clip.Samples.ToArray().Max(), 14000, 19000);
        Assert.Equal((8000, 0.25f, false), (_device.QueuedSamples, _device.Gain, voice.IsFinished));

        // The feed above queued 8000 of the 19200 samples, so 11200 are left; the later rounds
        // also let the voice find the queue empty, which is when it ends.
        Play(voice, times: 5);
        Assert.Equal(clip.Samples.ToArray(), _device.Written);
        Assert.True(voice.IsFinished);
    }

    [Fact]
    public async Task ALoopGoesOnWithoutAGap()
    {
        var clip = new AudioClip(Tone);
        await clip.Decoding;
        using var voice = new Voice(_device, clip, loop: true, pitch: 1);

        // Two whole passes are 38400 samples, so six feeds must bring at least that many for the
        // comparison below.
        Play(voice, times: 6);

        Assert.Equal([.. clip.Samples, .. clip.Samples], _device.Written.Take(2 * clip.Samples.Length));
        Assert.False(voice.IsFinished);
    }

    [Fact]
    public async Task AFileThatIsNoSoundEndsItsVoice()
    {
        // The test assembly is a file that exists but holds no sound, so it is the decoding that
        // fails.
        var clip = new AudioClip(typeof(VoiceTests).Assembly.Location);
        await Assert.ThrowsAnyAsync<Exception>(() => clip.Decoding);
        using var voice = new Voice(_device, clip, loop: true, pitch: 1);

        voice.Feed(1);

        Assert.True(voice.IsFinished);
    }

    private void Play(Voice voice, int times)
    {
        for (var i = 0; i < times; i++)
        {
            _device.QueuedSamples = 0;
            voice.Feed(1);
        }
    }

    /// <summary>
    /// Output and stream in one, so that what the voice writes to its stream can be read here.
    /// </summary>
    private sealed class Device : IAudioOutput, IAudioStream
    {
        public List<short> Written { get; } = [];

        public float Gain { get; private set; }

        public int QueuedSamples { get; set; }

        public bool IsAvailable => true;

        public IAudioStream OpenStream(int sampleRate, int channels) => this;

        public void Write(ReadOnlySpan<short> samples)
        {
            Written.AddRange(samples);
            QueuedSamples += samples.Length;
        }

        public void SetGain(float gain) => Gain = gain;

        public void SetPaused(bool paused) { }

        public void SetPitch(float pitch) { }

        public void Flush() { }

        public void Dispose() { }
    }
}
