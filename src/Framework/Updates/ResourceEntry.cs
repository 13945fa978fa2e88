using System.Text.Json.Serialization;

namespace Coilnest.Framework;

/// <summary>One file of a <see cref="VersionList"/>.</summary>
/// <param name="Name">Its path in the asset tree, with "/" between folders.</param>
/// <param name="Group">One of <see cref="VersionList.Groups"/>.</param>
/// <param name="Length">Its size in bytes.</param>
/// <param name="Hash">See <see cref="Framework.Checksum"/>.</param>
/// <param name="ZipLength">The size of its download in bytes.</param>
public sealed record ResourceEntry(string Name, string Group, int Length, int Hash, int ZipLength)
{
    [JsonIgnore]
    public Checksum Checksum => new(Length, Hash);

    /// <summary>Whether the entry makes sense, and its name stays inside any folder it is put under.</summary>
    [JsonIgnore]
    public bool IsSound => Length >= 0 && ZipLength >= 0 && VersionList.Groups.Contains(Group)
        && Name != null && Name.Split('/').All(IsPlainName);

    // Some systems drop trailing dots and blanks, which would turn ".. " into "..".
    private static bool IsPlainName(string part) =>
        part is [.., not ('.' or ' ')] && !part.Any(c => c is '\\' or ':' || char.IsControl(c));
}
