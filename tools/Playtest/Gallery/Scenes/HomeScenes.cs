namespace Coilnest.Playtest;

/// <summary>The lobby.</summary>
public static class HomeScenes
{
    [Scene]
    public static void HomeForm(Driver game)
    {
        game.Open(UIFormId.HomeForm);
        game.Wait(1);
    }
}
