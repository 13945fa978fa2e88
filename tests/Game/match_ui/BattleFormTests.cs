/*
 * Drives matches from test code and compares what the in-match forms show with the state of the
 * services behind them. A test begins either with LivedIn, where it starts the match itself, or
 * with EmptyArena, which already holds a match and a player. It then changes the state by a
 * pick-up, a kill, a score or a click, lets game time pass with Wait, Step or Until, and reads the
 * forms afterwards. The services are static instances, so the game or arena is held in a using
 * declaration. The two ring tests share the helper at the end.
 */
namespace Coilnest.Game.Tests;

/// <summary>The clock, the pick-up icons, the hints and the minimaps over a running match.</summary>
public sealed class BattleFormTests
{
    private const string Display = nameof(BattleForm);

    [Fact]
    public void TheClockStartsWithItsBonusOnceAndStandsWhileThePlayerIsDead()
    {
        using var game = LivedIn.Start();
        // The bonus has to be set before the match starts, because starting consumes it: the buff
        // is None again right afterwards, so a second match would not get it.
        GameService.Instance.SetStartGameBuff(StartGameBuff.MoreTime);
        game.StartMatch(GameMode.TimeLimit);
        Assert.Equal(StartGameBuff.None, GameService.Instance.mStartGameBuff);

        GameService.Instance.Player!.Dead();
        // The wait is longer than a second, so a clock still running would have lost at least one
        // whole second and would no longer read 3M 59S.
        game.Wait(1.2f);

        Assert.Equal("3M 59S", game.Text(Display, "TimeNode/Text_Num"));
    }

    [Theory]
    [InlineData(179.6f, "2M 59S")]
    [InlineData(240, "4M 0S")]
    [InlineData(9.9f, "0M 9S")]
    public void TheClockReadsInMinutesAndWholeSeconds(float seconds, string shown) =>
        Assert.Equal(shown, BattleForm.ClockText((int)seconds));

    [Theory]
    [InlineData(false, "TimeUpForm")]
    [InlineData(true, "CountingForm")]
    public void WhenTimeIsUpThePauseDialogGivesWayToTheEnding(bool isFirstGame, string ending)
    {
        using var arena = new EmptyArena(GameMode.SpeedMode);
        arena.Match.IsFirstGame = isFirstGame;
        // The pause dialog is opened first, so that the time runs out underneath it and the last
        // assertion can show that it was closed.
        arena.Game.Click("JoystickForm", "Button_Back");

        // Shortening the limit on the live form saves waiting out a real match. The ending must
        // then open within 1.1 seconds, and its name depends on IsFirstGame: CountingForm for a
        // first game, TimeUpForm otherwise.
        arena.Game.Form<BattleForm>().TimeLimit = 1;
        arena.Game.Until(ending, seconds: 1.1f);

        Assert.False(arena.Match.CanMove || arena.Game.IsOpen("BackHomeForm"));
    }

    [Fact]
    public void TeamModesHiddenClockOnlyLetsSnakesKeepHalfTheirScore()
    {
        using var arena = new EmptyArena(GameMode.TeamMode);
        Assert.Equal(0, FakeAIManager.Instance.BaseKeepScore);

        // Running out here raises BaseKeepScore from 0 to 0.5 and nothing else ends: the match
        // still allows movement, unlike in SpeedMode above, and the clock's node stays hidden.
        arena.Game.Form<BattleForm>().TimeLimit = 0.1f;
        arena.Game.Wait(0.2f);

        Assert.Equal(0.5f, FakeAIManager.Instance.BaseKeepScore);
        Assert.True(arena.Match.CanMove);
        Assert.False(arena.Game.Shows(Display, "TimeNode"));
    }

    [Fact]
    public void LeavingFromThePauseDialogLeadsToTheResultsWithAFinalPlace()
    {
        using var arena = new EmptyArena();
        arena.Game.Click("JoystickForm", "Button_Back");
        arena.Game.Wait(0.5f);

        arena.Game.Click("BackHomeForm", "Button_Yes");
        arena.Game.Until("CountingForm");

        var player = FakeAIManager.Instance.PlayerData();
        // The place is noted before the score jumps to a million. The wait of 1.1 seconds is as
        // long as the one after which the ranking tests expect new places, so an unchanged rank
        // means that the place is frozen once the results are open.
        int place = player.Rank;
        player.Score = 1_000_000;
        arena.Game.Wait(1.1f);
        Assert.Equal(place, player.Rank);
        Assert.True(player.IsClickBackHome);
        Assert.False(arena.Game.IsOpen("BackHomeForm"));
    }

