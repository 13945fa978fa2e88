using System.Text.Json.Serialization;

namespace Coilnest.Game;

/// <summary>Where a build finds its updates: built into the game, and sent afresh by the server.</summary>
public sealed class BuildInfo
{
    public string? mGameVersion { get; init; }

    [JsonPropertyName("mInternalGameVersion")]
    public int InternalGameVersion { get; init; }

    public string? mNewVersion { get; init; }

    public string? mResourceVersionName { get; init; }

    [JsonPropertyName("mCheckVersionUrl")]
    public string? CheckVersionUrl { get; init; }

    [JsonPropertyName("mCheckVersionIosUrl")]
    public string? CheckVersionIosUrl { get; init; }

    [JsonPropertyName("mCheckVersionAndroidUrl")]
    public string? CheckVersionAndroidUrl { get; init; }

    [JsonPropertyName("mStandaloneAppUrl")]
    public string? StandaloneAppUrl { get; init; }

    [JsonPropertyName("mIosAppUrl")]
    public string? IosAppUrl { get; init; }

    /// <summary>1 when the update is compulsory.</summary>
    [JsonPropertyName("mStronger")]
    public int Stronger { get; init; }

    /// <summary>1 while the build is under store review.</summary>
    [JsonPropertyName("mShenhe")]
    public int Shenhe { get; init; }

    [JsonPropertyName("mAndroidAppUrl")]
    public string? AndroidAppUrl { get; init; }

    /// <summary>Marks the end of the record; it means nothing.</summary>
    public string? mEND_OF_JSON { get; init; }
}
