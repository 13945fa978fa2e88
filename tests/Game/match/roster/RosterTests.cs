/*
 * Covers who the opponents are and where and when they appear: spawn points, records drawn from
 * the roster, team members that return after death, and the network date the roster reads. Spawn
 * points are random, so their rules are checked over many draws. The date tests replace the web
 * transport with DateServer, which answers from memory with a header of the test's choosing.
 * Roster tests change the shared FakeAIManager instance directly, after an arena or game has been
 * started.
 */
using System.Net;

namespace Coilnest.Game.Tests;

public sealed class RosterTests
{
    [Fact]
    public void OpponentsAppearAheadOfThePlayerUnlessThatIsOffTheArena()
    {
        using var game = Driver.Start();
        for (int i = 0; i < 200; i++)
        {
            Assert.InRange(SpawnArea.Around(Vector2.Zero, SpawnSide.Right).X, 40, 60);

            // In this corner a point 40 ahead would lie at X = 185. The point must then come from
            // elsewhere, within 120 on both axes but still at least 40 away from the player.
            var player = new Vector2(145, 145);
            var point = SpawnArea.Around(player, SpawnSide.Right);
            Assert.True(point is { X: <= 120, Y: <= 120 } && Vector2.Distance(point, player) >= 40, $"{point}");
        }
    }

    [Theory]
    [InlineData(GameMode.Endless)]
    [InlineData(GameMode.Survival)]
    public void ADrawnRecordIsLeftAsItIsUntilASnakeIsSpawnedForIt(GameMode mode)
    {
        using var arena = new EmptyArena(mode);
        var roster = FakeAIManager.Instance;
        // Gives every record the same recognisable values, so that whichever one is drawn shows
        // whether drawing changed it.
        foreach (var data in roster.FakeAIDataList)
            (data.AIType, data.Score) = (0, 7);

        var drawn = roster.GetFakeData()!;
        Assert.Equal((0, 7), (drawn.AIType, drawn.Score));

        roster.GenerateNPC(1);
        arena.Game.Step(2);
        Assert.Contains(arena.Match.mSnakesEntity.Values, snake => snake.Record.AIType != 0);
    }

    [Fact]
    public void InSurvivalAnOpponentMissingFromTheRosterIsDrawnOnlyOnce()
    {
        const string Missing = ">>>>>获取AI数据出现问题";
        using var arena = new EmptyArena(GameMode.Survival);
        arena.Game.Tolerate(Missing);
        var roster = FakeAIManager.Instance;
        roster.FakeAIDataList.RemoveAll(data => !data.IsPlayer);

        // Uses up as many draws as the roster has places. Each finds no opponent and yields null.
        for (int i = 0; i < FakeAIManager.Count; i++)
            Assert.Null(roster.GetFakeData());
        int logged = Logged();
        Assert.Null(roster.GetFakeData());
        // The count has to be above zero as well as unchanged; otherwise a roster that logged
        // nothing at all would pass.
        Assert.Equal((true, logged), (logged > 0, Logged()));

        int Logged() => arena.Game.Logs.Count(entry => entry.Message.Contains(Missing));
    }

    [Theory]
    [InlineData(0, 0, 100)]
    [InlineData(0, 0, 15)] // No room beside the player.
    [InlineData(120, 0, 40)]
    [InlineData(-90, 110, 40)]
    public void InSurvivalTheyAppearInTheSafeAreaWhereverThePlayerIs(float x, float y, float side)
    {
        using var game = Driver.Start();
        var area = Rect.Around(Vector2.Zero, new(side));
        for (int i = 0; i < 200; i++)
            Assert.True(area.Grow(0.001f).Contains(SpawnArea.InSafeArea(new(x, y), area)));
    }

