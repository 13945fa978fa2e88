using System.Text.Json.Serialization;

namespace Coilnest.Game;

/// <summary>What became of an advertisement: the host's report, or a refusal made by the game itself.</summary>
public sealed class ZKAdData : ZKModelBase
{
    public AdsType mType;
    public CallBackStatus mStatus;
    public string adUnitId = "";
    public string adSourceName = "";
    public string adSourceId = "";
    public string ecpm = "";
    public string mPlaceId = "";
    public string mErrorCode = "";
    public string mErrorMessage = "";

    /// <summary>Whether the reward was earned.</summary>
    [JsonIgnore]
    public bool Succeeded => mStatus == CallBackStatus.CALL_SUCCESS;

    /// <summary>Whether this is only news of an advertisement that is still on screen.</summary>
    [JsonIgnore]
    public bool IsStillRunning => mStatus is CallBackStatus.CALL_AD_SHOW or CallBackStatus.CALL_AD_CLICK;

    public static ZKAdData Of(AdsType type, string placeId, CallBackStatus status) =>
        new() { mType = type, mPlaceId = placeId, mStatus = status };

    public static ZKAdData Refusal(AdsType type, string placeId) => Of(type, placeId, CallBackStatus.CALL_FALIED);
}
