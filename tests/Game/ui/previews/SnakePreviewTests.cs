/*
 * Checks the previews of snakes: their length, colours, heads, unlock greying and sway. Each test
 * starts a driver, adds a preview to the running stage with Show and works on the UISnakeEntity it
 * returns, whose images it then inspects. The driver has to come first, since Show adds to
 * Stage.Current.
 */
using static Coilnest.Game.SnakePreviews;

namespace Coilnest.Game.Tests;

public sealed class SnakePreviewTests
{
    private const int CoralKing = 3, Shark = 30;
    private static readonly Vector2 Size = new(400, 300);

    [Fact]
    public void AShortenedSnakeKeepsItsColoursInOrderDownToTheTail()
    {
        using var game = Driver.Start();
        var snake = Show(SnakePreview("Snake", Size, SnakePose.Straight));
        // Five images 20 apart are centred on the node, so they stand at 40, 20, 0, -20 and -40,
        // and the rest of the list is inactive.
        snake.SetLength(5, 20);
        snake.ChangeSkin(CoralKing, colorList: [1, 39]);

        var shown = snake.SnakeBodyList.Where(image => image.Node.Active).ToArray();
        Assert.Equal([40, 20, 0, -20, -40], shown.Select(image => image.Node.Position.X));
        Assert.Equal([1.3f, 0.8f, 1.3f, 0.8f], shown.Skip(1).Select(image => image.Node.Scale.X));
        // The two colours take turns from the head, so the tail, at index 4, is back at the first
        // one: 4 % 2 = 0.
        Assert.Same(PlayerService.Instance.GetBodySprite(1), snake.TailImage.Picture);
    }

    [Fact]
    public void AFreshStartTakesEveryImageOfTheFigureIntoUse()
    {
        using var game = Driver.Start();
        var snake = Show(SnakePreview("Snake", Size, SnakePose.Straight));
        int images = snake.SnakeBodyList.Count;
        // Shortened beforehand, so that Init has images to take back into use.
        snake.SetLength(3, 20);

        snake.Init(Curvy_Sin.Lively);

        Assert.Equal(images, snake.Length);
    }

    [Fact]
    public void AClonedCellDropsTheHeadAndTailOfThePreviousSkin()
    {
        using var game = Driver.Start();
        var template = Show(SnakePreview("Snake", Size));
        // This skin switches both images off, and the clone below starts out with that state and
        // with the clip players, so its ChangeSkin has to undo the one and remove the other.
        template.ChangeSkin(Shark);
        Assert.False(template.HeadImage.Enabled || template.TailImage.Enabled);

        var copy = Show(template.Node.Clone());
        copy.ChangeSkin(CoralKing);

        Assert.True(copy.HeadImage.Enabled && copy.TailImage.Enabled);
        Assert.Equal("UISnakeClassic", Assert.Single(copy.Node.AllBelow<ClipPlayer>()).Node.Name);
        // The template still has both of its own players, so changing the copy did not reach back
        // into it.
        Assert.Equal(2, template.Node.AllBelow<ClipPlayer>().Count());
    }

    [Fact]
    public void FlatPartsReplaceTheAnimatedFaceWhenTheyAreSwitchedOn()
    {
        // The switch comes from the config the driver starts with; with it on, the face is made of
        // sprites and no clip player is left below the snake.
        using var game = Driver.Start(new() { Config = """{"mCustomDic":{"StaticFace":true}}""" });
        var snake = Show(SnakePreview("Snake", Size));
        snake.ChangeSkin(CoralKing);

        Assert.Empty(snake.Node.AllBelow<ClipPlayer>());
        var mouth = snake.HeadImage.Node.Find<Image>("StaticFace/Mouth");
        Assert.Same(UIUtils.GetSprite("Snake_Part/mouth_115"), mouth.Picture);
    }

    [Theory]
    [InlineData(0.5f, 2)]
    [InlineData(1, 0)]
    public void UnlockProgressGreysFromTheHead(float progress, int greyCount)
    {
        using var game = Driver.Start();
        var snake = (UnlockSnakeEntity)Show(UnlockPreview("Snake", Size, SnakePose.Straight));
        snake.SetLength(5, 20);
        snake.ChangeSkin(CoralKing);
        // Half of five images is 2.5, of which 2 turn grey; at full progress none do.
        snake.ChangeColor(progress);

        Assert.Equal(greyCount, snake.SnakeBodyList.Count(image => image.Color != Color.White));
        Assert.Equal(greyCount > 0, snake.Node.GetBelow<ClipPlayer>().Node.Tint != Color.White);
    }

    [Fact]
    public void ACoiledSnakeSwaysWithoutAllocating()
    {
        using var game = Driver.Start();
        var snake = Show(SnakePreview("Snake", Size));
        snake.ChangeSkin(Shark);
        game.Wait(8);
        var before = snake.HeadImage.Node.Position;

        // The lobby behind the preview allocates now and then (its clocks once a second, the autosave whenever the
        // last write reaches the disk), never on every frame: the quietest of a few short stretches shows the sway.
        Assert.Equal(0, Enumerable.Range(0, 6).Min(_ => BytesOfSteps(10)));
        Assert.NotEqual(before, snake.HeadImage.Node.Position);
    }

    private static long BytesOfSteps(int steps)
    {
        // Counts the allocations of this thread alone, so the steps have to run here and not on
        // another thread.
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        for (int step = 0; step < steps; step++)
            Stage.Current.Step();
        return GC.GetAllocatedBytesForCurrentThread() - bytes;
    }

    private static UISnakeEntity Show(Node preview) => Stage.Current.Ui.Add(preview).Get<UISnakeEntity>();
}
