using System.Text;
using static Coilnest.Game.Tests.LoopbackServer;

namespace Coilnest.Game.Tests;

public sealed class UpdateTests : IDisposable
{
    private const string Dialog = nameof(ConfirmForm);
    private const string Song = "Music/new song.ogg";
    private const string NewName = "Downloaded";

    private static readonly string NameTable = AssetUtility.GetDataTableAsset("NameInfo", ZKLoadType.Text);

    private readonly UpdateSite _site = new();

    public UpdateTests()
    {
        var package = new ResourceComponent(ResourceComponent.FindPackageFolder());
        var unchanged = AssetUtility.GetDataTableAsset("SkinInfo", ZKLoadType.Text);
        var table = package.ReadText(NameTable);
        var firstName = table.Split('\n').First(line => !line.StartsWith('#')).Split('\t')[2];
        _site.Put(unchanged, package.ReadBytes(unchanged));
        _site.Put(NameTable, Encoding.UTF8.GetBytes(table.Replace($"\t{firstName}\t", $"\t{NewName}\t")));
        _site.Put(Song, Noise(1000));
        _site.Publish();
    }

    private static bool HasNewTable => Tables.All<ZKNameInfo>()[0].Name == NewName;

    public void Dispose() => _site.Dispose();

    [Fact]
    public void ASmallUpdateIsFetchedSilentlyAndOnlyOnce()
    {
        using var game = _site.Launch();
        game.UntilStarted();

        Assert.True(HasNewTable);
        Assert.Equal("7", game.Setting(SettingKeys.ResourceVersion));
        Assert.Equal(
            [UpdateSite.Hotter, "version.json", "VersionList.json.gz", "NameInfo.txt.gz", "new song.ogg.gz"],
            Fetched());
        Assert.StartsWith("/1_0_0_1/Windows64/", _site.Server.Requests.Last().Path);
        Assert.False(game.IsOpen(nameof(UpdateResourceForm)));
        Assert.Contains(game.Logs, entry => entry.Message.EndsWith(
            $"local game version is '1.0.0', local zk version is '{GameEntry.Base.GameVersion}'.",
            StringComparison.Ordinal));

        _site.Server.Requests.Clear();
        game.Restart();
        Assert.True(HasNewTable);
        Assert.Equal([UpdateSite.Hotter, "version.json"], Fetched());
    }

    [Fact]
    public void ThePublishingToolServesTheWholeRoad()
    {
        using var server = _site.StartToolServer();
        using var game = _site.Launch(serverUrl: server.Url);

        game.UntilStarted();

        Assert.True(HasNewTable);
        Assert.Equal(Noise(1000), GameEntry.Resource.ReadBytes(Song));
    }

    [Fact]
    public void TheFirstMatchIsPlayedWithTheDownloadedTable()
    {
        _site.Put(NameTable, Encoding.UTF8.GetBytes($"\t1\t{NewName}\t0"));
        _site.Publish();
        using var game = _site.Launch(entersGame: true);

        game.UntilStarted();

        Assert.True(game.IsOpen(nameof(BattleForm)));
        Assert.Contains(FakeAIManager.Instance.FakeAIDataList, opponent => opponent.Name == NewName);
    }

    [Fact]
    public void DamagedDownloadsAreFetchedAgainAndWithdrawnOnesRemoved()
    {
        using var game = _site.Launch();
        game.UntilStarted();
        File.WriteAllBytes(GameEntry.Resource.Resolve(Song)!, new byte[1000]);
        _site.Remove(NameTable);
        _site.Publish();
        game.Restart();

        Assert.False(HasNewTable);
        Assert.Equal(Noise(1000), GameEntry.Resource.ReadBytes(Song));
    }

