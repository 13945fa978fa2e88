using System.Globalization;

namespace Coilnest.Game;

/// <summary>A designer's aid: how many tries a success takes when its chance grows with each failure.</summary>
public sealed class GrowChanceExpectationCalculater
{
    /// <summary>The chance added after each failed try, as last read from <see cref="SGrowRate"/>.</summary>
    public decimal GrowRate { get; private set; }

    /// <summary>The chance of the first try, as last read from <see cref="SMinRate"/>.</summary>
    public decimal MinRate { get; private set; }

    /// <summary>The cap of the chance, as last read from <see cref="SMaxRate"/>, and at most 1.</summary>
    public decimal MaxRate { get; private set; }

    /// <summary>The chance added after each failed try, as typed.</summary>
    public string SGrowRate { get; set; } = "";

    /// <summary>The chance of the first try, as typed.</summary>
    public string SMinRate { get; set; } = "";

    /// <summary>The cap of the chance, as typed.</summary>
    public string SMaxRate { get; set; } = "";

    /// <summary>How many tries are considered at most.</summary>
    public uint MaxCaculateTimes { get; set; }

    public decimal Expectation { get; private set; }

    public string SExpectation => Expectation.ToString(CultureInfo.InvariantCulture);

    /// <summary>Sets and logs <see cref="Expectation"/>, unless one of the rates is no number.</summary>
    public void CalculateExpectation()
    {
        if (Parse(SGrowRate) is not { } growth || Parse(SMinRate) is not { } first || Parse(SMaxRate) is not { } cap)
            return;

        (GrowRate, MinRate, MaxRate) = (growth, first, Math.Min(cap, 1));
        Expectation = 0;
        var allFailed = 1m;
        for (var i = 0u; i < MaxCaculateTimes && allFailed > 0; i++)
        {
            var chance = Math.Min(MinRate + GrowRate * i, MaxRate);
            Expectation += (i + 1) * chance * allFailed;
            allFailed *= 1 - chance;
        }

        Log.Info($"期望次数:{Expectation}");
        Log.Info($"期望概率:{(Expectation == 0 ? 0 : 1 / Expectation)}");
    }

    private static decimal? Parse(string text) =>
        decimal.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : null;
}
