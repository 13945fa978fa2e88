using System.IO.Compression;
using System.Text;

namespace Coilnest.Game;

/// <summary>Texts for the network: the packed envelope, and download sizes.</summary>
public static class StringUtils
{
    private const float Kilo = 1024;

    /// <summary>The text as UTF-8, gzipped, in base64.</summary>
    public static string CompressString(string text)
    {
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionMode.Compress))
            gzip.Write(Encoding.UTF8.GetBytes(text));

        return Convert.ToBase64String(packed.ToArray());
    }

    /// <exception cref="FormatException">The text is not base64.</exception>
    /// <exception cref="InvalidDataException">The bytes are not gzip.</exception>
    public static string DecompressString(string text)
    {
        var packed = new MemoryStream(Convert.FromBase64String(text));
        using var reader = new StreamReader(new GZipStream(packed, CompressionMode.Decompress), Encoding.UTF8);
        return reader.ReadToEnd();
    }

    /// <summary>A size such as "1023 B" or "1.50 MB".</summary>
    public static string GetLengthString(long bytes) => bytes switch
    {
        < 1L << 10 => $"{bytes} B",
        < 1L << 20 => $"{bytes / Kilo:F2} KB",
        < 1L << 30 => $"{bytes / Kilo / Kilo:F2} MB",
        _ => $"{bytes / Kilo / Kilo / Kilo:F2} GB",
    };
}