    [Fact]
    public void APickUpHasOneIconWhichRefillsRunsOutAndGoesWithTheSnake()
    {
        using var arena = new EmptyArena();
        float seconds = PlayerService.Instance.GetTalentValue(Props.Speed);
        // Invincibility is eaten first to show that it brings no icon: Assert.Single would fail if
        // a second BuffIconItem were open beside the one for Speed.
        arena.Player.EatProp(Props.Invincibility);
        arena.Player.EatProp(Props.Speed);
        arena.Game.Wait(seconds / 2);
        var icon = Assert.Single(GameEntry.UI.OpenForms.OfType<BuffIconItem>());
        Assert.Equal(0.5f, icon.Fill, 0.02f);

        // The same pick-up again must refill the icon already held in the variable. At half time
        // Fill is 0.5, and one step after the second pick-up it is back at about 1.
        arena.Player.EatProp(Props.Speed);
        arena.Game.Step();
        Assert.Equal(1, icon.Fill, 0.02f);

        // Running out is checked on the node, which goes inactive, while the snake's death is
        // checked on the form itself, which must be closed one step later.
        arena.Game.Wait(seconds + 0.1f);
        Assert.False(icon.Node.Active);

        arena.Player.Dead();
        arena.Game.Step();
        Assert.False(icon.IsOpen);
    }

    [Fact]
    public void ANewAchievementIsShownForItsWholeTime()
    {
        using var arena = new EmptyArena();
        arena.Player.AddKillNums();
        arena.Game.Wait(3);
        Assert.Equal(Texts.Get(AchievementTips.FirstKill), arena.Game.Text(Display, "AchievementNode/Text"));

        // The second and third kills come 3 seconds after the first, while its text is still up.
        // The new text must be there 2.5 seconds later and gone after 4.5, so it needs a time of
        // its own; counted from the first kill, 5.5 seconds have passed by the first of these
        // checks.
        arena.Player.AddKillNums();
        arena.Player.AddKillNums();
        arena.Game.Wait(2.5f);

        Assert.Equal(Texts.Get(AchievementTips.KillStreak), arena.Game.Text(Display, "AchievementNode/Text"));
        Assert.Equal("3", arena.Game.Text(Display, "KillNode/Text_Num"));
        Assert.True(arena.Game.Shows(Display, "BG_BottomHint/Kill"));
        arena.Game.Wait(2);
        Assert.False(arena.Game.Shows(Display, "AchievementNode") || arena.Game.Shows(Display, "BG_BottomHint"));
    }

    [Fact]
    public void GemAndTokenFindsWriteTheirHiddenCountersWhichANewMatchZeroes()
    {
        using var arena = new EmptyArena();
        var form = arena.Game.Form<BattleForm>();
        // Looks the text up under the form's own node, because these counters are written even
        // though their nodes are not shown.
        string Count(string counter) => form.Node.Find<Text>($"Contain/RightNode/{counter}/Text_Num").Value;

        arena.Player.EatProp(Props.Diamond);
        arena.Player.EatProp(Props.Token);
        arena.Player.EatProp(Props.Token);
        arena.Game.Step();

        var record = FakeAIManager.Instance.PlayerData();
        // Tokens are compared with the two eaten, but gems with the player's record, so the test
        // does not depend on how many gems one Diamond pick-up is worth.
        Assert.Equal(($"{record.Diamond}", "2"), (Count("DiamondNode"), Count("TokenNode")));
        Assert.False(arena.Game.Shows(Display, "DiamondNode") || arena.Game.Shows(Display, "TokenNode"));
        form.ResetScore();
        Assert.Equal(("0", "0", "0"), (Count("DiamondNode"), Count("TokenNode"), Count("KillNode")));
    }

    [Fact]
    public void EveryTeamMatchHasItsOwnFirstKill()
    {
        using var game = LivedIn.Start();
        // Both matches run in the same game. If the first kill were remembered from one match to
        // the next, the second round would show no achievement.
        for (int match = 0; match < 2; match++)
        {
            game.StartMatch(GameMode.TeamMode);
            Assert.False(game.Shows(Display, "AchievementNode"));
            GameService.Instance.Player!.AddKillNums();
            game.Wait(0.5f);
            Assert.True(game.Shows(Display, "AchievementNode"));
        }
    }

