/*
 * Tests the arena of a match: food that is eaten and grows again, the remains of dead snakes,
 * pick-ups, the pooling of their records, and the closing ring of the survival mode. Most tests
 * start from EmptyArena, a match without opponents, and put the snakes where they need them.
 * CheckPlayerPos moves the window of shown cells without moving the player, and food has to be
 * inside that window to be found in ShownFood. What a snake eats or dies of takes effect in the
 * steps that follow its placing.
 */
namespace Coilnest.Game.Tests;

public sealed class ArenaTests
{
    [Fact]
    public void EatenFoodGrowsAgainOnlyAfterThePlayerHasBeenAway()
    {
        using var arena = new EmptyArena();
        // The player starts far away in the corner, so the cells around the middle must be shown
        // before food can be picked there.
        arena.Map.CheckPlayerPos(Vector2.Zero);
        var food = arena.Map.ShownFood.First(food => !food.IsPickUp && food.mPosition.Length() < 15);
        // Puts the head right on the food, so it is eaten without steering.
        EmptyArena.Place(arena.Player, food.mPosition, Vector2.UnitX);
        arena.Game.Wait(1);
        Assert.Equal(FoodStatus.Eaten, food.mStatus);
        Assert.True(arena.Player.m_Score >= food.mScore && arena.Match.FoodCount > 0);

        // Moving the window away and back is what makes the eaten food grow again.
        arena.Map.CheckPlayerPos(new(100, 100));
        arena.Map.CheckPlayerPos(Vector2.Zero);
        Assert.Equal(FoodStatus.Shown, food.mStatus);
    }

    [Fact]
    public void MapFoodKeepsItsKindIntoTheNextMatchUntilItIsEatenAndGrowsAgain()
    {
        using var arena = new EmptyArena();
        arena.Map.CheckPlayerPos(Vector2.Zero);
        var eaten = arena.Map.ShownFood.First(food => !food.IsPickUp && food.mPosition.Length() < 15);
        EmptyArena.Place(arena.Player, eaten.mPosition, Vector2.UnitX);
        arena.Game.Wait(1);
        var kept = arena.Map.ShownFood.Where(food => !food.IsPickUp && !food.IsDeathFood)
            .ToDictionary(food => food, food => food.mFoodId);
        arena.Game.GiveUp();
        arena.Game.UntilPaid();
        // Changed between the two matches, so food that grows anew is of the new type while
        // uneaten food keeps its id.
        PlayerService.Instance.SetFoodType((int)FoodType.Fruits);

        arena.Game.Click(MatchEnds.Results, "Btn_ReStart");
        arena.Game.Until("LoadingForm");
        arena.Game.UntilClosed("LoadingForm");
        arena.Map.CheckPlayerPos(Vector2.Zero);

        // Guards the test itself: if the old food were fruit already, the check of the eaten one
        // would prove nothing.
        Assert.NotEqual((int)FoodType.Fruits, Tables.Row<ZKFoodInfo>(kept.Values.First())!.Type);
        Assert.All(kept, pair => Assert.Equal(pair.Value, pair.Key.mFoodId));
        Assert.Equal((FoodStatus.Shown, (int)FoodType.Fruits),
            (eaten.mStatus, Tables.Row<ZKFoodInfo>(eaten.mFoodId)!.Type));
    }

    [Fact]
    public void DeathFoodSharesTheScoreAndExpires()
    {
        using var arena = new EmptyArena();
        // Ten positions with one food each make ten pieces, which need several steps to appear.
        arena.Map.TurnToFood(1, 1000, 1, [.. Enumerable.Repeat(EmptyArena.Start - new Vector2(10, 0), 10)]);
        arena.Game.Step(10);
        Assert.Equal(Enumerable.Repeat(14, 10), DeathFood().Select(food => food.mScore));

        // The food is still there after 19 seconds and gone after one more, so it lasts for about
        // 20.
        arena.Game.Skip(19);
        arena.Game.Step();
        Assert.NotEmpty(DeathFood());
        arena.Game.Skip(1);
        arena.Game.Step();
        Assert.Empty(DeathFood());

        IEnumerable<FoodData> DeathFood() => arena.Map.ShownFood.Where(food => food.IsDeathFood);
    }

