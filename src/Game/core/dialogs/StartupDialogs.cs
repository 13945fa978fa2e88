namespace Coilnest.Game;

/// <summary>
/// Shows the two dialogs of start-up. They are no forms: they appear before the form table and the texts are loaded,
/// so their callers hand them plain texts.
/// </summary>
public static class StartupDialogs
{
    /// <summary>The sort order of the boot layer, which lies over every form.</summary>
    public const int BootLayerOrder = 32500;

    private const int ProgressOrder = BootLayerOrder + 100;
    private const int ConfirmOrder = BootLayerOrder + 200;

    /// <summary>Asks a question. The answer, true for the confirm button, is given once.</summary>
    /// <param name="isSingle">Shows only the confirm button.</param>
    public static ConfirmForm Confirm(
        string message, string confirm, string cancel, bool isSingle, Action<bool> onClick)
    {
        var dialog = GameEntry.BuiltinDataGame.ConfirmFormTemplate();
        dialog.SortOrder = ConfirmOrder;
        var form = dialog.Get<ConfirmForm>();
        form.SetText(message, confirm, cancel);
        form.InitForm(isSingle, onClick);
        return form;
    }

    /// <summary>Shows the download's progress, until the caller destroys its node.</summary>
    public static UpdateResourceForm Progress()
    {
        var dialog = GameEntry.BuiltinDataGame.UpdateResourceFormTemplate();
        dialog.SortOrder = ProgressOrder;
        return GameEntryBase.UI.Root.Add(dialog.Stretch()).Get<UpdateResourceForm>();
    }
}
