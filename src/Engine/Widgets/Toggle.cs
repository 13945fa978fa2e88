namespace Coilnest.Engine;

/// <summary>A button that is on or off. Below a <see cref="ToggleGroup"/>, turning one on turns the others off.</summary>
public class Toggle : Button
{
    private bool _isOn;

    public event Action<bool>? Changed;

    /// <summary>Shown only while on.</summary>
    public Node? OnMark { get; set; }

    /// <summary>Shown only while off.</summary>
    public Node? OffMark { get; set; }

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    private Node? Group => IsAttached ? Node.TryGetAbove<ToggleGroup>()?.Node : null;

    /// <summary>Shows a state without telling the listeners.</summary>
    public void SetSilently(bool isOn) => Set(isOn, notify: false);

    public override void OnClick(PointerEvent pointer)
    {
        if (Interactable)
            IsOn = !IsOn || Group != null;
        base.OnClick(pointer);
    }

    protected override void OnEnable() => ShowState();

    protected virtual void ShowState()
    {
        OnMark?.Active = IsOn;
        OffMark?.Active = !IsOn;
    }

    private void Set(bool isOn, bool notify)
    {
        if (isOn == _isOn)
            return;

        _isOn = isOn;
        if (isOn && Group is { } group)
        {
            foreach (var other in group.AllBelow<Toggle>().Where(other => other != this && other.Group == group).ToList())
                other.Set(false, notify);
        }

        ShowState();
        if (notify)
            Changed?.Invoke(isOn);
    }
}
