namespace Coilnest.Game;

/// <summary>A toast's message.</summary>
/// <param name="mLanguagId">A numeric text key, or 0 for none.</param>
/// <param name="mContent">The whole message, or what is inserted into the text of the key.</param>
/// <param name="mTime">Seconds on the screen; with 0 it stays until it is closed.</param>
public sealed record MsgDialogData(int mLanguagId, string mContent, float mTime)
{
    public const float UsualSeconds = 2;

    public static MsgDialogData Create(int id, string con = "", float time = UsualSeconds) => new(id, con, time);
}
