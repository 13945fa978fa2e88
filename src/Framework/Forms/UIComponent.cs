namespace Coilnest.Framework;

/// <summary>The form manager: builds forms, stacks them in groups and keeps closed ones for reuse.</summary>
public sealed class UIComponent(LayoutCatalog layouts, EventComponent events, Node root) : FrameworkComponent
{
    private readonly Dictionary<string, UIGroup> _groups = [];
    private readonly List<UIFormLogic> _open = [];
    private readonly List<UIFormLogic> _updating = [];
    private readonly List<UIFormLogic> _idle = [];

    // Code that closes a form goes on using it, so it is not handed out again before the next frame.
    private readonly List<UIFormLogic> _justClosed = [];
    private int _lastSerialId;

    /// <summary>The node under which all groups lie.</summary>
    public Node Root => root;

    /// <summary>The open forms, oldest first.</summary>
    public IReadOnlyList<UIFormLogic> OpenForms => _open;

    public UIGroup AddUIGroup(string name, int depth) =>
        _groups[name] = new UIGroup(name, depth, root.Add(new Node(name).Stretch()));

    public UIGroup? GetUIGroup(string name) => _groups.GetValueOrDefault(name);

    /// <summary>The newest open form of that layout.</summary>
    public UIFormLogic? GetUIForm(string assetName)
    {
        for (var i = _open.Count - 1; i >= 0; i--)
        {
            if (_open[i].UIFormAssetName == assetName)
                return _open[i];
        }
        return null;
    }

    public UIFormLogic? GetUIForm(int serialId) => _open.Find(form => form.SerialId == serialId);

    /// <summary>Opens a form before returning. Gives its serial id, or null when it cannot be built.</summary>
    public int? OpenUIForm(string assetName, string groupName, bool pauseCoveredUIForm, object? userData)
    {
        if (!layouts.Has(assetName) || !_groups.TryGetValue(groupName, out var group))
        {
            Log.Warning($"Can not open UI form '{assetName}' in group '{groupName}'.");
            return null;
        }
        if ((TakeIdle(assetName) ?? Create(assetName, group, userData)) is not { } form)
            return null;

        var serialId = form.SerialId = ++_lastSerialId;
        form.UIGroup = group;
        form.PauseCoveredUIForm = pauseCoveredUIForm;
        form.IsCovered = form.IsPaused = false;
        form.IsOpen = true;
        _open.Add(form);
        group.Add(form);

        form.Node.SetParent(group.Node);
        form.Node.Active = true;
        Log.Guard(() => form.OnOpen(userData));
        group.Refresh();
        events.Fire(this, new OpenUIFormSuccessEventArgs(form, userData));
        return serialId;
    }

    /// <summary>Closes the form at once; nothing happens when it is not open.</summary>
    public void CloseUIForm(UIFormLogic form, object? userData = null)
    {
        if (form is not { IsOpen: true, UIGroup: { } group })
            return;
        Close(form, isShutdown: false, userData);
        group.Refresh();
    }

    public void CloseUIForm(int serialId)
    {
        if (GetUIForm(serialId) is { } form)
            CloseUIForm(form);
    }

    public override void Update(float elapseSeconds, float realElapseSeconds)
    {
        _idle.AddRange(_justClosed);
        _justClosed.Clear();

        _updating.Clear();
        _updating.AddRange(_open);
        foreach (var form in _updating)
        {
            if (form is { IsOpen: true, IsPaused: false })
                Log.Guard(form, static open => open.OnUpdate(Time.Delta, Time.Step));
        }
    }

    public override void Shutdown()
    {
        foreach (var form in Enumerable.Reverse(_open).ToArray().Where(form => form.IsOpen))
            Close(form, isShutdown: true, null);
    }

    private void Close(UIFormLogic form, bool isShutdown, object? userData)
    {
        form.IsOpen = false;
        _open.Remove(form);
        form.UIGroup?.Remove(form);
        Log.Guard(() => form.OnClose(isShutdown, userData));
        form.Node.Active = false;

        // A form that hung itself under another one must not be destroyed or cloned with it.
        form.Node.SetParent(form.UIGroup?.Node);
        _justClosed.Add(form);
    }

    private UIFormLogic? TakeIdle(string assetName)
    {
        var form = _idle.FindLast(idle => idle.UIFormAssetName == assetName);
        if (form != null)
            _idle.Remove(form);
        return form;
    }

    private UIFormLogic? Create(string assetName, UIGroup group, object? userData)
    {
        Node? node = null;
        try
        {
            node = layouts.Instantiate(assetName);
            var form = node.Get<UIFormLogic>();
            form.UIFormAssetName = assetName;
            form.UIGroup = group;
            node.SetParent(group.Node);
            form.OnInit(userData);
            return form;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            node?.Destroy();
            return null;
        }
    }
}
