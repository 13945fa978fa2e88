/*
 * Puts the museum and the skin forms on screen in chosen states. Where a scene needs a particular
 * state, it changes the services' data first and opens the form afterwards, so the data is in
 * place when the form appears. The last scene has no form to open and builds its cells directly on
 * the lobby's node.
 */
namespace Coilnest.Playtest;

/// <summary>The museum and the forms around a skin.</summary>
public static class MuseumScenes
{
    private const int Phoenix = 40;

    [Scene]
    public static void MuseumForm(Driver game)
    {
        SkinService.Instance.UseSkin(31);
        game.Open(UIFormId.MuseumForm);
    }

    [Scene]
    public static void MuseumForm_Legendary(Driver game)
    {
        game.Open(UIFormId.MuseumForm);
        game.Click("MuseumForm", "Tab5");
        game.Wait(1);
    }

    /// <summary>Over the museum, whose combine button opens it.</summary>
    [Scene]
    public static void LevelUpForm(Driver game)
    {
        game.Open(UIFormId.MuseumForm);
        game.Wait(1);
        game.Open(UIFormId.LevelUpForm, new LevelUpData(2, 19));
    }

    [Scene]
    public static void SkinDetailForm(Driver game)
    {
        // Reward 0 is claimed after the experience is written, so the claim finds the 100 points
        // already there.
        var mastery = SkinService.Instance.GetSkinMasterData(Phoenix);
        mastery.mExp = 100;
        mastery.OnGetReward(0);
        game.Open(UIFormId.SkinDetailForm, new AwardFlyData(Phoenix, CanFlyAni: true));
    }

    [Scene]
    public static void SkinDetailForm_Locked(Driver game) =>
        game.Open(UIFormId.SkinDetailForm, new AwardFlyData(34, CanFlyAni: true));

    [Scene]
    public static void PortraitForm(Driver game)
    {
        // Only icon 3 is added with use set; the other six are merely owned.
        foreach (int id in new[] { 1, 2, 3, 11, 13, 16, 19 })
            SkinService.Instance.AddIcon(id, use: id == 3);
        game.Open(UIFormId.PortraitForm);
    }

    [Scene]
    public static void TryUseForm(Driver game) => game.Open(UIFormId.TryUseForm, 22);

    [Scene]
    public static void RewardSkinForm(Driver game) => game.Open(UIFormId.RewardSkinForm, 39);

    [Scene]
    public static void SnakeShowForm(Driver game) => game.Open(UIFormId.SnakeShowForm, 33);

    [Scene]
    public static void UnlockSkinForm(Driver game)
    {
        // Evaluated from the left: in whole numbers, 3 / 5 in brackets would be 0.
        TaskService.Instance.RefreshUnlockSkinData(Params.SkinScore * 3 / 5);
        game.Open(UIFormId.UnlockSkinForm);
        game.Wait(1);
    }

    /// <summary>No form holds these cells, so they stand on a sheet over the lobby.</summary>
    [Scene]
    public static void HomeForm_UpgradeItems(Driver game)
    {
        var cells = Kit.Column("Cells", 20);
        // The column hangs in the lobby while still empty; the loop then fills it with one cell
        // per pair.
        game.Form<HomeForm>().Node.Holding(Kit.Backdrop(), Kit.Sheet("Sheet", "announce_upgrade", Hue.Green, new(1100, 500), cells));
        foreach (var (id, level) in new[] { (Props.Vision, 3), (Props.Magnet, 10) })
            new UpgradeItem(cells.Add(UpgradeItem.BuildCell($"{id}"))).SetData(new TalentItemData { ID = id, Level = level });
        game.Wait(0.5f);
    }
}
