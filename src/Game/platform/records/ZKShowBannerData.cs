namespace Coilnest.Game;

/// <summary>One form's wish for the bottom of the screen: a banner of some type, or none. Pooled, never sent.</summary>
public sealed class ZKShowBannerData : IReference
{
    public int UIFormId { get; set; }

    /// <summary>The type that the form asked for.</summary>
    public AdsType TargetAdsType { get; set; }

    /// <summary>The type that is shown while the form is on top.</summary>
    public AdsType ShowAdsType { get; set; }

    public string SceneId { get; set; } = "";

    public int GameCount { get; set; }

    public int RoundCount { get; set; }

    public int Stage { get; set; }

    public bool NotShowBanner { get; set; }

    public static ZKShowBannerData CreateParam()
    {
        var entry = ReferencePool.Acquire<ZKShowBannerData>();
        entry.Clear();
        return entry;
    }

    public void Clear()
    {
        (UIFormId, TargetAdsType, ShowAdsType, SceneId) = (0, AdsType.None, AdsType.None, "");
        (GameCount, RoundCount, Stage, NotShowBanner) = (0, 0, 0, false);
    }

    public void Release() => ReferencePool.Release(this);
}
