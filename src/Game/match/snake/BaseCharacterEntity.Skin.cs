namespace Coilnest.Game;

public abstract partial class BaseCharacterEntity
{
    private const int KillVibrationMillis = 100;
    private const int SnakeQualities = 5;

    private readonly List<int> _colorList = [];
    private ExpressionItem? _face;
    private ExpressionItem? _tailExpression;
    private float _idleSeconds;

    public SnakeSkin Skin { get; private set; } = null!;

    /// <summary>The skin's body colours, repeated along the body in this order.</summary>
    public IReadOnlyList<int> m_ColorList => _colorList;

    /// <summary>The place in <see cref="m_ColorList"/> of the colour that the next segment takes.</summary>
    public int bodyColorIndex { get; private set; }

    /// <summary>The face is a whole head, and needs no segment under it.</summary>
    public bool hasHeadExpression { get; private set; }

    /// <summary>The tail is an animated one rather than a segment's picture.</summary>
    public bool hasTailExpression { get; private set; }

    /// <summary>The picture under the face; none for a head of its own.</summary>
    public Picture? headSprite { get; private set; }

    /// <summary>The picture of a plain tail.</summary>
    public Picture? tailSprite { get; private set; }

    /// <summary>The face, and the tail of a skin that has its own; 0 while none is worn.</summary>
    public int expressionId { get; private set; }

    /// <summary>How far the snake is lit up, by a boost or by invincibility.</summary>
    public float value { get; private set; }

    /// <summary>1 normally; 0 while the flash of death whitens the snake.</summary>
    public float hideValue { get; private set; } = 1;

    /// <summary>The shading that every segment, the picture under the face and a plain tail share.</summary>
    public SnakeShading mBodyBlock { get; } = new();

    /// <summary>The shading of the pictures of an animated face.</summary>
    public SnakeShading mHeadBlock { get; } = new();

    /// <summary>The shading of the pictures of an animated tail, which lies behind the last segment.</summary>
    public SnakeShading mTailBlock { get; } = new();

    /// <summary>The situation that the face was last asked to show.</summary>
    public ExpressionSceneType currentExpression { get; private set; }

    /// <summary>The skin-quality effect shown, 0 to 4; −1 for none.</summary>
    public int ShownVFX { get; private set; } = -1;

    /// <summary>Shows a situation on the face; the player's snake also sounds it.</summary>
    /// <param name="playAnim">Unused: the face always plays it.</param>
    /// <param name="OnComplete">Unused: the face goes back to idle by itself.</param>
    /// <param name="force">Unused: a new situation always takes over.</param>
    public void PlayExpressionByType(ExpressionSceneType expressionSceneType, bool playAnim = true,
        Action? OnComplete = null, bool force = false)
    {
        if (m_Dead)
            return;
        currentExpression = expressionSceneType;
        if (Snaketype == SnakeType.PLAYER)
            SoundExpression(expressionSceneType);
        _face?.ChangeExpressionType(expressionSceneType);
    }

    /// <summary>Shows the sparkle of one skin quality, from 0 for the plainest; none outside 0 to 4.</summary>
    public void SetSnakeVFX(int index) => ShownVFX = index is >= 0 and < SnakeQualities ? index : -1;

    private static void SoundExpression(ExpressionSceneType type)
    {
        switch (type)
        {
            case ExpressionSceneType.Kill:
                GameEntry.Platform.Vibrate(KillVibrationMillis);
                GameEntry.Sound.PlaySoundById(Sounds.Kill);
                break;
            case ExpressionSceneType.KillingSpree:
                GameEntry.Sound.PlaySoundById(Sounds.KillingSpree);
                break;
            case ExpressionSceneType.Dead:
                GameEntry.Sound.PlaySoundById(Sounds.Death);
                break;
        }
    }

    /// <summary>Takes a copy of a skin's colours; none leaves the colours as they are.</summary>
    public void SetColorList(IReadOnlyList<int>? list)
    {
        if (list == null)
            return;
        _colorList.Clear();
        _colorList.AddRange(list);
    }

    public void NextColorIndex() => bodyColorIndex = bodyColorIndex + 1 >= _colorList.Count ? 0 : bodyColorIndex + 1;

    public void PreviousColorIndex() =>
        bodyColorIndex = bodyColorIndex - 1 < 0 ? Math.Max(0, _colorList.Count - 1) : bodyColorIndex - 1;

    private void WearSkin(SnakeSkin skin)
    {
        (Skin, _idleSeconds) = (skin, 0);
        SetColorList(skin.Colors);
        SetSnakeVFX(skin.Quality - 1);
        LoadRandomReaction();
        ShowInitHeadAndTail(skin.HasHead, skin.HasTail);
        LoadFaceAndTail(skin.ExpressionId, ExpressionType.NormalExpression);
    }

