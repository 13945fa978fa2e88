namespace Coilnest.Game;

/// <summary>An advertisement request as the host reads it. The order of the fields is the order on the wire.</summary>
public sealed class AdParam
{
    public string mCpPlaceId = "";
    public AdsType mType;
    public int mPosX;
    public int mPosY;
    public int mValue;
    public int mHeight;
    public int mWidth;
    public int mGameCount;
    public int mRoundCount;
    public int mStage;

    public static string ToJson(AdParamStruct request) => MapperJsonHelper.ToJson(new AdParam
    {
        mCpPlaceId = request.mCpPlaceId ?? "",
        mType = request.mType,
        mPosX = request.mPosX,
        mPosY = request.mPosY,
        mValue = request.mValue,
        mHeight = request.mHeight,
        mWidth = request.mWidth,
        mGameCount = request.mGameCount,
        mRoundCount = request.mRoundCount,
        mStage = request.mStage,
    });
}
