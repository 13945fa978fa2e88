/*
 * Drives the egg pop-ups as a player would: each test clicks its way from the lobby nests through
 * the hatch, nutrient and result forms and compares what the forms show with the state held by the
 * services. The driver simulates the game, its clock and its input. xUnit builds a new instance of
 * the class for each test case, so each case starts from its own lived-in save and disposes of it
 * afterwards. Nothing moves on by itself: forms react only while the driver steps, waits or skips
 * time.
 */
using SkiaSharp;

namespace Coilnest.Game.Tests;

public sealed class HatchPopupTests : IDisposable
{
    private const string Hatch = nameof(HatchForm), Result = nameof(HatchOverForm), Nutrient = nameof(AddNutrientForm);

    // The lived-in player has one egg of each quality, from the first nest on.
    private const int WhiteNest = 0, PurpleNest = 3, GoldenNest = 4;

    private readonly Driver _game = LivedIn.Start();

    private static HatchEggService Service => HatchEggService.Instance;

    /// <summary>
    /// Sums the copies over all skins, so hatching a duplicate raises it by one just as a new skin
    /// does.
    /// </summary>
    private static int Copies => SkinService.Instance.SnakeSkinData.mSkinCountDic.Values.Sum();

    /// <summary>
    /// Reads -1 as long as no first skin has been stored.
    /// </summary>
    private static int FirstSkin => GameEntry.Setting.GetInt(SettingKeys.FirstGetSnakeID, -1);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AnEggThatRipenedWhileTheGameWasClosedHatchesOnce()
    {
        _game.Restart(secondsAway: 3600);
        _game.ClosePopUps();
        // The expected stock is worked out before hatching, while the nest still holds its egg and
        // that egg's cost.
        var (copies, stock) = (Copies, Service.GetNutrient() - Service.GetCellData(PurpleNest).CostNutrient);
        Open(PurpleNest);

        var button = _game.Find(Hatch, "Btn_Hatch");
        _game.Click(button);
        // Hatch and close are both blocked once hatching has begun, so a second click can neither
        // pay again nor leave midway.
        Assert.False(_game.CanClick(button));
        Assert.False(_game.CanClick(_game.Find(Hatch, "Btn_Close")));
        _game.Until(Result, 2);

        Assert.Equal((copies + 1, stock), (Copies, Service.GetNutrient()));
        Assert.Equal(NestState.Empty, Service.GetCellData(PurpleNest).NestState);
        _game.Wait(1);
        Assert.Equal(Qualities.Name((int)EggQualityType.Purple), _game.Text(Result, "Quality"));
        _game.Click(Result, "Btn_OK");
        Assert.False(_game.IsOpen(Result) || _game.IsOpen(Hatch));
    }

    [Fact]
    public void ABreakTakesAnHourOffAndTheCountDownNeverGoesBack()
    {
        Open(GoldenNest);
        // Comparing end times rather than remaining seconds keeps the time spent on the break out
        // of the result.
        var end = Service.GetCellData(GoldenNest).EndHatchTime;
        _game.Click(Hatch, "Btn_ADHatch");
        _game.SitOutBreak();
        Assert.Equal(end.AddHours(-1), Service.GetCellData(GoldenNest).EndHatchTime);

        _game.Skip(600);
        // A token notice unrelated to the egg must not set the label back to an earlier, longer
        // time.
        ZKNotification.Push(this, EventId_Merge, Notice.RefreshToken);
        _game.Step(2);
        // Folds the label in base 60: 1:02:03 becomes (1 * 60 + 2) * 60 + 3 = 3723 seconds.
        var shown = _game.Text(Hatch, "Txt_HatchTime").Split(':').Select(int.Parse)
            .Aggregate((sum, part) => sum * 60 + part);
        // The label may lag the service by about a second, but it may not show more time than is
        // left.
        Assert.InRange(Service.TimerCount(GoldenNest) - shown, 0, 1.1f);
    }

    [Fact]
    public void DuringTheTutorialTheSpeedUpIsFreeAndFinishesAnyEgg()
    {
        Tutorial.Step = GuideStep.OpenNest;
        Open(GoldenNest);
        // No break is sat out here, unlike outside the tutorial, yet the egg can be hatched two
        // steps later.
        _game.Click(Hatch, "Btn_ADHatch");
        _game.Step(2);
        _game.Click(Hatch, "Btn_Hatch");
        _game.Until(Result, 2);
        _game.Wait(0.6f);
        // Hole is nullable and Assert.True fails on null, so an overlay without a hole fails here
        // too.
        Assert.True(_game.Form<UIGuideForm>().Hole?.Contains(_game.Find(Result, "Btn_OK").WorldPosition));
        Assert.True(CornerBrightness(veiled: true) < CornerBrightness(veiled: false) - 0.1f);
        _game.Click(Result, "Btn_OK");
        Assert.Equal(GuideStep.OpenMuseum, Tutorial.Step);
    }

