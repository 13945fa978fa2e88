/*
 * Opens the coin offers and the merge forms over the lobby that Scene.Show prepares. Where a
 * picture needs a certain merge state, the scene writes it through MergeService first and brings
 * up the form or board afterwards. Show then adds its own settling time.
 */
namespace Coilnest.Playtest;

/// <summary>The offers around the coins, and the merge board that most of them belong to.</summary>
public static class CoinScenes
{
    private static MergeService Economy => MergeService.Instance;

    [Scene]
    public static void NeedTokenForm(Driver game) => game.Open(UIFormId.NeedTokenForm);

    [Scene]
    public static void MergeBurstForm(Driver game) => game.Open(UIFormId.MergeBurstForm);

    [Scene]
    public static void MergeEggRainForm(Driver game) => game.Open(UIFormId.MergeEggRainForm, 0);

    [Scene]
    public static void MergeOfflineForm(Driver game)
    {
        // Puts the offline time four hours before the present, so that CheckOfflineIncome has a
        // gap to work on; both must come before the form opens.
        Economy.Data.OfflineTime = ZKTimeUtils.CurrentTimeMillis() - 4 * TimeSpan.MillisecondsPerHour;
        Economy.CheckOfflineIncome();
        game.Open(UIFormId.MergeOfflineForm);
    }

    [Scene]
    public static void MergeUpgradeForm(Driver game)
    {
        // The level has to be in place before the form opens. Open's 0.5 s, the 0.4 s below and
        // Show's 0.6 s put the picture 1.5 s after the opening.
        Economy.Data.MergeLevel = 5;
        game.Open(UIFormId.MergeUpgradeForm, MergeService.NewLevel);
        game.Wait(0.4f);
    }

    [Scene]
    public static void MergeEvolutionForm(Driver game) =>
        game.Open(UIFormId.MergeEvolutionForm, new MergeCellData { Id = 3 });

    [Scene]
    public static void MergeEggForm(Driver game) =>
        game.Open(UIFormId.MergeEggForm, new MergeCellData { Id = MergeCellData.ChargedEgg });

    [Scene]
    public static void MergeCellUnlockForm(Driver game) =>
        game.Open(UIFormId.MergeCellUnlockForm, MergeData.FirstLockedCell);

    [Scene]
    public static void MergeShopForm(Driver game)
    {
        Economy.Data.MergeLevel = 9;
        game.Open(UIFormId.MergeShopForm);
    }

    [Scene]
    public static void HomeForm_MergeBoard(Driver game)
    {
        // The position is the cell's index: cell 0 gets item 9, cell 6 is emptied and cell 9 gets
        // item 1. Cells from 10 on keep what they had.
        int[] cells = [9, 7, 6, 4, 3, 3, MergeCellData.Empty, MergeCellData.Egg, MergeCellData.ChargedEgg, 1];
        foreach (var (index, id) in cells.Index())
            Economy.SetCellMergeItem(Economy.GetCellData(index), id);
        game.Form<HomeForm>().ShowBoard(withGuide: true);
    }
}
