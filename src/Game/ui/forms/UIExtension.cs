namespace Coilnest.Game;

/// <summary>Opens, closes and finds forms by their ids.</summary>
public static class UIExtension
{
    // Asked for every frame by some, so the paths are built once.
    private static readonly Scoped<Dictionary<int, string>> Assets = new(() => []);

    // The awaited openings by form manager and serial id; each is answered when the bus tells of its form.
    private static readonly Scoped<Dictionary<(UIComponent, int), TaskCompletionSource<GuiForm?>>> Awaited =
        new(() => []);

    /// <summary>Hears the form manager tell that a form has opened, to answer <see cref="AwaitOpenUIForm"/>.</summary>
    public static void InitEvent() =>
        ZKNotification.AddNotification(OpenUIFormSuccessEventArgs.EventId, OnOpenUIFormSuccess);

    extension(UIComponent ui)
    {
        /// <summary>Whether the single pop-up slot of the group "Third" is taken.</summary>
        public bool IsShowForm => ui.GetUIGroup(UIGroups.Third)?.Forms.Count > 0;

        /// <inheritdoc cref="OpenUIForm(UIComponent, int, object?)"/>
        public int? OpenUIForm(UIFormId formId, object? userData = null) => ui.OpenUIForm((int)formId, userData);

        /// <summary>
        /// Opens the form before returning, and gives its serial id. Null when it was refused: it is open already and
        /// allows no second instance, or it needs the pop-up slot and that is taken.
        /// </summary>
        public int? OpenUIForm(int formId, object? userData = null)
        {
            if (Tables.Row<ZKUIFormInfo>(formId) is not { } row || AssetOf(formId) is not { } asset)
            {
                ZKDebug.LogWarning($"Can not load UI form '{formId}' from data table.");
                return null;
            }
            if (row.UIGroupName == UIGroups.Third && ui.IsShowForm)
                return null;
            if (!row.AllowMultiInstance && ui.HasUIForm(formId))
                return null;
            return ui.OpenUIForm(asset, row.UIGroupName, row.PauseCoveredUIForm, userData);
        }

        /// <summary>
        /// Opens the form as <see cref="OpenUIForm"/> does, and gives it once the bus has told of its opening, after its
        /// first frame. A refused form gives null at once.
        /// </summary>
        public Task<GuiForm?> AwaitOpenUIForm(UIFormId formId, object? userData = null)
        {
            InitEvent();
            if (ui.OpenUIForm(formId, userData) is not { } serialId)
                return Task.FromResult<GuiForm?>(null);

            var opening = new TaskCompletionSource<GuiForm?>();
            Awaited.Value[(ui, serialId)] = opening;
            return opening.Task;
        }

        /// <summary>Forms are built before <see cref="OpenUIForm"/> returns, so none is ever half loaded.</summary>
        public bool IsLoadingUIForm(UIFormId formId) => false;

        /// <summary>Every open instance of the id's form, oldest first.</summary>
        public IReadOnlyList<GuiForm> GetUIForms(UIFormId formId) => AssetOf((int)formId) is { } asset
            ? [.. ui.OpenForms.Where(form => form.UIFormAssetName == asset).OfType<GuiForm>()]
            : [];

        public UIGroup? GetIUIGroup(string groupName) => ui.GetUIGroup(groupName);

        /// <summary>The group that the id's form opens in.</summary>
        public UIGroup? GetIUIGroup(UIFormId formId) =>
            Tables.Row<ZKUIFormInfo>((int)formId) is { } row ? ui.GetUIGroup(row.UIGroupName) : null;

        /// <summary>How many forms are open in the group; 0 when there is no such group.</summary>
        public int GetIUICount(string groupName) => ui.GetUIGroup(groupName)?.Forms.Count ?? 0;

        /// <summary>Closes the open form of that id; warns when there is none.</summary>
        public void CloseUIForm(UIFormId formId)
        {
            if (Find(ui, (int)formId) is { } form)
                ui.CloseUIForm(form);
            else
                Log.Warning($"Can not close UI form '{formId}'");
        }

        /// <inheritdoc cref="HasUIForm(UIComponent, int, string?)"/>
        public bool HasUIForm(UIFormId formId, string? uiGroupName = null) => ui.HasUIForm((int)formId, uiGroupName);

        /// <param name="uiGroupName">When given, only that group is searched.</param>
        public bool HasUIForm(int formId, string? uiGroupName = null) => Find(ui, formId, uiGroupName) != null;

        /// <inheritdoc cref="GetUIForm(UIComponent, int, string?)"/>
        public GuiForm? GetUIForm(UIFormId formId, string? uiGroupName = null) =>
            UIExtension.GetUIForm(ui, (int)formId, uiGroupName);

        /// <summary>
        /// The open form of that id, searched in the named group when one is given. Call it by a plain number through
        /// the class: the form manager's own look-up by a number takes a serial id.
        /// </summary>
        public GuiForm? GetUIForm(int formId, string? uiGroupName = null) => Find(ui, formId, uiGroupName) as GuiForm;
    }

    private static void OnOpenUIFormSuccess(object? sender, GameEventArgs e)
    {
        if (sender is UIComponent ui && e is OpenUIFormSuccessEventArgs { UIForm: var form }
            && Awaited.Value.Remove((ui, form.SerialId), out var opening))
            opening.SetResult(form as GuiForm);
    }

    private static UIFormLogic? Find(UIComponent ui, int formId, string? groupName = null) =>
        ui.OpenForms.Count > 0 && AssetOf(formId) is { } asset && ui.GetUIForm(asset) is { } form
            && (string.IsNullOrEmpty(groupName) || form.UIGroup?.Name == groupName)
            ? form
            : null;

    private static string? AssetOf(int formId)
    {
        if (!Assets.Value.TryGetValue(formId, out var asset) && Tables.Row<ZKUIFormInfo>(formId) is { } row)
            Assets.Value[formId] = asset = AssetUtility.GetUIFormAsset(row.AssetName, row.ModuleName);
        return asset;
    }
}
