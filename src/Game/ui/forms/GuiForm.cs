namespace Coilnest.Game;

/// <summary>The base of the game's forms: it sorts itself within its group, and can close itself.</summary>
public abstract class GuiForm : GuiFormBase
{
    /// <summary>In seconds: how long a form that is not told to skip its fade stays before it closes.</summary>
    private const float FadeCloseSeconds = 1;

    /// <summary>Closes the form at once; harmless when it is closed already.</summary>
    public virtual void Close()
    {
        IsLeave = true;
        StopRoutines();
        GameEntryBase.UI.CloseUIForm(this);
    }

    /// <summary>Closes the form at once, or a second later to leave room for a fade of its own.</summary>
    public virtual void Close(bool ignoreFade)
    {
        if (ignoreFade)
        {
            Close();
            return;
        }

        IsLeave = true;
        WaitClose(FadeCloseSeconds);
    }

    /// <summary>Runs the action after some game time, unless the form stops its routines first.</summary>
    public void OpenWait(float waitTime, Action? action = null) => StartRoutine(RunAfter(waitTime, action));

    /// <summary>Closes the form after some game time, running the action first.</summary>
    public void WaitClose(float waitTime, Action? action = null)
    {
        StopRoutines();
        if (waitTime <= 0)
            GameEntryBase.UI.CloseUIForm(this);
        else
            StartRoutine(CloseWait(waitTime, action));
    }

    protected override void OnDepthChanged(int uiGroupDepth, int depthInUIGroup) =>
        Node.SortOrder = OriginalDepth + uiGroupDepth * UIGroups.DepthFactor + depthInUIGroup * DepthFactor;

    private IEnumerable<Wait> CloseWait(float waitTime, Action? action) => RunAfter(waitTime, () =>
    {
        action?.Invoke();
        GameEntryBase.UI.CloseUIForm(this);
    });

    private static IEnumerable<Wait> RunAfter(float waitTime, Action? action)
    {
        yield return Wait.Seconds(waitTime);
        action?.Invoke();
    }
}
