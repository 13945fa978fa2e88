namespace Coilnest.Game.Tests;

/// <summary>The steps that tests of a match's end share.</summary>
internal static class MatchEnds
{
    public const string Results = nameof(CountingForm);

    /// <summary>Runs until the results are open and have shown all rewards.</summary>
    public static void UntilPaid(this Driver game)
    {
        game.Until(Results);
        game.Until(() => game.Form<CountingForm>().CanInteractive, seconds: 4);
        game.Wait(0.2f);
    }

    /// <summary>Runs until the form is open and has faded in.</summary>
    public static void UntilOffered(this Driver game, string form)
    {
        game.Until(form, seconds: 5);
        game.Wait(0.3f);
    }

    public static void GiveUp(this Driver game)
    {
        game.Key(Key.Escape);
        game.UntilOffered(nameof(BackHomeForm));
        game.Click(nameof(BackHomeForm), "Button_Yes");
    }

    /// <summary>Ends the match at once, with figures of the test's choosing.</summary>
    public static void EndWith(
        this Driver game, float playTime, int food = 0, int rank = 50, int kills = 0, int tokens = 0)
    {
        var match = GameService.Instance;
        (match.PlayTime, match.FoodCount) = (playTime, food);
        match.ShowResultForm(new() { IsPlayer = true, Score = 900, Rank = rank, Kill = kills, Token = tokens }, false);
        game.Step();
    }
}