    [Fact]
    public void ALargeUpdateAsksFirstAndShowsItsProgress()
    {
        _site.Put(Song, Noise((int)ProcedureUpdateResource.SilentLimit));
        _site.Publish();
        using (var refusing = _site.Launch())
        {
            refusing.Until(Dialog);
            refusing.Click(Dialog, "Button_Cancel");
            Assert.Equal(0, refusing.App.ExitCode);
            Assert.Equal([VersionList.FileName], _site.StoredFiles);
        }

        // Slower as a whole than the time-out, but never silent for that long.
        _site.Tamper = (request, reply) =>
            request.Path.Contains(Song) ? reply with { Pieces = 30, Pause = TimeSpan.FromMilliseconds(80) } : reply;
        using var game = _site.Launch(entersGame: true);
        game.Until(Dialog);
        GameEntry.WebRequest.Timeout = 2;
        game.Click(Dialog, "Button_Confirm");
        game.Until(() => game.Find(nameof(UpdateResourceForm), "ProgressSlider").Get<Slider>().Value is > 0.1f and < 1);
        Assert.Matches(@"1/2 .* of 2\.00 MB", game.Text(nameof(UpdateResourceForm), "DescriptionText"));
        Assert.False(game.App.Stage.Ui.Find(nameof(LoadingLayer)).Find("Slider").ActiveInTree);
        game.UntilStarted();

        Assert.True(HasNewTable);
        Assert.Equal(1, _site.Server.CountOf(".ogg.gz"));
    }

    // Each step is tried four times; a file twice within each of these.
    [Theory]
    [InlineData(UpdateSite.Hotter, "error", 4, "update server")]
    [InlineData(UpdateSite.Hotter, "garbage", 4, "update server")]
    [InlineData(UpdateSite.Hotter, "no data", 4, "update server")]
    [InlineData(UpdateSite.Hotter, "wrong data", 4, "update server")]
    [InlineData("version.json", "error", 4, "which version")]
    [InlineData("version.json", "garbage", 4, "which version")]
    [InlineData("VersionList.json.gz", "cut off", 4, "list of updates")]
    [InlineData("VersionList.json.gz", "wrong hash", 4, "list of updates")]
    [InlineData("NameInfo.txt.gz", "cut off", 8, "download")]
    [InlineData("NameInfo.txt.gz", "garbage", 8, "download")]
    [InlineData("NameInfo.txt.gz", "too long", 8, "download")]
    [InlineData(".ogg.gz", "wrong hash", 8, "download")]
    public void ABadServerGivesRetriesThenADialogAndStoresNothingBad(
        string file, string fault, int tries, string message)
    {
        _site.Tamper = (request, reply) => !request.Path.EndsWith(file) ? reply : fault switch
        {
            "error" => Reply.Error,
            "garbage" => new(Noise(reply.Body.Length)),
            "no data" => request.Answer("{}"),
            "wrong data" => request.Answer("[1]"),
            "cut off" => reply.CutOff(),
            "too long" => new([.. reply.Body, .. reply.Body]),
            _ => new([.. reply.Body[..^30], (byte)~reply.Body[^30], .. reply.Body[^29..]]),
        };
        using var game = _site.Launch();
        game.Until(Dialog, seconds: 130);

        Assert.Equal(tries, _site.Server.CountOf(file));
        Assert.Contains(message, game.Text(Dialog, "MessageText"));
        Assert.False(game.Shows(Dialog, "Button_Cancel"));
        Assert.DoesNotContain(_site.StoredFiles, stored => $"{stored}.gz".EndsWith(file));
        RecoversOnRetry(game);
    }

    [Fact]
    public void AFileThatARestartFetchesAgainIsCountedFromItsStart()
    {
        _site.Tamper = (request, reply) => request.Path.EndsWith(".ogg.gz") ? reply.CutOff() : reply;
        using var game = _site.Launch();
        game.Until(Dialog, seconds: 130);

        // Four failed rounds, each told twice; the three restarts each find the song still counted.
        Assert.Equal(8, Warnings(game, "Update other resources complete with errors."));
        Assert.Equal(3, Warnings(game, $"Update resource '{Song}' is invalid."));
    }

