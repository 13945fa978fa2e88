using System.Xml;
using System.Xml.Linq;

namespace Coilnest.Game;

/// <summary>Shows the headings ("h2") and paragraphs ("p") of a packaged XHTML page in a scroll view.</summary>
public sealed class DocumentView : Behaviour
{
    /// <summary>More than any paragraph needs, so that it is measured without shrinking.</summary>
    private const float MeasuringHeight = 10_000;

    private const float SpaceAboveHeading = 24;

    private bool _isClosing;

    /// <summary>The player pressed the back key; the answer says whether the page may close.</summary>
    public event Func<DocumentView, bool>? ShouldClose;

    /// <summary>Shows a page from its top. One that cannot be read is logged, and leaves the view empty.</summary>
    public void Load(string asset)
    {
        var view = Node.Get<ScrollView>();
        _isClosing = false;
        view.Content.DestroyChildren();
        try
        {
            var page = XElement.Parse(GameEntry.Resource.ReadText(asset));
            bool rightToLeft = (string?)page.Attribute("dir") == "rtl";
            foreach (var block in page.Descendants())
            {
                if (block.Name.LocalName is "h2" or "p")
                    Append(view.Content, block, rightToLeft);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or XmlException)
        {
            ZKDebug.Error(AssetUtility.LoadFailure("page", asset, e.Message));
        }
        view.JumpTo(0);
    }

    protected override void OnStep()
    {
        // A page that may close asks no more until it is loaded again.
        if (!_isClosing && Stage.Current.Input.WasPressed(Key.Escape) && ShouldClose is { } ask)
            _isClosing = ask(this);
    }

    private void Append(Node content, XElement block, bool rightToLeft)
    {
        bool isHeading = block.Name.LocalName == "h2";
        float gap = isHeading && content.Children.Count > 0 ? SpaceAboveHeading : 0;
        float size = isHeading ? Theme.Medium : Theme.Small;
        var node = Kit.Body(block.Name.LocalName, null, Node.Size.X, MeasuringHeight, size);
        var text = node.Aligned(rightToLeft ? Anchors.BottomRight : Anchors.BottomLeft)
            .Plain(isHeading ? Hue.Teal.Dark : Theme.Brown).Get<Text>();
        content.Add(node);
        text.Value = string.Join(' ', block.Value.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));
        node.Sized(Node.Size.X, MathF.Ceiling(text.Extent.Y) + 2 + gap);
    }
}
