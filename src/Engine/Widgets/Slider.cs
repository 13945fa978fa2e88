namespace Coilnest.Engine;

/// <summary>A value in a range, shown by stretching a fill node over that share of its parent's width.</summary>
public sealed class Slider : Behaviour
{
    public Node? FillNode { get; set; }

    public float MaxValue
    {
        get;
        set
        {
            field = value;
            ShowValue();
        }
    } = 1;

    /// <summary>Told the new value whenever it changes.</summary>
    public event Action<float>? ValueChanged;

    public float Value
    {
        get;
        set
        {
            bool changed = field != value;
            field = value;
            ShowValue();
            if (changed)
                ValueChanged?.Invoke(value);
        }
    }

    /// <summary>The value as a share of the range, from 0 to 1.</summary>
    public float Share => Value > 0 && MaxValue > 0 ? MathF.Min(Value / MaxValue, 1) : 0;

    protected override void OnEnable() => ShowValue();

    private void ShowValue()
    {
        FillNode?.AnchorMax = new(Share, 1);
        FillNode?.Active = Share > 0;
    }
}