    [Theory]
    [InlineData(UpdateSite.Hotter)]
    [InlineData("NameInfo.txt.gz")]
    public void AServerThatStallsIsGivenUpOn(string file)
    {
        using var game = _site.Launch();
        _site.Tamper = (request, reply) => request.Path.EndsWith(file) ? reply.Stalled() : reply;

        // Only the step that stalls gets the short time-out, so a busy machine cannot fail the others.
        game.Until(() => file == UpdateSite.Hotter || GameEntry.Download.IsBusy);
        GameEntry.WebRequest.Timeout = 0.15f;
        game.Until(Dialog, seconds: 60);
        GameEntry.WebRequest.Timeout = 30;

        RecoversOnRetry(game);
    }

    [Fact]
    public void OnceItsRetriesAreSpentTheVersionRequestAsksAfterEveryFailure()
    {
        _site.Tamper = (request, reply) => request.Path.EndsWith("version.json") ? Reply.Error : reply;
        using var game = _site.Launch();
        game.Until(Dialog);
        game.Click(Dialog, "Button_Confirm");
        game.Until(Dialog);

        Assert.Equal(5, _site.Server.CountOf("version.json"));
    }

    [Fact]
    public void OfflineNothingIsSentAndAServerThatIsDownEndsInADialog()
    {
        _site.Desktop.IsOnline = false;
        using var game = _site.Launch();
        game.Until(Dialog);
        Assert.Contains("offline", game.Text(Dialog, "MessageText"));
        Assert.Empty(_site.Server.Requests);

        _site.Desktop.IsOnline = true;
        _site.Server.Dispose();
        game.Click(Dialog, "Button_Confirm");
        game.Until(Dialog);
        Assert.Contains("update server", game.Text(Dialog, "MessageText"));
    }

    [Theory]
    [InlineData("https://example.invalid/get", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    public void AForcedUpdateOpensOnlyAWebPageAndEndsTheStart(string address, bool opened)
    {
        _site.AppUrl = address;
        _site.Tamper = (request, reply) =>
            request.Path.EndsWith("version.json") ? Reply.Text("""{"ForceGameUpdate":true}""") : reply;
        using var game = _site.Launch();
        game.Until(Dialog);

        Assert.Equal(opened ? new Uri(address) : null, _site.Desktop.OpenedUrl);
        game.Click(Dialog, "Button_Confirm");
        Assert.Equal(0, game.App.ExitCode);
    }

    [Theory]
    [InlineData("a/b..c.txt", true)]
    [InlineData("../../settings.json", false)]
    [InlineData("a/../../b", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData(@"..\b", false)]
    [InlineData("C:/b", false)]
    [InlineData("a/.. /b", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void AListIsRefusedWhenANameCouldLeaveTheFolder(string? name, bool accepted)
    {
        var json = MapperJsonHelper.ToJson(new VersionList(1, [new(name!, VersionList.BaseGroup, 1, 1, 1)]));

        Assert.Equal(accepted, VersionList.Parse(Encoding.UTF8.GetBytes(json)) != null);
    }

    private void RecoversOnRetry(Driver game)
    {
        _site.Tamper = (_, reply) => reply;
        game.Click(Dialog, "Button_Confirm");
        game.UntilStarted();
        Assert.True(HasNewTable);
        Assert.Equal(Noise(1000), GameEntry.Resource.ReadBytes(Song));
    }

    private static int Warnings(Driver game, string text) =>
        game.Logs.Count(entry => entry.Level == LogLevel.Warning && entry.Message.Contains(text));

    private IEnumerable<string> Fetched() => _site.Server.Requests.Select(request => Path.GetFileName(request.Path));

    private static byte[] Noise(int length)
    {
        var bytes = new byte[length];
        new Random(1).NextBytes(bytes);
        return bytes;
    }
}
