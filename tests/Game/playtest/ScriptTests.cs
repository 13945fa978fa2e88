namespace Coilnest.Game.Tests;

public class ScriptTests
{
    [Fact]
    public void AScriptSeesAndClicksWhatThePlayerWould()
    {
        using var game = Driver.Start();
        StartupDialogs.Confirm("Ready?", "Go", "Stop", false, yes => GameEntry.Setting.SetString("answer", $"{yes}"));
        var start = game.Clock.GetUtcNow();

        var output = Run(game, """
            # A comment
            until ConfirmForm
            wait 1
            texts ConfirmForm
            click ConfirmForm Buttons/Button_Cancel
            wait 1
            skip 86400
            setting answer
            """);

        Assert.Contains("Contain/MessageText: Ready?", output);
        Assert.EndsWith("False", output.TrimEnd());
        Assert.Equal(86402, (game.Clock.GetUtcNow() - start).TotalSeconds, tolerance: 0.1);
    }

    [Theory]
    [InlineData("dance", "no such command")]
    [InlineData("wait soon", "Usage: wait SECONDS")]
    [InlineData("until NoSuchForm 0.1", "in vain for NoSuchForm")]
    [InlineData("click ConfirmForm Button_Cancel", "shows no node")]
    [InlineData("click ConfirmForm Button_Confirm", "would land on Stage/UI/Cover")]
    [InlineData("type hello", "No text field")]
    [InlineData("wait 2", "late trouble")]
    public void AFailedStepNamesItsLineAndItsCause(string line, string cause)
    {
        using var game = Driver.Start();
        StartupDialogs.Confirm("Ready?", "Go", "Stop", isSingle: true, _ => { });
        game.App.Stage.Ui.Add(new Node("Cover") { SortOrder = int.MaxValue }.Stretch().With<HitArea>());
        GameTimer.After(1.5f, () => Log.Error("late trouble")).Persistent();

        var failure = Assert.Throws<PlaytestException>(() => Run(game, $"wait 0.5\n{line}"));

        Assert.StartsWith("line 2", failure.Message);
        Assert.Contains(cause, failure.Message);
    }

    private static string Run(Driver game, string script)
    {
        var output = new StringWriter();
        Script.Run(game, new StringReader(script), output);
        return output.ToString();
    }
}