    [Fact]
    public void ADeadTeamMemberComesBackWithNothing()
    {
        using var game = LivedIn.Start();
        game.StartMatch(GameMode.TeamMode);
        var snakes = GameService.Instance.mSnakesEntity.Values;
        Assert.Equal([5, 5, 5], snakes.CountBy(snake => snake.GetTeamId()).Select(team => team.Value));

        var victim = snakes.OfType<AIEntity>().First();
        var record = victim.Record;
        victim.AddScore(500);
        // The record is kept from before the death. Having at least 2000 here makes the later
        // limit of 200 meaningful, because the same record must have lost its score in between.
        Assert.True(record.Score >= 2000);
        victim.Dead();
        game.Until(() => snakes.Any(snake => snake.Record == record), seconds: 3);
        Assert.InRange(record.Score, 0, 200);
    }

    [Fact]
    public void TeamMembersThatWereToComeBackStayAwayOnceTheRosterStopsThem()
    {
        using var game = LivedIn.Start();
        game.StartMatch(GameMode.TeamMode);
        var snakes = GameService.Instance.mSnakesEntity.Values;
        var record = snakes.OfType<AIEntity>().First().Record;
        snakes.Single(snake => snake.Record == record).Dead();

        FakeAIManager.Instance.StopTrunToFoodIEnumerator();
        // Twice the 3 s within which a dead member returns in the test above, so a comeback that
        // was merely late would still be caught.
        game.Wait(6);
        Assert.DoesNotContain(snakes, snake => snake.Record == record);
    }

    [Theory]
    [InlineData("Wed, 03 Feb 2027 10:00:00 GMT", true)]
    [InlineData("the day before yesterday", false)]
    public void TheClockTakesTheNetworksDateOnlyIfItIsOne(string date, bool isTaken)
    {
        // Declared before the game and so disposed after it, which keeps the transport usable
        // while the game shuts down.
        using var server = new DateServer(date);
        using var game = Driver.Start(new()
        {
            Config = """{ "netConfigs": { "NetTimeUrl": "http://localhost/" } }""",
            ToleratedErrors = isTaken ? [] : ["DATE"],
            Customize = options => options with { WebTransport = server },
        });
        game.Wait(0.2f);

        var roster = FakeAIManager.Instance;
        // One request is expected in both cases: a bad date is not asked for again within the
        // wait.
        Assert.Equal((1, isTaken, isTaken), (server.Requests, ZKTimeUtils.IsNetTime, roster.GetNetTime));
        Assert.Equal(isTaken ? new DateTime(2027, 2, 3) : new(2027, 1, 5), ZKTimeUtils.CurrentNetTime.Date);
    }

    /// <summary>
    /// An offset in the header is taken off: 10:00 at +0200 is 8:00 universal time, while GMT and
    /// +0000 leave 10:00 as it is.
    /// </summary>
    [Theory]
    [InlineData("Wed, 03 Feb 2027 10:00:00 GMT", 10)]
    [InlineData("Wed, 03 Feb 2027 10:00:00 GMT+0200", 8)]
    [InlineData("Wed, 03 Feb 2027 10:00:00 +0000", 10)]
    public void AnHttpDateIsReadAsUniversalTime(string header, int universalHour)
    {
        var time = FakeAIManager.FormattingGMT(header).ToUniversalTime();
        Assert.Equal(new DateTime(2027, 2, 3, universalHour, 0, 0, DateTimeKind.Utc), time);
    }

    /// <summary>
    /// Hour 25 does not exist, so parsing fails, and the caller gets a value to test for instead of
    /// an exception.
    /// </summary>
    [Fact]
    public void AnUnreadableHttpDateIsTheSmallestDate() =>
        Assert.Equal(DateTime.MinValue, FakeAIManager.FormattingGMT("Wed, 03 Feb 2027 25:00:00 GMT"));

    private sealed class DateServer(string date) : HttpMessageHandler
    {
        public int Requests { get; private set; }

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
        {
            Requests++;
            var response = new HttpResponseMessage(HttpStatusCode.OK);
            // The header is added without validation because the ordinary Add throws on text that
            // is no date, and one case needs to send just that.
            response.Headers.TryAddWithoutValidation("Date", date);
            return Task.FromResult(response);
        }
    }
}
