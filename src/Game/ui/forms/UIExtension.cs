namespace Coilnest.Game;

/// <summary>Opens, closes and finds forms by their ids.</summary>
public static class UIExtension
{
    // Asked for every frame by some, so the paths are built once.
    private static readonly Scoped<Dictionary<UIFormId, string>> Assets = new(() => []);

    extension(UIComponent ui)
    {
        /// <summary>Whether the single pop-up slot of the group "Third" is taken.</summary>
        public bool IsShowForm => ui.GetUIGroup(UIGroups.Third)?.Forms.Count > 0;

        /// <summary>
        /// Opens the form before returning, and gives its serial id. Null when it was refused: it is open already and
        /// allows no second instance, or it needs the pop-up slot and that is taken.
        /// </summary>
        public int? OpenUIForm(UIFormId formId, object? userData = null)
        {
            if (Tables.Row<ZKUIFormInfo>((int)formId) is not { } row || AssetOf(formId) is not { } asset)
            {
                ZKDebug.LogWarning($"Can not load UI form '{(int)formId}' from data table.");
                return null;
            }
            if (row.UIGroupName == UIGroups.Third && ui.IsShowForm)
                return null;
            if (!row.AllowMultiInstance && ui.HasUIForm(formId))
                return null;
            return ui.OpenUIForm(asset, row.UIGroupName, row.PauseCoveredUIForm, userData);
        }

        /// <summary>Closes the open form of that id; warns when there is none.</summary>
        public void CloseUIForm(UIFormId formId)
        {
            if (Find(ui, formId) is { } form)
                ui.CloseUIForm(form);
            else
                Log.Warning($"Can not close UI form '{formId}'");
        }

        /// <param name="groupName">When given, only that group is searched.</param>
        public bool HasUIForm(UIFormId formId, string? groupName = null) => Find(ui, formId, groupName) != null;

        /// <inheritdoc cref="HasUIForm"/>
        public GuiForm? GetUIForm(UIFormId formId, string? groupName = null) => Find(ui, formId, groupName) as GuiForm;
    }

    private static UIFormLogic? Find(UIComponent ui, UIFormId formId, string? groupName = null) =>
        ui.OpenForms.Count > 0 && AssetOf(formId) is { } asset && ui.GetUIForm(asset) is { } form
            && (string.IsNullOrEmpty(groupName) || form.UIGroup?.Name == groupName)
            ? form
            : null;

    private static string? AssetOf(UIFormId formId)
    {
        if (!Assets.Value.TryGetValue(formId, out var asset) && Tables.Row<ZKUIFormInfo>((int)formId) is { } row)
            Assets.Value[formId] = asset = AssetUtility.GetUIFormAsset(row.AssetName, row.ModuleName);
        return asset;
    }
}
