namespace Coilnest.Game;

/// <summary>A short snake on the interface that wears a skin. <see cref="SnakePreviews"/> builds its nodes.</summary>
public partial class UISnakeEntity : Behaviour
{
    /// <summary>The side of a segment's image, before its scale.</summary>
    internal const float ImageSide = 62.5f;

    /// <summary>From the units of the pictures to those of the images.</summary>
    internal const float PictureScale = ImageSide / ExpressionRigs.UnitsPerSegment;

    /// <summary>The colour whose fins are squeezed into the image, which is enlarged to make up for it.</summary>
    private const int FinnedColour = 39;

    private const float NormalScale = 0.8f, FinnedScale = 1.3f;
    private const int EyesPart = 0, MouthPart = 1;

    private IReadOnlyList<int> _colours = [];
    private ExpressionItem? _tailItem;
    private int _skinId, _faceId;
    private Color _color = Color.White;

    /// <summary>The head first, the tail last.</summary>
    public List<Image> SnakeBodyList { get; set; } = [];

    public Image HeadImage => SnakeBodyList[0];

    public Image TailImage => SnakeBodyList[^1];

    public float Speed { get; private set; } = 1;

    protected ExpressionItem? HeadItem { get; private set; }

    protected bool HasOwnHead { get; private set; }

    private Node StaticFace => HeadImage.Node.Find("StaticFace");

    /// <summary>
    /// Forgets the skin shown, sets the wiggle of a straight snake (null keeps it still), and takes every image of the
    /// figure into use again.
    /// </summary>
    public void Init(Curvy_Sin? sin = null)
    {
        (_skinId, _time, _wiggle, Length) = (0, 0, sin, SnakeBodyList.Count);
        Fit();
    }

    /// <param name="partList">The flat eyes and mouth; the player's own by default.</param>
    /// <param name="colorList">Body colours to show in place of the skin's.</param>
    public void ChangeSkin(int id, IReadOnlyList<int>? partList = null, IReadOnlyList<int>? colorList = null)
    {
        if (id == _skinId)
            return;

        (_skinId, _color) = (id, Color.White);
        if (SkinService.Instance.GetSkinDataById(id) is not { } skin)
            return;

        (_faceId, HasOwnHead) = (skin.GetExpressionId(), skin.HasHead());
        _colours = [.. colorList ?? skin.GetColorList()];
        Figure.Active = true;
        HeadImage.Enabled = !HasOwnHead;
        StaticFace.Active = !HasOwnHead && GameEntry.ZKConfig.CustomBool("StaticFace");
        if (StaticFace.Active)
        {
            ReleaseHead();
            ChangePart(partList ?? SkinService.Instance.SnakeSkinData.mPartList);
        }
        else
        {
            LoadHeadExpression();
        }

        LoadTailExpression();
        Dress();
    }

    public void ChangePart(IReadOnlyList<int> partList)
    {
        foreach (int id in partList)
            ChangePart(id);
    }

    public void ChangePart(int id)
    {
        if (Tables.Row<ZKStaticFaceInfo>(id) is not { Part: EyesPart or MouthPart } row)
            return;

        var image = StaticFace.Find<Image>(row.Part == EyesPart ? "Eyes" : "Mouth");
        image.Picture = UIUtils.GetSprite($"{row.Atlas}/{row.AssetPath}");
        image.SetNativeSize();
        image.Node.At(0, row.Offset).SetScale(row.Scale);
    }

    /// <summary>Tries another face on a skin that has no head of its own.</summary>
    public void ChangeShowFace(int id)
    {
        if (HasOwnHead || id == _faceId)
            return;

        _faceId = id;
        LoadHeadExpression();
    }

    /// <param name="index">An <see cref="ExpressionType"/>.</param>
    public void ChangeFace(int index) => HeadItem?.ChangeExpressionType((ExpressionType)index);

    public void SetColor(Color color)
    {
        _color = color;
        foreach (var image in SnakeBodyList)
            image.Color = color;
        StaticFace.Tint = color;
        HeadItem?.SetColor(color);
        _tailItem?.SetColor(color);
    }

    /// <summary>The pace of the face, the tail and the swaying; 0 holds them still.</summary>
    public void SetSpeed(float speed)
    {
        Speed = speed;
        HeadItem?.Speed = speed;
        _tailItem?.Speed = speed;
    }

    protected virtual void LoadHeadExpression()
    {
        ReleaseHead();
        HeadItem = Load(HeadImage, SkeletonType.Face);
    }

    protected virtual void LoadTailExpression()
    {
        _tailItem?.Unspawn();
        _tailItem = Length > 1 ? Load(TailImage, SkeletonType.Tail) : null;
        TailImage.Enabled = _tailItem == null;
    }

    private void ReleaseHead()
    {
        HeadItem?.Unspawn();
        HeadItem = null;
    }

    private ExpressionItem? Load(Image segment, SkeletonType kind)
    {
        // The clone of a preview that showed a skin comes with a copy of its head and tail.
        var mount = segment.Node.Find("Node");
        mount.DestroyChildren();

        ExpressionItem? loaded = null;
        ExpressionDao.Instance.GetFaceByExpressionIdNew(
            mount, _faceId, kind, ExpressionType.NormalExpression, item => loaded = item, uiTemplate: true);
        loaded?.SetColor(_color);
        loaded?.Speed = Speed;
        return loaded;
    }

    /// <summary>The colours repeat along the body. A head of the skin's own takes none of them.</summary>
    private int? ColourAt(int index)
    {
        int place = HasOwnHead ? index - 1 : index;
        return place < 0 || _colours.Count == 0 ? null : _colours[place % _colours.Count];
    }

    private float ScaleAt(int index) =>
        ColourAt(index) == FinnedColour && SegmentAt(index).Enabled ? FinnedScale : NormalScale;

    private void Dress()
    {
        for (int index = 0; index < Length; index++)
        {
            if (ColourAt(index) is not { } colour)
                continue;

            var image = SegmentAt(index);
            image.Picture = PlayerService.Instance.GetBodySprite(colour);
            image.Node.Size = colour == FinnedColour || image.Picture == null
                ? new(ImageSide)
                : image.Picture.Size * PictureScale;
        }

        Place();
    }
}
