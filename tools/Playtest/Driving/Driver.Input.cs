namespace Coilnest.Playtest;

// What the player does, through the same door as the window's mouse and keys. Points are counted as in a screenshot:
// from the top left of 1920 by 1080.
public sealed partial class Driver
{
    private const int DragFrames = 12;

    public Input Input => App.Stage.Input;

    /// <summary>Clicks the middle of the visible node whose path ends in <paramref name="node"/>.</summary>
    public void Click(string form, string node) => Click(Find(form, node));

    /// <summary>Clicks the middle of the node; fails if something else would take the click.</summary>
    public void Click(Node node)
    {
        if (!CanClick(node))
        {
            var taker = Input.HitTest(node.WorldRect.Center)?.Path ?? "nothing";
            throw new PlaytestException($"A click on {node.Path} would land on {taker}.");
        }
        Tap(Flip(node.WorldRect.Center));
    }

    /// <summary>Whether a click on the node's middle reaches it, a part of it, or the button it belongs to.</summary>
    public bool CanClick(Node node) => Input.HitTest(node.WorldRect.Center) is { } hit
        && (hit.IsWithin(node) || (node.IsWithin(hit) && hit.TryGet<IPressHandler>() != null));

    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Presses, moves in a fifth of a second, and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        for (var frame = 1f; frame <= DragFrames; frame++)
            Move(Vector2.Lerp(from, to, frame / DragFrames));
        Release();
    }

    public void Press(Vector2 point)
    {
        _isMouseBusy = true;
        Input.MovePointer(Flip(point));
        Input.PressPointer();
        Step();
    }

    public void Move(Vector2 point)
    {
        Input.MovePointer(Flip(point));
        Step();
    }

    public void Release()
    {
        Input.ReleasePointer();
        Step();
        _isMouseBusy = false;
    }

    /// <summary>Strikes a key by its name, such as "Escape".</summary>
    public void Key(string name) => Key(Enum.GetNames<Key>().Contains(name, StringComparer.OrdinalIgnoreCase)
        ? Enum.Parse<Key>(name, ignoreCase: true)
        : throw new PlaytestException($"The keys are: {string.Join(' ', Enum.GetNames<Key>())}"));

    public void Key(Key key)
    {
        Input.PressKey(key);
        Input.ReleaseKey(key);
        Step();
    }

    /// <summary>Types into the text field that has the focus.</summary>
    public void Type(string text)
    {
        if (Input.Focus == null)
            throw new PlaytestException("No text field has the focus.");
        Input.Type(text);
        Step();
    }

    /// <summary>Between a screenshot's points and the game's, whose y points up; it works both ways.</summary>
    public static Vector2 Flip(Vector2 point) => point with { Y = Screen.Height - point.Y };
}
