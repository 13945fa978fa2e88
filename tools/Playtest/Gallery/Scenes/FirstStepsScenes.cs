/*
 * Stages the boot layer, the tips of a match and the tutorial overlay on a LivedIn game, where
 * these are already over, so each scene first brings back the state it needs.
 */
namespace Coilnest.Playtest;

/// <summary>What a new player sees first: the boot layer and the tutorials.</summary>
public static class FirstStepsScenes
{
    [Scene]
    public static void LoadingLayer(Driver game)
    {
        // The real boot layer is gone once LivedIn has started, so a new one is laid over the
        // lobby.
        game.App.Stage.Ui.Add(LoadingLayerLayout.Build());
        game.Wait(1);
    }

    [Scene]
    public static void GuideForm(Driver game) => Tip(game, GuideType.Tip1);

    [Scene]
    public static void GuideFormEating(Driver game) => Tip(game, GuideType.Tip2);

    [Scene]
    public static void GuideFormBoost(Driver game) => Tip(game, GuideType.Tip3);

    [Scene]
    public static void GuideFormMap(Driver game) => Tip(game, GuideType.Tip4);

    [Scene]
    public static void UIGuideForm(Driver game)
    {
        // Both values must be set before CountingForm, which starts the match and shows its
        // results.
        Tutorial.Step = GuideStep.LeaveResults;
        GameService.Instance.IsFirstGame = true;
        MatchEndScenes.CountingForm(game);
    }

    private static void Tip(Driver game, GuideType tip)
    {
        game.StartMatch(GameMode.Endless);
        game.Open(UIFormId.GuideForm, tip);
        game.Wait(0.4f);
    }
}
