/*
 * Checks flips, the sweeping light, outlines, batching, lightning and picture-shaped buttons,
 * partly by their data and partly by the pixels they leave. Show gives an image 400 by 400 units
 * around the middle, so the blue quarter of the test picture covers x from -200 to 0 and y from 0
 * to 200. PixelAt renders the screen anew and reads it at such an offset; where the picture is
 * clear, the black sheet behind shows through.
 */
using SkiaSharp;
using static Coilnest.Game.Kit;

namespace Coilnest.Game.Tests;

public sealed class GraphicEffectTests : WidgetBench
{
    /// <summary>Blue in its top left quarter, and clear elsewhere.</summary>
    private static Picture Quarter => Picture.FromDrawing("quarter", new(100), canvas =>
    {
        using var blue = new SKPaint { Color = SKColors.Blue };
        canvas.DrawRect(0, 0, 50, 50, blue);
    });

    [Theory]
    [InlineData(EFlipType.Horizontal, 100, 100)]
    [InlineData(EFlipType.Vertical, -100, -100)]
    [InlineData(EFlipType.HorizontalAndVertical, 100, -100)]
    public void AFlipMirrorsThePictureWithinItsRectangle(EFlipType type, float x, float y)
    {
        var image = Show(new Image { Picture = Quarter });
        // Moving the pivot to the corner and the node by -200 keeps the rectangle where it was, so
        // a flip about the pivot instead of the rectangle's middle would miss the expected pixel.
        image.Node.Pivoted(Anchors.BottomLeft).At(-200, -200).Attach<Flip>().FlipType = type;

        Assert.Equal((SKColors.Blue, SKColors.Black), (PixelAt(x, y), PixelAt(-100, 100)));
    }

    [Theory]
    [InlineData(EFlipType.Horizontal, 10, 0)]
    [InlineData(EFlipType.Vertical, 0, 10)]
    [InlineData(EFlipType.HorizontalAndVertical, 10, 10)]
    [InlineData((EFlipType)3, 0, 0)]
    public void AFlipMirrorsPointsAboutAPivot(EFlipType type, float x, float y)
    {
        Vector2[] corner = [Vector2.Zero];

        // ApplyFlip changes the array in place. Each mirrored coordinate becomes twice the pivot
        // minus itself, here 2 * 5 - 0 = 10; the undefined type 3 leaves the point alone.
        new Flip { FlipType = type }.ApplyFlip(corner, new(5, 5));

        Assert.Equal(new Vector2(x, y), corner[0]);
    }

    [Fact]
    public void TheLightSweepsOnlyOverThePictureAndOnlyForItsTime()
    {
        Show(new Image { Picture = Quarter }).Node.Attach(new SetFlowTexMaterial { moveTime = 0.9f });

        Game.Step(16);
        Assert.NotEqual(SKColors.Blue, PixelAt(-90, 100));
        // This point lies in a clear part of the picture, where the light must not show.
        Assert.Equal(SKColors.Black, PixelAt(-130, -100));

        Game.Step(60);
        Assert.Equal(SKColors.Blue, PixelAt(-90, 100));
    }

    [Fact]
    public void AnOutlineFollowsAChangeOfColourAndLeavesNoTrace()
    {
        var text = Show(Value("Text", 200, 40).With(new TextOutline { OutlineWidth = 2 })).Get<Text>();
        var outline = text.Node.Get<TextOutline>();

        outline.Enabled = false;
        Assert.Equal(Theme.Outlined(40), text.Style);
        (outline.OutlineColor, outline.Enabled) = (Theme.Tan, true);
        // The style holds the outline relative to the font size: 2 / 40 = 0.05.
        Assert.Equal((Theme.Tan, 0.05f), (text.Style.Outline, text.Style.OutlineWidth));
        outline.OutlineWidth = 0;
        // The width alone is set here, so SetParams is called to bring it into the text; at 0 the
        // text's own outline returns.
        outline.SetParams();
        Assert.Equal(Theme.Outlined(40), text.Style);
    }

    [Fact]
    public void BatchingKeepsEachPictureAndGoesOnPastANodeWithoutOne()
    {
        Game.Tolerate("Bare");
        Node[] nodes = [Icon("A", GemIcon, 50), Group("Bare"), Icon("B", NutrientIcon, 50)];

        ShaderHelper.ConvertGradientMat(nodes);

        Assert.Equal(
            [(GemIcon, true), (NutrientIcon, true)],
            nodes.SelectMany(node => node.AllBelow<Image>()).Select(image => (image.Picture!.Name, image.Batched)));
    }

    [Fact]
    public void LightningJoinsItsEndsAndFreezesWithTheGame()
    {
        var (from, to) = (Show(Group("From").At(-300, 0)), Show(Group("To").At(300, 0)));
        var bolt = Show(new UVChainLightning { start = from, target = to, yOffset = 10, Width = 60 });
        // The points are copied so that the comparison after the step is with the earlier bolt and
        // not with a live list.
        Vector2[] struck = [.. bolt.Points];
        Assert.Equal((17, new Vector2(-300, 10), new Vector2(300, 10)), (struck.Length, struck[0], struck[^1]));
        Assert.Equal(SKColors.White, PixelAt(20, 10));

        Time.Scale = 0;
        Game.Step();
        Assert.Equal(struck, bolt.Points);
    }

    [Fact]
    public void AShapedButtonTakesClicksOnlyWhereItsPictureIs()
    {
        var button = Show(new Image { Picture = Quarter }).Node.With<UIAlphaButton>();

        Assert.Same(button, Game.Input.HitTest(Screen.Center + new Vector2(-100, 100)));
        // In the clear quarter the hit falls through to the sheet, which catches the pointer
        // behind everything shown on it.
        Assert.Same(Sheet, Game.Input.HitTest(Screen.Center + new Vector2(-100, -100)));
    }

    private SKColor PixelAt(float x, float y)
    {
        const int Shrink = 10;
        using var screen = Game.Render(Screen.Width / Shrink, Screen.Height / Shrink);
        // The picture is rendered at a tenth of the screen's size, so one pixel stands for 10
        // units and finer offsets cannot be told apart.
        return screen.GetPixel((int)At(x, y).X / Shrink, (int)At(x, y).Y / Shrink);
    }
}
