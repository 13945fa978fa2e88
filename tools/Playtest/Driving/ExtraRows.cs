namespace Coilnest.Playtest;

/// <summary>An asset overlay that holds one shipped table with some rows added, or replaced by id.</summary>
public sealed class ExtraRows : AssetOverlay
{
    /// <param name="table">The table's name.</param>
    /// <param name="rows">Rows with their cells parted by "|", from the id on.</param>
    public ExtraRows(string table, params string[] rows)
    {
        string asset = AssetUtility.GetDataTableAsset(table, ZKLoadType.Text);
        var shipped = File.ReadLines(Path.Combine(ResourceComponent.FindPackageFolder(), asset))
            .Where(line => !rows.Any(row => line.StartsWith($"\t{row.Split('|')[0]}\t", StringComparison.Ordinal)));
        WriteTable(table, string.Join('\n', shipped.Concat(rows.Select(row => $"|{row}".Replace('|', '\t')))));
    }
}
