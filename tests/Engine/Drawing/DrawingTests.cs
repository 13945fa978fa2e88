/*
 * Draws small stages into bitmaps and judges the renderer by the colours of single pixels. Most
 * scenes use pure red, blue, white or lime, which Find and GetPixel compare exactly. Render, from
 * StageTest, draws one frame with a renderer of its own; tests about work spread over frames keep
 * one renderer, either directly or through BudgetedScreen, because a later frame must find what an
 * earlier one has begun. Bitmap rows count downwards while the stage's y points up, so sample
 * points below the centre have the larger y.
 */
using SkiaSharp;

namespace Coilnest.Engine.Tests;

public sealed class DrawingTests : StageTest
{
    /// <summary>
    /// Red above and blue below, so that a pixel's colour tells which way up the picture is and
    /// which half was hit.
    /// </summary>
    private const string RedOverBlueSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100" viewBox="0 0 100 100">
        <rect width="100" height="50" fill="#f00"/><rect y="50" width="100" height="50" fill="#00f"/></svg>
        """;

    private static readonly Picture RedOverBlue = Picture.FromSvg("flag", RedOverBlueSvg);

    /// <summary>
    /// Finds the flag by its pixels and asks the hit test about the same places, through the
    /// viewport of that window. The window shapes cover the usual one, a tall one and a very wide
    /// one; the last case moves the interface's camera as well.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0)]
    [InlineData(700, 900, 0)]
    [InlineData(2400, 600, 0)]
    [InlineData(1280, 720, 100)]
    public void ClicksLandWhereThingsAreDrawnInAnyWindow(int width, int height, int interfaceShift)
    {
        var flag = Stage.Ui.Add(new Node("Flag").Sized(200).Dock(Anchors.TopLeft))
            .Attach(new Image { Picture = RedOverBlue, CatchesPointer = true }).Node;

        // The interface's camera moves drawing and hits alike: looking left and up shows the flag further right and down.
        Stage.UICamera.Node.Position += new Vector2(-interfaceShift, interfaceShift);
        using var window = Render(width, height);

        // Find goes row by row from the top, so the first red pixel is the flag's upper left
        // corner and the last blue one its lower right. Three pixels inwards keeps both points off
        // the edge.
        var red = Find(window, SKColors.Red).First() + new Vector2(3);
        var blue = Find(window, SKColors.Blue).Last() - new Vector2(3);

        var viewport = new Viewport(width, height);
        Assert.True(red.Y < blue.Y);
        // The flag is docked at the left, so only the inset and the shift remain. At 1280 by 720,
        // 3 pixels are 4.5 units of an interface 1920 wide.
        Assert.InRange(viewport.ToScreen(red).X, interfaceShift, interfaceShift + 10);
        Assert.All([red, blue], pixel => Assert.Same(flag, Stage.Input.HitTest(viewport.ToScreen(pixel))));
        // The blue point lies 3 pixels inside the corner, so 8 further on is about 5 pixels
        // outside it.
        Assert.Null(Stage.Input.HitTest(viewport.ToScreen(blue + new Vector2(8))));
    }

    /// <summary>
    /// The flags are 170 and 230 units wide and centred on row 540. The watched row is 1080 - 540 +
    /// 50 = 590, which lies in the blue lower half of both.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PicturesPastTheFrameBudgetWaitForTheNextFrame(bool throughTheAtlas)
    {
        var viewport = new Viewport(1920, 1080);
        // Of two sizes, as one picture at one size is rasterised once.
        var bluePixels = new[] { -300f, 300f }.Select(x => Stage.Ui.Add(new Node($"Flag{x}").Sized(200 + x / 10).At(x, 0))
            .With(new Image { Picture = RedOverBlue, Batched = throughTheAtlas }).WorldRect.Center)
            .Select(center => new Vector2(center.X, 1080 - center.Y + 50)).ToList();
        using var bitmap = new SKBitmap(1920, 1080);
        using var canvas = new SKCanvas(bitmap);
        using var renderer = new Renderer();
        // With no time to spend, a frame still makes one picture, or nothing would ever appear;
        // the second flag has to wait for the next frame.
        renderer.Painter.RasterBudget = TimeSpan.Zero;

        // Read, or the first frame would wait for its shapes.
        Picture.ReadAhead(RedOverBlueSvg);
        bool[] DrawnFlags()
        {
            renderer.Draw(Stage, canvas, viewport);
            return [.. bluePixels.Select(pixel => bitmap.GetPixel((int)pixel.X, (int)pixel.Y) == SKColors.Blue)];
        }

        Assert.Equal([true, false], DrawnFlags());
        Assert.Equal([true, true], DrawnFlags());
    }

    /// <summary>
    /// The painting blocks until the test sets the event, so the first frame can come back without
    /// blue only if it did not wait for the painter.
    /// </summary>
    [Fact]
    public void UnderAFrameBudgetALargePictureIsMadeOnAnotherThreadWithoutHoldingUpTheFrame()
    {
        using var painted = new ManualResetEventSlim();
        var backdrop = Picture.FromDrawing("backdrop", new(100, 100), canvas =>
        {
            // The time limit keeps a failure from hanging the run: if the frame painted the
            // picture itself, it would go on after ten seconds, show blue and fail the first
            // assertion.
            painted.Wait(TimeSpan.FromSeconds(10));
            canvas.Clear(SKColors.Blue);
        });
        Stage.Ui.Add(new Node("Backdrop").Sized(600).With(new Image { Picture = backdrop }));
        using var screen = new BudgetedScreen(Stage, x: 960, y: 540);

        Assert.False(screen.DrawsBlue());
        painted.Set();
        Assert.True(screen.TurnsBlue());
    }

    /// <summary>
    /// The replacement keeps the same blue but closes the attribute and adds an id with the case's
    /// name, so the two cases have different texts and neither finds shapes that the other has
    /// read. Row 590 is 50 pixels below the centre, in the blue half.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void UnderAFrameBudgetAPictureWaitsWhileAnotherThreadReadsItsShapes(bool throughTheAtlas)
    {
        // Text of its own, which nothing has read yet.
        var flag = Picture.FromSvg("unread flag", RedOverBlueSvg.Replace("#00f", $"#0000ff\" id=\"{throughTheAtlas}"));
        Stage.Ui.Add(new Node("Flag").Sized(200).With(new Image { Picture = flag, Batched = throughTheAtlas }));
        using var screen = new BudgetedScreen(Stage, x: 960, y: 590);

        Assert.False(screen.DrawsBlue());
        Assert.True(screen.TurnsBlue());
    }

    /// <summary>
    /// Where red meets blue, smooth sampling mixes the two colours into one pixel, while taking the
    /// nearest pixel keeps them apart. The odd size and position keep the picture's pixels from
    /// falling exactly on those of the screen, where both ways would look alike.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlySoftPicturesTakeTheNearestPixelOfTheAtlas(bool soft)
    {
        // A picture of its own, since Soft changes the picture it is called on and RedOverBlue is
        // shared by other tests.
        var picture = Picture.FromSvg($"flag, soft: {soft}", RedOverBlueSvg);
        if (soft)
            picture.Soft();
        Stage.World.Add(new Node("Flag").Sized(2.9f).At(0.013f, 0.013f).With(new Image { Picture = picture }));

        using var screen = Render();

        // Runs down the middle of the screen, across the seam between the two halves.
        var column = Enumerable.Range(0, screen.Height).Select(y => screen.GetPixel(960, y));
        Assert.Equal(!soft, column.Any(pixel => pixel is { Red: > 0, Blue: > 0 }));
    }

    /// <summary>Drawn over green, a red disc whitened by half is pink within its outline and leaves the rest alone.</summary>
    [Theory]
    [InlineData(1f, 0xff, 0x80, 0x80)]
    [InlineData(0.5f, 0x80, 0x40, 0x40)]
    public void AWhitenedSpriteIsItsPictureWithItsSilhouetteOverItInOneSprite(float brightness, int red, int green,
        int blue)
    {
        var disc = Picture.FromSvg("disc", """
            <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100"><circle cx="50" cy="50" r="50" fill="#f00"/></svg>
            """);
        Stage.World.Add(new Node("Ground").Sized(20).With(new Box { Style = new(Color.Rgb(0x00ff00), 0) }));
        Stage.World.Add(new Node("Disc").Sized(4).Tinted(new(brightness, brightness, brightness)))
            .Attach(new Whitened(disc, 0.5f));

        using var screen = Render(960, 540);

        var pink = screen.GetPixel(480, 270);
        // Whitening by 0.5 takes red halfway to white, about (255, 128, 128); the node's tint then
        // multiplies that, so a brightness of 0.5 gives (128, 64, 64). The 6 is the rounding error
        // allowed over the three channels together.
        Assert.True(Math.Abs(pink.Red - red) + Math.Abs(pink.Green - green) + Math.Abs(pink.Blue - blue) <= 6, $"{pink}");
        int radius = Enumerable.Range(0, 480).Count(x => screen.GetPixel(x, 270) != SKColors.Lime) / 2;
        int cornerOfItsSquare = (int)(0.8f * radius);
        Assert.Equal(SKColors.Lime, screen.GetPixel(480 + cornerOfItsSquare, 270 + cornerOfItsSquare));
    }

    /// <summary>A red flag over a red backdrop: the backdrop is greyed by its graphic or by its node.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGreyGraphicLeavesTheNodesBelowItInColourAndAGreyNodeDoesNot(bool byNode)
    {
        var red = new BoxStyle(Color.Rgb(0xff0000), 0);
        var backdrop = Stage.Ui.Add(new Node("Backdrop").Sized(400)).Attach(new Box { Style = red });
        backdrop.Node.Add(new Node("Flag").Sized(100)).Attach(new Box { Style = red });
        if (byNode)
            backdrop.Node.Grey = true;
        else
            backdrop.Grey = true;

        using var screen = Render();

        static bool IsGrey(SKColor pixel) => pixel.Red == pixel.Green && pixel.Green == pixel.Blue;
        // The backdrop covers columns 760 to 1160 and the flag 910 to 1010, so 800 shows the
        // backdrop alone and 960 the flag. The backdrop is grey in both cases, the flag only when
        // the whole node is.
        Assert.Equal((true, byNode), (IsGrey(screen.GetPixel(800, 540)), IsGrey(screen.GetPixel(960, 540))));
    }

    /// <summary>
    /// Records the sprites of the first frame that uses these pictures and plays them onto an empty
    /// bitmap. Red in the same places means that sprites recorded before the atlas had taken in all
    /// three pictures still show the right ones.
    /// </summary>
    [Fact]
    public void AFrameThatBringsPicturesToTheAtlasReplaysAllItsSprites()
    {
        // Soft and plain pictures go out in batches of their own, so the three make three batches.
        string[] names = ["soft", "plain", "soft too"];
        foreach (var (index, name) in names.Index())
        {
            var picture = Picture.FromSvg(name, RedOverBlueSvg);
            if (name.StartsWith("soft", StringComparison.Ordinal))
                picture.Soft();
            // Centred at -8, 0 and 8 and 4 wide, so the flags do not overlap and a lost sprite
            // leaves a gap in the red.
            Stage.World.Add(new Node(name).Sized(4).At(8 * (index - 1), 0).With(new Image { Picture = picture }));
        }

        using var renderer = new Renderer();
        var sprites = new SpriteRecording();
        renderer.Painter.Recording = sprites;
        using var frame = new SKBitmap(960, 540);
        using (var canvas = new SKCanvas(frame))
            renderer.Draw(Stage, canvas, new(960, 540));
        using var replay = new SKBitmap(960, 540);
        using (var canvas = new SKCanvas(replay))
            sprites.Replay(canvas);

        Assert.Equal(3, sprites.SpriteCount);
        Assert.Equal(Find(frame, SKColors.Red), Find(replay, SKColors.Red));
    }

    /// <summary>
    /// A quarter turn counterclockwise brings the red top to the left. With the camera at the
    /// flag's own position, the flag stands in the middle of the screen, 60 pixels from either
    /// sampled point.
    /// </summary>
    [Fact]
    public void WorldSpritesTurnCounterClockwiseAndFollowTheCamera()
    {
        Stage.World.Add(new Node("Flag").Sized(4).At(50, 50).Rotated(90).With(new Image { Picture = RedOverBlue }));
        Stage.Camera.Node.Position = new(50, 50);

        using var screen = Render();

        Assert.Equal((SKColors.Red, SKColors.Blue), (screen.GetPixel(900, 540), screen.GetPixel(1020, 540)));
    }

    /// <summary>
    /// The first word is white and the second red, so comparing their average columns shows the
    /// reading direction. The outline is blue, a colour that nothing else here has.
    /// </summary>
    [Theory]
    [InlineData("Hatch", "Größe", true)]
    [InlineData("Привет", "змейка", true)]
    [InlineData("孵化", "贪吃蛇", true)]
    [InlineData("नमस्ते", "क्षत्रिय", true)]
    [InlineData("مرحبا", "ثعبان", false)]
    public void EveryScriptDrawsWithOutlineAndSpansInItsOwnDirection(string first, string second, bool leftToRight)
    {
        var style = new TextStyle(120, Color.White) { Outline = Color.Rgb(0x0000ff), OutlineWidth = 0.1f };
        var text = Stage.Ui.Attach(new Text { Value = $"{first} <color=#ff0000>{second}</color>", Style = style });

        using var screen = Render(960, 540);

        Assert.False(text.HasMissingGlyphs);
        Assert.NotEmpty(Find(screen, SKColors.Blue));
        Assert.Equal(leftToRight, Find(screen, SKColors.White).Average(p => p.X) < Find(screen, SKColors.Red).Average(p => p.X));
    }

    /// <summary>
    /// White stands for the text outside the colour tags. After an Arabic word, a lone 5 comes
    /// before ': +40' and so stands to the right of it. In '2:05' and 'Coil nest' the red and white
    /// parts belong to one run that reads from left to right, so red is on the left.
    /// </summary>
    [Theory]
    [InlineData("<color=#0000ff>المركز</color> <color=#ff0000>5</color>: +40", true)]
    [InlineData("<color=#0000ff>الإطاحات</color> (<color=#ff0000>7</color>): +21", true)]
    [InlineData("<color=#0000ff>صمدت</color> <color=#ff0000>2</color>:05", false)]
    [InlineData("<color=#0000ff>شعار</color> <color=#ff0000>Coil</color> nest", false)]
    public void RightToLeftTextKeepsNumbersApartAndJoinsWhatBelongsTogether(string value, bool redRightOfWhite)
    {
        Stage.Ui.Attach(new Text { Value = value, Style = new(120, Color.White) });

        using var screen = Render(960, 540);

        float red = Find(screen, SKColors.Red).Average(p => p.X), white = Find(screen, SKColors.White).Average(p => p.X);
        Assert.Equal(redRightOfWhite, red > white);
    }

    /// <summary>
    /// The second line is a single red letter. Set flush left, the paragraph as a whole moves to
    /// the left, but its short line still begins at the paragraph's right edge, and so lies right
    /// of the middle of the long white line.
    /// </summary>
    [Fact]
    public void TheLinesOfARightToLeftParagraphSetFlushLeftStartAtTheRight()
    {
        var value = "ثعبان ثعبان ثعبان\n<color=#ff0000>ب</color>";
        Stage.Ui.Add(new Node("Text").Sized(900, 400)).Attach(new Text { Value = value, Alignment = Anchors.Left });

        using var screen = Render(960, 540);

        float red = Find(screen, SKColors.Red).Average(p => p.X), white = Find(screen, SKColors.White).Average(p => p.X);
        Assert.True(red > white);
    }

    /// <summary>
    /// The Chinese sentence has no spaces, so it can wrap only if lines may also break between
    /// characters.
    /// </summary>
    [Theory]
    [InlineData("The quick brown snake slides over the lazy egg")]
    [InlineData("贪吃蛇在竞技场里吃掉食物，慢慢长大，然后孵化新的皮肤。")]
    public void ALongTextWrapsIfItMayAndOtherwiseShrinks(string value)
    {
        var text = Stage.Ui.Add(new Node("Text").Sized(500, 200)).Attach(new Text { Value = value });
        // Without wrapping, the text must shrink to the node's width of 500; the half unit allows
        // for rounding in the scale.
        Assert.True(text is { FitScale: < 1, Extent.X: <= 500.5f, Overflows: false });

        text.Wraps = true;
        Assert.True(text is { FitScale: 1, Extent.X: <= 500, Extent.Y: 80 });
    }

    /// <summary>
    /// Draws a sprite and a tinted button with text, so that the world and the interface both take
    /// part in the measured frames.
    /// </summary>
    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        Stage.World.Add(new Node("Sprite").Sized(2).With(new Image { Picture = RedOverBlue }));
        Stage.Ui.Add(new Node("Panel").Sized(300, 100).Tinted(Color.Rgb(0x8080ff))
            .With(new Box { Style = new(Color.White, 20) }).With(new Text { Value = "Play" }).With<Button>());
        using var surface = SKSurface.Create(new SKImageInfo(320, 180));
        using var renderer = new Renderer();
        var canvas = surface.Canvas;
        // A first round fills the caches and compiles the code that runs, which does allocate;
        // only the second round is measured.
        RunFrames();

        long before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames();

        // The counter covers this thread alone and is read before Assert.Equal runs, so the
        // assertion's own allocations do not count.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void RunFrames()
        {
            for (int i = 0; i < 12; i++)
            {
                Step();
                renderer.Draw(Stage, canvas, new(320, 180));
            }
        }
    }

    /// <summary>
    /// Takes its width from the node, so the size and tint given to the node are what the drawing
    /// shows.
    /// </summary>
    private sealed class Whitened(Picture picture, float whiteness) : Graphic
    {
        protected override void Draw(Painter painter) =>
            painter.DrawWhitenedSprite(picture, Vector2.Zero, Node.Rect.Width, Vector2.UnitY, whiteness);
    }

    /// <summary>
    /// Pixels come row by row, so in a bitmap 960 wide index 2000 is column 80 of row 2. The result
    /// keeps that order, which callers of First and Last rely on. Only the exact colour counts, so
    /// blended edge pixels are left out.
    /// </summary>
    private static List<Vector2> Find(SKBitmap bitmap, SKColor color) =>
        [.. bitmap.Pixels.Index().Where(pixel => pixel.Item == color)
            .Select(pixel => new Vector2(pixel.Index % bitmap.Width, pixel.Index / bitmap.Width))];

    /// <summary>The stage drawn as the window draws it, under a frame budget, watched at one pixel.</summary>
    private sealed class BudgetedScreen : IDisposable
    {
        private readonly Stage _stage;
        private readonly int _x, _y;
        private readonly SKBitmap _bitmap = new(1920, 1080);
        private readonly SKCanvas _canvas;
        /// <summary>
        /// Kept from frame to frame, so that a picture finished between two frames can show in the
        /// later one.
        /// </summary>
        private readonly Renderer _renderer = new();

        public BudgetedScreen(Stage stage, int x, int y)
        {
            (_stage, _x, _y) = (stage, x, y);
            _canvas = new(_bitmap);
            _renderer.Painter.RasterBudget = TimeSpan.FromMilliseconds(8);
        }

        /// <summary>Draws one frame; whether the pixel is blue in it.</summary>
        public bool DrawsBlue()
        {
            _renderer.Draw(_stage, _canvas, new(1920, 1080));
            return _bitmap.GetPixel(_x, _y) == SKColors.Blue;
        }

        /// <summary>Draws frames until the pixel is blue, for ten seconds at most.</summary>
        public bool TurnsBlue()
        {
            // Polls because the picture is finished on another thread at a time the test cannot
            // know; the limit turns a picture that never comes into a failed assertion.
            var deadline = DateTime.UtcNow.AddSeconds(10);
            while (!DrawsBlue() && DateTime.UtcNow < deadline)
                Thread.Sleep(1);
            // Draws once more, so the blue must also last into the following frame.
            return DrawsBlue();
        }

        /// <summary>
        /// The canvas goes before the bitmap it draws on. The stage belongs to the test and is left
        /// alone.
        /// </summary>
        public void Dispose()
        {
            _renderer.Dispose();
            _canvas.Dispose();
            _bitmap.Dispose();
        }
    }
}
