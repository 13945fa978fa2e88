namespace Coilnest.Game;

/// <summary>A number that grows while it flies off in one of twelve directions, and is gone when it arrives.</summary>
public sealed class NumberEntiy : Entity
{
    private const float Radius = 200;
    private const int Directions = 12;
    private const float Seconds = 1;

    private NumberData? _data;

    [EntityLayout("ScoreNumber")]
    public static Node BuildGain() => Build(Theme.Outlined(Theme.Large, Hue.Gold.Light));

    [EntityLayout("CostNumber")]
    public static Node BuildCost() => Build(Theme.Outlined(Theme.Medium, Hue.Pink.Light));

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        if (userData is not NumberData data)
            return;
        _data = data;
        // The last child of the display, so drawn over all of it.
        Node.SetParent(data.mParent);
        Node.Find<Text>("ScoreHintText").Value = data.HintStr;
        Node.WorldPosition = Stage.Current.Camera.WorldToScreen(data.WorldPos);
        Node.Scale = Vector2.Zero;

        var direction = Angles.ToDirection(360f / Directions * Rng.Decoration.Range(0, Directions));
        Node.Animate().WhileActive()
            .ScaleTo(1, Seconds, Ease.Linear)
            .MoveTo(Node.Position + direction * Radius * MathF.Max(data.Times, 1), Seconds)
            .OnEnd(() => GameEntry.Entity.HideEntity(this));
    }

    protected override void OnHide(bool isShutdown, object? userData)
    {
        base.OnHide(isShutdown, userData);
        _data?.Recycle();
        _data = null;
    }

    private static Node Build(TextStyle style) =>
        new("Number", new Node("ScoreHintText").With(new Text { Style = style }).Sized(320, 80));
}