    [Fact]
    public void TheTaskBarFollowsWhatThePlayerScores()
    {
        using var arena = new EmptyArena();
        var task = TaskService.Instance.GetSelectTask()!;
        (task.EventId, task.TaskComplate, task.TaskTarget) = (TaskEvents.Score, 0, 300);
        arena.Player.m_CurrentScore = 0;

        arena.Player.AddScore(200);
        arena.Game.Wait(2.2f);
        Assert.Equal("66%", arena.Game.Text(Display, "Text_Progress"));

        // This brings the task to exactly 300, which is enough to complete it. The service then
        // selects another task, so the selection is read anew and compared with the old object
        // still held here.
        arena.Player.AddScore(100);
        arena.Game.Wait(1.1f);
        var next = TaskService.Instance.GetTaskInfo(TaskService.Instance.GetSelectTask()!.TakeId)!;
        Assert.NotEqual(task.TakeId, next.Id);
        Assert.Equal(Texts.Get(next.LanguageId), arena.Game.Text(Display, "Text_TaskName"));
    }

    [Fact]
    public void TheMinimapKeepsUpWithThePlayerAndThePickUps()
    {
        using var arena = new EmptyArena();
        arena.Game.Wait(5);
        MapService.Instance.RandomResetBuff();
        MapService.Instance.RandomResetBuff();
        // Movement is switched off before the last steps because the marks are compared for exact
        // equality with positions read afterwards.
        arena.Match.CanMove = false;
        arena.Game.Step(12);

        var marks = arena.Game.Form<MiniMapForm>();
        var pickUps = new List<GameBuffData>();
        MapService.Instance.GameBuffDataList(pickUps);
        var places = pickUps.Select(pickUp => marks.WorldToMiniPos(pickUp.Position));
        // Sets are compared, so the order of the marks does not matter. A mark left over from
        // before the two resets would still make them differ.
        Assert.Equal(places.ToHashSet(), marks.PickUps.ToHashSet());
        Assert.Equal(marks.WorldToMiniPos(arena.Player.HeadPosition), Assert.Single(marks.TraceEntity).Position);
        Assert.False(marks.Node.Find("Bg/SurvivalModeUINode").Active);
    }

    [Fact]
    public void TheMinimapMeasuresFromItsLowerLeftCorner()
    {
        using var arena = new EmptyArena();
        var map = arena.Game.Form<MiniMapForm>();
        // World positions run from minus HalfSize to plus HalfSize around the centre, map
        // positions from zero to ItemRectSize. Half of HalfSize.X to the right is therefore (0.5 +
        // 1) / 2 = 0.75 of the width.
        var corner = ArenaGrid.HalfSize;
        (Vector2 World, Vector2 Share)[] places =
        [
            (-corner, Vector2.Zero), (Vector2.Zero, new(0.5f)), (corner, Vector2.One),
            (new(corner.X / 2, -corner.Y), new(0.75f, 0)),
        ];

        foreach (var (world, share) in places)
            Assert.Equal(share * map.ItemRectSize, map.WorldToMiniPos(world));
    }

    [Fact]
    public void ThePlayerKeepsOneMarkThroughADeathAndFreedMarksAreTakenAgain()
    {
        using var arena = new EmptyArena();
        var map = arena.Game.Form<MiniMapForm>();
        var own = Assert.Single(map.TraceEntity);
        int player = PlayerService.Instance.PlayerEntityID;

        // Ending and restarting the player's trace must bring back the same mark object, not a
        // pooled one. The map's entity merely serves as a second thing to trace, whose freed mark
        // SpawnMark must hand out again with its icon cleared.
        map.EndTrace(player);
        map.StartTrace(player);
        map.StartTrace(arena.Map.Id);
        var other = map.TraceEntity[^1];
        map.EndTrace(arena.Map.Id);

        Assert.Same(own, Assert.Single(map.TraceEntity));
        Assert.Same(other, map.SpawnMark());
        Assert.Null(other.Icon);
    }

