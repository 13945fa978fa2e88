namespace Coilnest.Game;

public abstract partial class BaseCharacterEntity
{
    private ExpressionItem? _face;
    private ExpressionItem? _tailExpression;
    private float _idleSeconds;

    public SnakeSkin Skin { get; private set; } = null!;

    /// <summary>How far the snake is lit up, by a boost or by invincibility.</summary>
    public float Brightness { get; private set; }

    public void PlayExpressionByType(ExpressionSceneType type)
    {
        if (!m_Dead)
            _face?.ChangeExpressionType(type);
    }

    private void WearSkin(SnakeSkin skin)
    {
        (Skin, Brightness, IsFlashing, _idleSeconds) = (skin, 0, false, 0);
        ShowInitHeadAndTail();
        LoadFaceAndTail();
    }

    private void ShowInitHeadAndTail()
    {
        Head.Sprite = Skin.HasHead ? null : GetColorSprite(0);
        ColorTail();
    }

    /// <summary>Hands a situation straight to the animated face, if there is one, dead or alive.</summary>
    public void ChangeExpressionType(ExpressionSceneType type) => _face?.ChangeExpressionType(type);

    /// <summary>Holds a pose on the animated face, if there is one.</summary>
    public void ChangeExpressionType(ExpressionType type) => _face?.ChangeExpressionType(type);

    /// <summary>Puts the skin's animated face on the head, in this pose, in place of the one it has.</summary>
    public void LoadFace(ExpressionType type)
    {
        var anchor = mSnakeHead.Find("Expression");
        anchor.SetScale(SnakeHeadGraphic.HeadScale);
        ExpressionDao.Instance.GetFaceByExpressionIdNew(anchor, Skin.ExpressionId, SkeletonType.Face, type, item =>
        {
            UnspawnLastHeadExpression();
            _face = item;
        });
    }

    /// <summary>Puts the skin's animated tail on, in place of the one it has.</summary>
    public void LoadTail()
    {
        UnspawnLastTailExpression();
        ExpressionDao.Instance.GetFaceByExpressionIdNew(_tailNode.Find("Expression"), Skin.ExpressionId,
            SkeletonType.Tail, ExpressionType.NormalExpression, item => _tailExpression = item);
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

    private void LoadFaceAndTail()
    {
        LoadFace(ExpressionType.NormalExpression);
        LoadTail();
    }

    private void TakeOffSkin()
    {
        UnspawnLastHeadExpression();
        UnspawnLastTailExpression();
        _reaction.KillTweens();
        _reaction.Active = false;
    }

    /// <summary>A plain head takes the first colour, so the segments begin with the second.</summary>
    private Picture? GetSegmentSprite(int index) => GetColorSprite(SegmentPlace(index));

    private int SegmentPlace(int index) => Skin.HasHead ? index : index + 1;

    /// <summary>The colour id at a place of the skin's repeating list.</summary>
    private int ColorAt(int place) => Skin.Colors[place % Skin.Colors.Count];

    private Picture? GetColorSprite(int place) =>
        Skin.Colors.Count == 0 ? null : PlayerService.Instance.GetBodySprite(ColorAt(place));

    /// <summary>A plain tail has the colour of the segment that would come next.</summary>
    private void ColorTail() => Tail.Sprite = Skin.HasTail ? null : GetSegmentSprite(SnakeBodyList.Count);

    private void UpdateIdleExpression(float elapseSeconds)
    {
        _idleSeconds += elapseSeconds;
        if (_idleSeconds <= Tuning.ExpressionIdleTimeInterval)
            return;
        _idleSeconds = 0;
        PlayExpressionByType(ExpressionSceneType.Idle);
    }

    private void ChangeBrightness()
    {
        if (!IsInvincible)
            Brightness = isSpeedUpMode ? MathF.Min(Brightness + Time.Delta, Tuning.Transparency) : 0;
    }
}
