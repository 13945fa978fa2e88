namespace Coilnest.Game.Tests;

public class UIUtilsTests
{
    [Fact]
    public void AFailedPictureShowsNothingAndIsTriedAgain()
    {
        using var assets = new AssetOverlay();
        using var game = Driver.Start(new() { AssetOverlay = assets.Folder, ToleratedErrors = ["Late_Atlas/dot"] });
        var image = new Node("Cell").Attach<Image>();
        UIUtils.ReplaceImageInAtlas(image, "Icons/coin");

        UIUtils.ReplaceImageInAtlas(image, "Late_Atlas/dot");
        Assert.Null(image.Picture);

        assets.Write("GameMain/ZKResources/UI/Late/Atlas/Late_Atlas/dot.svg", """<svg width="30" height="20"/>""");
        UIUtils.ReplaceImageInAtlas(image, "Late_Atlas", "dot", setNativeSize: true);
        Assert.Same(UIUtils.GetSprite("Late_Atlas/dot"), image.Picture);
        Assert.Equal(new(30, 20), image.Node.Size);
    }
}
