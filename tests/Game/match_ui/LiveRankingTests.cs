/*
 * Sets scores directly in the shared FakeAIManager and checks the places that the ranking forms
 * and the match derive from them. The top ten are given RefreshSeconds to catch up, while team
 * scores go through SetTeamScores, which makes one step and expects the panel and the end of the
 * match to follow at once. Teams are numbered from 1 as green, yellow and red, and both the helper
 * and the order test rely on that.
 */
namespace Coilnest.Game.Tests;

/// <summary>The top ten and the team panel.</summary>
public sealed class LiveRankingTests
{
    private const float RefreshSeconds = 1.1f;

    [Theory]
    [InlineData(3, false, 3)]
    [InlineData(10, false, 10)]
    [InlineData(37, false, 10)]
    [InlineData(3, true, 0)]
    public void TheLivingPlayerAlwaysHasARow(int place, bool isDead, int row)
    {
        using var arena = new EmptyArena();
        var player = FakeAIManager.Instance.PlayerData();
        // Puts place - 1 rivals above the player's 5000 points and the others below. For place 3,
        // two rivals get 9000 and the rest 0.
        foreach (var (index, rival) in FakeAIManager.Instance.FakeAIDataList.Where(data => data != player).Index())
            rival.Score = index < place - 1 ? 9000 : 0;
        arena.Player.AddScore(5000);
        if (isDead)
            arena.Player.Dead();

        arena.Game.Wait(RefreshSeconds);

        Assert.Equal(place, player.Rank);
        // Row 0 in the data means no row, so a dead player's name must appear nowhere although the
        // rank stays. At place 37 the player takes the tenth row, which then shows 37 instead of
        // 10.
        for (int i = 1; i <= LiveRanking.Rows; i++)
        {
            string Cell(string name) => arena.Game.Text("MiniRankingForm", $"MiniRankingItem{i}/ContentNode/{name}");
            Assert.Equal(i == row, Cell("Text_PlayerName") == player.Name);
            Assert.Equal($"{(i == row ? place : i)}", Cell("Text_Rank"));

            // On the medals of the first three rows too, the place is in its row's colour.
            Color Tint(string name) =>
                arena.Game.Find("MiniRankingForm", $"MiniRankingItem{i}/ContentNode/{name}").Get<Text>().Color;
            Assert.Equal(Tint("Text_PlayerName"), Tint("Text_Rank"));
        }
    }

    [Fact]
    public void WithTheInterfaceOffThereArePlacesAndPickUpsAllTheSame()
    {
        using var game = LivedIn.Start();
        PlayerService.Instance.SetSettingNodeToggle(SettingType.Interface);
        game.StartMatch(GameMode.Endless);

        GameService.Instance.Player!.AddScore(1_000_000);
        game.Steer(90);
        game.Wait(RefreshSeconds);

        // Places, pick-ups and steering must not depend on the ranking and minimap forms, which
        // stay closed with this setting.
        Assert.Equal(1, FakeAIManager.Instance.PlayerData().Rank);
        Assert.Equal(24, MapService.Instance.BuffCount);
        Assert.Equal(90, Angles.Of(GameService.Instance.MoveDir), 0.01f);
        Assert.False(game.IsOpen("MiniRankingForm") || game.IsOpen("MiniMapForm"));
        Assert.False(game.Shows("JoystickForm", "Joystick"));
    }

    [Theory]
    [InlineData(500, 500, 300, "YellowNode GreenNode RedNode")]
    [InlineData(100, 300, 200, "YellowNode RedNode GreenNode")]
    [InlineData(0, 0, 0, "RedNode YellowNode GreenNode")]
    [InlineData(15_000, 1, 2, "GreenNode RedNode YellowNode")]
    public void TeamsAreOrderedByScoreAndReachingTheTargetIsNotEnough(int green, int yellow, int red, string order)
    {
        using var arena = new EmptyArena(GameMode.TeamMode);

        SetTeamScores(arena, green, yellow, red);

        // The order of the child nodes is the order on screen. Equal scores put the higher team
        // number first, so three zeros give red, yellow, green.
        var bars = arena.Game.Find("TeamRankingForm", "ListBG/Node").Children.Select(bar => bar.Name).ToList();
        // TeamType starts at 1, hence the subtraction; mTeamRank starts at 1 too.
        string own = new[] { "GreenNode", "YellowNode", "RedNode" }[arena.Player.Record.TeamType - 1];
        Assert.Equal(order, string.Join(' ', bars));
        Assert.Equal(bars.IndexOf(own) + 1, arena.Match.mTeamRank);
        Assert.True(arena.Match.CanMove);
    }

    [Fact]
    public void PassingTheTargetEndsTheMatchAndTheReviveOffer()
    {
        using var arena = new EmptyArena(GameMode.TeamMode);
        arena.Player.Dead();
        arena.Game.Until("RebornForm");

        // One point above the target is needed, as exactly 15,000 leaves the match running in the
        // test above. The revive offer is already open here and must close with the match.
        SetTeamScores(arena, 0, Params.TeamTarget + 1, 0);

        Assert.True(arena.Game.IsOpen("CountingForm"));
        Assert.False(arena.Match.CanMove || arena.Game.IsOpen("RebornForm"));
    }

    [Fact]
    public void ATargetThatIsNoNumberIsReportedAndReplaced()
    {
        // Declared before the arena so that the changed row is there when the game loads, and
        // removed only after the arena is disposed.
        using var rows = new ExtraRows("ParamInfo", $"{Params.TeamTargetId}||lots");
        // The error is expected, so it is listed as tolerated; the title must then show 15000 in
        // place of the unreadable value.
        var options = new DriverOptions { AssetOverlay = rows.Folder, ToleratedErrors = ["'lots'"] };
        using var arena = new EmptyArena(GameMode.TeamMode, options);

        Assert.Contains(arena.Game.Logs, entry => entry.Message.Contains("'lots'"));
        Assert.Contains("15000", arena.Game.Text("TeamRankingForm", "Text_Title"));
    }

    private static void SetTeamScores(EmptyArena arena, params int[] sums)
    {
        // Scoring is stopped and cleared first, so that a team's sum is exactly the one score set
        // below. It goes to a member other than the player, whose own score stays at zero.
        FakeAIManager.Instance.StopAddScore();
        FakeAIManager.Instance.ClearScore();
        foreach (var (index, sum) in sums.Index())
            FakeAIManager.Instance.GetTeam(index + 1).First(member => !member.IsPlayer).Score = sum;
        arena.Game.Step();
    }
}
