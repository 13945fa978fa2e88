namespace Coilnest.Game;

public abstract partial class BaseCharacterEntity
{
    /// <summary>A segment takes a new width on one step in this many, which makes the wave ripple.</summary>
    private const int WavePhases = 3;

    // These faces belong to rigid bodies, which do not swell.
    private const int FirstRigidExpression = 622;
    private const int LastRigidExpression = 625;

    private float _nextGrowthTime;
    private int _wavePhase;
    private float _waveDirection = 1;

    /// <summary>The segments, head side first.</summary>
    public List<SnakeBodyEntity> SnakeBodyList { get; } = [];

    /// <summary>The number of segments that the body is growing to.</summary>
    public int TargetLength { get; private set; }

    /// <summary>Drags the body after the head, which has already moved in this step.</summary>
    protected void CtrlBodyAndTailUpdate()
    {
        if (m_Dead)
            return;
        ChangeBrightness();

        // In steady motion this leaves each part the body distance, plus one step's travel, behind its leader.
        float travel = StepLength;
        float followLerpK = travel / (travel + Tuning.SnakeBodyDistance * M_Scale);
        var leader = HeadPosition;

        // One pass for both, as this is the busiest loop of a match.
        int count = SnakeBodyList.Count;
        for (int i = 0; i < count; i++)
        {
            var segment = SnakeBodyList[i];
            segment.Follow(leader, followLerpK);
            leader = segment.BodyPosition;
            Ripple(segment, count - 1 - i);
        }

        Tail.Follow(leader, followLerpK);
        AdvanceWave();
        PlaceHeadAndTail();
    }

    private void ResetBody()
    {
        (_nextGrowthTime, _wavePhase) = (0, 0);
        Tail.MoveTo(Head);
    }

    /// <summary>Whatever its score, the snake starts short and catches up from its first bite on.</summary>
    public void ShowInitBody() => TargetLength = Tuning.PlayerSnakeInitLength;

    /// <summary>The first few segments come one a step, the rest at a pace that can be watched.</summary>
    private void Grow()
    {
        if (_nextGrowthTime >= Time.Now && SnakeBodyList.Count >= Tuning.PlayerSnakeInitLength)
            return;
        _nextGrowthTime = Time.Now + Tuning.SnakeCreateBodySectionTime;
        if (SnakeBodyList.Count < TargetLength)
            CreateBody();
    }

    /// <summary>The number of segments that the current score is worth.</summary>
    public int GetBodyLength() => SnakeGrowth.GetBodyLength(m_Score);

    /// <summary>Growing takes time; shrinking happens at once.</summary>
    public void ChangeBodyLength(int length)
    {
        if (length == SnakeBodyList.Count)
            return;
        TargetLength = length;
        while (SnakeBodyList.Count > length)
            ClearOneBody();
    }

    private void CreateBody() => SetSnakeBodyEntity(PoolComponent.Instance.CreateSnakeBodyEntity(this));

    /// <summary>Adds a segment at the tail, in the tail's place and step and in the next colour of the skin.</summary>
    public void SetSnakeBodyEntity(SnakeBodyEntity segment)
    {
        segment.BodyPosition = Tail.BodyPosition;
        segment.Facing = Tail.Facing = SnakeBodyList.Count == 0 ? Heading : SnakeBodyList[^1].Facing;
        (segment.Step, segment.Scale) = (Tail.Step, Head.Scale);
        segment.Sprite = GetSegmentSprite(SnakeBodyList.Count);
        if (segment.Sprite == null && Skin.Colors.Count > 0 && ZKDebug.IsDeBug())
            ZKDebug.Log($"对应的蛇身图片没有获取到：{ColorAt(SegmentPlace(SnakeBodyList.Count))}");
        SnakeBodyList.Add(segment);
        ColorTail();
    }

    private void ClearOneBody()
    {
        PoolComponent.Instance.HideSnakeBody(SnakeBodyList[^1]);
        SnakeBodyList.RemoveAt(SnakeBodyList.Count - 1);
        Tail.MoveTo(SnakeBodyList[^1]);
        ColorTail();
    }

    private void ClearAllBody()
    {
        SnakeBodyList.ForEach(PoolComponent.Instance.HideSnakeBody);
        SnakeBodyList.Clear();
    }

    /// <summary>A segment takes the width of its last step when its turn comes, and then the tail's step.</summary>
    /// <param name="fromTail">Its place counted from the tail, which is 0.</param>
    private void Ripple(SnakeBodyEntity segment, int fromTail)
    {
        if ((SnakeBodyList.Count + fromTail) % WavePhases == _wavePhase)
            segment.Scale = (1 + segment.Step) * M_Scale;
        segment.Step = Tail.Step;
    }

    /// <summary>The tail swells and shrinks in a triangle wave, and hands its step on to the whole body.</summary>
    private void AdvanceWave()
    {
        Head.Step = Tail.Step;
        _wavePhase = (_wavePhase + 1) % WavePhases;

        bool isRigid = Skin.ExpressionId is >= FirstRigidExpression and <= LastRigidExpression;
        Tail.Step = isRigid ? 0 : Tail.Step + Tuning.SnakeWalkScaleStepTimes * _waveDirection;
        if (Tail.Step <= 0)
            _waveDirection = 1;
        else if (Tail.Step >= Tuning.SnakeWalkMaxScaleTimes)
            _waveDirection = -1;
    }

    private void PlaceHeadAndTail()
    {
        Place(Head, mSnakeHead);
        Place(Tail, _tailNode);
        _tailNode.Rotation = Angles.Facing(Tail.Facing);

        void Place(SnakePart part, Node node)
        {
            part.Scale = (1 + part.Step) * M_Scale;
            node.Position = part.BodyPosition;
            node.SetScale(part.Scale);
        }
    }
}
