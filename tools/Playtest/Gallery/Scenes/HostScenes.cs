/*
 * Requests a rewarded ad whose reward does nothing, and pictures the break soon after its start or
 * five seconds later.
 */
namespace Coilnest.Playtest;

/// <summary>What the desktop host shows.</summary>
public static class HostScenes
{
    [Scene]
    public static void RewardBreak(Driver game) => SDKManager.Instance.WatchAd(Placements.ShopGems, () => { });

    [Scene]
    public static void RewardBreakOver(Driver game)
    {
        RewardBreak(game);
        game.Wait(5);
    }
}
