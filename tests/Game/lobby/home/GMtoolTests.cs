namespace Coilnest.Game.Tests;

public sealed class GMtoolTests
{
    [Theory]
    [InlineData("false")]
    [InlineData("true")]
    public void ThePanelGivesEggsInADebugBuildAlone(string isGM)
    {
        using var game = LivedIn.Start(new() { Config = $$"""{ "mCustomDic": { "IsGM": {{isGM}} } }""" });
        Assert.Equal(bool.Parse(isGM), game.Shows(nameof(HomeForm), GMtool.PanelName));
        if (!bool.Parse(isGM))
            return;

        for (int egg = 0; egg < 4; egg++)
            game.Click(nameof(HomeForm), "AddPurpleEgg");
        game.Step();
        Assert.Equal("1", game.Text(nameof(HomeForm), "EggStorageBoxButton/Count"));
    }
}
