namespace Coilnest.Game.Tests;

/// <summary>How an egg's time reads, on either side of an hour.</summary>
public sealed class SecondsTextTests
{
    [Theory]
    [InlineData(0, "0:00:00")]
    [InlineData(65, "0:01:05")]
    [InlineData(3599, "0:59:59")]
    [InlineData(3600, "1:00:00")]
    [InlineData(7265.9, "2:01:05")]
    [InlineData(90000, "25:00:00")]
    public void AnEggsTimeAlwaysShowsHoursAndPaddedMinutesAndSeconds(double seconds, string shown) =>
        Assert.Equal(shown, SecondsText.HatchTime(TimeSpan.FromSeconds(Math.Floor(seconds))));
}
