/*
 * Checks two lobby features with the debug flag set through the game's configuration: the panel
 * that hands out eggs, which must be absent without the flag, and the reward for time played. Both
 * tests click in the lobby of a lived-in save and then read the forms or the task data.
 */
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
        // One stored egg after four clicks means that the other three found a nest.
        Assert.Equal("1", game.Text(nameof(HomeForm), "EggStorageBoxButton/Count"));
    }

    [Fact]
    public void APlayTimeRewardIsPaidOnceItIsDue()
    {
        using var game = LivedIn.Start(new() { Config = """{ "mCustomDic": { "IsGM": true } }""" });
        // With nothing played of 125 seconds, 2:05 is left. The prefix 02:0 checked below allows
        // for the few seconds that may pass first.
        var chain = TaskService.Instance.OnLineTaskData;
        (chain.OnLineTime, chain.TargetTime, chain.TaskState) = (0, 125, RewardState.Locked);
        int step = chain.TaskId;
        game.Click(nameof(HomeForm), "OnLineTaskBtn");
        game.Wait(0.2f);
        Assert.StartsWith("Next reward in 02:0", game.Text(nameof(MsgDialogForm), "MessageTxt"));

        chain.TaskState = RewardState.Claimable;
        game.Click(nameof(HomeForm), "OnLineTaskBtn");
        Assert.True(game.IsOpen(nameof(RewardForm)));
        // Paying moves the chain on to its next step, which starts out locked.
        Assert.Equal((step + 1, RewardState.Locked), (chain.TaskId, chain.TaskState));
    }
}
