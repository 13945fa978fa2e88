/*
 * Writes files through to the device and renames them over existing ones.
 */
namespace Coilnest.Framework;

/// <summary>The real file system.</summary>
public sealed class Disk : IDisk
{
    public void Write(string path, byte[] bytes)
    {
        // FileMode.Create makes the file but not its folder.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        file.Write(bytes);
        // A plain Flush may leave bytes in the system's cache.
        file.Flush(flushToDisk: true);
    }

    public void Move(string from, string to) => File.Move(from, to, overwrite: true);
}
