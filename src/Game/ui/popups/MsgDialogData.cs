namespace Coilnest.Game;

/// <summary>A toast's message: a pooled record, which the toast releases once it has read it.</summary>
public sealed class MsgDialogData : IReference
{
    public const float UsualSeconds = 2;

    /// <summary>A numeric text key, or 0 for none.</summary>
    public int mLanguagId { get; private set; }

    /// <summary>The whole message, or what is inserted into the text of the key.</summary>
    public string mContent { get; private set; } = "";

    /// <summary>Seconds on the screen; with 0 it stays until it is closed.</summary>
    public float mTime { get; private set; }

    public static MsgDialogData Create(int id, string con = "", float time = UsualSeconds)
    {
        var data = ReferencePool.Acquire<MsgDialogData>();
        (data.mLanguagId, data.mContent, data.mTime) = (id, con, time);
        return data;
    }

    public void Release() => ReferencePool.Release(this);

    public void Clear() => (mLanguagId, mContent, mTime) = (0, "", 0);
}
