/*
 * Asks for an announcement of every feature in the unlock table and checks that none is queued or
 * stored.
 */
namespace Coilnest.Game.Tests;

/// <summary>Feature unlocks, as the game ships them: all open from the start.</summary>
public sealed class UnlockServiceTests
{
    [Fact]
    public void ANewPlayerHasEveryFeatureAndIsToldOfNone()
    {
        using var game = Driver.Start();

        foreach (var feature in Tables.All<ZKUnlockFormInfo>())
        {
            Assert.True(UnlockService.Instance.GetSpecifiedFunctionState(feature.Id));
            // Even with the pop-up asked for, a feature that is open already must add nothing to
            // the list.
            UnlockService.Instance.AddSpecifiedFunctionData(feature.Id, Vector2.One, showPopUp: true);
        }

        Assert.False(UnlockService.Instance.TryShowUnlock());
        Assert.Equal("""{"ItemList":[]}""", game.Setting(SettingKeys.UnlockFormData));
    }
}
