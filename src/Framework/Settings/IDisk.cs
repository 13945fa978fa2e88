namespace Coilnest.Framework;

/// <summary>The steps that change the disk during a save. Each can fail, and tests make each fail in turn.</summary>
public interface IDisk
{
    /// <summary>Creates or overwrites a file, and returns once its bytes have reached the device.</summary>
    void Write(string path, byte[] bytes);

    /// <summary>Renames a file in one step, over any file of the new name.</summary>
    void Move(string from, string to);
}
