/*
 * Spends what the last match earned by clicking through the lobby: hatching eggs, combining skins
 * and raising a talent. Each visit starts from the open lobby, so a method that leaves it must end
 * with ReturnToLobby. Combines counts successes, whether the tutorial or the player's own click
 * led to them.
 */
namespace Coilnest.Playtest;

// What the new player does between two matches.
internal sealed partial class FirstHour
{
    private const string Museum = nameof(MuseumForm);
    private const int MostWheelTurns = 20;

    private void DoTheRounds()
    {
        HatchEggs();
        CombineAPair();
        RaiseATalent();
    }

    private void HatchEggs()
    {
        var eggs = HatchEggService.Instance;
        // The list is a snapshot, since hatching changes the very state that the filter reads.
        foreach (var nest in eggs.Nests.Where(nest => nest.NestState == NestState.Egg).ToList())
        {
            if (!eggs.CheckHatchFinished(nest) || !eggs.IsNutrientEnough(nest.CostNutrient))
                continue;
            Click(Home, $"Nest{nest.Index}");
            Click(nameof(HatchForm), "Btn_Hatch");
            _game.Until(nameof(HatchOverForm));
            // Read before ReturnToLobby, which follows the tutorial and may combine a pair on the
            // way. Going from OpenMuseum to Done within that call is what counts as a combine.
            bool isTaught = Tutorial.CombineStep == CombineGuideStep.OpenMuseum;
            ReturnToLobby();
            Combines += isTaught && Tutorial.CombineStep == CombineGuideStep.Done ? 1 : 0;
        }
    }

    private void CombineAPair()
    {
        var skins = SkinService.Instance;
        if (!skins.GetSkinInfo.Any(skin => skins.CanCombine(skin.Id)))
            return;

        Click(Home, "CabinBtn");
        if (ScrollTo(Museum, "CombineBtn") is { } button)
        {
            Click(button);
            Click(nameof(LevelUpForm), "Btn_Combain");
            _game.Wait(ReadingSeconds);
            // The click alone proves nothing; only the opened result form counts.
            Combines += _game.IsOpen(nameof(HatchOverForm)) ? 1 : 0;
        }

        ReturnToLobby();
    }

    /// <summary>Takes the free pick, or else the cheapest level in view if the gems pay for it.</summary>
    private void RaiseATalent()
    {
        const string Talents = nameof(TalentForm);
        Click(Home, "TalentBtn");
        var offers = _game.IsOpen(Talents) ? _game.FindAll(Talents, "DiamondButton").Where(_game.CanClick) : [];
        // If the cheapest offer costs more than the gems at hand, so do the others: with 50 gems
        // and prices of 80 and 120 nothing is clicked. A closed form gives no offers, hence null.
        if (offers.MinBy(PriceOf) is { } offer && PriceOf(offer) <= CurrencyManager.GoldCount)
            Click(offer);
        ReturnToLobby();

        static int PriceOf(Node button) => int.Parse(button.Find<Text>("Price/Text").Value);
    }

    private Node? ScrollTo(string form, string name)
    {
        // The pointer has to be over the form for the wheel to scroll it. The button is looked for
        // before each turn, and null comes back after 20 turns, or 15 seconds, without it.
        _game.Move(Screen.Center);
        for (int turn = 0; turn < MostWheelTurns && Clickable([form], name) == null; turn++)
        {
            _game.Input.TurnWheel(-4);
            _game.Wait(ReadingSeconds / 2);
        }

        return Clickable([form], name);
    }
}
