/*
 * Gathers replacement assets in a temporary folder of its own: every writer ends in the byte
 * overload, and disposal deletes the whole tree.
 */
using System.Text;

namespace Coilnest.Playtest;

/// <summary>A temporary asset tree, whose files take the place of the shipped ones in a driven game.</summary>
public class AssetOverlay : IDisposable
{
    public string Folder { get; } = Directory.CreateTempSubdirectory("coilnest-").FullName;

    public void Write(string asset, string text) => Write(asset, Encoding.UTF8.GetBytes(text));

    public void Write(string asset, byte[] bytes)
    {
        // The asset path must be relative, since Path.Combine drops Folder before a rooted one.
        var file = new FileInfo(Path.Combine(Folder, asset));
        // WriteAllBytes creates no missing folders, though it replaces an earlier file.
        file.Directory?.Create();
        File.WriteAllBytes(file.FullName, bytes);
    }

    public void WriteTable(string name, string text) =>
        Write(AssetUtility.GetDataTableAsset(name, ZKLoadType.Text), text);

    public void WriteDictionary(Language language, string json) =>
        Write($"GameMain/ZKResources/Localization/{language}/Dictionaries/Default.json", json);

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
