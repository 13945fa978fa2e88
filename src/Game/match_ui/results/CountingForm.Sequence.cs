namespace Coilnest.Game;

// The show: the figures roll, the place is stamped, the bars fill, and the rewards pop up one after another.
public sealed partial class CountingForm
{
    private const int LastCelebratedPlace = 10;
    private const float RollSeconds = 1;
    private const float RibbonSeconds = 3;
    private const float PopSeconds = 0.25f;
    private const float WaitingAlpha = 0.35f;
    private const float HomePulseScale = 1.1f;
    private const float HomePulseSeconds = 0.5f;

    private int? _rollSound;

    private Node Grade => Contain.Find("GradeNode");

    private static void Pop(Tween tween, Node node) => tween.On(node).ScaleTo(1, PopSeconds, Ease.OutBack);

    private static void RankSound() => GameEntry.Sound.PlaySoundById(Sounds.RankReveal);

    private void ResetDisplay()
    {
        Node.Animate().On(Node.Find("Sky").Faded(0)).FadeTo(1, 0.4f);
        ShowNormalNode();
        _rankItem.ShowStanding();
        Node.Find("eff_Victoryribbon").Active = false;
        Contain.Find<Text>("Title/Text").Value = Texts.Get(TitleKey());
        Grade.Find<Text>("Score/Text_Score").Value = Grade.Find<Text>("Kill/Text_Kill").Value = "0";
        Grade.Find("Place/Text_Place").Scaled(0).Get<Text>().Value = $"#{_reward.Place}";
        Grade.Find<Image>("Place/Icon").Picture = _reward.Place is >= 1 and <= 3
            ? UIUtils.GetSprite("Icons", $"medal_{_reward.Place}")
            : UIUtils.GetSprite("Icons/flag");
        Grade.Find<EggBar>("EggSlider").Empty(Match.PlayTime);
        Grade.Find<Slider>("NutrientSlider").Value = Match.ManyFood;
        Grade.Find<Text>("NutrientSlider/Caption").Value = Texts.Get("results_food", Match.FoodCount);
        ResetRewards();
        ResetButtons();
    }

    private void ResetRewards()
    {
        var cells = Grade.Find("NumNode");
        cells.Find<Text>("Coins/Prize/Count").Value = _reward.Coins.Show();
        cells.Find<Text>("Exp/Prize/Count").Value = $"{_reward.Exp}";
        cells.Find<Text>("Egg/Prize/Count").Value = "0";
        cells.Find<Image>("Egg/Prize/Icon").Picture = EggProgress.PictureOf((int)_reward.Egg.Quality);
        cells.Find<Box>("Egg/Prize").Style = Theme.Card(Hue.OfQuality((int)_reward.Egg.Quality));
        foreach (var cell in cells.Children)
            cell.Find("Prize").SetScale(0);
    }

    private void ResetButtons()
    {
        var buttons = Contain.Find("ButtonNode");
        buttons.At(Match.IsFirstGame ? CountingLayout.FirstMatchButtonsX : 0, buttons.Position.Y);
        buttons.Find("Btn_ReStart").Faded(WaitingAlpha).Active = !Match.IsFirstGame;
        var home = buttons.Find("Home").Faded(WaitingAlpha);
        home.SetScale(1);

        // A new player is shown the way out.
        if (Match.IsFirstGame)
        {
            home.Animate().ScaleTo(HomePulseScale, HomePulseSeconds).Then().ScaleTo(1, HomePulseSeconds)
                .Loop().WhileActive();
        }
    }

    private string TitleKey() => _reward.Place switch
    {
        1 => "results_title_victory",
        <= LastCelebratedPlace when Match.CurrentMode != GameMode.TeamMode => "results_title_top",
        _ => "results_title",
    };

    /// <summary>Grants the player's experience at once, then shows the rest of the match's pay in its time.</summary>
    /// <param name="exp">For the kills and the place.</param>
    /// <param name="originSkinExp">The equipped skin's mastery before this match, where its bar starts.</param>
    private IEnumerable<Wait> RefreshLevel(int exp, int originSkinExp)
    {
        PlayerService.Instance.AddExp(exp);
        RollFigures();
        yield return Wait.Seconds(0.5f);
        _allowClick = true;
        yield return Wait.Seconds(0.2f);
        RefreshSlider();
        GrantEggAndNutrient();
        yield return Wait.Seconds(0.8f);
        int skinExp = SkinService.Instance.GetSkinMasterData().mExp;
        if (Match.CurrentMode != GameMode.TeamMode)
            StartRoutine(_normalItem.ExpItem.AddExpAnim(originSkinExp, skinExp, RollSeconds));
        if (_reward.Player.Rank <= LastCelebratedPlace)
        {
            var ribbon = Node.Find("eff_Victoryribbon");
            ribbon.Active = true;
            GameEntry.Sound.PlaySoundById(Sounds.Victory);
            yield return Wait.Seconds(RibbonSeconds);
            ribbon.Active = false;
        }
        ReportEggSeen(_reward);
    }

