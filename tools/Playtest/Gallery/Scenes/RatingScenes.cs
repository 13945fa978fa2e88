/*
 * Opens the rating dialog; the thanks scene reuses the plain one and then clicks the third star.
 */
namespace Coilnest.Playtest;

/// <summary>The rating dialog.</summary>
public static class RatingScenes
{
    [Scene]
    public static void GradeForm(Driver game) => game.Open(UIFormId.GradeForm);

    [Scene]
    public static void GradeFormThanks(Driver game)
    {
        GradeForm(game);
        game.Click(nameof(GradeForm), "Star3");
    }
}
