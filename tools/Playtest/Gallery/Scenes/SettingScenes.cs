/*
 * Opens the settings, on their first view or on a tab, and the privacy page.
 */
namespace Coilnest.Playtest;

/// <summary>The settings and the privacy page.</summary>
public static class SettingScenes
{
    [Scene]
    public static void SettingForm(Driver game)
    {
        PlayerService.Instance.SetSettingNodeToggle(SettingType.Overlay);
        game.Open(UIFormId.SettingForm);
    }

    [Scene]
    public static void SettingFormAbout(Driver game) => OpenTab(game, SettingTab.Contact);

    [Scene]
    public static void SettingFormFood(Driver game) => OpenTab(game, SettingTab.Food);

    [Scene]
    public static void SettingFormBoards(Driver game) => OpenTab(game, SettingTab.Map);

    [Scene]
    public static void SettingFormLanguages(Driver game) => OpenTab(game, SettingTab.Language);

    [Scene]
    public static void PrivacyForm(Driver game) => game.Open(UIFormId.PrivacyForm);

    /// <summary>
    /// Goes through the SettingForm scene, so the overlay setting is toggled here too. The button's
    /// name comes from the enum member: SettingTab.Food clicks Button_Food, so renaming a member
    /// breaks the click.
    /// </summary>
    private static void OpenTab(Driver game, SettingTab tab)
    {
        SettingForm(game);
        game.Click(nameof(SettingForm), $"Button_{tab}");
    }
}
