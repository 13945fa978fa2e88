using System.Text;

namespace Coilnest.Game;

/// <summary>The bytes of a command and of its reply: JSON, gzipped, in base64.</summary>
public static class CommandBody
{
    private const int GzipTimeOffset = 4;

    private static ReadOnlySpan<byte> GzipTime => [0x19, 0x86, 0x02, 0x20];

    /// <summary>The form's one field, before it is percent-encoded.</summary>
    public static string Form(string requestText)
    {
        var gzip = Convert.FromBase64String(StringUtils.CompressString(requestText));
        if (gzip.Length >= GzipTimeOffset + GzipTime.Length)
            GzipTime.CopyTo(gzip.AsSpan(GzipTimeOffset));
        return "requestMsg=" + Convert.ToBase64String(gzip);
    }

    /// <summary>The reply's text; empty when the bytes are something else.</summary>
    public static string Decode(byte[] replyBytes)
    {
        try
        {
            return StringUtils.DecompressString(Encoding.UTF8.GetString(replyBytes));
        }
        catch (Exception failure) when (failure is FormatException or InvalidDataException)
        {
            return "";
        }
    }
}
