using System.Globalization;
using System.Text.RegularExpressions;

namespace Coilnest.Game;

/// <summary>
/// A paragraph with pictures (&lt;quad name=Atlas/sprite size=40 width=1 /&gt;)
/// and links (&lt;a href=name&gt;…&lt;/a&gt;) among its words.
/// It fills its node's width from the top left, with a child node for each word and picture.
/// </summary>
public sealed partial class LinkImageText : Behaviour
{
    private const float LineHeight = 1.3f;
    private const float SpaceWidth = 0.3f;

    private Vector2 _pen;
    private float _lineHeight;

    /// <summary>Told the name of a link that was clicked.</summary>
    public event Action<string>? onHrefClick;

    public TextStyle Style { get; set; } = Theme.Plain(Theme.Small);

    /// <summary>Finds the picture of a tag's name; without it the name is an "atlas/sprite" path.</summary>
    public Func<string, Picture?>? funLoadSprite { get; set; }

    public string Value
    {
        get;
        set
        {
            field = value;
            if (IsLive)
                Rebuild();
        }
    } = "";

    /// <summary>The height that the lines take at the node's width.</summary>
    public float PreferredHeight => _pen.Y + _lineHeight;

    protected override void OnEnable() => Rebuild();

    [GeneratedRegex(
        @"<quad name=(?<sprite>.+?) size=(?<size>\d*\.?\d+)%? width=\d*\.?\d+%? />"
            + @"|<a href=(?<href>[^>\s]+)>(?<inner>.*?)</a>|\s|<?[^\s<]*",
        RegexOptions.Singleline)]
    private static partial Regex Token();

    private Node InlinePicture(string sprite, string size)
    {
        float side = float.Parse(size, CultureInfo.InvariantCulture);
        var picture = Kit.Icon("Picture", funLoadSprite == null ? sprite : null, side);
        if (funLoadSprite != null)
            picture.Get<Image>().Picture = funLoadSprite(sprite);
        return picture;
    }

    private void Rebuild()
    {
        Node.DestroyChildren();
        (_pen, _lineHeight) = (Vector2.Zero, Style.Size * LineHeight);
        Write(Value, href: null);
    }

    private void Write(string text, string? href)
    {
        foreach (var token in Token().Matches(text).Where(token => token.Length > 0))
        {
            var groups = token.Groups;
            if (groups["href"].Success)
                Write(groups["inner"].Value, groups["href"].Value);
            else if (groups["sprite"].Success)
                Append(InlinePicture(groups["sprite"].Value, groups["size"].Value), href);
            else if (token.Value == "\n")
                BreakLine();
            else if (string.IsNullOrWhiteSpace(token.Value))
                _pen.X += Style.Size * SpaceWidth;
            else
                Append(Word(token.Value), href);
        }
    }

    private Node Word(string word)
    {
        var text = new Node(word).Attach(new Text { Value = word, Style = Style });
        return text.Node.Sized(text.Extent.X, Style.Size * LineHeight);
    }

    private void Append(Node piece, string? href)
    {
        if (_pen.X > 0 && _pen.X + piece.Size.X > Node.Rect.Width)
            BreakLine();
        Node.Add(piece.Dock(Anchors.TopLeft, _pen.X, -_pen.Y));
        _pen.X += piece.Size.X;
        _lineHeight = MathF.Max(_lineHeight, piece.Size.Y);
        if (href != null)
            piece.Attach<Button>().Clicked += () => onHrefClick?.Invoke(href);
    }

    private void BreakLine() => (_pen, _lineHeight) = (new(0, PreferredHeight), Style.Size * LineHeight);
}
