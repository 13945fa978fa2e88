/*
 * Checks a layout that follows orientation and hand, the choice of a resolution by memory, and
 * screenshots. The layout and the screenshot need the bench's stage, while the chooser works on
 * plain numbers passed to it.
 */
using static Coilnest.Game.Kit;

namespace Coilnest.Game.Tests;

public sealed class ScreenToolTests : WidgetBench
{
    [Fact]
    public void ContentTakesThePlaceOfItsCopyForTheOrientationAndTheHand()
    {
        var stick = Group("Stick");
        // The hidden groups lend their positions to the nodes of the same name: landscape puts the
        // stick at 20 + 80 = 100 from the centre, and LEFT, whose pad has no offset, at -70.
        var layout = Show(new UIOrientation(), 400, 400, Group("Pad", stick),
            Group("PORTRAIT", Group("Pad", Group("Stick").At(0, -90))).Hidden(),
            Group("LANDSCAPE",
                Group("Pad", Group("Stick").At(80, 0).Sized(30)).At(20, 0),
                Group("LEFT", Group("Pad", Group("Stick").At(-70, 0)))).Hidden());
        Assert.Equal((Screen.Center.X + 100, 30), (stick.WorldPosition.X, stick.Size.X));

        layout.DoLeft();
        Assert.Equal((Screen.Center.X - 70, 30), (stick.WorldPosition.X, stick.Size.X));

        layout.OnPortrait();
        Assert.Equal(Screen.Center - new Vector2(0, 90), stick.WorldPosition);
    }

    /// <summary>
    /// The row chosen gives the width and the screen the shape: 720 * 2340 / 1080 = 1560. This
    /// first choice is 1 wider than its row, a resume is not. Above 4096 megabytes nothing is
    /// chosen, and the null reads as (0, 0).
    /// </summary>
    [Theory]
    [InlineData(1024, RAMRunLevel.RAM5M, 541, 1170)]
    [InlineData(3072, RAMRunLevel.RAM2G, 721, 1560)]
    [InlineData(4096, RAMRunLevel.RAM3G, 901, 1950)]
    [InlineData(4097, RAMRunLevel.Default, 0, 0)]
    public void LessMemoryMeansFewerPixelsInTheScreensShape(int megabytes, RAMRunLevel level, int width, int height)
    {
        var chooser = new DynamicSetResolution([(1080, 1920), (540, 960), (630, 1120), (720, 1280), (900, 1600)]);

        Assert.Equal((width, height), chooser.SetDesignContentScale(megabytes, 1080, 2340) ?? (0, 0));
        Assert.Equal(level, chooser.RAMLevel);
    }

    [Fact]
    public void AResumeChoosesAgainOnlyOnceAResolutionHasBeenChosen()
    {
        var chooser = new DynamicSetResolution([(1080, 1920), (540, 960), (630, 1120), (720, 1280), (900, 1600)]);
        Assert.Null(chooser.OnResume(3072, 1080, 2340));

        chooser.SetDesignContentScale(3072, 1080, 2340);

        Assert.Equal((720, 1560), chooser.OnResume(3072, 1080, 2340));
    }

    [Fact]
    public void AScreenShotIsAPictureOfTheScreensSize()
    {
        // Has no extension, since Shot adds .png itself.
        string path = Path.Join(Game.DataFolder, "shot");

        Show(new ScreenShot { Path = path }).Shot();

        Assert.Equal(Screen.Size, Picture.FromEncoded("shot", File.ReadAllBytes($"{path}.png"))?.Size);
    }
}
