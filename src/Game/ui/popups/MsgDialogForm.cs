/*
 * Opening copies the text and the time out of the pooled message and then releases it, so nothing
 * here refers to it afterwards; OnUpdate counts the time down and closes the form.
 */
namespace Coilnest.Game;

/// <summary>The toast: a short message that goes away by itself.</summary>
public sealed class MsgDialogForm : GuiForm
{
    private float mTime;

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        if (userData is not MsgDialogData message || message is { mLanguagId: <= 0, mContent: "" })
        {
            (userData as MsgDialogData)?.Release();
            Close();
            return;
        }

        Node.Find<LanguageChange>("BgImage/MessageTxt").InsertLanguage(message.mLanguagId, message.mContent);
        mTime = message.mTime;
        message.Release();
        Node.Find("BgImage").Scaled(0.7f).Faded(0).Animate().InRealTime()
            .ScaleTo(1, 0.2f, Ease.OutBack).FadeTo(1, 0.12f);
    }

    /// <summary>A toast closed by other code leaves no time behind.</summary>
    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        mTime = 0;
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        // A time of 0 fails the first test and is never counted down, so that toast stays; 2
        // shrinks by elapseSeconds at each update until it reaches 0 or less.
        if (mTime > 0 && (mTime -= elapseSeconds) <= 0)
            Close();
    }
}
