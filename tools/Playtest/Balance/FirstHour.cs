namespace Coilnest.Playtest;

/// <summary>
/// A new player's first hour, by clicks: the tutorial, then match after match through all modes, with a round of the
/// lobby in between. It takes no reward break and buys nothing for money.
/// </summary>
internal sealed partial class FirstHour
{
    private const string Home = nameof(HomeForm);

    /// <summary>What a person takes to see a screen and find the button.</summary>
    private const float ReadingSeconds = 1.5f;

    private const int MostPopUpsInARow = 60;

    /// <summary>The buttons that take what a pop-up gives for free, and then those that close it.</summary>
    private static readonly string[] WaysOn =
    [
        "Btn_OK", "OnButtonDefine", "Talent0/Card", "SignInButton", "Btn_Home",
        "OnButtonClose", "CloseBtn", "CloseButton", "Btn_Close", "BackBtn",
    ];

    private readonly Driver _game;
    private readonly DateTimeOffset _end;

    private FirstHour(Driver game) => (_game, _end) = (game, game.Clock.GetUtcNow().AddHours(1));

    public List<PlayedMatch> Matches { get; } = [];

    public int Combines { get; private set; }

    /// <summary>The game's own figures, after the last round of the lobby that began within the hour.</summary>
    public Dictionary<string, int> Standing { get; private set; } = [];

    private bool HasTime => _game.Clock.GetUtcNow() < _end;

    public static FirstHour Play(DriverOptions setUp)
    {
        using var game = Driver.Start(setUp with { EntersGame = true });
        var hour = new FirstHour(game);
        hour.Play();
        return hour;
    }

    private static Dictionary<string, int> TakeStanding()
    {
        var statistics = ZKPlayerDataManager.Instance;
        return new()
        {
            ["hatches"] = statistics.GetValue(Statistics.EggsHatched),
            ["talent_levels"] = PlayerService.Instance.GetTotalTalentLevel(),
            ["level"] = PlayerService.Instance.UserData.PlayerLevel,
            ["ladder_points"] = RankService.Instance.RankData.PlayerData.RankScore,
            ["gems_earned"] = statistics.GetValue(Statistics.GemsGained),
            ["gems_left"] = CurrencyManager.GoldCount,
            ["nutrient_left"] = CurrencyManager.NutrientCount,
            ["eggs_in_storage"] = EggStorageManager.Instance.GetEggList().Count,
            ["reward_breaks"] = statistics.GetValue(Statistics.AdsWatched),
        };
    }

    private void Play()
    {
        _game.Until(nameof(GuideForm));
        _game.Wait(ReadingSeconds);
        Click(nameof(GuideForm), "Btn_Skip");
        var modes = Enum.GetValues<GameMode>();
        for (var match = PlayedMatch.Play(_game); HasTime; match = PlayedMatch.Play(_game))
        {
            Matches.Add(match);
            _game.Until(() => _game.Form<CountingForm>().CanInteractive);
            ReturnToLobby();
            DoTheRounds();
            Standing = TakeStanding();

            Click(Home, "SartGameBtn");
            Click(nameof(GameSelectForm), $"{modes[Matches.Count % modes.Length]}/Card");
            _game.Until(() => GameService.Instance.CanMove);
        }
    }

    private void Click(string form, string node) => Click(_game.Find(form, node));

    private void Click(Node node)
    {
        _game.Click(node);
        _game.Wait(ReadingSeconds);
    }

    /// <summary>Follows any tutorial, and answers every pop-up, until the lobby lies open.</summary>
    private void ReturnToLobby()
    {
        for (int i = 0; i < MostPopUpsInARow; i++)
        {
            if (_game.OverlayHole != null)
            {
                _game.FollowOverlay();
                _game.Wait(ReadingSeconds);
            }
            else if (FindWayOn() is { } button)
                Click(button);
            else if (Tutorial.Step == GuideStep.StartPlaying)
                _game.Tap(Driver.Flip(_game.Find(Home, "HintNode").WorldPosition));
            else if (Tutorial.Step == GuideStep.Done && _game.IsOpen(Home) && Clickable([Home], "SartGameBtn") != null)
                return;
            else
                _game.Wait(ReadingSeconds);
        }

        throw new PlaytestException($"There is no way back to the lobby. Open: {string.Join(' ', _game.Forms)}");
    }

    private Node? FindWayOn() => Clickable(_game.Forms.Where(form => form != Home).Reverse(), WaysOn)
        // A tip that cannot be closed only asks to be confirmed.
        ?? Clickable(_game.Forms.Where(form => form == nameof(TipsForm)), "Btn_AD");

    private Node? Clickable(IEnumerable<string> forms, params string[] names) => (
        from form in forms
        from name in names
        from node in _game.FindAll(form, name)
        where _game.CanClick(node)
        select node).FirstOrDefault();
}
