namespace Coilnest.Engine;

/// <summary>Mouse and keys. The host reports them at any time; the game hears of them at the start of a step.</summary>
public sealed class Input
{
    private readonly Queue<Action> _reported = new();
    private readonly HashSet<Key> _down = [];
    private readonly HashSet<Key> _pressed = [];
    private readonly PointerRouter _pointer;

    internal Input(Node ui, Camera camera) => _pointer = new(ui, camera);

    /// <summary>In every step, once the input is up to date and before anything has moved.</summary>
    public event Action? Dispatched;

    /// <summary>In screen pixels from the bottom left.</summary>
    public Vector2 PointerPosition => _pointer.Position;

    public bool IsPointerDown => _pointer.IsDown;

    /// <summary>Whether the pointer went down just before this step, on whatever it was.</summary>
    public bool WasPointerPressed { get; private set; }

    /// <summary>The field that takes the keys and what is typed.</summary>
    public TextField? Focus { get; internal set; }

    /// <summary>While set, key presses are dropped: something modal lies over the game.</summary>
    public bool IgnoresKeys { get; set; }

    public bool IsDown(Key key) => _down.Contains(key);

    public bool IsAnyKeyDown => _down.Count > 0;

    /// <summary>Whether the key went down just before this step.</summary>
    public bool WasPressed(Key key) => _pressed.Contains(key);

    /// <summary>The node that a click at this screen position would land on.</summary>
    public Node? HitTest(Vector2 position) => _pointer.HitTest(position);

    public void MovePointer(Vector2 position) => _reported.Enqueue(() => _pointer.Move(position));

    public void PressPointer() => _reported.Enqueue(() =>
    {
        WasPointerPressed = true;
        if (Focus != null && HitTest(PointerPosition)?.IsWithin(Focus.Node) != true)
            Focus.EndEditing();
        _pointer.Press();
    });

    public void ReleasePointer() => _reported.Enqueue(() => _pointer.Release(mayClick: true));

    /// <param name="notches">Positive away from the player.</param>
    public void TurnWheel(float notches) => _reported.Enqueue(() => _pointer.TurnWheel(notches));

    /// <summary>A held key may be reported again and again; only a text field hears the repeats.</summary>
    public void PressKey(Key key) => _reported.Enqueue(() =>
    {
        if (IgnoresKeys)
            return;
        if (Focus != null)
            Focus.OnKey(key);
        else if (_down.Add(key))
            _pressed.Add(key);
    });

    public void ReleaseKey(Key key) => _reported.Enqueue(() => _down.Remove(key));

    public void Type(string text) => _reported.Enqueue(() => Focus?.Insert(text));

    /// <summary>Lifts the pointer, without a click, and all keys, at once: the window is about to stop listening.</summary>
    public void ReleaseAll()
    {
        _reported.Clear();
        _down.Clear();
        _pointer.Release(mayClick: false);
    }

    internal void Dispatch()
    {
        _pressed.Clear();
        WasPointerPressed = false;
        while (_reported.TryDequeue(out var report))
            Log.Guard(report);
        _pointer.RefreshHover();
        Log.Guard(Dispatched);
    }
}
