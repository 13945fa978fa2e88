namespace Coilnest.Framework;

/// <summary>A form has opened; queued after its <c>OnOpen</c> has run.</summary>
public sealed class OpenUIFormSuccessEventArgs(UIFormLogic form, object? userData)
    : GameEventArgs<OpenUIFormSuccessEventArgs>
{
    public UIFormLogic UIForm => form;

    public object? UserData => userData;
}
