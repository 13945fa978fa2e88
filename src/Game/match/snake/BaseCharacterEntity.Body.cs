using System.Runtime.InteropServices;

namespace Coilnest.Game;

public abstract partial class BaseCharacterEntity
{
    /// <summary>A segment takes a new width on one step in this many, which makes the wave ripple.</summary>
    private const int WavePhases = 3;

    /// <summary>The drawing order of the first segment of a life; each one after it is one lower.</summary>
    private const short FirstOrderValue = short.MaxValue;

    // These faces belong to rigid bodies, which do not swell.
    private const int FirstRigidExpression = 622;
    private const int LastRigidExpression = 625;

    // Food is made of every fourth segment of the thinnest snake, and of every one of the thickest.
    private const int LeastFoodCount = 1;
    private const int MostFoodCount = 4;

    private readonly List<Vector2> _bodyPos = [];
    private float _nextGrowthTime;
    private int _wavePhase;
    private float _waveDirection = 1;

    /// <summary>The segments, head side first.</summary>
    public List<SnakeBodyEntity> SnakeBodyList { get; } = [];

    /// <summary>The number of segments that the body is growing to.</summary>
    public int TargetLength { get; private set; }

    /// <summary>The segments made in this life, less those taken away again.</summary>
    public int CreatedLength { get; private set; }

    /// <summary>The drawing order of the next segment, so that each one is drawn over those made after it.</summary>
    public short OrderValue { get; private set; }

    /// <summary>Drags the body after the head, which has already moved in this step.</summary>
    public void CtrlBodyAndTailUpdate()
    {
        if (m_Dead)
            return;
        UpdateBoostShading();

        // In steady motion this leaves each part the body distance, plus one step's travel, behind its leader.
        float travel = StepLength;
        float followLerpK = Math.Clamp(travel / (travel + Tuning.SnakeBodyDistance * M_Scale), 0, 1);
        var (vision, center) = MeasureVision();
        var (leader, tailStep, scale) = (HeadPosition, Tail.currentStep, M_Scale);
        var (min, max) = (leader, leader);

        // Only the snakes of the roster leave off drawing what is off screen.
        bool isCulled = mSnakeEntityDataNew != null;

        // One pass for following, culling and the wave, as this is the busiest loop of a match. A segment's phase
        // counts down from the head, so that the last one's is the number of segments, modulo the phases.
        var segments = CollectionsMarshal.AsSpan(SnakeBodyList);
        int phase = (2 * segments.Length - 1) % WavePhases;
        foreach (var segment in segments)
        {
            var toward = leader - segment.BodyPosition;
            leader = segment.BodyPosition + toward * followLerpK;
            segment.SetData(leader, toward);
            if (isCulled)
                segment.SetBodyIsOut(vision, leader - center);
            (min, max) = (Vector2.Min(min, leader), Vector2.Max(max, leader));

            if (phase == _wavePhase)
                segment.Scale = (1 + segment.currentStep) * scale;
            segment.currentStep = segment.nextStep = tailStep;
            phase = phase == 0 ? WavePhases - 1 : phase - 1;
        }

        if (isCulled)
            Tail.SetBodyIsOut(vision, Tail.BodyPosition - center);
        var tailward = leader - Tail.BodyPosition;
        Tail.SetData(tailward, Tail.BodyPosition + tailward * followLerpK, scale);
        (min, max) = (Vector2.Min(min, Tail.BodyPosition), Vector2.Max(max, Tail.BodyPosition));
        SetExtent(Rect.Between(min, max));
        AdvanceWave();
        PlaceHeadAndTail();
    }

    /// <summary>Half the view's width and height, widened by the snake's size, and the middle of the view.</summary>
    private (Vector2 Vision, Vector2 Center) MeasureVision()
    {
        var camera = Stage.Current.Camera;
        var vision = new Vector2(camera.Size * Screen.Aspect + M_Scale, camera.Size + M_Scale);
        return (vision, camera.Node.Position);
    }

    private void ResetBody()
    {
        (_nextGrowthTime, _wavePhase, CreatedLength, OrderValue) = (0, 0, 0, FirstOrderValue);
        Tail.MoveTo(Head);
        Tail.Init();
    }

    /// <summary>Whatever its score, the snake starts short and catches up from its first bite on.</summary>
    public void ShowInitBody() => TargetLength = Tuning.PlayerSnakeInitLength;

    /// <summary>The first few segments come one a step, the rest at a pace that can be watched.</summary>
    private void Grow()
    {
        if (_nextGrowthTime >= Time.Now && CreatedLength >= Tuning.PlayerSnakeInitLength)
            return;
        _nextGrowthTime = Time.Now + Tuning.SnakeCreateBodySectionTime;
        if (CreatedLength < TargetLength)
            CreateBody();
    }

    /// <summary>The number of segments that the current score is worth.</summary>
    public int GetBodyLength() => SnakeGrowth.GetBodyLength(m_Score);

