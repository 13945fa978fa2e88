using System.Buffers.Binary;
using System.IO.Compression;
using System.Security.Cryptography;

namespace Coilnest.Framework;

/// <summary>A file's length, and the first four bytes of its SHA-256 as a big-endian number.</summary>
public readonly record struct Checksum(int Length, int Hash)
{
    public static Checksum Of(ReadOnlySpan<byte> bytes) =>
        new(bytes.Length, BinaryPrimitives.ReadInt32BigEndian(SHA256.HashData(bytes)));

    public bool MatchesFile(string path)
    {
        try
        {
            return new FileInfo(path) is { Exists: true } file && file.Length == Length
                && Of(File.ReadAllBytes(path)) == this;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Unpacks a download, but no further than one byte past the expected length.</summary>
    /// <exception cref="InvalidDataException">It is not gzip, or not the file with this checksum.</exception>
    public byte[] Unzip(byte[] zipped)
    {
        using var gzip = new GZipStream(new MemoryStream(zipped), CompressionMode.Decompress);
        using var bytes = new MemoryStream();
        var buffer = new byte[16 * 1024];
        for (int count; bytes.Length <= Length && (count = gzip.Read(buffer)) > 0;)
            bytes.Write(buffer, 0, count);
        var result = bytes.ToArray();
        return Of(result) == this ? result : throw new InvalidDataException("The file's length or hash is wrong.");
    }
}
