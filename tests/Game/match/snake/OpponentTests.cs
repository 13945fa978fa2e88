/*
 * Tests how computer-driven snakes behave and how the roster treats their size. Opponents are
 * placed by hand in an empty arena with a chosen heading, score, temperament or skin, and the
 * driver then runs time until the outcome can be read. The giant tests rely on state that outlasts
 * a single snake: a large one limits what the next may start with until it is hidden. One test
 * lays extra table rows over the assets before the arena is started.
 */
namespace Coilnest.Game.Tests;

public sealed class OpponentTests
{
    private const int Sharpest = 7;

    [Fact]
    public void ASharpOpponentTurnsAwayFromABodyInItsWayAlsoOffScreen()
    {
        using var arena = new EmptyArena();
        var spot = EmptyArena.Start + new Vector2(25, -15);
        // The obstacle heads up, so its body hangs below the spot. The dodger comes from the
        // right, 7 lower, and meets that body 7 ahead, with the pick-up another 4 beyond it on the
        // same line.
        var obstacle = arena.AddOpponent(spot, Vector2.UnitY, score: 50);
        var dodger = arena.AddOpponent(spot + new Vector2(7, -7), -Vector2.UnitX, aiType: Sharpest);

        // Held still across the way, with the only pick-up there is right behind it.
        MapService.Instance.Clear();
        arena.Map.ExitGame();
        arena.Map.AddBuff(Props.Token, 0, FoodBirthType.FromMap, BuffType.Skill, spot + new Vector2(-4, -7), 1);
        // Puts the obstacle back at each step; left alone it would move on and clear the way.
        arena.Game.Stepping += () => EmptyArena.Place(obstacle, spot, Vector2.UnitY);
        arena.Game.Wait(3);

        Assert.False(dodger.IsDead());
    }

    [Fact]
    public void AFarOpponentFreezesAndDiesOnlyAfterTenSeconds()
    {
        using var arena = new EmptyArena();
        arena.Game.Wait(11);
        var far = arena.AddOpponent(new(100, -100), Vector2.UnitX);
        arena.Game.Wait(2);
        // The position is taken 2 s after the snake appeared. It must be the same at 9 s with the
        // snake alive, and by 12 s the snake must be dead.
        var frozenAt = far.HeadPosition;
        arena.Game.Wait(7);
        Assert.Equal((false, frozenAt), (far.IsDead(), far.HeadPosition));

        arena.Game.Wait(3);
        Assert.True(far.IsDead());
    }

    [Fact]
    public void AnOpponentCarriesItsRecordsNameUnderItsHeadUntilItDies()
    {
        using var arena = new EmptyArena();
        var opponent = arena.AddOpponent(EmptyArena.Start + new Vector2(10, -20), Vector2.UnitX, name: "Noodle");
        arena.Game.Step();
        var tag = opponent.Node.Find<SnakeNameTag>("NameTag");
        Assert.Equal(("Noodle", true), (tag.Value, tag.Node.ActiveInTree));
        Assert.Equal(opponent.HeadPosition.X, tag.Node.Position.X, 0.001f);
        Assert.True(tag.Node.Position.Y < opponent.HeadPosition.Y);
        Assert.False(arena.Player.Node.Find("NameTag").ActiveInTree);

        opponent.Dead();
        Assert.False(tag.Node.ActiveInTree);
    }

    /// <summary>
    /// The second giant asks for 250,000 while one of 300,000 is present and is cut to 100,000.
    /// Once the first is hidden, the same request is granted in full.
    /// </summary>
    [Fact]
    public void OnlyOneGiantStartsAtItsFullScore()
    {
        using var arena = new EmptyArena();
        var first = arena.AddOpponent(new(0, 140), Vector2.UnitX, score: 300_000);
        Assert.Equal(100_000, arena.AddOpponent(new(0, -140), Vector2.UnitX, score: 250_000).Record.Score);
        Assert.Equal(300_000, first.m_Score);

        GameEntry.Entity.HideEntity(first);
        Assert.Equal(250_000, arena.AddOpponent(new(140, 0), Vector2.UnitY, score: 250_000).m_Score);
    }

    [Fact]
    public void AnOpponentWithoutTemperamentOrColoursStillPlays()
    {
        using var arena = new EmptyArena();
        arena.Game.Tolerate("未找到AI类型信息：404");
        // Neither the temperament nor the skin 404 is in the tables. The snake must still move,
        // eat and be drawn, with an empty colour list.
        var opponent = arena.AddOpponent(new(-90, 110), -Vector2.UnitY, aiType: 404, skinId: 404);
        arena.Game.Wait(4);
        arena.Game.Render(160, 90).Dispose();

        Assert.Empty(opponent.Skin.Colors);
        Assert.True(opponent.m_Score > 0);
    }

    [Fact]
    public void ABoundBelongsToTheBracketBelowIt()
    {
        // Each bracket knows one temperament; the last one's weight lies past the end of the behaviour table.
        const int Top = 10_000_000;
        using var rows = new ExtraRows("TestAIInfo",
            $"901||1|{Top}|0,1", $"902||1|{Top + 100}|0,0,1", $"903||1|{Top + 200}|0,0,0,0,0,0,0,0,0,1");
        using var arena = new EmptyArena(options: new() { AssetOverlay = rows.Folder });

        // A lower bound is exclusive. Top + 100 equals the second row's bound and still gives type
        // 2 from the first; Top + 200 gives 3 in the same way, and one point more reaches the
        // third row.
        foreach (var (score, aiType) in new[] { (Top + 1, 2), (Top + 100, 2), (Top + 200, 3), (Top + 201, Sharpest) })
        {
            arena.Player.AddScore(score - arena.Player.m_Score);
            Assert.Equal(aiType, arena.Match.GetRandomAIID());
        }
    }

    [Fact]
    public void AnOpponentWhoseFoodIsClearedAwayHeadsForThePlayer()
    {
        using var arena = new EmptyArena();
        var opponent = arena.AddOpponent(new(-90, 110), -Vector2.UnitY);
        arena.Game.Wait(1.5f);

        // The window of shown food goes with the player.
        EmptyArena.Place(arena.Player, new(100, 140), Vector2.UnitX);
        arena.Game.Wait(1.5f);

        var towardsPlayer = (arena.Player.HeadPosition - opponent.HeadPosition).Normalized();
        // Both vectors have length one, so their product is 1 when they point the same way. The
        // tolerance of 0.01 allows about 8 degrees.
        Assert.Equal(1, Vector2.Dot(opponent.Heading, towardsPlayer), 0.01f);
    }

    [Fact]
    public void AnyOpponentThatHasGrownBeyondTheLeastOfGiantsLeavesRoomForOneWhenItGoes()
    {
        using var arena = new EmptyArena();
        var roster = FakeAIManager.Instance;
        var small = arena.AddOpponent(EmptyArena.Start + new Vector2(0, -40), Vector2.UnitX, score: 50_000);
        var least = arena.AddOpponent(EmptyArena.Start + new Vector2(0, -70), Vector2.UnitX, score: 100_000);
        // Set by hand so that the test decides when a giant counts as present.
        roster.HasBigSnake = true;

        // At exactly 100,000 the snake does not count as a giant, so its going leaves the flag
        // set.
        GameEntry.Entity.HideEntity(least);
        Assert.True(roster.HasBigSnake);

        // It started small, but 50,000 + 100,000 puts it over the bound. What counts is the score
        // when it goes, not the one it came with.
        small.AddScore(100_000);
        GameEntry.Entity.HideEntity(small);
        Assert.False(roster.HasBigSnake);
    }
}
