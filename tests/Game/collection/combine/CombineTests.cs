/*
 * Plays the combining of two copies through the museum's forms and compares what the player holds
 * before and after. Holdings puts the source copies, the copies of the rarer quality and the
 * nutrient into one tuple, so a single comparison covers the whole exchange. OpenCombine reaches
 * the form through the skin's niche, while the tutorial test lets the guide lead there.
 */
namespace Coilnest.Game.Tests;

/// <summary>Combining two copies, from the museum's button to the new skin.</summary>
public sealed class CombineTests : IDisposable
{
    private const string Combine = nameof(LevelUpForm);

    /// <summary>A skin of the second quality, of which the player has two copies.</summary>
    private const int Pair = 19;

    private readonly Driver _game = LivedIn.Start();

    private static SkinService Skins => SkinService.Instance;

    /// <summary>
    /// The skin that comes out is not fixed, so the copies are summed over its whole quality.
    /// </summary>
    private static int RareCopies => Skins.GetSkinInfo.Where(skin => skin.Quelity == 3).Sum(skin => Skins.CopiesOf(skin.Id));

    private static (int Source, int Rare, int Nutrient) Holdings => (Skins.CopiesOf(Pair), RareCopies, CurrencyManager.NutrientCount);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void APairBecomesOneRarerSkinHoweverOftenIsPressed(int spare)
    {
        Skins.AddSkinInternal(Pair, spare);
        // The source is worn, so with no spare copies the combine takes away the worn skin and
        // another owned one must replace it.
        Skins.UseSkin(Pair);
        var before = Holdings;
        OpenCombine();
        Assert.Equal($"{before.Nutrient}/2", _game.Text(Combine, "Cost"));

        // The clicks follow without a wait: the second press must not charge again, and closing
        // must not cancel the exchange.
        _game.Click(Combine, "Btn_Combain");
        _game.Click(Combine, "Btn_Combain");
        _game.Click(Combine, "Btn_Close");
        _game.Until(nameof(HatchOverForm), 2);

        Assert.False(_game.IsOpen(Combine));
        // Restarting first makes the comparison read what was stored. With 2 spares, 4 source
        // copies become 2, the rarer ones grow by 1 and the nutrient falls by 2.
        _game.Restart();
        Assert.Equal((spare, before.Rare + 1, before.Nutrient - 2), Holdings);
        Assert.Equal(spare > 0, Skins.SnakeSkinData.mSkinId == Pair);
        Assert.True(Skins.HasSkinById(Skins.SnakeSkinData.mSkinId));
    }

    [Theory]
    [InlineData("nutrient", nameof(AddNutrientForm))]
    [InlineData("copy", nameof(MsgDialogForm))]
    [InlineData("candidate", nameof(MsgDialogForm))]
    public void NothingIsTakenWhenSomethingIsMissing(string missing, string answer)
    {
        // The form is opened while nothing is missing, so the lack has to be noticed at the press.
        OpenCombine();
        if (missing == "nutrient")
            CurrencyManager.MinusNutrient(CurrencyManager.NutrientCount - 1);
        else if (missing == "copy")
            Skins.ReduceSkinInternal(Pair, 1);
        else
            HatchEggService.Instance.EggCanHatchIDDic[EggQualityType.Blue].Clear();
        // Taken after the removal above, so equality later means that the press itself took
        // nothing.
        var before = Holdings;

        _game.ClickAndSettle(Combine, "Btn_Combain");

        Assert.Equal(before, Holdings);
        Assert.True(_game.IsOpen(answer));
        Assert.Equal(missing == "nutrient", _game.Text(Combine, "Cost") == "<color=#F43A3A>1</color>/2");
    }

    [Fact]
    public void TheTutorialsCombineIsFreeAndLeavesTheMuseumUsable()
    {
        // With no nutrient left, the combine can only succeed if it is free.
        CurrencyManager.MinusNutrient(CurrencyManager.NutrientCount);
        GameEntry.Setting.SetInt(SettingKeys.FirstGetSnakeID, 11);
        Tutorial.CombineStep = CombineGuideStep.OpenMuseum;
        _game.OpenMuseum();

        _game.FollowGuide();
        _game.FollowGuide();
        _game.Until(nameof(HatchOverForm), 2);
        _game.ClickAndSettle(nameof(HatchOverForm), "Btn_OK");

        Assert.Equal((0, CombineGuideStep.Done), (Skins.CopiesOf(11), Tutorial.CombineStep));
        _game.ScrollToNiche(2013);
        Assert.True(_game.Find(MuseumClicks.Museum, "List").Get<ScrollView>().Offset > 1000);
    }

    private void OpenCombine()
    {
        _game.OpenMuseum();
        _game.ClickAndSettle(MuseumClicks.Museum, $"{_game.ScrollToNiche(Pair)}/Combine/CombineBtn");
    }
}
