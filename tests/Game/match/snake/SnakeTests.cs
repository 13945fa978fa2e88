/*
 * Covers the snake itself, mostly through the player's: growth and segments, colours, pick-ups,
 * collisions, lighting, tips and clean-up. Every test starts from a fresh EmptyArena, changes the
 * snake directly by score, pick-up or placement, and lets the driver step the game before reading
 * the result. Many expected values follow from elapsed game time, so a changed wait usually
 * changes the number that belongs to it. Several tests also look into the shared pools and the
 * destroy notes, where segments and nodes end up after use.
 */
namespace Coilnest.Game.Tests;

public sealed class SnakeTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so no score, pick-up or pooled segment
    /// carries over from one to the next.
    /// </summary>
    private readonly EmptyArena _arena = new();

    private Driver Game => _arena.Game;

    private PlayerEntity Player => _arena.Player;

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void ScoreDecidesLengthThicknessAndTurning()
    {
        (float Score, int Length, float Scale, float Turn)[] cases =
        [
            (13.9f, 9, 1.016f, 4.4f), (14, 23, 1.016f, 4.4f), (99, 49, 1.042f, 4.4f), (500, 69, 1.095f, 4.4f),
            (9_999, 127, 1.424f, 4.4f), (10_000, 127, 1.424f, 3.872f), (125_000, 148, 2.5f, 3), (900_000, 148, 4, 3),
        ];
        foreach (var (score, length, scale, turn) in cases)
        {
            Assert.Equal(length, SnakeGrowth.GetBodyLength(score));
            Assert.Equal(scale, SnakeGrowth.GetScale(score), 0.001f);
            Assert.Equal(turn, SnakeGrowth.GetTurnSpeed(score), 0.001f);
        }
    }

    [Fact]
    public void ABodyGrowsSlowlyAndShrinksAtOnce()
    {
        Player.AddScore(14);
        Game.Wait(0.7f);
        // Growing from 9 to 23 takes 14 segments. After 0.7 s only some of them may be there;
        // after 1.9 s in all, every one must be.
        Assert.InRange(Player.SnakeBodyList.Count, 14, 17);
        Game.Wait(1.2f);
        Assert.Equal(23, Player.SnakeBodyList.Count);

        // Each segment is drawn over those made after it.
        var orders = Player.SnakeBodyList.Select(segment => (int)segment.SortingOrder);
        Assert.Equal(Enumerable.Range(short.MaxValue - 22, 23).Reverse(), orders);

        // The cost exceeds the 14 points held, so the score stops at 0. The 14 surplus segments go
        // back to the pool within the same call, which is why 9 are in use without another step.
        Player.AddScore(-100);
        Assert.Equal((0, 9, 9), (Player.m_Score, Player.SnakeBodyList.Count, GameEntry.Pool.InUse));
        Assert.Equal((9, 9), (Player.CreatedLength, Player.TargetLength));
    }

    [Fact]
    public void IdleSegmentsBeyondThePoolsCapacityAreLetGoByItsReleaseOnceAMinuteAndNoted()
    {
        _arena.Match.CanMove = false;
        SDKManager.Instance.DestoryCheck = true;
        var pool = GameEntry.Pool;
        // All 60 are taken out before the first goes back. Taking and returning them one at a time
        // could reuse a single segment and leave the pool too small to exceed its capacity.
        var lent = Enumerable.Range(0, 60).Select(_ => pool.CreateSnakeBodyEntity(Player.Id, Player)).ToList();
        lent.ForEach(pool.HideSnakeBody);
        int inPool = pool.m_SnakeBodyPool.Count;

        Game.Wait(59);
        Assert.Equal(inPool, pool.m_SnakeBodyPool.Count);

        // The release comes once a minute, and lets go only of what has lain idle for a minute by then.
        Game.Wait(62);
        var notes = SDKManager.Instance.DestoryCheckStr.Where(note => note.StartsWith(SDKManager.BodySegmentNote));
        // The notes must account for the whole surplus, and the pool must keep exactly its
        // capacity rather than be emptied.
        Assert.Equal(inPool - pool.m_SnakeInstancePoolCapacity, notes.Count());
        Assert.Equal(pool.m_SnakeInstancePoolCapacity, pool.m_SnakeBodyPool.Count);
    }

    [Fact]
    public void APlainTailStartsInTheColourThatFollowsTheBodyTheScoreIsWorth()
    {
        var colors = Tables.All<ZKSnakeBodyColorInfo>().Select(row => row.Id).Take(12).ToArray();
        Assert.Equal(9, Player.GetBodyLength());

        // The head takes the first colour; the body of 9 would end before the third of four colours.
        Player.SetColorList(colors[..4]);
        Player.ShowInitHeadAndTail(head: false, tail: false);
        Assert.Equal(1, Player.bodyColorIndex);
        Assert.Same(Sprite(colors[0]), Player.headSprite);
        // The body starts at colour 1 and has 9 segments, so the tail comes at 1 + 9 = 10, and 10
        // modulo 4 is 2.
        Assert.Same(Sprite(colors[2]), Player.tailSprite);

        // With more colours than that, it is the colour of the first segment.
        Player.SetColorList(colors);
        Player.ShowInitHeadAndTail(head: false, tail: false);
        Assert.Same(Sprite(colors[1]), Player.tailSprite);

        Player.ShowInitHeadAndTail(head: true, tail: true);
        // A skin with its own head and tail needs no plain sprites, and the body then starts at
        // the first colour because the head has not used it.
        Assert.Equal((0, null, null), (Player.bodyColorIndex, Player.headSprite, Player.tailSprite));

        static Picture? Sprite(int id) => PlayerService.Instance.GetBodySprite(id);
    }

    [Fact]
    public void SegmentsFarOffScreenAreCulledWhileTheyGoOnMoving()
    {
        var far = _arena.AddOpponent(Player.HeadPosition + new Vector2(60, 0), Vector2.UnitY);
        var start = far.SnakeBodyList[^1].BodyPosition;
        Game.Step(2);

        Assert.All(far.SnakeBodyList, segment => Assert.True(segment.IsOut));
        Assert.True(far.Tail.IsOut);
        Assert.NotEqual(start, far.SnakeBodyList[^1].BodyPosition);
        Assert.All(Player.SnakeBodyList, segment => Assert.False(segment.IsOut));
    }

    [Fact]
    public void TheTemplatePoolLendsCopiesByNameAndTakesThemAllBack()
    {
        var pool = SnakeBodyObjectPool.getInstance();
        var (lent, error) = ((Node?)null, (string?)null);
        pool.GetObj("Snake", obj => lent = obj);
        // The first callback fails the test if it runs: an unknown name must go to the error
        // callback alone.
        pool.GetObj("NoSuchSnake", _ => Assert.Fail("lent a copy of nothing"), message => error = message);
        Assert.NotNull(lent);
        Assert.Equal("Snake", lent.Name);
        Assert.Same(GameEntry.ObjectPool.Root, lent.Parent?.Parent);
        Assert.Contains("NoSuchSnake", error);
        Assert.Equal([lent], pool.Loaded);

        Game.Step();
        pool.HideAllLoadedObj();
        Assert.Empty(pool.Loaded);
        // Returned copies are parked far outside the arena, and the next request for the name gets
        // the same node back.
        Assert.Equal(new Vector2(100_000, 100_000), lent.Position);
        pool.GetObj("Snake", obj => Assert.Same(lent, obj));
    }

    [Fact]
    public void BoostDoublesTheSpeedAndIsChargedByTheWholeSecond()
    {
        Player.AddScore(50_000);
        float start = Player.HeadPosition.X;
        Player.isSpeedUpMode = true;
        Game.Wait(2.5f);

        // Plain speed is 6, so 2.5 s at 12 covers 30.
        Assert.Equal(30, Player.HeadPosition.X - start, 0.01f);
        // Each full second costs a thousandth of the current score: 50 from 50,000, then 49.95
        // from 49,950. The last half second is not charged.
        Assert.Equal(50_000 - 50 - 49.95f, Player.m_Score, 0.01f);
    }

    [Fact]
    public void APickUpTakenTwiceNeitherStacksNorEndsEarly()
    {
        Player.EatProp(Props.Speed);
        Player.EatProp(Props.Invincibility);
        Game.Wait(1);
        Player.EatProp(Props.Speed);
        Player.EatProp(Props.Invincibility);
        Game.Wait(2);
        Assert.True(Player.IsInvincible);
        // One pick-up raises the speed from 6 to 9; a second that stacked would take it higher.
        // Invincibility is checked 3 s after the first pick-up and 2 s after the second.
        Assert.Equal(9, Player.MoveSpeed);

        // 2 s have passed since the second pick-up, so this wait ends 0.1 s after its full
        // duration has run from there.
        Game.Wait(PlayerService.Instance.GetTalentValue(Talents.Speed) - 1.9f);
        Assert.False(Player.IsInvincible);
        Assert.Equal(6, Player.MoveSpeed);
    }

    [Fact]
    public void TheMultiplierRaisesGainsButNotCosts()
    {
        Player.EatProp(Props.ScoreMultiplier);
        Player.EatFood(1, 3);
        Player.AddScore(-2);
        // The gain of 3 is multiplied by 5 to 15, and the cost of 2 is taken as it is, leaving 13.
        // The current score counts the gain alone and stays at 15.
        Assert.Equal((13, 15), (Player.Record.Score, Player.m_CurrentScore));
    }

    [Fact]
    public void AGainFloatsOverTheDisplayGrowingEvenlyAndIsGoneWithoutFadingWhenItArrives()
    {
        Player.AddScore(10);
        Game.Step();
        var display = Game.Form<BattleForm>().Node;
        // The number is added last to the display, so it is the last child.
        var number = display.Children[^1].Get<NumberEntiy>();
        Assert.Equal("+10", number.Node.Find<Text>("ScoreHintText").Value);

        Game.Wait(0.5f);
        Assert.Equal(0.5f, number.Node.Scale.X, 0.05f);
        Game.Wait(0.45f);
        // At 0.95 s it is nearly at full size and still fully opaque; at 1.05 s it must be gone.
        Assert.Equal((true, 1), (number.IsShown, number.Node.Alpha));
        Game.Wait(0.1f);
        Assert.False(number.IsShown);
    }

    [Fact]
    public void HeadAgainstHeadKillsOnlyTheComputer()
    {
        // The opponent faces the player from 1.2 ahead, so the heads meet before either reaches a
        // body.
        var opponent = _arena.AddOpponent(Player.HeadPosition + new Vector2(1.2f, 0), -Vector2.UnitX);
        Game.Step(5);
        Assert.True(opponent.IsDead());
        Assert.False(Player.IsDead());
        Assert.Equal(1, Player.Record.Kill);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABodyKillsUnlessTheSnakeIsInvincible(bool isInvincible)
    {
        // The opponent heads down from a point 6 below, so its body stretches up across the
        // player's path, 1.5 ahead. The kill is credited to the snake whose body was hit.
        var opponent = _arena.AddOpponent(Player.HeadPosition + new Vector2(1.5f, -6), -Vector2.UnitY, score: 50);
        if (isInvincible)
            Player.EatProp(Props.Invincibility);
        Game.Step(15);
        Assert.Equal(!isInvincible, Player.IsDead());
        Assert.Equal(isInvincible ? 0 : 1, opponent.Record.Kill);
    }

    [Fact]
    public void TheWallKillsEvenTheInvincibleAndTheBodyBecomesFood()
    {
        EmptyArena.Place(Player, new(-100, 149), Vector2.UnitY);
        _arena.Match.MoveDir = Vector2.UnitY;
        Player.EatProp(Props.Invincibility);
        Game.Until(() => _arena.Match.Player == null, seconds: 1);
        Game.Step(10);

        // Every fourth of nine segments, and the tail.
        Assert.Equal([7, 7, 7, 7], _arena.Map.ShownFood.Where(food => food.IsDeathFood).Select(food => food.mScore));
        Assert.Equal(1, _arena.Match.CurrentDeadTimes);
    }

    [Fact]
    public void ThreeKillsInQuickSuccessionAreAStreak()
    {
        var notices = new NoticeLog(EventId_Battle);
        // The query runs anew whenever it is enumerated, so the second assertion below also sees
        // the notices that arrived after the first.
        var tips = notices.Select(notice => notice.Payload);
        // The kills fall at 0, 5.1, 9.1 and 13.6 s. The gap of 5.1 s breaks the run, so the streak
        // is made of the last three, whose gaps are 4 and 4.5 s. The limit applies between
        // neighbouring kills, not to the 8.5 s they take together.
        foreach (float gap in new[] { 5.1f, 4, 4.5f })
        {
            Player.AddKillNums();
            Game.Wait(gap);
        }

        Assert.Equal([AchievementTips.FirstKill], tips);
        Player.AddKillNums();
        Game.Step();
        Assert.Equal([AchievementTips.FirstKill, AchievementTips.KillStreak], tips);
    }

    [Fact]
    public void TheFaceAndTheTailLightUpAndFlashWithTheBody()
    {
        const int SkinWithHeadAndTail = 9;
        var snake = _arena.AddOpponent(Player.HeadPosition + new Vector2(0, -30), Vector2.UnitX, skinId: SkinWithHeadAndTail);
        var face = snake.mSnakeHead.Find("Expression").AllBelow<Image>().ToList();
        var tail = snake.Node.Find("SnakeTail/Expression").AllBelow<Image>().ToList();
        // Needed because Assert.All passes on an empty list, so the checks below would prove
        // nothing if no pictures were found.
        Assert.All((List<Image>[])[face, tail], pictures => Assert.NotEmpty(pictures));
        Assert.All(face.Concat(tail), picture => Assert.Equal(0, Whiteness(picture)));

        snake.EatProp(Props.Invincibility);
        Assert.All(face.Concat(tail), picture => Assert.True(Whiteness(picture) > 0));

        snake.Dead();
        Game.Step();
        // After death the pictures must carry the same light as the body's shading gives at
        // position 0, so that face and body flash together.
        Assert.All(face.Concat(tail), picture => Assert.Equal(snake.mBodyBlock.LightAt(0), Whiteness(picture)));
        Assert.True(Whiteness(face[0]) > 0.5f);

        // A picture without a whitening counts as unlit.
        static float Whiteness(Image picture) => picture.Whitening?.Whiteness ?? 0;
    }

    /// <summary>
    /// A step adds a sixtieth of a second times the time scale: 6 steps at scale 1 give 0.1. At
    /// 0.7, 17 steps give about 0.198 and the 18th gives 0.21, where the light stays for the
    /// remaining 12 of the 30 steps.
    /// </summary>
    [Theory]
    [InlineData(1, 6, 0.1f)]
    [InlineData(0.7f, 30, 18 * 0.7f / 60)]
    public void ABoostLightsTheSnakeStepByStepUntilItHasPassedTheFullLight(float timeScale, int steps, float light)
    {
        Time.Scale = timeScale;
        Player.isSpeedUpMode = true;
        Game.Step(steps);
        Assert.Equal(light, Player.value, 0.0001f);

        Player.isSpeedUpMode = false;
        Game.Step();
        Assert.Equal(0, Player.value);
    }

    [Fact]
    public void AHiddenSnakeDropsItsPickUpsWithoutTheirEnds()
    {
        bool hasEnded = false;
        // Kept in a local, since the snake is still examined after it has been hidden.
        var player = Player;
        player.EatProp(Props.Magnet);
        // Puts a timer of the test's own in place of the magnet's. It would fire after 5 s, within
        // the 6 s wait, unless hiding the snake cancels it.
        player.m_PropTimerDic[Props.Magnet] = GameTimer.After(5, () => hasEnded = true);
        GameEntry.Entity.HideEntity(player);
        Game.Wait(6);

        Assert.False(hasEnded);
        Assert.Empty(player.m_PropTimerDic);
        Assert.False(player.isHasMagnet);
    }

    [Fact]
    public void ASnakeShownWithoutARosterRecordIsOfTeamZeroAndDrawsAllOfItsBody()
    {
        Game.Tolerate("未找到AI类型信息");
        // The data is built directly instead of coming from the roster, so the snake has no record
        // to take a team from.
        var data = new SnakeEntityData(EntityTypes.Snake) { Position = Player.HeadPosition + new Vector2(60, 0) };
        int id = GameEntry.Entity.ShowEntity<AIEntity>(EntityGroups.Player, data);
        _arena.Match.CanMove = false;
        Game.Step(12);
        _arena.Match.CanMove = true;
        var snake = (AIEntity)_arena.Match.mSnakesEntity[id];
        Game.Step(2);

        Assert.Equal((null, 0), (snake.mSnakeEntityDataNew, snake.GetTeamId()));
        Assert.NotEmpty(snake.SnakeBodyList);
        // A snake this far away is culled in the test above when it has a record; without one its
        // segments stay drawn.
        Assert.All(snake.SnakeBodyList, segment => Assert.False(segment.IsOut));
    }

    [Fact]
    public void TheEatingTipShowsOnlyAtExactlyOneAndTheBoostTipOnceThreeHaveBeenEaten()
    {
        PlayerService.Instance.SetNoviceGuide(false);
        PlayerService.Instance.mStartGuide = true;
        var tips = new List<GuideType>();
        GameEntry.Event.Subscribe(GuideEventArgs.EventId, (_, e) => tips.Add(((GuideEventArgs)e).GuideType));

        // Two are eaten at once, so the count passes from 0 to 2 and never stands at one.
        Player.EatFood(2, 1);
        Game.Step();
        Assert.Empty(tips);

        Player.EatFood(1, 1);
        // The count goes on to 3 and then 6. Both reach the bound for the boost tip, but it must
        // come only once.
        Player.EatFood(3, 1);
        Game.Step();
        Assert.Equal([GuideType.Tip3], tips);
    }

    [Fact]
    public void TheDestroyNotesAreLoggedWhenThePlayersSnakeIsDestroyedAndNotWhenItIsHidden()
    {
        var notes = SDKManager.Instance.DestoryCheckStr;
        SDKManager.Instance.DestoryCheck = true;
        SDKManager.Instance.NoteDestroyed(SDKManager.BodySegmentNote, "Body_1_1");
        var player = Player;
        // Hiding leaves the node in existence, so the notes must survive this step; destroying the
        // node below is what clears them.
        GameEntry.Entity.HideEntity(player);
        Game.Step();
        Assert.NotEmpty(notes);

        player.Node.Destroy();
        Game.Step();
        Assert.Empty(notes);
    }

    [Fact]
    public void ANodeOfASegmentTakesItsPlaceInTheBodyAndTheBodysShading()
    {
        Game.Wait(0.2f);
        var node = Stage.Current.World.Add(new Node("Segment", new Node("Body", new Node("Icon").With<Image>())));
        var item = node.Attach(new SnakeBodyItem());
        Game.Step();
        item.InitSnakeBody(Player, Player.mSnakeHead, Player.SnakeBodyList[3], Player.mBodyBlock);

        // The index counts from zero and the name from one, so the segment at 3 is called Body_,
        // the player's id and then 4.
        Assert.Equal((3, $"Body_{Player.Id}_4", Player), (item.Index, node.Name, item.Ahead));
        Assert.Same(Player.mBodyBlock, item.Icon!.Whitening);
    }
}
