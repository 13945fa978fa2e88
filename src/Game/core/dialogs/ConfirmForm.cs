namespace Coilnest.Game;

/// <summary>The start-up dialog with a message and one or two buttons. Its first answer destroys it.</summary>
public sealed class ConfirmForm : Behaviour
{
    private Action<bool>? _onClick;

    private Node ConfirmButton => Node.Find("Contain/Buttons/Button_Confirm");

    private Node CancelButton => Node.Find("Contain/Buttons/Button_Cancel");

    public void SetText(string message, string confirm, string cancel)
    {
        Node.Find<Text>("Contain/MessageText").Value = message;
        ConfirmButton.GetBelow<Text>().Value = confirm;
        CancelButton.GetBelow<Text>().Value = cancel;
    }

    public void InitForm(bool isSingle, Action<bool> onClick)
    {
        CancelButton.Active = !isSingle;
        _onClick = onClick;
    }

    protected override void OnCreate()
    {
        ConfirmButton.Get<Button>().Clicked += () => OnClick(isConfirm: true);
        CancelButton.Get<Button>().Clicked += () => OnClick(isConfirm: false);
    }

    private void OnClick(bool isConfirm)
    {
        var answer = _onClick;
        _onClick = null;
        SDKManager.Instance.NoteDestroyed(SDKManager.ConfirmFormNote, Node.Name);
        Node.Destroy();
        answer?.Invoke(isConfirm);
    }
}
