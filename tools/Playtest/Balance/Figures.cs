namespace Coilnest.Playtest;

/// <summary>Prints one "name: value" line for each figure about a number of runs.</summary>
internal sealed class Figures<T>(string subject, IReadOnlyList<T> runs)
{
    private void Print(string name, string value) => Console.WriteLine($"{subject}.{name}: {value}");

    public void Spread(string name, Func<T, double> measure)
    {
        var sorted = runs.Select(measure).Order().ToList();
        Print(name, $"median {At(0.5)}, quartiles {At(0.25)} to {At(0.75)}, all {At(0)} to {At(1)}");

        double At(double share)
        {
            double place = share * (sorted.Count - 1);
            return Math.Round(double.Lerp(sorted[(int)place], sorted[(int)Math.Ceiling(place)], place % 1), 1);
        }
    }

    public void Count(string name, Func<T, bool> holds) => Print(name, $"{runs.Count(holds)} of {runs.Count}");

    /// <summary>One sum over all runs for each unit of another.</summary>
    public void Ratio(string name, Func<T, double> part, Func<T, double> whole) =>
        Print(name, $"{runs.Sum(part) / runs.Sum(whole):0.##}");

    /// <summary>How often each value occurs over all runs.</summary>
    public void Tally<TValue>(string name, Func<T, IEnumerable<TValue>> values) where TValue : notnull
    {
        var counts = runs.SelectMany(values).Order().CountBy(value => value);
        Print(name, string.Join(", ", counts.Select(count => $"{count.Key} x{count.Value}")));
    }
}
