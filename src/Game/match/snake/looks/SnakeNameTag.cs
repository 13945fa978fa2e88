namespace Coilnest.Game;

/// <summary>
/// A snake's name, under its head. It keeps one size on the screen however far the camera is zoomed out, so that it
/// stays readable and its picture is not made again while the snake moves.
/// </summary>
public sealed class SnakeNameTag : Text
{
    /// <summary>From the middle of the head to the top of the name, in snake widths.</summary>
    private const float HeadRoom = 0.7f;

    /// <summary>The name's width, in screen pixels; a longer one shrinks.</summary>
    private const float Width = 320;

    public SnakeNameTag()
    {
        Style = Theme.Outlined(Theme.Tiny, Theme.Lilac);
        Alignment = Anchors.Top;
    }

    private BaseCharacterEntity Snake => field ??= Node.TryGetAbove<BaseCharacterEntity>()!;

    public static Node Build() =>
        new Node("NameTag") { SortOrder = ArenaOrder.Names }.With<SnakeNameTag>()
            .Pivoted(Anchors.Top).Sized(Width, Theme.Tiny * 2).Hidden();

    /// <summary>Shows the name under the head from now on.</summary>
    public void Show(string name)
    {
        Value = name;
        Node.Active = true;
        OnLateStep();
    }

    public void Hide() => Node.Active = false;

    protected override void OnLateStep()
    {
        float unitsPerPixel = Stage.Current.Camera.View.Height / Screen.Height;
        Node.Scale = new(unitsPerPixel);
        Node.Position = Snake.HeadPosition - new Vector2(0, HeadRoom * Snake.M_Scale);
    }
}
