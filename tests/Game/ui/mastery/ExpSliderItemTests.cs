/*
 * Draws a mastery bar from a total of experience, at once or counted up over time, and reads its
 * level, text and share back from the nodes.
 */
namespace Coilnest.Game.Tests;

public sealed class ExpSliderItemTests : WidgetBench
{
    [Theory]
    [InlineData(24, "4", "4/5", 0.8f)]
    [InlineData(25, "5", "0/10", 0)]
    [InlineData(224, "19", "19/20", 0.95f)]
    [InlineData(225, "20", "MAX", 1)]
    public void TheBarShowsTheWayToTheNextLevel(int exp, string level, string text, float share)
    {
        var bar = Show(Kit.MasteryBar("Bar"));

        new ExpSliderItem(bar).RefreshExp(exp);

        Assert.Equal(
            (level, text, share),
            (bar.Find<Text>("LevelNode/LevelText").Value, bar.Find<Text>("Exp").Value, bar.Get<Slider>().Share));
    }

    [Fact]
    public void ACountUpStartsAfreshAtANewLevel()
    {
        var bar = Show(Kit.MasteryBar("Bar"));
        List<string> seen = [];
        Game.Stepping += () => seen.Add(bar.Find<Text>("Exp").Value);

        // 22 lies 2 into the step of 5 that starts at 20, and 27 lies 2 into the step of 10 that
        // starts at 25, so the count has to pass through 0/10.
        bar.Get<Slider>().StartRoutine(new ExpSliderItem(bar).AddExpAnim(22, 27, 1));
        Game.Wait(1.1f);

        Assert.Equal(["3/5", "4/5", "0/10", "1/10", "2/10"], seen.Distinct());
    }
}
