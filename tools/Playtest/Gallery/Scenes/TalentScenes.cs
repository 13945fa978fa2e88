/*
 * Shows the talent forms in several states. Scenes that need talents upgrade them through the
 * player service before a form opens. Those for the pick open TalentForm and then act on
 * TalentSelectForm, which must be up by then.
 */
namespace Coilnest.Playtest;

/// <summary>The talent list, the pick and the claim.</summary>
public static class TalentScenes
{
    [Scene]
    public static void TalentForm(Driver game)
    {
        // The levels are amounts to add, 23 in all; the follow-up call comes once, after the whole
        // loop.
        foreach (var (id, levels) in new[] { (Talents.Speed, 4), (Talents.Vision, 10), (Talents.Magnet, 9) })
            PlayerService.Instance.UpgradeTalent(id, TalentUpgradeTypes.Claim, TalentSources.Free, levels);
        PlayerService.Instance.OnAfterUpgradeTalent(TalentUpgradeTypes.Claim, TalentSources.Free);
        CurrencyManager.MinusGold(1200);
        game.Open(UIFormId.TalentForm);
    }

    [Scene]
    public static void TalentSelectForm(Driver game) => game.Open(UIFormId.TalentForm);

    [Scene]
    public static void TalentSelectForm_Rare(Driver game)
    {
        game.Open(UIFormId.TalentForm);
        game.Click("TalentSelectForm", "AdResetButton");
        game.SitOutBreak();
    }

    [Scene]
    public static void TalentSelectForm_NoBreak(Driver game)
    {
        game.Open(UIFormId.TalentForm);
        game.ShowGemReroll();
    }

    /// <summary>The desktop always has a break ready, so the reroll for gems is switched on by hand.</summary>
    public static void ShowGemReroll(this Driver game)
    {
        // The pick's panel is searched here, so TalentSelectForm must already be open. The two
        // buttons swap together, and the step lets a frame run with the change.
        var pick = game.Form<TalentSelectForm>().Node.Find(PopupForm.PanelName);
        (pick.Find("AdResetButton").Active, pick.Find("DiamondButton").Active) = (false, true);
        game.Step();
    }

    [Scene]
    public static void TalentRewardForm(Driver game)
    {
        PlayerService.Instance.UpgradeTalent(Talents.MatchReward, TalentUpgradeTypes.Claim, TalentSources.Free, 3);
        game.Open(UIFormId.TalentRewardForm, new TalentRewardData((Talents.MatchReward, 1, TalentSources.Paid)));
    }
}
