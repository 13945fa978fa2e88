namespace Coilnest.Game;

/// <summary>One form's wish for the bottom of the screen: a banner of some type, or none.</summary>
public sealed class ZKShowBannerData
{
    public int UIFormId { get; init; }

    /// <summary>The type that the form asked for.</summary>
    public AdsType TargetAdsType { get; init; }

    /// <summary>The type that is shown while the form is on top.</summary>
    public AdsType ShowAdsType { get; set; }

    public string SceneId { get; init; } = "";

    public int GameCount { get; init; }

    public int RoundCount { get; init; }

    public int Stage { get; init; }

    public bool NotShowBanner { get; init; }
}
