using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Coilnest.Synth;

/// <summary>Encodes interleaved stereo samples as Ogg Vorbis, through sox.</summary>
internal static class OggFile
{
    public static void Write(string file, float[] samples)
    {
        // -R makes the output repeatable, so that an unchanged sound stays an unchanged file.
        string[] arguments = ["-R", "-t", "f32", "-r", $"{Track.Rate}", "-c", "2", "-", "-C", "5", file];
        using var sox = Process.Start(new ProcessStartInfo("sox", arguments) { RedirectStandardInput = true })
            ?? throw new IOException("sox did not start.");
        sox.StandardInput.BaseStream.Write(MemoryMarshal.AsBytes(samples.AsSpan()));
        sox.StandardInput.Close();
        sox.WaitForExit();
        if (sox.ExitCode != 0)
            throw new IOException($"sox could not write {file}.");
    }
}
