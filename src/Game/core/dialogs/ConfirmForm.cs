namespace Coilnest.Game;

/// <summary>The start-up dialog with a message and one or two buttons. Its first answer destroys it.</summary>
public sealed class ConfirmForm : Behaviour
{
    private Action<bool>? _onClick;

    public Text MessageText => Node.Find<Text>("Contain/MessageText");

    public Text ConfirmText => ConfirmButton.GetBelow<Text>();

    /// <summary>The label of the cancel button, which lies right above it.</summary>
    public Text CancelText => CancelButton.GetBelow<Text>();

    private Node ConfirmButton => Node.Find("Contain/Buttons/Button_Confirm");

    private Node CancelButton => Node.Find("Contain/Buttons/Button_Cancel");

    public void SetText(string message, string confirm, string cancel)
    {
        MessageText.Value = message;
        ConfirmText.Value = confirm;
        CancelText.Value = cancel;
    }

    /// <summary>A dialog with both buttons.</summary>
    public void InitForm(Action<bool> onClick) => InitForm(isSingle: false, onClick);

    /// <summary>Puts the dialog over the forms and keeps the caller's answer handler.</summary>
    /// <param name="isSingle">Shows only the confirm button.</param>
    public void InitForm(bool isSingle, Action<bool> onClick)
    {
        GameEntryBase.UI.Root.Add(Node.Stretch());
        CancelButton.Active = !isSingle;
        _onClick = onClick;
    }

    /// <summary>What the buttons do: answers once, with true for the confirm button, and goes.</summary>
    public void OnClick(bool isConfirm)
    {
        var answer = _onClick;
        _onClick = null;
        SDKManager.Instance.NoteDestroyed(SDKManager.ConfirmFormNote, Node.Name);
        Node.Destroy();
        answer?.Invoke(isConfirm);
    }

    protected override void OnCreate()
    {
        ConfirmButton.Get<Button>().Clicked += () => OnClick(isConfirm: true);
        CancelButton.Get<Button>().Clicked += () => OnClick(isConfirm: false);
    }
}
