namespace Coilnest.Game.Tests;

/// <summary>What a player does again and again on the screens behind the lobby's buttons.</summary>
internal static class ProgressionClicks
{
    /// <summary>Clicks once no flying reward is in the way, and lets any fade finish.</summary>
    public static void Choose(this Driver game, string form, string node)
    {
        game.Until(() => game.CanClick(game.Find(form, node)), seconds: 5, what: $"{node} to be in reach");
        game.Click(form, node);
        game.Wait(0.35f);
    }

    public static void TakeReward(this Driver game)
    {
        game.Until(nameof(RewardForm), seconds: 1);
        game.Wait(0.35f);
        bool offersDouble = game.Shows(nameof(RewardForm), "OnButtonAd");
        game.Choose(nameof(RewardForm), offersDouble ? "OnButtonClose" : "OnButtonDefine");
    }

    /// <summary>Moves the wall clock to so many seconds after the next midnight of the game's calendar.</summary>
    public static void SkipToMidnight(this Driver game, double secondsAfter)
    {
        var now = game.Clock.GetUtcNow().ToOffset(TimeSpan.FromHours(8));
        game.Skip((TimeSpan.FromDays(1) - now.TimeOfDay).TotalSeconds + secondsAfter);
        game.Step(3);
    }
}
