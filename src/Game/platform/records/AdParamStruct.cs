namespace Coilnest.Game;

/// <summary>A caller's request for a configured advertisement. The numbers are for the host's rules.</summary>
public readonly record struct AdParamStruct(
    string mCpPlaceId,
    AdsType mType,
    int mPosX = 0,
    int mPosY = 0,
    int mValue = 0,
    int mGameCount = 0,
    int mRoundCount = 0,
    int mStage = 0,
    int mHeight = 0,
    int mWidth = 0);
