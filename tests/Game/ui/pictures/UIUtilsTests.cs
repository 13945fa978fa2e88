/*
 * Checks how an image gets its picture from an atlas, and how it is greyed. The atlas tests write
 * small SVG files into an overlay folder while the game runs, so an atlas can appear, gain a
 * picture or change between two calls of UIUtils. The errors expected for a missing atlas are
 * listed as tolerated when the driver starts.
 */
namespace Coilnest.Game.Tests;

public class UIUtilsTests
{
    [Fact]
    public void AMissingAtlasIsLoggedAMissingPictureIsNotAndBothAreTriedAgain()
    {
        const string MissingAtlas = "Can not load Atlas 'Late_Atlas' from 'GameMain/ZKResources/UI/Late/Atlas/";
        using var assets = new AssetOverlay();
        using var game = Driver.Start(new() { AssetOverlay = assets.Folder, ToleratedErrors = [MissingAtlas] });
        var image = new Node("Cell").Attach<Image>();
        int Logged() => game.Logs.Count(entry => entry.Level == LogLevel.Error);
        // Starts from a picture that loads, so the null asserted below shows that a failed call
        // also clears the old one.
        UIUtils.ReplaceImageInAtlas(image, "Icons/coin");

        UIUtils.ReplaceImageInAtlas(image, "Late_Atlas/dot");
        Assert.Null(image.Picture);
        Assert.Contains(game.Logs, entry => entry.Message.StartsWith(MissingAtlas, StringComparison.Ordinal));

        // Taken before the atlas appears without its dot: the same number afterwards proves that a
        // missing picture adds no error.
        int logged = Logged();
        assets.Write("GameMain/ZKResources/UI/Late/Atlas/Late_Atlas/other.svg", """<svg width="30" height="20"/>""");
        UIUtils.ReplaceImageInAtlas(image, "Late_Atlas/dot");
        Assert.Equal((null, logged), (image.Picture, Logged()));

        assets.Write("GameMain/ZKResources/UI/Late/Atlas/Late_Atlas/dot.svg", """<svg width="30" height="20"/>""");
        UIUtils.ReplaceImageInAtlas(image, "Late_Atlas", "dot", setNativeSize: true);
        Assert.Same(UIUtils.GetSprite("Late_Atlas/dot"), image.Picture);
        Assert.Equal(new(30, 20), image.Node.Size);
    }

    [Fact]
    public void AGreyPictureLeavesWhatLiesBelowItInColour()
    {
        using var game = Driver.Start();
        var image = new Node("Cell").Attach<Image>();
        var badge = image.Node.Add(new Node("Badge")).Attach<Image>();

        // Greying twice has to equal greying once, so that a single call with false undoes it.
        UIUtils.SetGray(image, true);
        UIUtils.SetGray(image, true);
        Assert.Equal((true, false, false), (image.Grey, image.Node.Grey, badge.Grey));

        UIUtils.SetGray(image, false);
        Assert.False(image.Grey);
    }

    [Fact]
    public void ModulePicturesHaveTheirOwnRootAndAreReadAfreshOnceTheCacheIsCleaned()
    {
        const string Module = "GameMain/ZKResources/Modules/Late/Atlas/Late_Atlas/dot.svg";
        using var assets = new AssetOverlay();
        using var game = Driver.Start(new() { AssetOverlay = assets.Folder, ToleratedErrors = ["Late_Atlas"] });
        assets.Write(Module, """<svg width="30" height="20"/>""");
        var sprite = new Node("Sprite").Sized(5).Attach<Image>();
        List<UIAtlas> atlases = [];

        // These two calls look under the UI root, where Late_Atlas does not exist, so no picture
        // is set and the callback is not run.
        UIUtils.ReplaceSpriteRendererInAtlas(sprite, "Late_Atlas/dot");
        UIUtils.ReplaceAtlas("Late_Atlas", atlases.Add);
        Assert.Equal((null, 0), (sprite.Picture, atlases.Count));

        UIUtils.ReplaceAtlas2("Late_Atlas", atlases.Add);
        UIUtils.ReplaceImageAtlasInModules(sprite, "Late_Atlas/dot");
        Assert.Same(atlases.Single().GetSprite("dot"), sprite.Picture);
        Assert.Equal(new(5, 5), sprite.Node.Size);

        // The picture grows from 30 to 40 wide under the same name, so a cached copy would give
        // itself away by its size.
        assets.Write(Module, """<svg width="40" height="20"/>""");
        UIUtils.CleanCache();
        UIUtils.ReplaceImageAtlasInModules(sprite, "Late_Atlas", "dot", setNativeSize: true);
        Assert.Equal(new(40, 20), sprite.Node.Size);
    }
}
