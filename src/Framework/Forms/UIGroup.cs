namespace Coilnest.Framework;

/// <summary>A stack of forms: the newest lies on top and covers the others.</summary>
public sealed class UIGroup
{
    private readonly List<UIFormLogic> _forms = [];

    internal UIGroup(string name, int depth, Node node)
    {
        Name = name;
        Depth = depth;
        Node = node;
    }

    public string Name { get; }

    public int Depth { get; }

    /// <summary>The parent of the group's forms.</summary>
    public Node Node { get; }

    /// <summary>The open forms, oldest first.</summary>
    public IReadOnlyList<UIFormLogic> Forms => _forms;

    internal void Add(UIFormLogic form) => _forms.Add(form);

    internal void Remove(UIFormLogic form) => _forms.Remove(form);

    /// <summary>Tells every form its depth, and whether it is now covered or revealed.</summary>
    internal void Refresh()
    {
        // A hook may open or close forms, so each form's place is looked up afresh.
        foreach (var form in Enumerable.Reverse(_forms).ToArray())
        {
            if (_forms.IndexOf(form) is var index and >= 0)
                Log.Guard(() => Place(form, index));
        }
    }

    private void Place(UIFormLogic form, int index)
    {
        form.OnDepthChanged(Depth, index + 1);

        var paused = _forms.Skip(index + 1).Any(above => above.PauseCoveredUIForm);
        if (form.IsPaused != paused)
        {
            form.IsPaused = paused;
            form.Node.Active = !paused;
        }

        var covered = index < _forms.Count - 1;
        if (form.IsCovered == covered)
            return;
        form.IsCovered = covered;
        if (covered)
            form.OnCover();
        else
            form.OnReveal();
    }
}