    /// <summary>Growing takes time; shrinking happens at once, the tail jumping to the new last segment.</summary>
    public void ChangeBodyLength(int temp_Length)
    {
        if (temp_Length == SnakeBodyList.Count)
            return;
        TargetLength = temp_Length;
        if (SnakeBodyList.Count < temp_Length)
            return;
        while (SnakeBodyList.Count > temp_Length)
            RemoveLastSegment();
        ChangeBrightness();
        TargetLength = CreatedLength;
    }

    private void RemoveLastSegment()
    {
        CreatedLength--;
        PreviousColorIndex();
        Tail.MoveTo(SnakeBodyList[^1]);
        ColorTail();
        var ahead = SnakeBodyList.Count > 1 ? SnakeBodyList[^2] : (SnakePart)Head;
        Tail.SetSnakeTailData(ahead.RunTimeRotation, ahead.BodyPosition, M_Scale);
        ClearOneBody();
    }

    public void CreateBody()
    {
        CreatedLength++;
        SetSnakeBodyEntity(GameEntry.Pool.CreateSnakeBodyEntity(Id, this));
    }

    /// <summary>Adds a segment at the tail, in the tail's place and step and in the next colour of the skin.</summary>
    public void SetSnakeBodyEntity(SnakeBodyEntity segment)
    {
        SnakeBodyList.Add(segment);
        var rotation = SnakeBodyList.Count == 1 ? Head.RunTimeRotation : SnakeBodyList[^2].RunTimeRotation;

        // The new segment starts its step where the tail would have gone next.
        float currentStep = Tail.nextStep;
        float nextStep = currentStep <= 0 ? Tuning.SnakeWalkScaleStepTimes : 0;
        if (currentStep >= Tuning.SnakeWalkMaxScaleTimes)
            nextStep = currentStep - Tuning.SnakeWalkScaleStepTimes;

        var sprite = bodyColorIndex < m_ColorList.Count ? GetBodySprite(m_ColorList[bodyColorIndex]) : null;
        if (sprite == null && m_ColorList.Count > 0)
            ZKDebug.Log($"对应的蛇身图片没有获取到：{m_ColorList[bodyColorIndex]}");

        // A segment without a colour is set down all the same: where its last snake left it, it would kill.
        segment.InitSnakeBody(Id, Tail, sprite, rotation, currentStep, nextStep, mBodyBlock, SnakeBodyList.Count,
            Head.Scale);
        NextColorIndex();
        segment.SortingOrder = OrderValue--;
        if (m_ColorList.Count == 0)
            return;
        ColorTail();
        Tail.SetSnakeTailData(rotation, segment.BodyPosition, M_Scale);
    }

    /// <summary>Takes the last segment away and hands it back to the pool.</summary>
    public void ClearOneBody()
    {
        GameEntry.Pool.HideSnakeBody(SnakeBodyList[^1]);
        SnakeBodyList.RemoveAt(SnakeBodyList.Count - 1);
    }

    /// <summary>Hands every segment back to the pool.</summary>
    /// <param name="isPos">
    /// Notes where the body lay, for the food it turns into: the tail and a share of the segments that grows with the
    /// snake's thickness.
    /// </param>
    public void ClearAllBody(bool isPos)
    {
        _foodCount = (int)MathF.Round(M_Scale);
        int stride = MostFoodCount + LeastFoodCount - Math.Clamp(_foodCount, LeastFoodCount, MostFoodCount);
        _bodyPos.Add(Tail.BodyPosition);
        for (int i = 0; i < SnakeBodyList.Count; i++)
        {
            if (isPos && i % stride == 0)
                _bodyPos.Add(SnakeBodyList[i].BodyPosition);
            GameEntry.Pool.HideSnakeBody(SnakeBodyList[i]);
        }

        SnakeBodyList.Clear();
    }

    /// <summary>The tail swells and shrinks in a triangle wave, and hands its step on to the whole body.</summary>
    private void AdvanceWave()
    {
        Head.nextStep = SnakeBodyList.Count > 0 ? SnakeBodyList[0].currentStep : Tail.currentStep;
        _wavePhase = (_wavePhase + 1) % WavePhases;

        bool isRigid = expressionId is >= FirstRigidExpression and <= LastRigidExpression;
        Tail.nextStep = isRigid ? 0 : Tail.nextStep + Tuning.SnakeWalkScaleStepTimes * _waveDirection;
        if (Tail.nextStep <= 0)
            _waveDirection = 1;
        else if (Tail.nextStep >= Tuning.SnakeWalkMaxScaleTimes)
            _waveDirection = -1;
        Tail.currentStep = Tail.nextStep;
        Head.currentStep = Head.nextStep;
    }

    private void PlaceHeadAndTail()
    {
        Head.Scale = (1 + Head.currentStep) * M_Scale;
        mSnakeHead.Position = Head.BodyPosition;
        mSnakeHead.SetScale(Head.Scale);
        _tailNode.Position = Tail.BodyPosition;
        _tailNode.SetScale(Tail.Scale);
        _tailNode.Rotation = Angles.Facing(Tail.RunTimeRotation);
        mTailBlock.Place = SnakeBodyList.Count + 1;
    }
}
