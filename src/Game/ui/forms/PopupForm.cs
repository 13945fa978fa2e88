namespace Coilnest.Game;

/// <summary>
/// A form whose panel "Contain" grows in over the backdrop "BgImage", and shrinks away when dismissed.
/// </summary>
public abstract class PopupForm : GuiForm
{
    public const string BackdropName = "BgImage";
    public const string PanelName = "Contain";

    private Tween? _fade;

    /// <summary>Whether the panel is shrinking away; the player's decision is made by then.</summary>
    protected bool IsDismissed { get; private set; }

    protected Node Contain => Node.Find(PanelName);

    /// <summary>
    /// Fades the form out and closes it, then runs the action. Only the first call of an opening counts.
    /// </summary>
    public void Dismiss(Action? afterwards = null)
    {
        if (IsDismissed || !IsOpen)
            return;

        IsDismissed = true;
        int opening = SerialId;
        Fade(isShow: false, () =>
        {
            if (SerialId == opening)
                Close();
            afterwards?.Invoke();
        });
    }

    /// <summary>
    /// Fades the form out and only then closes it, for a form whose own close fades. A second call while the fade runs
    /// changes nothing: the fade closes the form when it ends.
    /// </summary>
    protected void FadeThenClose()
    {
        if (IsDismissed)
            return;

        int opening = SerialId;
        Dismiss(() =>
        {
            if (SerialId == opening && IsOpen)
                base.Close();
        });
    }

    /// <summary>Closes at once when told to skip the fade, and otherwise as <see cref="FadeThenClose()"/>.</summary>
    protected void FadeThenClose(bool ignoreFade)
    {
        if (ignoreFade)
            base.Close();
        else
            FadeThenClose();
    }

    /// <summary>Wraps an answer that may come late, so that it counts only while this opening is undecided.</summary>
    protected Action UnlessDecided(Action action)
    {
        int opening = SerialId;
        return () =>
        {
            if (SerialId == opening && IsOpen && !IsDismissed)
                action();
        };
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        IsDismissed = false;
        Fade(isShow: true, () =>
        {
            if (IsOpen && !IsDismissed && !IsLeave)
                OnShown();
        });
    }

    /// <summary>The panel has come to rest.</summary>
    protected virtual void OnShown()
    {
    }

    /// <summary>A form that closes in the course of its opening leaves no fade behind to lock the buttons.</summary>
    protected override void OnClose(bool isShutdown, object? userData)
    {
        if (!IsDismissed)
            _fade?.Kill(complete: true);
        base.OnClose(isShutdown, userData);
    }

    private void Fade(bool isShow, Action? callback = null)
    {
        // A fade-in that is cut short is finished first, or its end would lift the lock during the fade-out.
        if (!isShow)
            _fade?.Kill(complete: true);
        _fade = AniHandle.CommonFormFade(Contain, Node.Find<Graphic>(BackdropName), isShow, callback);
    }
}
