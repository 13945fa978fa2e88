using SkiaSharp;

namespace Coilnest.Playtest;

// What the player sees. A "form" is named after its logic class; the layers of start-up count as forms too.
public sealed partial class Driver
{
    /// <summary>Below this share of its size, a text that shrank to fit is hard to read.</summary>
    private const float LegibleScale = 0.6f;

    private Renderer? _renderer;

    /// <summary>The names of the open forms, oldest first.</summary>
    public IEnumerable<string> Forms => OpenForms.Select(NameOf);

    private IEnumerable<Behaviour> OpenForms => GameEntryBase.UI.OpenForms.Concat(
        from node in App.Stage.Ui.Children.Concat(GameEntryBase.UI.Root.Children)
        from layer in node.Behaviours
        where layer.IsLive && layer.GetType().Assembly == typeof(GameApp).Assembly && layer is not GuiGroupHelper
        select layer);

    public bool IsOpen(string form) => Forms.Contains(form);

    /// <summary>Runs until the form is open.</summary>
    public void Until(string form, float seconds = DefaultPatience) => Until(() => IsOpen(form), seconds, form);

    public void UntilClosed(string form, float seconds = DefaultPatience) =>
        Until(() => !IsOpen(form), seconds, $"{form} to close");

    /// <summary>The logic of the newest open form of that class.</summary>
    public T Form<T>() where T : Behaviour => (T)Form(typeof(T).Name);

    /// <summary>The first visible node of the form whose path ends in <paramref name="node"/>.</summary>
    public Node Find(string form, string node) => FindAll(form, node).FirstOrDefault()
        ?? throw new PlaytestException($"{form} shows no node '{node}'.");

    /// <summary>Every visible node of the form whose path ends so.</summary>
    public IEnumerable<Node> FindAll(string form, string pathEnd) => Form(form).Node.SelfAndDescendants()
        .Where(node => node.ActiveInTree && node.Path.EndsWith($"/{pathEnd}", StringComparison.Ordinal))
        .Where(IsVisible);

    public bool Shows(string form, string node) => FindAll(form, node).Any();

    /// <summary>The text on that node, or the first one below it.</summary>
    public string Text(string form, string node) => Find(form, node).GetBelow<Text>().Value;

    /// <summary>Every visible text of the form, with its path below the form.</summary>
    public IEnumerable<(string Path, string Text)> Texts(string form)
    {
        var root = Form(form).Node;
        return from text in root.AllBelow<Text>()
               where text is { Enabled: true, Value.Length: > 0 } && IsVisible(text.Node)
               select (text.Node.Path[root.Path.Length..].TrimStart('/'), text.Value);
    }

    /// <summary>Every visible text of the open forms that is cut, drawn with a box, or shrunk to a squint.</summary>
    public IEnumerable<string> FlawedTexts() =>
        from form in OpenForms
        from text in form.Node.AllBelow<Text>()
        where text is { Enabled: true, Value.Length: > 0 } && IsVisible(text.Node)
        let flaw = text.HasMissingGlyphs ? "has a character that no font holds"
            : text.Overflows ? "does not fit"
            : text.FitScale < LegibleScale ? $"is shrunk to {text.FitScale:P0}"
            : null
        where flaw != null
        select $"{text.Node.Path}: \"{text.Value}\" {flaw}";

    /// <summary>Draws the screen; the caller disposes the picture.</summary>
    public SKBitmap Render(int width = Screen.Width, int height = Screen.Height)
    {
        var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        (_renderer ??= new()).Draw(App.Stage, canvas, new Viewport(width, height));
        return bitmap;
    }

    /// <summary>Draws the screen cheaply and for nobody, so that faults of drawing show.</summary>
    public void DrawSmallFrame()
    {
        Render(Screen.Width / 8, Screen.Height / 8).Dispose();
        Check();
    }

    /// <summary>Saves the screen as a PNG file.</summary>
    public void Shot(string file, int width = Screen.Width, int height = Screen.Height)
    {
        using var bitmap = Render(width, height);
        using var pixels = bitmap.PeekPixels();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file)) ?? ".");
        using var stream = File.Create(file);
        pixels.Encode(stream, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        Check();
    }

    /// <summary>Whether the node is switched on, lies on the screen, and is neither faded nor scaled away.</summary>
    public static bool IsVisible(Node node)
    {
        var alpha = 1f;
        var window = Screen.Rect;
        for (var above = node; above != null; above = above.Parent)
        {
            alpha *= above.Scale.X * above.Scale.Y == 0 ? 0 : above.Alpha;
            if (above.ClipsChildren)
                window = window.Intersect(above.WorldRect);
        }

        // Grown, because a node that only groups others has no size.
        return node.ActiveInTree && alpha > 0 && node.WorldRect.Grow(1).Overlaps(window);
    }

    private static string NameOf(Behaviour form) => form.GetType().Name;

    private Behaviour Form(string name) => OpenForms.LastOrDefault(form => NameOf(form) == name)
        ?? throw new PlaytestException($"{name} is not open. Open: {string.Join(' ', Forms)}");

    private void DropRenderer()
    {
        _renderer?.Dispose();
        _renderer = null;
    }
}