    /// <summary>
    /// Against a cost of 15, a stock of 12 is 3 short and is offered 5, while a stock of 3 is 12
    /// short and is offered exactly 12. At 100 gems each that costs 500 and 1200.
    /// </summary>
    [Theory]
    [InlineData(12, 5)]
    [InlineData(3, 12)]
    public void MissingNutrientCanBeBoughtFromThePopUp(int stock, int offered)
    {
        CurrencyManager.MinusNutrient(Service.GetNutrient() - stock);
        // Fixing the cost keeps the shortfall independent of the egg table; it has to be set
        // before the form opens.
        Service.GetCellData(GoldenNest).CostNutrient = 15;
        // A whole day ripens the egg, so nutrient is the only thing still missing.
        _game.Skip(86400);
        Open(GoldenNest);
        Assert.Equal($"<color=#F43A3A>{stock}</color>/15", _game.Text(Hatch, "Txt_HatchWater"));
        Assert.False(_game.Shows(Hatch, "Btn_Hatch"));

        int gems = CurrencyManager.GoldCount;
        _game.Click(Hatch, "Btn_QuickStart");
        _game.Wait(0.3f);
        _game.Click(Nutrient, "Btn_Coin");
        _game.UntilClosed(Nutrient);
        Assert.Equal((gems - offered * 100, stock + offered), (CurrencyManager.GoldCount, Service.GetNutrient()));
        Assert.True(_game.Shows(Hatch, "Btn_Hatch"));
    }

    [Fact]
    public void WithoutGemsNutrientIsStillToBeHadForABreak()
    {
        // Leaves 499 gems, one below the 500 that five nutrient cost.
        CurrencyManager.MinusGold(CurrencyManager.GoldCount - 499);
        int stock = Service.GetNutrient();
        _game.Open(UIFormId.AddNutrientForm);
        _game.Click(Nutrient, "Btn_Coin");
        Assert.True(_game.IsOpen(nameof(MsgDialogForm)));
        Assert.Equal((499, stock), (CurrencyManager.GoldCount, Service.GetNutrient()));

        _game.Click(Nutrient, "Btn_Ads");
        _game.SitOutBreak();
        _game.UntilClosed(Nutrient);
        Assert.Equal(stock + 5, Service.GetNutrient());
    }

    [Fact]
    public void TheFirstSkinIsKeptForGoodAndPairedOnlyWhileItCanBeCombined()
    {
        Tutorial.CombineStep = CombineGuideStep.HatchFirst;
        HatchOne(EggQualityType.Green);
        int first = FirstSkin;
        int copies = SkinService.Instance.SnakeSkinData.mSkinCountDic[first];
        // Taking every copy away makes the first skin impossible to combine, so the two hatches
        // that follow must leave the step at HatchSecond and the stored first skin unchanged.
        SkinService.Instance.ReduceSkinInternal(first, copies);
        HatchOne(EggQualityType.Green);
        HatchOne(EggQualityType.White);
        Assert.Equal((CombineGuideStep.HatchSecond, first), (Tutorial.CombineStep, FirstSkin));

        // With one copy back, the next green egg has to bring its partner, which is what makes
        // CanCombine true.
        SkinService.Instance.AddSkinInternal(first, 1);
        HatchOne(EggQualityType.Green);
        Assert.Equal((CombineGuideStep.OpenMuseum, first), (Tutorial.CombineStep, FirstSkin));
        Assert.True(SkinService.Instance.CanCombine(first));
    }

    /// <summary>How bright the screen's top left corner is drawn, with the overlay's veil or without it.</summary>
    private float CornerBrightness(bool veiled)
    {
        var veil = _game.Find(nameof(UIGuideForm), "MaskNode");
        veil.Active = veiled;
        // Drawn at a tenth of the size, so pixel (2, 2) stands for a spot about 20 units in from
        // the corner. ToHsv gives the value on a scale of 0 to 100, hence the division.
        using var screen = _game.Render(Screen.Width / 10, Screen.Height / 10);
        // The veil is switched back on whichever way it was drawn, so the test goes on with the
        // overlay intact.
        veil.Active = true;
        screen.GetPixel(2, 2).ToHsv(out _, out _, out float value);
        return value / 100;
    }

    private void Open(int nest)
    {
        _game.Click(nameof(HomeForm), $"Nest{nest}");
        _game.Wait(0.3f);
    }

    /// <summary>
    /// Runs one egg of the given quality through nest 0 and both forms, paying from nutrient added
    /// first so that the caller's stock doesn't matter.
    /// </summary>
    private void HatchOne(EggQualityType quality)
    {
        CurrencyManager.PlusNutrient(20);
        Service.AddEggToNest(Service.GetCellData(WhiteNest), quality);
        // The default DateTime lies far in the past, so the egg is ripe at once without moving the
        // clock.
        Service.GetCellData(WhiteNest).EndHatchTime = default;
        _game.Open(UIFormId.HatchForm, Service.GetCellData(WhiteNest));
        _game.Click(Hatch, "Btn_Hatch");
        _game.Until(Result, 2);
        _game.Click(Result, "Btn_OK");
    }
}
