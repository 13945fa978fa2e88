namespace Coilnest.Game;

/// <summary>Layout pieces that show a snake. A form finds the entity on the node and calls ChangeSkin.</summary>
public static class SnakePreviews
{
    private const int StraightLength = 7;
    private const float StraightInterval = 20;

    /// <summary>A node with a <see cref="UISnakeEntity"/> whose snake fits the size.</summary>
    public static Node SnakePreview(string name, Vector2 size, SnakePose pose = SnakePose.Coiled) =>
        Build(new UISnakeEntity(), name, size, pose);

    /// <summary>A node with an <see cref="UnlockSnakeEntity"/> whose snake fits the size.</summary>
    public static Node UnlockPreview(string name, Vector2 size, SnakePose pose = SnakePose.Coiled) =>
        Build(new UnlockSnakeEntity(), name, size, pose);

    private static Node Build(UISnakeEntity snake, string name, Vector2 size, SnakePose pose)
    {
        // The flat parts are drawn upright, whereas a snake's forward is up.
        var staticFace = new Node("StaticFace", Sprite("Eyes"), Sprite("Mouth")).Rotated(180).Hidden();
        var head = Sprite("Head").Holding(Mount(new Node("Node")), Mount(staticFace));
        var body = Sprite("Body");
        var tail = Sprite("Tail").Holding(Mount(new Node("Node")));
        var figure = new Node("Figure", tail, body, head).Hidden();
        if (pose == SnakePose.Coiled)
            figure.Attach<SnakeShadow>();

        var node = new Node(name, figure).Sized(size.X, size.Y).With(snake);
        snake.Pose = pose;
        snake.SnakeBodyList = [head.Get<Image>(), body.Get<Image>(), tail.Get<Image>()];
        snake.SetLength(StraightLength, StraightInterval);
        return node;
    }

    private static Node Sprite(string name) => new Node(name).With(new Image { Batched = true });

    private static Node Mount(Node node) => node.Scaled(UISnakeEntity.PictureScale);
}
