namespace Coilnest.Framework;

/// <summary>Keeps a second game away from a save. The system lets go of it however the process ends.</summary>
public sealed class SaveLock : IDisposable
{
    private readonly FileStream? _file;

    private SaveLock(FileStream? file) => _file = file;

    /// <summary>The lock on a data folder, or none when another game holds it.</summary>
    public static SaveLock? TryAcquire(string folder)
    {
        var path = Path.Combine(folder, "settings.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
        catch (Exception e) when (SettingsFile.IsDiskFailure(e))
        {
            // No game can save in such a folder, so there is nothing to guard.
            Log.Warning($"The data folder cannot be written: {e.Message}");
            return new(null);
        }
    }

    public void Dispose() => _file?.Dispose();
}