    /// <summary>The figures' part of the show: when each starts to roll, and when the place is stamped.</summary>
    private void RollFigures()
    {
        var show = Node.Animate().At(0.25f).Call(RollScoreNum).Call(RollKillNum);
        StampPlace(show);
        Pop(show.At(1.1f), Grade.Find("NumNode/Gems/Prize"));
        show.Call(RollRankNum);
        Pop(show.At(1.45f), Grade.Find("NumNode/Coins/Prize"));
        Pop(show.At(1.8f), Grade.Find("NumNode/Exp/Prize"));
    }

    private void RollScoreNum()
    {
        _rollSound = GameEntry.Sound.PlaySoundById(Sounds.ScoreRoll);
        Roll(Node.Animate(), "Score/Text_Score", _reward.Player.Score);
    }

    private void RollKillNum() => Roll(Node.Animate(), "Kill/Text_Kill", _reward.Player.Kill);

    /// <summary>Rolls the gems won.</summary>
    private void RollRankNum() => Roll(Node.Animate(), "NumNode/Gems/Prize/Count", _reward.Gems);

    private void StampPlace(Tween show) => show
        .At(0.6f).Value(2.6f, 1, 0.2f, Grade.Find("Place/Text_Place").SetScale, Ease.InQuad)
        .At(0.8f).Call(RankSound)
        .On(Grade.Find("Place")).ScaleTo(0.93f, 0.06f).At(0.86f).ScaleTo(1, PopSeconds, Ease.OutBack);

    private void Roll(Tween show, string path, int number, float seconds = RollSeconds)
    {
        var text = Grade.Find<Text>(path);
        show.Value(0, 1, seconds, share => text.Value = $"{(int)Math.Round((double)number * share)}");
    }

    private void RefreshSlider()
    {
        RefreshGetEggSlider();
        RefreshGetNutrientSlider();
    }

    /// <summary>Shows the egg won, whose bar's filling ends by letting the player leave.</summary>
    private void RefreshGetEggSlider()
    {
        // A new player is always promised the egg that the tutorial goes on to hatch.
        bool earnsEgg = _reward.Egg.Quality != EggQualityType.None || Tutorial.Step == GuideStep.LeaveResults;
        Grade.Find<Text>("NumNode/Egg/Prize/Count").Value = earnsEgg ? "1" : "0";
        SliderEggAnimation();
    }

    /// <summary>
    /// The egg bar rolls its percentage and fills segment by segment; then the egg and the nutrient pop up, and the
    /// player may leave.
    /// </summary>
    private void SliderEggAnimation()
    {
        var show = Grade.Find<EggBar>("EggSlider").Fill(Node.Animate(), _reward.Egg);
        Pop(show.At(EggBar.FillSeconds - 0.3f), Grade.Find("NumNode/Nutrient/Prize"));
        Pop(show.At(EggBar.FillSeconds), Grade.Find("NumNode/Egg/Prize"));
        show.At(EggBar.FillSeconds + PopSeconds).Call(OnRewardsShown)
            .On(Contain.Find("ButtonNode/Home")).FadeTo(1, 0.15f)
            .On(Contain.Find("ButtonNode/Btn_ReStart")).FadeTo(1, 0.15f);
    }

    /// <summary>
    /// The bar fills once for each nutrient won while its count rises by one each half second; both keep to the clock
    /// on the wall, whatever the game's pace.
    /// </summary>
    private void RefreshGetNutrientSlider()
    {
        const float PassSeconds = 0.35f;
        const float SecondsPerNutrient = 0.5f;
        int nutrient = _reward.Nutrient;
        var bar = Grade.Find<Slider>("NutrientSlider");
        SliderAnimation(bar, bar.Value, _reward.NutrientRemainder, nutrient, PassSeconds, Ease.Linear);
        Roll(Node.Animate().InRealTime(), "NumNode/Nutrient/Prize/Count", nutrient, nutrient * SecondsPerNutrient);
    }

    /// <summary>
    /// Fills the slider from the start to full once for each of the count, then from empty to the end. Without a
    /// count it only adds the end to the start.
    /// </summary>
    private void SliderAnimation(Slider slider, float start, float end, int count, float duration, Ease ease)
    {
        const float LastPassSeconds = 0.5f;
        const float OnlyPassSeconds = 0.8f;
        var passes = Node.Animate().InRealTime();
        for (int pass = 0; pass < count; pass++)
            passes.Value(start, 1, duration, Set, ease).Then();
        if (count > 0)
            passes.Value(0, end, LastPassSeconds, Set, ease);
        else
            passes.Value(start, start + end, OnlyPassSeconds, Set, ease);

        void Set(float value) => slider.Value = value;
    }

    private void OnRewardsShown()
    {
        CanInteractive = true;
        ShowRankNode();
        if (Tutorial.Step == GuideStep.LeaveResults && !IsDismissed)
            ShowGuide();
    }

    private void ShowGuide()
    {
        SDKManager.Instance.OnEventCountWJ("user_enter_tutorial_4");
        var home = Contain.Find("ButtonNode/Home/Btn_Home");

        // Beside the button where there is room, so that it hides no reward.
        Vector2? offset = Match.IsFirstGame ? new(-680, 0) : null;
        Tutorial.Show(UIGuideData.Over(this, home, Texts.Get("tutorial_egg_1"), offset));
    }
}
