namespace Coilnest.Game;

/// <summary>
/// Offers a dead player another life for gems or a break, beside what the match has earned so far. In TeamMode the
/// match goes on behind it, and the player comes back for free.
/// </summary>
public sealed class RebornForm : PopupForm
{
    /// <summary>The egg bar's fill when it is full.</summary>
    public const float SliderWidth = 472;

    /// <summary>The egg bar's fill's height.</summary>
    public const float SliderHeight = 38;

    /// <summary>The ways to pay for a life, as <see cref="RebornPlayer"/> is told them.</summary>
    public const int ByBreak = 1, ForFree = 2, ByGems = 3;

    private const int FirstPrice = 200;

    private FakeAIData _player = null!;
    private OfferCountdown _countdown = null!;
    private List<Node> _rankingRows = null!;

    private static GameService Match => GameService.Instance;

    private static SDKManager Sdk => SDKManager.Instance;

    private Node Normal => Contain.Find("NormalNode");

    /// <summary>The highlight over the player's row of the ranking strip.</summary>
    public Node ItemHeightLight { get; private set; } = null!;

    /// <summary>The price doubles with every death of the match.</summary>
    public static int CostAfter(int deaths) => (int)Math.Min(FirstPrice * Math.Pow(2, deaths - 1), int.MaxValue);

    protected override void InitForm()
    {
        base.InitForm();
        Normal.OnClick("Btn_Close", OnBtnNoThanksClick);
        Normal.OnClick("Btn_RebornByCion", OnBtnRebornByCionClick);
        Normal.OnClick("Btn_RebornByAD", OnBtnRebornByAD);
        Normal.OnClick("Btn_Reborn", OnBtnRebornFree);
        Contain.OnClick("TeamNode/Button_Reborn", OnBtnRebornClick);
        var ranking = Normal.Find("RankingNode");
        ItemHeightLight = ranking.Find("Light");
        _rankingRows = [.. ranking.Children.Where(row => row != ItemHeightLight)];
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        Sdk.ShowBanner(Placements.ReviveBanner);
        _player = (FakeAIData)userData!;

        bool isTeam = Match.CurrentMode == GameMode.TeamMode;
        var team = Contain.Find("TeamNode");
        (Match.CanMove, team.Active, Normal.Active) = (isTeam, isTeam, !isTeam);
        _countdown = (isTeam ? team : Normal).GetBelow<OfferCountdown>();
        _countdown.Start(isTeam ? Respawn : GiveUp);
        if (isTeam)
            return;

        bool isFree = Sdk.FirstGameFreeReborn() && Match.IsFirstGame;
        (Normal.Find("Btn_Reborn").Active, Normal.Find("Btn_RebornByAD").Active) = (isFree, !isFree);
        Normal.Find<Text>("Btn_RebornByCion/Price/Text").Value = $"{CostAfter(Match.CurrentDeadTimes)}";
        int playerRow = RebornRingkingItem.ShowAround(_player, _rankingRows);
        ItemHeightLight.Active = playerRow >= 0;
        if (ItemHeightLight.Active)
            ItemHeightLight.Position = _rankingRows[playerRow].Position;
        RefreshSlider();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        Sdk.CloseBanner(Placements.ReviveBanner);
    }

    /// <summary>Takes the banner away at once, and the offer after its fade.</summary>
    public void OnCloseForm(Action? afterwards = null)
    {
        _countdown.Stop();
        Sdk.CloseBanner(Placements.ReviveBanner);
        Dismiss(afterwards);
    }

    private void RefreshSlider()
    {
        var reward = new MatchReward(_player, isFinal: false);
        var grade = Normal.Find("GradeNode");
        ShowEgg(grade.Find("EggSlider"), Match.PlayTime);
        SetNutrient(grade, reward);
        grade.Find<Text>("Kill/Text_Killer").Value = $"{_player.Kill}";
        grade.Find<Text>("Gold/Text_Gold").Value = $"{reward.Gems}";
    }

    /// <summary>The egg earned so far in its colour, and the next one's colour filling over it.</summary>
    private static void ShowEgg(Node bar, float playTime)
    {
        var egg = EggProgress.After(playTime);
        int quality = (int)egg.Quality;
        bar.Find<Box>("Base").Style = PillOf(quality);
        bar.Find<Box>("Fill/Image").Style = PillOf(quality + 1);
        bar.Find("Fill").Size = new(egg.Share * SliderWidth, SliderHeight);
        bar.Find<Image>("Icon").Picture = EggProgress.PictureOf(quality);
        bar.Find<Text>("Count").Value = "x1";
        bar.Find<Text>("Caption").Value = EggBar.CaptionOf(playTime);
    }

    /// <summary>The best quality stands for the next one too.</summary>
    private static BoxStyle PillOf(int quality)
    {
        var hue = Hue.OfQuality(quality);
        return Theme.Pill(hue.Light, hue.Base);
    }

    /// <summary>The nutrient so far, and the food over it, which the results start their bar from.</summary>
    private static void SetNutrient(Node grade, MatchReward reward)
    {
        grade.Find<Slider>("NutrientSlider").Value = Match.ManyFood = reward.NutrientRemainder;
        grade.Find<Text>("NutrientSlider/Text").Value = $"{reward.Nutrient}";
        grade.Find<Text>("NutrientSlider/Caption").Value = Texts.Get("results_food", Match.FoodCount);
    }

    private void OnBtnNoThanksClick()
    {
        if (!Sdk.AdButtonLock)
            GiveUp();
    }

    private void OnBtnRebornByCionClick()
    {
        if (IsDismissed)
            return;
        _countdown.Stop();
        int cost = CostAfter(Match.CurrentDeadTimes);
        if (PropService.Instance.UseProp(GoodsSources.Revive, PropType.Diamond, cost, showShop: false))
            RebornPlayer(ByGems, half: true);
    }

    private void OnBtnRebornByAD()
    {
        if (Sdk.AdButtonLock || IsDismissed)
            return;
        _countdown.Stop();
        Sdk.WatchAd(Placements.Revive, UnlessDecided(() => RebornPlayer(ByBreak, half: true)));
    }

    private void OnBtnRebornFree()
    {
        if (!Sdk.AdButtonLock && !IsDismissed)
            RebornPlayer(ForFree, half: true);
    }

    private void OnBtnRebornClick() => Respawn();

    /// <summary>Brings the player back with the score that the roster keeps through a death.</summary>
    /// <param name="source">How the life was paid for. Every way revives alike.</param>
    /// <param name="half">Passed as true by every caller; the share kept is the roster's alone.</param>
    public void RebornPlayer(int source, bool half)
    {
        Match.CanMove = true;
        FakeAIManager.Instance.PlayerScore = FakeAIManager.Instance.GetKeptScore(_player);
        Respawn();
    }

    private void Respawn()
    {
        if (IsDismissed)
            return;
        FakeAIManager.Instance.RebornPlayer();
        GameEntry.Event.Fire(this, GameStateChangeEventArgs.Create(GameState.ReStart));
        OnCloseForm();
    }

    private void GiveUp() => OnCloseForm(() => Match.ShowResultForm(_player, isClickBackHome: false));
}
