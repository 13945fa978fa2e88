/*
 * Plays matches from start to finish and checks how they end. The full runs use a lived-in game
 * with the pilot on, and compare what is left afterwards with the state before, or one seeded run
 * with another. The tests of single endings use an empty arena, where one death, one surrender or
 * one emptied roster decides which form opens. GiveUp is the shared way out: it pushes the forced
 * death notice and waits for the results form.
 */
namespace Coilnest.Game.Tests;

public sealed class WholeMatchTests
{
    public static TheoryData<GameMode> Modes => [.. Enum.GetValues<GameMode>()];

    private static GameService Match => GameService.Instance;

    [Theory]
    [MemberData(nameof(Modes))]
    public void AMatchIsPlayedAndLeavesNothingBehind(GameMode mode)
    {
        using var game = LivedIn.Start();
        // Counted before the match starts, as the upper bound for the timers still running after
        // it. Fewer is accepted, since older timers may run out meanwhile.
        int timers = Stage.Current.Timers.Count;
        game.StartMatch(mode);
        game.PilotOn = true;
        game.Wait(15);
        Assert.True(Match.FoodCount > 10);

        // One is waiting to come back and one is still dying when the match ends.
        Match.mSnakesEntity.Values.OfType<AIEntity>().First().Dead();
        game.Wait(1);
        GiveUp(game);
        Match.mSnakesEntity.Values.OfType<AIEntity>().First().Dead();
        GameEntry.UI.CloseUIForm(UIFormId.CountingForm);
        GameEntry.Event.Fire(this, GameStateChangeEventArgs.Create(GameState.BackToMain));
        game.Wait(4);

        Assert.IsType<MapEntity>(Assert.Single(GameEntry.Entity.Entities));
        Assert.Equal((0, 0), (GameEntry.Pool.InUse, MapService.Instance.BuffCount));
        Assert.InRange(Stage.Current.Timers.Count, 0, timers);
        Match.MapEntity!.CheckPlayerPos(Stage.Current.Camera.Node.Position);
        Assert.DoesNotContain(Match.MapEntity.ShownFood, food => food.IsDeathFood || food.IsPickUp);
    }

    [Theory]
    [MemberData(nameof(Modes))]
    public void TheSameSeedGivesTheSameMatchWhetherOrNotItIsDrawn(GameMode mode)
    {
        string first = Play(seed: 5, isDrawn: false);
        Assert.Equal(first, Play(seed: 5, isDrawn: true));
        // Guards the comparison above: if the summary were the same for any seed, equal results
        // would prove nothing.
        Assert.NotEqual(first, Play(seed: 6, isDrawn: false));

        string Play(int seed, bool isDrawn)
        {
            using var game = LivedIn.Start(new() { Seed = seed });
            game.StartMatch(mode);
            game.PilotOn = true;
            for (int i = 0; i < 4; i++)
            {
                game.Wait(5);
                if (isDrawn)
                    game.Render(160, 90).Dispose();
            }

            // The string is built before the game is disposed at the end of this method, so the
            // comparison holds no reference to live snakes.
            return string.Join(' ', Match.mSnakesEntity.Values.Select(snake => (snake.HeadPosition, snake.m_Score)));
        }
    }

    [Fact]
    public void GivingUpATeamMatchShowsThePlayersOwnRecord()
    {
        using var arena = new EmptyArena(GameMode.TeamMode);
        arena.Player.AddScore(700);
        GiveUp(arena.Game);
        Assert.Equal((true, 1), (arena.Player.Record.IsClickBackHome, arena.Player.Record.Rank));
    }

    [Fact]
    public void TheLastSurvivorWinsAndDyingAfterwardsOpensNothingMore()
    {
        using var arena = new EmptyArena(GameMode.Survival);
        var record = arena.Player.Record;
        // With the other records gone the player is the only one left in the roster, which ends
        // the match with rank 1 without a fight.
        FakeAIManager.Instance.FakeAIDataList.RemoveAll(data => !data.IsPlayer);
        arena.Game.Until("CountingForm", seconds: 1);
        Assert.Equal(1, record.Rank);

        // A second request would overwrite this.
        record.IsClickBackHome = true;
        arena.Player.Dead();
        arena.Game.Wait(2);
        Assert.True(record.IsClickBackHome);
    }

    [Theory]
    [InlineData(GameMode.Endless, false, "RebornForm")]
    [InlineData(GameMode.Endless, true, "CountingForm")]
    [InlineData(GameMode.TeamMode, true, "RebornForm")]
    [InlineData(GameMode.Survival, false, "CountingForm")]
    public void ADeathLeadsToTheReviveOfferOrTheResults(GameMode mode, bool isFirstGame, string form)
    {
        using var arena = new EmptyArena(mode);
        Match.IsFirstGame = isFirstGame;
        arena.Player.Dead();
        // The form must still be closed 1.3 s after the death and open within the next 0.5 s, so
        // it is due between 1.3 and 1.8 s.
        arena.Game.Wait(1.3f);
        Assert.False(arena.Game.IsOpen(form));
        arena.Game.Until(form, seconds: 0.5f);
    }

    private static void GiveUp(Driver game)
    {
        ZKNotification.Push(game, EventId_Battle, Notice.ForcedDeath);
        game.Until("CountingForm", seconds: 1);
    }
}
