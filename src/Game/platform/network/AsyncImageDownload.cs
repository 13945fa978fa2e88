using System.Text;
using SkiaSharp;

namespace Coilnest.Game;

/// <summary>
/// Shows pictures from the web, and keeps a PNG of each so that it is fetched only once. While a picture is on its
/// way, and when it cannot be had, the placeholder is shown.
/// </summary>
public sealed class AsyncImageDownload : ZKInstance<AsyncImageDownload>
{
    private AsyncImageDownload()
    {
    }

    /// <summary>The cache folder.</summary>
    public string path => Path.Join(GameEntry.DataFolder, "ImageCache");

    public Picture? placeholder { get; set; }

    public void SetAsyncImage(string url, Image image)
    {
        image.Picture = placeholder;
        if (ReadCache(url) is { } cached)
            image.Picture = cached;
        else
            GameEntry.WebRequest.AddWebRequest(url, new Fetch(url, image));
    }

    /// <summary>Fills the cache without showing anything.</summary>
    public void DownloadImage(string url)
    {
        if (!File.Exists(FileOf(url)))
            GameEntry.WebRequest.AddWebRequest(url, new Fetch(url, null));
    }

    protected override void InitData()
    {
        placeholder = UIUtils.GetSprite("Icons/hourglass");
        GameEntry.Event.Subscribe(WebRequestSuccessEventArgs.EventId, OnWebRequestSuccess);
    }

    private void OnWebRequestSuccess(object? sender, GameEventArgs e)
    {
        if (e is not WebRequestSuccessEventArgs { UserData: Fetch fetch } answer
            || ToPng(answer.ResponseBytes) is not { } png)
        {
            return;
        }
        WriteCache(fetch.Url, png);
        if (fetch.Image is { Node.IsDestroyed: false } image)
            image.Picture = Picture.FromEncoded(fetch.Url, png);
    }

    /// <summary>Null unless the bytes are a whole picture.</summary>
    private static byte[]? ToPng(byte[] bytes)
    {
        using var codec = SKCodec.Create(new MemoryStream(bytes));
        if (codec == null)
            return null;
        using var bitmap = new SKBitmap(codec.Info);
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    private Picture? ReadCache(string url) =>
        File.Exists(FileOf(url)) ? Picture.FromEncoded(url, File.ReadAllBytes(FileOf(url))) : null;

    private void WriteCache(string url, byte[] png)
    {
        var (disk, draft) = (new Disk(), FileOf(url) + ".tmp");
        try
        {
            disk.Write(draft, png);
            disk.Move(draft, FileOf(url));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Can not cache the picture '{url}': {failure.Message}");
        }
    }

    // A string's own hash code changes from run to run.
    private string FileOf(string url) => Path.Join(path, $"{Checksum.Of(Encoding.UTF8.GetBytes(url)).Hash}.png");

    private sealed record Fetch(string Url, Image? Image);
}
