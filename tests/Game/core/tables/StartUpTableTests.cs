/*
 * Starts the game over a temporary folder whose files take the place of the shipped tables.
 * Replace fills the folder before the start, and Dispose deletes it after the game is gone.
 */
namespace Coilnest.Game.Tests;

/// <summary>Start-up over the design tables, in both forms and with a damaged one.</summary>
public sealed class StartUpTableTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("coilnest-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void ABinaryBuildReachesTheMainProcedureWithoutAnyTextTable()
    {
        foreach (var name in ZKDataTableNameList.DataTableNames)
        {
            Replace(name, ZKLoadType.Bytes, BinaryTables.Encode(name));
            // Junk in place of the text, so that a fallback to the text form could not go
            // unnoticed.
            Replace(name, ZKLoadType.Text, "no table"u8.ToArray());
        }

        using var game = Driver.Start(new() { AssetOverlay = _folder, Config = """{"LoadType": "Bytes"}""" });

        Assert.IsType<ProcedureMain>(GameEntry.Procedure.CurrentProcedure);
        Assert.Equal(ZKDataTableNameList.DataTableNames.Count, GameEntry.DataTable.Count);
        Assert.NotEmpty(Tables.All<ZKSkinInfo>());
    }

    [Fact]
    public void ADamagedTableEndsTheGameAndIsNamedWithItsLine()
    {
        // The second line has "five" where the Score column needs a number.
        Replace("FoodInfo", ZKLoadType.Text, "#head\n\t1\t\tpeas\tfive\t1"u8.ToArray());

        using var game = Driver.Launch(new() { AssetOverlay = _folder, ToleratedErrors = ["FoodInfo"] });
        // Steps one second of game time by hand, in which the exit code must be set.
        for (var i = 0; i < Time.StepsPerSecond; i++)
            game.App.Step();

        Assert.Equal(1, game.App.ExitCode);
        Assert.Matches("FoodInfo.txt.*line 2: column Score", game.App.FatalMessage);
    }

    /// <summary>
    /// Uses the same relative path that the game asks for, which is what makes the file replace the
    /// shipped one.
    /// </summary>
    private void Replace(string table, ZKLoadType form, byte[] content) =>
        new Disk().Write(Path.Combine(_folder, AssetUtility.GetDataTableAsset(table, form)), content);
}