    /// <summary>
    /// A plain head takes the first colour, so the segments begin with the second; a plain tail takes the colour that
    /// would follow the body that the score is worth.
    /// </summary>
    /// <param name="head">The skin has a head of its own.</param>
    /// <param name="tail">The skin has an animated tail.</param>
    public void ShowInitHeadAndTail(bool head, bool tail)
    {
        (hasHeadExpression, hasTailExpression, bodyColorIndex) = (head, tail, 0);
        headSprite = null;
        if (!head && _colorList.Count > 0)
        {
            headSprite = GetBodySprite(_colorList[0]);
            NextColorIndex();
        }

        int count = _colorList.Count;
        int afterBody = bodyColorIndex + GetBodyLength();
        tailSprite = tail || count == 0 ? null : GetBodySprite(_colorList[afterBody >= count ? afterBody % count : bodyColorIndex]);
        Tail.SetSnakeTailData(Head.RunTimeRotation, Head.BodyPosition, M_Scale);
        ChangeBrightness();
    }

    /// <summary>Hands a situation straight to the animated face, if there is one, dead or alive.</summary>
    public void ChangeExpressionType(ExpressionSceneType type) => _face?.ChangeExpressionType(type);

    /// <summary>Holds a pose on the animated face, if there is one.</summary>
    public void ChangeExpressionType(ExpressionType type) => _face?.ChangeExpressionType(type);

    /// <summary>Puts on the face and the tail of an expression, the face in this pose.</summary>
    public void LoadFaceAndTail(int id, ExpressionType type)
    {
        expressionId = id;
        LoadFace(type);
        LoadTail();
    }

    /// <summary>Puts the animated face on the head, in this pose, in place of the one it has.</summary>
    public void LoadFace(ExpressionType type)
    {
        var anchor = mSnakeHead.Find("Expression");
        anchor.SetScale(SnakeHeadGraphic.HeadScale);
        ExpressionDao.Instance.GetFaceByExpressionIdNew(anchor, expressionId, SkeletonType.Face, type, item =>
        {
            UnspawnLastHeadExpression();
            _face = item;
            ChangeHead();
            ChangeHead1();
        });
    }

    /// <summary>Puts the animated tail on, in place of the one it has.</summary>
    public void LoadTail()
    {
        UnspawnLastTailExpression();
        ExpressionDao.Instance.GetFaceByExpressionIdNew(_tailNode.Find("Expression"), expressionId,
            SkeletonType.Tail, ExpressionType.NormalExpression, item =>
            {
                UnspawnLastTailExpression();
                _tailExpression = item;
                ChangeTail();
                ChangeTail1();
            });
    }

    public void UnspawnLastHeadExpression()
    {
        _face?.Unspawn();
        _face = null;
    }

    public void UnspawnLastTailExpression()
    {
        _tailExpression?.Unspawn();
        _tailExpression = null;
    }

    /// <summary>Puts the snake's light into the shading of its three roles, and gives every picture its role's.</summary>
    public void ChangeBrightness()
    {
        Light(mBodyBlock);
        Light(mHeadBlock);
        Light(mTailBlock);
        ChangeHead();
        ChangeHead1();
        ChangeTail();
        ChangeTail1();
        ChangeBody();
    }

    /// <summary>Gives the pictures of the animated face the head's shading.</summary>
    public void ChangeHead() => _face?.ChangeMaterial(mHeadBlock);

    /// <summary>Gives the picture under the face the body's shading, as it is one of the body's colours.</summary>
    public void ChangeHead1()
    {
        if (headSprite != null)
            Head.SetBlock(mBodyBlock);
    }

    /// <summary>Gives the pictures of the animated tail the tail's shading.</summary>
    public void ChangeTail() => _tailExpression?.ChangeMaterial(mTailBlock);

    /// <summary>Gives a plain tail the body's shading, as it is one of the body's colours.</summary>
    /// <remarks>An animated tail is made of pictures alone, which <see cref="ChangeTail"/> has lit already.</remarks>
    public void ChangeTail1()
    {
        if (tailSprite != null)
            Tail.SetBlock(mBodyBlock);
    }

    /// <summary>Gives every segment the body's shading.</summary>
    public void ChangeBody()
    {
        foreach (var segment in SnakeBodyList)
            segment.SetBlock(mBodyBlock);
    }

    private void Light(SnakeShading block) => (block.Brightness, block.HideValue) = (value, hideValue);

    private void TakeOffSkin()
    {
        UnspawnLastHeadExpression();
        UnspawnLastTailExpression();
        (expressionId, headSprite, tailSprite) = (0, null, null);
        HideReaction();
    }

    private static Picture? GetBodySprite(int colorId) => PlayerService.Instance.GetBodySprite(colorId);

    /// <summary>A plain tail of several colours has the colour of the segment that would come next.</summary>
    private void ColorTail()
    {
        if (!hasTailExpression && _colorList.Count > 1)
            tailSprite = GetBodySprite(_colorList[bodyColorIndex]);
    }

    private void UpdateIdleExpression(float elapseSeconds)
    {
        _idleSeconds += elapseSeconds;
        if (_idleSeconds <= Tuning.ExpressionIdleTimeInterval)
            return;
        _idleSeconds = 0;
        PlayExpressionByType(ExpressionSceneType.Idle);
    }

    /// <summary>
    /// A boost lights the snake up gradually, by the step's length until it has reached the full light, which the last
    /// step may pass by a little; it goes dark at once when the boost ends.
    /// </summary>
    private void UpdateBoostShading()
    {
        if (IsInvincible)
            return;
        if (isSpeedUpMode && value < Tuning.Transparency)
            value += Time.Delta;
        else if (!isSpeedUpMode && value > 0)
            value = 0;
        else
            return;
        ChangeBrightness();
    }
}