    [Fact]
    public void DeathFoodIsTwiceTheSnakesScaleUpToEight()
    {
        using var arena = new EmptyArena();
        // Scale 3 gives 6, while 6 would give 12 and is held at 8.
        foreach (var (scale, foodScale) in new[] { (1f, 2f), (3, 6), (6, 8) })
        {
            arena.Map.TurnToFood(scale, score: 1000, foodCount: 1, [EmptyArena.Start - new Vector2(10, 0)]);
            arena.Game.Step();
            // Food from the earlier rounds is still shown, so the last one is the piece just
            // added.
            Assert.Equal(foodScale, arena.Map.ShownFood.Last(food => food.IsDeathFood).mScale);
        }
    }

    [Fact]
    public void DeathFoodGrowsFromScaleOneAndGoesAtOnceWhenItsCellLeavesTheWindow()
    {
        using var arena = new EmptyArena();
        arena.Map.TurnToFood(scale: 2, score: 1000, foodCount: 1, [EmptyArena.Start - new Vector2(10, 0)]);
        arena.Game.Step();
        var food = arena.Map.ShownFood.Single(food => food.IsDeathFood);
        var item = arena.Map.GetFoodItem(food.mId)!;
        // A step of its growth has passed already.
        Assert.InRange(item.Scale, 1, 1.5f);
        // A snake of scale 2 leaves food of scale 4, which is fully grown after this wait.
        arena.Game.Wait(0.3f);
        Assert.Equal(4, item.Scale);

        // No step runs after the window moves, so the item must be given back within this very
        // call.
        arena.Map.CheckPlayerPos(new(100, -100));
        Assert.Equal((false, null, FoodStatus.Hidden), (item.Active, arena.Map.GetFoodItem(food.mId), food.mStatus));
    }

    [Theory]
    [InlineData(8, 8, 7)]
    [InlineData(20, 11, 9)]
    [InlineData(40, 15, 11)]
    [InlineData(80, 29, 17)]
    public void TheWindowOfShownCellsGrowsWithTheCameraAndNeverFallsShortOfTheView(float cameraSize, int columns, int rows)
    {
        using var game = Driver.Start();

        MapService.Instance.FitShowMapSize(cameraSize);

        Assert.Equal((columns, rows), MapService.Instance.ShowMapSize);
    }

    [Fact]
    public void EverythingWithinReachIsEatenWhicheverCellItIsFiledUnder()
    {
        using var arena = new EmptyArena();
        // The remains lie along a cell's edge and spill over it, towards the head in the next cell but one.
        var middle = new Vector2(-55, 100);
        // 41 positions from y 80 to 120, just beyond x = -60, while the head will be at x = -55.
        List<Vector2> line = [.. Enumerable.Range(-20, 41).Select(y => new Vector2(-60.01f, middle.Y + y))];
        arena.Map.TurnToFood(scale: 4, score: 1e6f, foodCount: 4, line);
        arena.Game.Step(line.Count + 1);
        arena.Map.CheckPlayerPos(middle);

        // The head moves on while it eats, which takes a few steps when much lies together, so only what is clearly
        // within reach or clearly out of it is counted.
        var food = arena.Map.ShownFood.ToList();
        // Turned into a list before the meal, since the snake's scale enters into Gap and may
        // change as it eats.
        var sureIn = food.Where(food => Gap(food) < -1).ToList();
        int mayBeIn = food.Count(food => Gap(food) < 1);
        // Makes sure that food filed under the cell of the line is among the pieces to be eaten,
        // or the test would miss its point.
        Assert.Contains(sureIn, food => food.mMapId == MapEntity.GetMapIndex(line[20]));

        EmptyArena.Place(arena.Player, middle, Vector2.UnitY);
        // Cleared after the placing, so that only what is eaten from here on is counted.
        arena.Player.mFoodNum = 0;
        arena.Game.Step(8);
        Assert.InRange(arena.Player.mFoodNum, sureIn.Count, mayBeIn);

        // Negative when the two circles overlap: a distance of 9 with scales 2 and 8 gives -1.
        float Gap(FoodData food) => Vector2.Distance(food.mPosition, middle) - (arena.Player.SnakeScale() + food.mScale);
    }

    [Fact]
    public void ThereAreAlwaysTwentyFourPickUpsAlsoWithoutAMinimap()
    {
        using var game = LivedIn.Start();
        // Has to be set before the match starts, so that the match is built without the minimap.
        PlayerService.Instance.SettingData.EnableInterface = false;
        game.StartMatch(GameMode.Endless);
        var before = PickUps();
        Assert.Equal(24, before.Count);

        // The place and the id are copied before the pick-up is taken. The count must then be 24
        // again, with another id in its place.
        var (taken, takenId) = (before[0].Position, before[0].mId);
        EmptyArena.Place(GameService.Instance.Player!, taken, Vector2.UnitX);
        game.Step(5);
        Assert.DoesNotContain(PickUps(), buff => buff.mId == takenId);
        Assert.Equal(24, PickUps().Count);
    }

