namespace Coilnest.Synth;

/// <summary>A stereo recording. In one that loops, whatever rings past the end is heard at the beginning.</summary>
/// <param name="reverb">How much of the room is heard.</param>
internal sealed class Track(double seconds, double reverb = 0.15, bool loops = false)
{
    public const int Rate = 44100;

    /// <summary>Every file peaks here; the tables' volumes set the balance and leave room for sounds to add up.</summary>
    private const double Peak = 0.6;
    private const double LowestHertz = 25;
    private const double FadeOutShare = 0.25;

    private readonly double[] _left = new double[(int)Round(seconds * Rate)];
    private readonly double[] _right = new double[(int)Round(seconds * Rate)];

    /// <summary>The coefficient of a one-pole low-pass filter.</summary>
    public static double Smoothing(double hertz) => 1 - Exp(-Tau * hertz / Rate);

    /// <summary>Adds a note. <paramref name="pan"/> runs from -1, left, to 1, right.</summary>
    public Track Note(Instrument instrument, double hertz, double at, double held, double gain = 1, double pan = 0)
    {
        var (right, left) = SinCos((pan + 1) * PI / 4);
        var start = (int)Round(at * Rate);
        var count = (int)((held + instrument.Release) * Rate);
        for (var i = 0; i < count && (loops || start + i < _left.Length); i++)
        {
            var sample = gain * instrument.Sample((double)i / Rate, hertz, held);
            _left[(start + i) % _left.Length] += sample * left;
            _right[(start + i) % _left.Length] += sample * right;
        }

        return this;
    }

    /// <summary>Adds named notes, one every <paramref name="step"/> seconds; a step of 0 makes a chord.</summary>
    public Track Play(
        Instrument instrument, string notes, double step = 0, double at = 0, double held = 0.1, double gain = 1)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
            Note(instrument, Pitch.Hertz(note), at + index * step, held, gain);
        return this;
    }

    /// <summary>The finished sound, as interleaved samples.</summary>
    public float[] Master()
    {
        var left = Finish(_left, new Room(spread: 0));
        var right = Finish(_right, new Room(spread: 23));
        var gain = Peak / Max(left.Max(Abs), right.Max(Abs));
        var samples = new float[2 * left.Length];
        for (var i = 0; i < left.Length; i++)
            (samples[2 * i], samples[2 * i + 1]) = ((float)(left[i] * gain), (float)(right[i] * gain));
        return samples;
    }

    /// <summary>Adds the room and removes any offset. A loop goes round twice, to begin with its own echo.</summary>
    private double[] Finish(double[] dry, Room room)
    {
        var result = new double[dry.Length];
        var smoothing = Smoothing(LowestHertz);
        double offset = 0;
        for (var round = 0; round < (loops ? 2 : 1); round++)
        {
            for (var i = 0; i < dry.Length; i++)
            {
                var sample = dry[i] + reverb * room.Echo(dry[i]);
                offset += (sample - offset) * smoothing;
                var fade = loops ? 1 : Min(1, (dry.Length - 1 - i) / (FadeOutShare * dry.Length));
                result[i] = (sample - offset) * fade * fade;
            }
        }

        return result;
    }
}
