namespace Coilnest.Playtest;

/// <summary>The forms that belong to no feature.</summary>
public static class CommonScenes
{
    [Scene]
    public static void QuitForm(Driver game) => game.Open(UIFormId.QuitForm);

    [Scene]
    public static void MsgDialogForm(Driver game) =>
        game.Open(UIFormId.MsgDialogForm, MsgDialogData.Create(0, Texts.Get("quit_title")));
}
