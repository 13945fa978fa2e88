namespace Coilnest.Synth;

/// <summary>Reverberation for one channel: damped echoes side by side, then all-pass stages that blur them.</summary>
/// <param name="spread">Samples added to every delay; channels that differ in it sound wide.</param>
internal sealed class Room(int spread)
{
    private const double Feedback = 0.8;
    private const double Blur = 0.5;

    private static readonly double Damping = Track.Smoothing(4500);
    private static readonly double BassCut = Track.Smoothing(300);

    private readonly double[][] _echoes = Lines(spread, 1109, 1237, 1361, 1499, 1627, 1783);
    private readonly double[][] _blurs = Lines(spread, 547, 379, 211);
    private readonly double[] _damped = new double[6];
    private double _bass;
    private int _time;

    /// <summary>Takes the next sample and returns the room's answer. The bass is kept out: it would boom.</summary>
    public double Echo(double sample)
    {
        _bass += (sample - _bass) * BassCut;
        double sum = 0;
        for (var i = 0; i < _echoes.Length; i++)
        {
            ref var delayed = ref _echoes[i][_time % _echoes[i].Length];
            sum += delayed;
            _damped[i] += (delayed - _damped[i]) * Damping;
            delayed = sample - _bass + Feedback * _damped[i];
        }

        foreach (var line in _blurs)
        {
            ref var delayed = ref line[_time % line.Length];
            var fed = sum + Blur * delayed;
            (sum, delayed) = (delayed - Blur * fed, fed);
        }

        _time++;
        return sum / Sqrt(_echoes.Length);
    }

    private static double[][] Lines(int spread, params int[] lengths) =>
        [.. lengths.Select(length => new double[length + spread])];
}
