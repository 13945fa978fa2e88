/*
 * Checks which tip or guide the lobby brings up when the player returns from a match. ComeBack
 * closes the lobby, hands out eggs and opens it again as after a battle; the number of eggs
 * decides whether a nest stays empty. The tests then answer the tip or follow the overlay and look
 * at what comes next.
 */
namespace Coilnest.Game.Tests;

/// <summary>Coming back from a match to full nests and a stored egg.</summary>
public sealed class TipsQueueTests : IDisposable
{
    private const string Tips = nameof(TipsForm);

    private readonly Driver _game = LivedIn.Start();

    /// <summary>
    /// The field initializer has already started the game here, so its settings can be written.
    /// Both must be set back before the first return, or the lived-in save would count these
    /// introductions as done.
    /// </summary>
    public TipsQueueTests()
    {
        Tutorial.StorageStep = StorageGuideStep.Unseen;
        GameEntry.Setting.SetInt(SettingKeys.FirstSpeedUp, 0);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void WithAnEmptyNestThereIsNoTip()
    {
        ComeBack(eggs: 2);

        Assert.False(_game.IsOpen(Tips) || _game.IsOpen(nameof(UIGuideForm)));
    }

    [Fact]
    public void DecliningANestLeadsToTheFreeSpeedUpAndThenToTheStorage()
    {
        ComeBack(eggs: 4);
        _game.Click(Tips, "Btn_Close");
        _game.FollowOverlay();
        Assert.True(HatchEggService.Instance.IsAllSpeedUp);

        _game.Wait(0.5f);
        _game.Click(Tips, "Btn_AD");
        _game.FollowOverlay();
        Assert.True(_game.IsOpen(nameof(EggStorageBoxForm)));
    }

    [Fact]
    public void TakingANestEndsTheTipsOnlyUntilTheNextMatch()
    {
        // Opens the nests from index 9 on and leaves nest 8 locked, so there is still one to
        // offer.
        foreach (var nest in HatchEggService.Instance.Nests.Skip(9))
            HatchEggService.Instance.UnLockNest(nest);
        ComeBack(eggs: 6);
        _game.Click(Tips, "Btn_AD");
        _game.SitOutBreak();
        _game.Wait(1);
        Assert.False(_game.IsOpen(nameof(UIGuideForm)));

        // The nest just taken gets this egg, which fills the nests again and brings the guide
        // back.
        ComeBack(eggs: 1);
        Assert.True(_game.IsOpen(nameof(UIGuideForm)));
    }

    private void ComeBack(int eggs)
    {
        _game.Form<HomeForm>().Close();
        // Added while the lobby is closed, so that it finds the nests already full when it opens.
        HatchEggService.Instance.AddEggList(EggQualityType.Blue, eggs);
        _game.Open(UIFormId.HomeForm, LoginEventType.EndBattle);
    }
}
