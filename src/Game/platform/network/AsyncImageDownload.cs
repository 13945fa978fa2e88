using System.Globalization;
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

    /// <summary>The picture shown while another is on its way.</summary>
    private const string Placeholder = "placeholder";

    /// <summary>The cache folder.</summary>
    public string path => Path.Join(GameEntry.DataFolder, "ImageCache");

    public Picture? placeholder { get; set; }

    /// <summary>An address to remember; nothing here reads it.</summary>
    public string url { get; set; } = "";

    /// <summary>An image to remember; nothing here reads it.</summary>
    public Image? image { get; set; }

    /// <summary>The picture that was shown last.</summary>
    public Picture? sprite { get; private set; }

    public static AsyncImageDownload GetInstance() => Instance;

    /// <summary>Makes the cache folder and the placeholder; false when the folder can not be made.</summary>
    public bool Init()
    {
        placeholder ??= UIUtils.GetUISprite(Placeholder);
        try
        {
            Directory.CreateDirectory(path);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Can not make the picture cache: {failure.Message}");
            return false;
        }
    }

    public void SetAsyncImage(string url, Image image)
    {
        image.Picture = placeholder;
        if (ReadCache(url) is { } cached)
            image.Picture = sprite = cached;
        else
            Download(url, image);
    }

    /// <summary>Fills the cache without showing anything.</summary>
    public void DownloadImage(string url)
    {
        if (!File.Exists(FileOf(url)))
            Download(url, null);
    }

    protected override void InitData()
    {
        Init();
        sprite = null;
        GameEntry.Event.Subscribe(WebRequestSuccessEventArgs.EventId, OnWebRequestSuccess);
    }

    private void Download(string url, Image? image)
    {
        ZKDebug.Log($"downloading new image :{Path.Join(path, NameOf(url))}");
        GameEntry.WebRequest.AddWebRequest(url, new Fetch(url, image));
    }

    private void OnWebRequestSuccess(object? sender, GameEventArgs e)
    {
        if (e is not WebRequestSuccessEventArgs { UserData: Fetch fetch } answer
            || ToPng(answer.ResponseBytes) is not { } png)
        {
            return;
        }
        WriteCache(fetch.Url, png);
        if (fetch.Image is { Node.IsDestroyed: false } shown)
            shown.Picture = sprite = Picture.FromEncoded(fetch.Url, png);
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

    private Picture? ReadCache(string url)
    {
        if (!File.Exists(FileOf(url)))
            return null;
        ZKDebug.Log($"getting local image: {new Uri(FileOf(url)).AbsoluteUri}");
        return Picture.FromEncoded(url, File.ReadAllBytes(FileOf(url)));
    }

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

    private string FileOf(string url) => Path.Join(path, $"{NameOf(url)}.png");

    // Only the hash of the address names the file, so no address can reach outside the folder. A string's own hash
    // code changes from run to run.
    private static string NameOf(string url) =>
        Checksum.Of(Encoding.UTF8.GetBytes(url)).Hash.ToString(CultureInfo.InvariantCulture);

    private sealed record Fetch(string Url, Image? Image);
}
