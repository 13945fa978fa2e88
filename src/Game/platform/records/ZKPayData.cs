using System.Text.Json.Serialization;

namespace Coilnest.Game;

/// <summary>The host's answer to a purchase, or one product of its price list.</summary>
public sealed class ZKPayData : ZKModelBase
{
    /// <summary>The id of the shop row.</summary>
    public int mPayId;
    public ZKPayType mPayType;
    public ZKPayType mType;
    public CallBackStatus mStatus;
    public string? mProductId;

    /// <summary>The price as the player reads it.</summary>
    public string? mPrice;
    public long mPurchaseTime;
    public long mPriceAmountMicros;
    public string? mPriceCurrencyCode;

    /// <summary>Whether the goods were paid for.</summary>
    [JsonIgnore]
    public bool Succeeded => mStatus == CallBackStatus.CALL_SUCCESS;
}