    [Fact]
    public void AKillMarkLastsItsTenSecondsThoughItsMarkWasFreedByAnEarlierOpening()
    {
        using var arena = new EmptyArena();
        arena.Match.CanMove = false;
        int player = PlayerService.Instance.PlayerEntityID;
        arena.Game.Form<MiniMapForm>().StartTraceKill(arena.Map.Id);
        var freed = Assert.Single(arena.Game.Form<MiniMapForm>().TraceKillEntity);
        arena.Game.Form<MiniMapForm>().Close();
        arena.Game.Step();
        GameEntry.UI.OpenUIForm(UIFormId.MiniMapForm);
        arena.Game.Step();
        var map = arena.Game.Form<MiniMapForm>();

        // Five seconds here and six below make eleven since the first kill mark, but only six
        // since the new ones. A countdown left over from the earlier opening would remove the
        // reused mark too soon.
        arena.Game.Wait(5);
        // Marks are requested until the freed one turns up again; the limit of ten keeps the loop
        // from running on if it never does.
        while (!map.TraceKillEntity.Contains(freed) && map.TraceKillEntity.Count < 10)
            map.StartTraceKill(arena.Map.Id);
        map.StartTraceKill(player);
        int count = map.TraceKillEntity.Count;
        arena.Game.Wait(6);
        Assert.Contains(freed, map.TraceKillEntity);
        Assert.Equal(count, map.TraceKillEntity.Count);
        arena.Game.Wait(5);

        // Eleven seconds after they were set, the marks on the map's entity are gone. The player's
        // own kill mark outlasts them, with no transform left to follow.
        var kept = Assert.Single(map.TraceKillEntity);
        Assert.Equal((player, null), (kept.EntityId, kept.TraceTransform));
    }

    [Fact]
    public void TheRoundMinimapsBorderMovesWithTheRing()
    {
        using var arena = SurvivalWithThePlayerHeldAtTheCentre();

        arena.Game.Wait(30);

        var (ring, marks) = (arena.Match.RoundBorder!, arena.Game.Form<MiniMapRoundForm>());
        var border = arena.Game.Find("MiniMapRoundForm", "Image_Border");
        // The ring must be caught while shrinking, at least one unit away from both its full and
        // its target size, or a border that never moved could pass the checks below.
        Assert.InRange(ring.Radius, ring.TargetRadius + 1, ArenaGrid.HalfSize.X - 1);
        // Radius over half the arena's width equals diameter over the full width, so the same
        // share of the map's width gives the border's size.
        Assert.Equal(ring.Radius / ArenaGrid.HalfSize.X * marks.ItemRectSize.X, border.Size.X, 1f);
        Assert.Equal(0, Vector2.Distance(marks.FromMiddle(marks.WorldToMiniPos(ring.Center)), border.Position), 1f);
        Assert.True(arena.Game.Shows("MiniMapRoundForm", "Image_SafeArea"));
    }

    [Fact]
    public void TheMinimapsRefreshFramesTheWholeArenaAgain()
    {
        using var arena = SurvivalWithThePlayerHeldAtTheCentre();
        arena.Game.Wait(30);
        Assert.True(arena.Game.Shows("MiniMapRoundForm", "Image_SafeArea"));

        // The notice takes effect within this call, so no step is needed. The border then sits in
        // the middle at the full size of the map, and the safe area is hidden.
        ZKNotification.PushNow(this, EventId_MiniMap, Notice.MiniMapRefreshData);

        var border = arena.Game.Find("MiniMapRoundForm", "Image_Border");
        Assert.False(arena.Game.Shows("MiniMapRoundForm", "Image_SafeArea"));
        var marks = arena.Game.Find("MiniMapRoundForm", "ItemNode");
        Assert.Equal((Vector2.Zero, marks.Size), (border.Position, border.Size));
    }

    [Fact]
    public void LeavingWithoutTheResultsReachesTheLobbyUnpaid()
    {
        using var arena = new EmptyArena();
        int gems = PropService.Instance.GetCount(PropType.Diamond);
        arena.Game.Key(Key.Escape);
        arena.Game.UntilOffered("BackHomeForm");

        // Calling OnBackHome directly goes to the lobby, whereas Button_Yes leads to CountingForm
        // first. The unchanged gem count shows that nothing was paid out on this way.
        arena.Game.Form<BackHomeForm>().OnBackHome();
        arena.Game.Until("HomeForm");

        Assert.Equal(gems, PropService.Instance.GetCount(PropType.Diamond));
        Assert.Empty(arena.Match.mSnakesEntity);
        Assert.False(arena.Game.IsOpen("BattleForm"));
    }

    /// <summary>A Survival match whose player stays, untouchable, where the ring closes in on.</summary>
    private static EmptyArena SurvivalWithThePlayerHeldAtTheCentre()
    {
        var arena = new EmptyArena(GameMode.Survival);
        // The centre is read again on every call because it can move during the match.
        // Invincibility is likewise eaten anew each time, so it cannot run out during a long wait.
        arena.Game.Stepping += () => arena.Player.Head.BodyPosition = arena.Match.CurrentMapCenterPos;
        arena.Game.Stepping += () => arena.Player.EatProp(Props.Invincibility);
        return arena;
    }
}
