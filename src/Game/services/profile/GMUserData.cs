using System.Text.Json.Serialization;

namespace Coilnest.Game;

/// <summary>The player's stored profile. Times are epoch milliseconds, durations seconds.</summary>
public sealed class GMUserData
{
    /// <summary>Empty until the player chooses a name.</summary>
    [JsonPropertyName("mName")]
    public string NickName { get; set; } = "";

    /// <summary>The portrait as it is stored; read <see cref="IconUrl"/>.</summary>
    [JsonPropertyName("mIconUrl")]
    public string StoredIconUrl { get; set; } = "";

    /// <summary>The data version with which the record was last opened.</summary>
    [JsonPropertyName("versionCode")]
    public int VersionCode { get; set; }

    /// <summary>The first match's tutorial is finished.</summary>
    [JsonPropertyName("isNoviceGuide")]
    public bool IsNoviceGuide { get; set; }

    /// <summary>The rating prompt is done with.</summary>
    [JsonPropertyName("mGradeFinish")]
    public bool GradeFinish { get; set; }

    [JsonPropertyName("mHaveGotFirstWeekPack")]
    public bool HaveGotFirstWeekPack { get; set; }

    /// <summary>How often the rating prompt has been shown.</summary>
    [JsonPropertyName("mGradeShowTime")]
    public int GradeShowTime { get; set; }

    /// <summary>When the daily gift was last taken.</summary>
    [JsonPropertyName("mGetFreeGift")]
    public long GetFreeGift { get; set; }

    [JsonPropertyName("mLuckWheelNextFreeTime")]
    public long LuckWheelNextFreeTime { get; set; }

    [JsonPropertyName("mLuckWheelNextAdTime")]
    public long LuckWheelNextAdTime { get; set; }

    /// <summary>When the shop's free gems return.</summary>
    [JsonPropertyName("mDiamondFreeTime")]
    public long DiamondFreeTime { get; set; }

    [JsonPropertyName("mPlayerLevel")]
    public int PlayerLevel { get; set; }

    /// <summary>All experience ever earned.</summary>
    [JsonPropertyName("mExp")]
    public int Exp { get; set; }

    [JsonPropertyName("mSignInTime")]
    public long SignInTime { get; set; }

    [JsonPropertyName("mFoodType")]
    public int FoodType { get; set; }

    [JsonPropertyName("mMapID")]
    public int MapID { get; set; }

    [JsonPropertyName("mBestSurvivalTime")]
    public double BestSurvivalTime { get; set; }

    [JsonPropertyName("mTotalPlayTime")]
    public double TotalPlayTime { get; set; }

    /// <summary>The mode of the last match; 0 before the first.</summary>
    [JsonPropertyName("lastGameMode")]
    public int LastGameMode { get; set; }

    /// <summary>The application's version code at the first start.</summary>
    [JsonPropertyName("mCode")]
    public int Code { get; set; }

    /// <summary>The keys of the level pass's level rewards that have been claimed.</summary>
    [JsonPropertyName("mReceivedLevelReward")]
    public List<int> ReceivedLevelReward { get; set; } = [];

    [JsonPropertyName("mReceivedMergeReward")]
    public List<int> ReceivedMergeReward { get; set; } = [];

    /// <summary>The portrait's picture. Until one is chosen, it is taken from the skin record.</summary>
    public string IconUrl
    {
        get
        {
            if (StoredIconUrl.Length == 0)
                StoredIconUrl = Tables.Row<ZKPortraitInfo>(SkinService.Instance.SnakeSkinData.mIconId)?.Icon ?? "";
            return StoredIconUrl;
        }
        set => StoredIconUrl = value;
    }
}