    [Fact]
    public void APickUpOfAnEarlierMatchLeavesNoTrace()
    {
        using var arena = new EmptyArena();
        int oldId = arena.Map.AddBuff(Props.Magnet, 0, FoodBirthType.FromMap, BuffType.Skill, EmptyArena.Start, 1);
        arena.Match.ExitGame();
        arena.Game.Wait(0.5f);

        // The pick-ups' records and items now serve as food.
        arena.Map.CheckPlayerPos(Vector2.Zero);
        arena.Map.TurnToFood(1, 0, 1, [.. Enumerable.Repeat(Vector2.Zero, 30)]);
        arena.Game.Step(30);
        // If the old id still led to its record, which may now be one of the 30 foods, this would
        // remove that food and leave 29.
        arena.Map.RemoveBuff(oldId);

        Assert.Equal(30, arena.Map.ShownFood.Count(food => food.IsDeathFood));
        Assert.DoesNotContain(arena.Map.ShownFood, food => food.IsPickUp || arena.Map.GetFoodItem(food.mId)!.IsPickUp);
    }

    [Fact]
    public void AFreedItemServesTheNextRecordAndKeepsItsPictureWhenTheRowIsMissing()
    {
        using var arena = new EmptyArena();
        ZKDebug.EnableWhen(() => true);
        int magnet = arena.Map.AddBuff(Props.Magnet, 0, FoodBirthType.FromMap, BuffType.Skill, EmptyArena.Start, 2);
        var item = arena.Map.GetFoodItem(magnet)!;
        var (picture, bubble) = (item.mSprite, item.mFoodBg);
        Assert.Equal((ArenaArt.Instance.PickUpBubble, $"Food_{MapEntity.GetMapIndex(EmptyArena.Start)}_{magnet}_4"),
            (bubble, item.Name));

        // Hidden while it shrinks away, it is free at once.
        arena.Map.RemoveBuff(magnet);
        item.Hide();
        Assert.Equal((null, null), (item.mData, item.mFoodBg));
        // No row exists for 999. The freed item is used all the same, keeps the picture and bubble
        // it had, and the error is logged.
        int unknown = arena.Map.AddBuff(999, 0, FoodBirthType.FromMap, BuffType.Skill, EmptyArena.Start, 2);

        Assert.Same(item, arena.Map.GetFoodItem(unknown));
        Assert.Equal((picture, bubble), (item.mSprite, item.mFoodBg));
        Assert.Contains(arena.Game.Logs, entry => entry.Message.Contains("道具id出现错误------------------：999"));
    }

    [Fact]
    public void TheEndOfAMatchUnfilesDeathFoodAndPickUpsWithoutPoolingTheirRecords()
    {
        using var arena = new EmptyArena();
        arena.Map.TurnToFood(1, 1000, 1, [EmptyArena.Start - new Vector2(10, 0)]);
        arena.Game.Step();
        int buffId = arena.Map.AddBuff(Props.Magnet, 0, FoodBirthType.FromMap, BuffType.Skill, EmptyArena.Start, 1);
        // The other pick-ups of the match are left out by comparing the id, which gives one piece
        // of death food and one pick-up.
        var matchFood = arena.Map.ShownFood.Where(food => food.IsDeathFood || food.mId == buffId).ToList();
        Assert.Equal(2, matchFood.Count);

        arena.Match.ExitGame();
        // A late removal finds the pick-up unfiled, and gives nothing back twice.
        arena.Map.RemoveBuff(buffId);
        // Draws 100 records from the pool. If one of the two had been given back while still in
        // use elsewhere, it could turn up here.
        var pooled = Enumerable.Range(0, 100).Select(_ => ReferencePool.Acquire<FoodData>()).ToList();
        Assert.Empty(pooled.Intersect(matchFood));
        // Shows the cells around the old place again, where both would reappear if they were still
        // filed.
        arena.Map.CheckPlayerPos(EmptyArena.Start, refresh: true);
        Assert.DoesNotContain(arena.Map.ShownFood, food => food.IsDeathFood || food.IsPickUp);
    }

