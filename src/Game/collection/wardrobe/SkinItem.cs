/*
 * Draws a skin by laying head, body and tail pictures along a line and repeating the skin's
 * colours over them. The constructor collects and places the segments once; each SetData then
 * leads to SetBody, which picks an expression head or a plain one, paints the body and loads the
 * tail. Loaded expressions arrive through callbacks and are kept in _headItem and _tailItem, so
 * that they can be unspawned before the next load.
 */
namespace Coilnest.Game;

/// <summary>A list cell that draws a skin as a small, straight snake. Its data is a display record.</summary>
public sealed class SkinItem : ItemRender
{
    public const int MaxSegments = 10;

    /// <summary>From the units of the snakes' pictures to those of the cell.</summary>
    internal const float PictureScale = 0.52f;

    private const int FinnedColour = 39;
    private const float FinnedScale = 1.3f;
    private const float NormalScale = 0.8f;

    private static readonly Vector2 Step = new(-16, 7);

    private readonly Image _head;
    private readonly Image _tail;
    private readonly List<Image> _body = [];
    private ExpressionItem? _headItem;
    private ExpressionItem? _tailItem;

    public SkinItem(Node node)
        : base(node)
    {
        (_head, _tail) = (node.Find<Image>("Head"), node.Find<Image>("Tail"));
        // Segments are named from body1 upwards; the search ends at the first missing name or at
        // MaxSegments.
        while (_body.Count < MaxSegments && node.TryFind($"body{_body.Count + 1}") is { } segment)
        {
            _body.Add(segment.Get<Image>());
            // The count already includes this segment, so the first lies one step from the head,
            // at (-16, 7), and the third at (-48, 21).
            segment.Position = _head.Node.Position + Step * _body.Count;
        }
        // The tail comes one step after the last segment found: with ten segments, eleven steps
        // from the head.
        _tail.Node.Position = _head.Node.Position + Step * (_body.Count + 1);
    }

    private NewShowSnakeSkinData? Skin => data as NewShowSnakeSkinData;

    public override void SetData(object? data)
    {
        base.SetData(data);
        SetBody();
    }

    public void SetBody()
    {
        // With no skin or no colours the cell keeps its last look; past this point the list has an
        // entry, which the remainders below rely on.
        if (Skin?.GetColorList() is not [_, ..] colours)
            return;

        bool hasHead = Skin.HasHead();
        _head.Node.Find("Node").Active = hasHead;
        _head.Node.Find("StaticFace").Active = _head.Enabled = !hasHead;
        if (hasHead)
            LoadHeadExpression();
        else
            ShowPlainHead(colours[0]);

        // A plain head uses up the first colour, an expression head none. With three colours the
        // body runs 1, 2, 0 after a plain head and 0, 1, 2 after an expression.
        int place = hasHead ? 0 : 1;
        foreach (var segment in _body)
        {
            int colour = colours[place++ % colours.Count];
            Paint(segment, colour);
            segment.Node.SetScale(colour == FinnedColour ? FinnedScale : NormalScale);
        }
        // The loop has left place just after the last segment: ten segments behind a plain head
        // give 11, and with three colours the tail takes colour 2.
        Paint(_tail, colours[place % colours.Count]);
        // An earlier load may have turned the painted tail off. It is turned on before the new
        // load, whose callback turns it off again once an expression is there to replace it.
        _tail.Enabled = true;
        LoadTailExpression();
    }

    public void ClearHead()
    {
        _headItem?.Unspawn();
        _headItem = null;
    }

    public void LoadHeadExpression()
    {
        ClearHead();
        Load(_head, SkeletonType.Face, item => _headItem = item);
    }

    public void LoadTailExpression()
    {
        _tailItem?.Unspawn();
        _tailItem = null;
        Load(_tail, SkeletonType.Tail, item => (_tailItem, _tail.Enabled) = (item, false));
    }

    private static void Paint(Image image, int colour)
    {
        image.Picture = PlayerService.Instance.GetBodySprite(colour);

        // The finned picture is fitted into a plain segment; its larger scale makes up for the fins.
        var size = colour == FinnedColour ? null : image.Picture?.Size;
        // A missing picture has no size and falls back to the plain segment's too; a picture 100
        // units wide becomes 52.
        image.Node.Size = PictureScale * (size ?? new(ExpressionRigs.UnitsPerSegment));
    }

    private void Load(Image holder, SkeletonType kind, Action<ExpressionItem> onLoaded)
    {
        if (Skin != null)
        {
            ExpressionDao.Instance.GetFaceByExpressionIdNew(
                holder.Node.Find("Node"), Skin.GetExpressionId(), kind, ExpressionType.NormalExpression,
                onLoaded, uiTemplate: true);
        }
    }

    private void ShowPlainHead(int colour)
    {
        Paint(_head, colour);
        // An expression left from the cell's previous skin would otherwise stay on the plain head.
        ClearHead();
        // Eyes and mouth come from what the player wears, not from the skin being drawn.
        ShowPart("Eyes", Wardrobe.Worn.mPartList[0]);
        ShowPart("Mouth", Wardrobe.Worn.mPartList[1]);
    }

    private void ShowPart(string name, int id)
    {
        // An id without a row leaves that part's picture unchanged.
        if (Tables.Row<ZKStaticFaceInfo>(id) is not { } row)
            return;

        var image = _head.Node.Find("StaticFace").Find<Image>(name);
        UIUtils.ReplaceImageInAtlas(image, row.Atlas, row.AssetPath, setNativeSize: true);
        image.Node.At(0, row.Offset).SetScale(row.Scale);
    }
}
