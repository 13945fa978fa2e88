/*
 * Checks that AsyncImageDownload stores a picture only when it has arrived whole, and shows the
 * placeholder until then. The local Show loads the same address into a new image each time, so its
 * result depends on the cache and on what the server answers at that moment.
 */
using SkiaSharp;
using static Coilnest.Game.Tests.LoopbackServer;

namespace Coilnest.Game.Tests;

public sealed class ImageCacheTests
{
    [Fact]
    public void ThePlaceholderShowsUntilAWholePictureIsCachedAndThenNeverFetchedAgain()
    {
        using var bitmap = new SKBitmap(30, 20);
        bitmap.Erase(SKColors.Teal);
        var png = bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
        using var server = new LoopbackServer();
        using var game = Driver.Start();
        Assert.Equal("placeholder", AsyncImageDownload.Instance.placeholder?.Name);

        // An error status, text that is no picture, and a PNG without its last 30 bytes: none may
        // leave a file behind.
        foreach (var bad in (Reply[])[Reply.Error, Reply.Text("<html>"), new(png[..^30])])
        {
            server.Handler = _ => bad;
            Assert.Same(AsyncImageDownload.Instance.placeholder, Show());
            Assert.Empty(Directory.GetFiles(AsyncImageDownload.Instance.path));
        }
        server.Handler = _ => new(png);
        Assert.Equal(new(30, 20), Show()?.Size);

        game.Restart();
        Assert.Equal(new(30, 20), Show()?.Size);
        // Three bad answers and one good one make four requests; the picture shown after the
        // restart came from the cache.
        Assert.Equal(4, server.CountOf("face"));

        Picture? Show()
        {
            var image = game.App.Stage.Ui.Add(new("Face")).Attach<Image>();
            AsyncImageDownload.Instance.SetAsyncImage(server.Url + "face", image);
            game.Wait(10);
            return image.Picture;
        }
    }
}
