namespace Coilnest.Playtest;

// What the player does after clicking an offer of a rewarded advertisement.
public sealed partial class Driver
{
    /// <summary>Waits for the reward break, lets its count-down run out, and collects the reward.</summary>
    public void SitOutBreak()
    {
        Until(nameof(RewardBreak), seconds: 2);
        var pause = Form<RewardBreak>();
        Until(() => pause.IsReady, what: "the end of the reward break");
        Click(nameof(RewardBreak), RewardBreak.CollectButton);
        UntilClosed(nameof(RewardBreak), seconds: 2);
    }
}
