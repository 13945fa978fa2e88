namespace Coilnest.Game;

/// <summary>One animated head or tail, on loan from the <see cref="ExpressionDao"/>.</summary>
public sealed class ExpressionItem
{
    private readonly Action _onComplete;
    private readonly string _path;
    private readonly List<Image> _pictures = [];
    private ClipPlayer _player = null!;

    /// <summary>The clips of a face, by situation; null for a tail.</summary>
    private ZKNewExpressionInfo? _info;

    /// <param name="path">The template that <paramref name="node"/> was made from, whose pool it belongs to.</param>
    public ExpressionItem(Node node, string path)
    {
        (Node, _path) = (node, path);
        _onComplete = OnComplete;
    }

    public Node Node { get; }

    /// <summary>Its entry in its template's pool, if it came from one.</summary>
    public ExpressionObject? Entry { get; internal set; }

    /// <summary>What the current holder asked for.</summary>
    public ExpressionData Data { get; private set; } = new(0, SkeletonType.Face, ExpressionType.NormalExpression, false);

    /// <summary>The situation now playing.</summary>
    public ExpressionSceneType currExpression { get; private set; }

    /// <summary><see cref="Init"/> has found the rig's player and pictures.</summary>
    public bool init { get; private set; }

    public float Speed
    {
        get => _player.Speed;
        set => _player.Speed = value;
    }

    /// <summary>
    /// Finds, once, the player of the rig's clips and the pictures it moves. The interface's variant of a rig is made the
    /// same way, so it is found alike. A rig is drawn above the picture of its holder as it lies after it in the tree.
    /// </summary>
    public void Init()
    {
        if (init)
            return;
        init = true;
        _player = Node.Get<ClipPlayer>();
        _pictures.AddRange(Node.AllBelow<Image>());
    }

    /// <summary>
    /// Lights every picture of the rig with a snake's shading, read as they are drawn; none draws them as they are.
    /// </summary>
    public void ChangeMaterial(SnakeShading? block)
    {
        foreach (var picture in _pictures)
            picture.Whitening = block;
    }

    public string GetPath() => _path;

    /// <summary>Reacts to a situation, unless a weightier one is still playing.</summary>
    /// <param name="call">Not run: what follows a situation is the face's own business, in its completions.</param>
    public void ChangeExpressionType(ExpressionSceneType type, Action? call = null)
    {
        if (!MayStart(type))
            return;

        currExpression = type;
        if (ClipsOf(type) is not { Length: > 0 } clips || Rng.Decoration.Pick(clips) is not { Length: > 0 } clip)
            return;

        if (type == ExpressionSceneType.Idle)
            Loop(clip);
        else
            _player.Play(clip, onComplete: _onComplete);
    }

    /// <summary>Holds a pose until something else is played.</summary>
    public void ChangeExpressionType(ExpressionType type) => Loop(Enum.GetName(type) ?? "");

    /// <summary>The same for a preview in the interface, whose clips are those of the arena.</summary>
    public void UIChangeExpressionType(ExpressionType type) => ChangeExpressionType(type);

    public void SetColor(Color color) => Node.Tint = color;

    /// <summary>Goes back to its pool, idle, so that its next holder can start any situation.</summary>
    public void Unspawn()
    {
        currExpression = ExpressionSceneType.Idle;
        ExpressionDao.Instance.Unspawn(this);
    }

    /// <summary>Makes it as new for its next holder, who asks with an <see cref="ExpressionData"/>.</summary>
    public void SetData(object data)
    {
        if (data is not ExpressionData request)
            return;
        Data = request;
        Init();
        (currExpression, Speed, Node.Tint) = (ExpressionSceneType.Idle, 1, Color.White);
        ChangeMaterial(null);
        bool isFace = request.Type1 == SkeletonType.Face;
        _info = isFace ? ExpressionDao.Instance.GetExpressionInfo(request.Id) : null;
        if (isFace)
            ChangeExpressionType(request.Type2);
        else
            Loop(_player.Clips[0].Name);
    }

    private static bool IsWeighty(ExpressionSceneType type) =>
        type is ExpressionSceneType.Kill or ExpressionSceneType.KillingSpree or ExpressionSceneType.Dead;

    private bool MayStart(ExpressionSceneType type) => type == ExpressionSceneType.Idle
        ? currExpression == ExpressionSceneType.Idle
        : IsWeighty(type) || !IsWeighty(currExpression);

    private string[]? ClipsOf(ExpressionSceneType type) => type switch
    {
        ExpressionSceneType.Idle => _info?.Idle,
        ExpressionSceneType.Kill => _info?.Kill,
        ExpressionSceneType.KillingSpree => _info?.KillingSpree,
        ExpressionSceneType.Dead => _info?.Dead,
        ExpressionSceneType.Eat => _info?.Eat,
        ExpressionSceneType.Masticate => _info?.Masticate,
        _ => null,
    };

    // Each loop starts somewhere in its first second, or all snakes on a screen would blink together.
    private void Loop(string clip)
    {
        if (_player.Has(clip))
            _player.Play(clip, loop: true, startAt: Rng.Decoration.Value);
    }

    /// <summary>A kill has been celebrated: the face idles again.</summary>
    public void OnKillComplete() => BackToIdle();

    public void OnKillingSpreeComplete() => BackToIdle();

    /// <summary>A bite is followed by chewing.</summary>
    public void OnEatComplete()
    {
        if (currExpression != ExpressionSceneType.Dead)
            ChangeExpressionType(ExpressionSceneType.Masticate);
    }

    public void OnMasticateComplete() => BackToIdle();

    /// <summary>Wakes a dead face. Death itself ends in nothing, so the face keeps its last look.</summary>
    public void OnDeadComplete() => PlayIdle();

    /// <summary>A face that has died meanwhile stays dead.</summary>
    private void BackToIdle()
    {
        if (currExpression != ExpressionSceneType.Dead)
            PlayIdle();
    }

    private void PlayIdle()
    {
        currExpression = ExpressionSceneType.Idle;
        ChangeExpressionType(ExpressionSceneType.Idle);
    }

    // One handler for every clip, as a new delegate for each would be garbage.
    private void OnComplete()
    {
        switch (currExpression)
        {
            case ExpressionSceneType.Eat:
                OnEatComplete();
                break;
            case ExpressionSceneType.Kill:
                OnKillComplete();
                break;
            case ExpressionSceneType.KillingSpree:
                OnKillingSpreeComplete();
                break;
            case ExpressionSceneType.Masticate:
                OnMasticateComplete();
                break;
        }
    }

    /// <summary>A request for an expression: which one, head or tail, in which pose, for the arena or not.</summary>
    public sealed record ExpressionData(int Id, SkeletonType Type1, ExpressionType Type2, bool UiTemplate)
    {
        /// <summary>
        /// A request by situation, which names nothing of its own: a face of the arena in its normal pose, of no
        /// expression. Whoever asks so starts the situation on the face once it has it.
        /// </summary>
        public ExpressionData(int id, ExpressionSceneType sceneType)
            : this(0, SkeletonType.Face, ExpressionType.NormalExpression, false)
        {
        }
    }
}