    [Fact]
    public void TheRingKillsNobodyBehindTheResults()
    {
        using var arena = new EmptyArena(GameMode.Survival);
        arena.Game.EndWith(playTime: 200, rank: 1);

        // About 198 from the middle, well outside a ring whose radius starts at 150.
        EmptyArena.Place(arena.Player, new(140, 140), Vector2.UnitX);
        arena.Game.Step(2);

        Assert.False(arena.Match.IsPlayerDead);
    }

    [Fact]
    public void TheRingClosesInOnTheAnnouncedAreaAndKillsEvenTheInvincible()
    {
        using var arena = new EmptyArena(GameMode.Survival);
        var (ring, stage) = (arena.Match.RoundBorder!, Tables.Row<ZKSurvivalGameInfo>(1)!);
        // Puts the player back in the middle at each step, so it neither runs into a wall nor
        // leaves the ring while time passes.
        arena.Game.Stepping += Shelter;
        arena.Game.Wait(19);
        Assert.Equal((1, 150), (arena.Match.SurvivalStage, ring.Radius));
        Assert.InRange(FakeAIManager.Instance.FakeAIDataList.Count, stage.TargetAiNum, 95);

        arena.Game.Wait(11);
        // After 30 seconds the ring is halfway to its target in both radius and centre. With a
        // Height of 10 the target would be 100 and the radius now 125.
        Assert.Equal((150 + 10 * stage.Height) / 2, ring.Radius, 0.5f);
        Assert.Equal(0, Vector2.Distance(arena.Match.CurrentMapCenterPos / 2, ring.Center), 0.5f);

        // Without this the player would be pulled back to the middle during the next step and
        // survive.
        arena.Game.Stepping -= Shelter;
        EmptyArena.Place(arena.Player, ring.Center + new Vector2(ring.Radius + 1, 0), Vector2.UnitX);
        arena.Player.EatProp(Props.Invincibility);
        arena.Game.Step();
        Assert.True(arena.Player.IsDead());

        void Shelter() => EmptyArena.Place(arena.Player, Vector2.Zero, Vector2.UnitX);
    }

    [Fact]
    public void TheRingKillsTheLastComerFirstAndLeavesAHiddenSnakeAlone()
    {
        using var arena = new EmptyArena(GameMode.Survival);
        // These opponents are none of the roster's, which says so when they die.
        arena.Game.Tolerate("AI死亡时移除数据出现错误");
        var first = arena.AddOpponent(new(30, 30), Vector2.UnitX);
        var last = arena.AddOpponent(new(-30, 30), Vector2.UnitX);
        var hidden = arena.AddOpponent(new(30, -30), Vector2.UnitX);
        GameEntry.Entity.HideEntity(hidden);
        // Hiding takes the snake out of the match, so it is added again to have the ring come
        // across a hidden one.
        arena.Match.AddSnake(hidden);

        EmptyArena.Place(first, new(140, 140), Vector2.UnitX);
        EmptyArena.Place(last, new(-140, 140), Vector2.UnitX);
        EmptyArena.Place(hidden, new(140, -140), Vector2.UnitX);
        arena.Game.Step(3);

        // Ids rise in the order of creation, so sorting by them gives the order of the deaths: the
        // snake added last, at -140, comes first.
        var bangs = GameEntry.Entity.Entities.OfType<SnakeDieEntity>().OrderBy(bang => bang.Id);
        Assert.Equal([-140, 140], bangs.Select(bang => (int)MathF.Round(bang.Node.Position.X)));
        Assert.False(hidden.IsDead());
    }

    [Fact]
    public void SurvivalHasNoWiderView()
    {
        using var arena = new EmptyArena(GameMode.Survival);
        // 300 draws are enough to make it very unlikely that one of the five kinds is missing.
        // They are sorted by id, so the expected list must be in that order too.
        var kinds = Enumerable.Range(0, 300).Select(_ => MapService.Instance.RandomBuff().Id).Distinct().Order();
        Assert.Equal([Props.Speed, Props.ScoreMultiplier, Props.Magnet, Props.Turning, Props.Token], kinds);
    }

    private static List<GameBuffData> PickUps()
    {
        // The service fills the list it is given. A new one for each call keeps an earlier result
        // as it was, for comparing.
        List<GameBuffData> buffs = [];
        MapService.Instance.GameBuffDataList(buffs);
        return buffs;
    }
}
