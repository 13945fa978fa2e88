namespace Coilnest.Game.Tests;

/// <summary>An asset overlay that holds one shipped table with some rows added, or replaced by id.</summary>
internal sealed class ExtraRows : IDisposable
{
    /// <param name="table">The table's name.</param>
    /// <param name="rows">Rows with their cells parted by "|", from the id on.</param>
    public ExtraRows(string table, params string[] rows)
    {
        string asset = $"GameMain/ZKResources/DataTables/Txt/{table}.txt";
        var shipped = File.ReadLines(Path.Combine(ResourceComponent.FindPackageFolder(), asset))
            .Where(line => !rows.Any(row => line.StartsWith($"\t{row.Split('|')[0]}\t", StringComparison.Ordinal)));
        string path = Path.Combine(Folder, asset);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllLines(path, [.. shipped, .. rows.Select(row => $"|{row}".Replace('|', '\t'))]);
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("coilnest-rows-").FullName;

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
