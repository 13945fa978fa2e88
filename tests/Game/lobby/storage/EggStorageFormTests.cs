/*
 * Claims eggs from the storage form for gems or a break, and walks through its introduction. The
 * constructor stores a white and a purple egg and marks the introduction as done, and tests about
 * the introduction set it back before opening the form. Most tests get there through Open, which
 * clicks the lobby's button. Results are read from the storage, the nests and the gem count.
 */
namespace Coilnest.Game.Tests;

public sealed class EggStorageFormTests : IDisposable
{
    private const string Form = nameof(EggStorageBoxForm), StorageButton = "EggStorageBoxButton";

    private readonly Driver _game = LivedIn.Start();

    /// <summary>
    /// Field initializers run before this body, so the game is already running when its managers
    /// are used.
    /// </summary>
    public EggStorageFormTests()
    {
        EggStorageManager.Instance.AddEgg(EggQualityType.White);
        EggStorageManager.Instance.AddEgg(EggQualityType.Purple);
        Tutorial.StorageStep = StorageGuideStep.Done;
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EggsAreClaimedForGemsOrABreakAndTheLastOneClosesTheStorage()
    {
        int gems = CurrencyManager.GoldCount;
        Open();
        // Row 0 holds the better egg, so Purple goes into the first free nest, Nest5. White then
        // moves up into row 0 and goes into Nest6 for the break.
        _game.Click(Form, "0/Btn_Coin");
        _game.Click(Form, "0/Btn_Ads");
        _game.SitOutBreak();
        _game.UntilClosed(Form);

        Assert.Equal(gems - 200, CurrencyManager.GoldCount);
        var claimed = HatchEggService.Instance.Nests.Skip(5).Take(2).Select(nest => nest.EggQuality);
        Assert.Equal([EggQualityType.Purple, EggQualityType.White], claimed);
        Assert.False(_game.Shows(nameof(HomeForm), StorageButton));
    }

    [Fact]
    public void EverySaveOfTheStorageIsLogged()
    {
        // Must be switched on before the egg is removed, as it is the save caused by the removal
        // that is looked for in the log.
        ZKDebug.EnableWhen(() => true);
        EggStorageManager.Instance.ReduceEgg(EggQualityType.White);

        var lines = _game.Logs.Select(entry => entry.Message);
        Assert.Contains(lines, line => line.StartsWith("[ZK] EggStorageData:{", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(3, 1000, false, false)]
    [InlineData(0, 150, false, true)]
    [InlineData(0, 200, true, true)]
    public void AClaimNeedsAFreeNestAndItsPrice(int moreEggs, int gems, bool byGems, bool byBreak)
    {
        HatchEggService.Instance.AddEggList(EggQualityType.White, moreEggs);
        // Brings the count to exactly the given gems, whatever the player started with.
        CurrencyManager.MinusGold(CurrencyManager.GoldCount - gems);
        _game.Open(UIFormId.EggStorageBoxForm);
        Assert.Equal((byGems, byBreak), (IsOn("0/Btn_Coin"), IsOn("0/Btn_Ads")));

        bool IsOn(string button) => _game.Find(Form, button).Get<Button>().Interactable;
    }

    [Fact]
    public void TheIntroductionSpendsNothing()
    {
        Tutorial.StorageStep = StorageGuideStep.Unseen;
        Open();
        _game.Wait(0.5f);
        var list = _game.Find(Form, "Scroll View").WorldRect.Center;
        Assert.True(_game.Find(nameof(UIGuideForm), "MaskHole_Circle").Active);
        Assert.Equal(list + new Vector2(0, 300), _game.Find(nameof(UIGuideForm), "HintNode").WorldPosition);
        // The taps land where the claim button lies beneath the overlay, so one that slipped
        // through would take an egg and fail the count of 2 below.
        var claim = Driver.Flip(_game.Find(Form, "0/Btn_Coin").WorldPosition);
        foreach (string key in new[] { "staging_box3", "staging_box4", "staging_box5", "staging_box6" })
        {
            // Each tap moves on by one text, and the fourth ends the introduction.
            _game.Wait(0.5f);
            Assert.Equal(Texts.Get(key), _game.Text(nameof(UIGuideForm), "HintText"));
            _game.Tap(claim);
        }

        Assert.Equal((StorageGuideStep.Done, 2), (Tutorial.StorageStep, EggStorageManager.Instance.GetEggList().Count));
        Assert.False(_game.IsOpen(nameof(UIGuideForm)));
        _game.Click(Form, "Btn_Close");
        _game.UntilClosed(Form);
    }

    [Fact]
    public void AnIntroductionCutShortShowsNoHintWhenTheStorageOpensAgain()
    {
        Tutorial.StorageStep = StorageGuideStep.Unseen;
        Open();
        _game.Wait(0.5f);
        // One tap ends the first of the four hints, and the restart comes before the others.
        _game.Tap(Driver.Flip(_game.Find(Form, "0/Btn_Coin").WorldPosition));
        _game.Restart();
        _game.ClosePopUps();
        Open();
        _game.Wait(0.5f);

        Assert.Equal(StorageGuideStep.Claiming, Tutorial.StorageStep);
        Assert.False(_game.IsOpen(nameof(UIGuideForm)) || _game.Shows(Form, "TouchMask"));
    }

    [Fact]
    public void BothClaimsSayWhatTheyDoAndTheGemsOneItsPrice()
    {
        Open();

        Assert.Equal(Texts.Get("3107"), _game.Text(Form, "0/Btn_Coin/Text"));
        Assert.Equal("200", _game.Text(Form, "0/Btn_Coin/Price/Text"));
        Assert.Equal(Texts.Get("3107"), _game.Text(Form, "0/Btn_Ads/Text"));
        // The labels must also fit their places, not only have the right words.
        Assert.Empty(_game.FlawedTexts());
    }

    private void Open()
    {
        // The constructor adds the eggs directly to the storage, so the lobby is told to refresh
        // before its storage button is clicked.
        ZKNotification.Push(this, EventId_Home, Notice.RefreshHome);
        _game.Step(2);
        _game.Click(nameof(HomeForm), StorageButton);
        _game.Wait(0.3f);
    }
}
