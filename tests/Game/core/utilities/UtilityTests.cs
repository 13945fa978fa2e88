/*
 * Covers helpers that have little to do with each other: singletons, weighted draws, formatting,
 * and the parsing of stack frames, paths and colours. The stage made for each test provides the
 * scope that singletons live in and a fixed seed for the random draws.
 */
namespace Coilnest.Game.Tests;

/// <summary>Singletons, weighted draws and the small helpers.</summary>
public sealed class UtilityTests : IDisposable
{
    private readonly Stage _stage = new(TimeProvider.System, seed: 1);

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void AServiceThatAsksForItselfIsMadeOnceAndDroppedWithTheGame()
    {
        var service = SelfSeeking.Instance;

        // One entry comes from the constructor and one from InitData, and both must have received
        // the very instance that was still being made.
        Assert.Equal([service, service], SelfSeeking.Instance.Found);
        AppScope.Reset();
        Assert.NotSame(service, SelfSeeking.Instance);
    }

    [Fact]
    public void WeightedDrawsFollowTheWeights()
    {
        var draws = Enumerable.Range(0, 4000).Select(_ => ZKMath.WeightRandom([0, 3, 0, 1, 0])).ToList();

        Assert.Equal([1, 3], draws.Distinct().Order());
        // Weights 3 and 1 give index 1 three quarters of 4,000 draws, so 3,000 with 150 to spare
        // either way.
        Assert.InRange(draws.Count(index => index == 1), 2850, 3150);
        // With a total of zero there is nothing to draw, for whole and for fractional weights.
        Assert.Equal((-1, -1), (ZKMath.WeightRandom([0, 0]), ZKMath.WeightRandom([0f, 0f])));
    }

    /// <summary>
    /// The weights 0, 2, 1, 0 give index 1 the range from 0 up to 2 and index 2 the range from 2 up
    /// to 3. A draw of 3 equals the total and finds no index.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1.5f, 1)]
    [InlineData(2, 2)]
    [InlineData(3, -1)]
    public void ADrawFallsInTheWeightThatHoldsItsStartAndTheTotalInNone(float draw, int index) =>
        Assert.Equal(index, ZKMath.IndexAt<float>([0, 2, 1, 0], draw));

    /// <summary>
    /// In the first case the chances are 0.5, 0.75 and 1, so the result is 1 × 0.5 + 2 × 0.5 × 0.75
    /// + 3 × 0.5 × 0.25 = 1.625. No tries, or a rate that is not a number, give 0.
    /// </summary>
    [Theory]
    [InlineData("0.5", "0.25", "7", 100, "1.625")]
    [InlineData("1", "0", "1", 100, "1")]
    [InlineData("0.1", "0.1", "1", 0, "0")]
    [InlineData("half", "0.1", "1", 100, "0")]
    public void TheExpectedNumberOfTriesIsCalculated(string first, string growth, string cap, uint tries, string result)
    {
        var calculator = new GrowChanceExpectationCalculater
        {
            SMinRate = first,
            SGrowRate = growth,
            SMaxRate = cap,
            MaxCaculateTimes = tries,
        };

        calculator.CalculateExpectation();

        Assert.Equal(decimal.Parse(result), calculator.Expectation);
    }

    [Fact]
    public void SizesAndDurationsAreWrittenOut()
    {
        long[] sizes = [1023, 1024, 1_572_864, 1L << 30];

        Assert.Equal(["1023 B", "1.00 KB", "1.50 MB", "1.00 GB"], sizes.Select(StringUtils.GetLengthString));
        // Hours do not wrap at 24: 360,000 seconds are 100 hours.
        Assert.Equal(("01:02:05", "100:00:00"), (3725.ToTimeStr(), 360_000.ToTimeStr()));
    }

    /// <summary>
    /// The parts are type, method, file and line. Only the "(at path:line)" form yields a file;
    /// otherwise the type stands in for it and the line is 0.
    /// </summary>
    [Theory]
    [InlineData("A.B.Run (int x) (at Game/B.cs:12)", "A.B Run B.cs 12")]
    [InlineData("   at A.B.Run(Int32 x) in /src/B.cs:line 12", "A.B Run A.B 0")]
    [InlineData("A.B.Run () (at /<filename unknown>:7)", "A.B Run A.B 0")]
    [InlineData("A.B.Run ()", "A.B Run A.B 0")]
    public void AStackFrameIsTakenApart(string line, string parts) =>
        Assert.Equal(parts, string.Join(' ', ZKString.ParseStackTraceString(line).Single().Values));

    /// <summary>
    /// 1 and 3 are equally near to 2, so the order decides. With a single candidate the value
    /// itself comes back, 2 and not 7.
    /// </summary>
    [Fact]
    public void TheNearestValueIsTheLaterOfTwoAsNear() =>
        Assert.Equal((3f, 1f, 2f), (2f.GetCloser(1, 3, 9), 2f.GetCloser(3, 1), 2f.GetCloser(7)));

    /// <summary>
    /// The bar separates the parts. An empty part still adds its slash, and backslashes are kept.
    /// </summary>
    [Theory]
    [InlineData("a/|/b|c", "a/b/c")]
    [InlineData("a/||b", "a//b")]
    [InlineData("a|/b|c\\d", "a/b/c\\d")]
    public void PathPartsAreJoinedBySingleSlashes(string parts, string path) =>
        Assert.Equal(path, EnginePathExtension.Combine(parts.Split('|')));

    /// <summary>
    /// Short digits are doubled, and 80 in hex is 128 of 255, about 0.5. Text that cannot be read
    /// gives transparent black.
    /// </summary>
    [Theory]
    [InlineData("#F80", "#FF8800", 1)]
    [InlineData("#FF880080", "#FF8800", 0.5)]
    [InlineData("Orange", "#FFA500", 1)]
    [InlineData("FF8800", "#000000", 0)]
    [InlineData("#GG8800", "#000000", 0)]
    public void HtmlColoursAreRead(string text, string rgb, float alpha)
    {
        var color = ColorUtils.TryParseHtmlString(text);

        Assert.Equal((rgb, alpha), (color.ToHex(), MathF.Round(color.A, 1)));
    }

    private sealed class SelfSeeking : ZKInstance<SelfSeeking>
    {
        /// <summary>
        /// Found is ready here, because property initialisers run before the constructor's body.
        /// </summary>
        private SelfSeeking() => Found.Add(Instance);

        public List<SelfSeeking> Found { get; } = [];

        protected override void InitData() => Found.Add(Instance);
    }
}
