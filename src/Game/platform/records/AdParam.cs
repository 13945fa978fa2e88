using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Coilnest.Game;

/// <summary>
/// An advertisement request as the host reads it, taken from the reference pool for the time it takes to write it.
/// The order of the fields is the order on the wire.
/// </summary>
public sealed class AdParam : ZKModelBase, IReference
{
    private static readonly JsonSerializerOptions Relaxed =
        new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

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

    public static AdParam CreateParam()
    {
        var param = ReferencePool.Acquire<AdParam>();
        param.Clear();
        return param;
    }

    /// <summary>Writes a request for the host, copying by name: the two records order their fields apart.</summary>
    /// <param name="withView">False leaves the position and the size of the view at 0.</param>
    public static string Write(AdParamStruct request, bool withView = true)
    {
        var param = CreateParam();
        (param.mCpPlaceId, param.mType, param.mValue) = (request.mCpPlaceId ?? "", request.mType, request.mValue);
        (param.mGameCount, param.mRoundCount, param.mStage) = (request.mGameCount, request.mRoundCount, request.mStage);
        if (withView)
        {
            (param.mPosX, param.mPosY) = (request.mPosX, request.mPosY);
            (param.mHeight, param.mWidth) = (request.mHeight, request.mWidth);
        }
        var json = param.ToJson();
        param.Release();
        return json;
    }

    public void Clear()
    {
        mCpPlaceId = "";
        mType = AdsType.None;
        (mPosX, mPosY, mValue, mHeight, mWidth) = (0, 0, 0, 0, 0);
        (mGameCount, mRoundCount, mStage) = (0, 0, 0);
    }

    public void Release() => ReferencePool.Release(this);

    /// <summary>Exactly the ten fields: the host knows nothing of the id and the error code of a record.</summary>
    public string ToJson()
    {
        var json = JsonNode.Parse(MapperJsonHelper.ToJson(this))!.AsObject();
        json.Remove(nameof(Id));
        json.Remove(nameof(ErrorCode));
        return json.ToJsonString(Relaxed);
    }
}
