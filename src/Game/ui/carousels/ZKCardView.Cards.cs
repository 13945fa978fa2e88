namespace Coilnest.Game;

// The cards, and how they fan out.
public sealed partial class ZKCardView
{
    private const float NeighbourAlpha = 0.7f;
    private const float FarAlpha = 0.5f;

    private readonly List<(Node Root, Node? Page)> _cards = [];
    private readonly Stack<Node> _cache = [];
    private Node? _top;

    public Node template { get; set; } = null!;

    /// <summary>A page marker, copied beside itself for each card.</summary>
    public Node? pageTemplate { get; set; }

    /// <summary>From one card to the next.</summary>
    public Vector2 offset { get; set; } = new(100, 0);

    public bool IfLoop { get; set; }

    public bool m_IsScale { get; set; }

    /// <summary>The scale lost for each card away from the front.</summary>
    public float m_ReduceScale { get; set; } = 0.2f;

    public bool m_ChangeAlpha { get; set; } = true;

    /// <summary>Whether the two curves below place and scale the cards.</summary>
    public bool m_UseCurve { get; set; }

    /// <summary>The scale by the distance from the front, in place of <see cref="m_ReduceScale"/>.</summary>
    public Func<float, float> ScaleCurve { get; set; } = distance => 1;

    /// <summary>The multiple of <see cref="offset"/> by the distance from the front.</summary>
    public Func<float, float> PosCurve { get; set; } = distance => distance;

    private int TopIndex => Math.Max(0, _cards.FindIndex(card => card.Root == _top));

    public Node? GetTop() => _top;

    public Node? GetCardByName(string name) => _cards.ElementAtOrDefault(IndexOf(name)).Root;

    public Node? SetCardName(int index, string name) => _cards.ElementAtOrDefault(index).Root?.Named(name);

    /// <summary>Adds a card at the end; it takes its place at the next refresh.</summary>
    public Node Spawn(string name)
    {
        var root = Node.Add(_cache.TryPop(out var cached) ? cached : template.Clone().With<CardClick>());
        var page = pageTemplate?.Clone(pageTemplate.Parent);
        root.Named(name).At(0, 0).Scaled(1).Rotated(0).Active = true;
        page?.Active = true;
        _cards.Add((root, page));
        return root;
    }

    public void Remove(string name)
    {
        if (IndexOf(name) is not (>= 0 and var index))
            return;

        Retire(index);
        ResetAutoChangeTime();
        if (_top == null)
            Refresh(isAuto: false, isInvoke: true);
    }

    /// <summary>Removes all cards, and keeps their nodes for the next ones.</summary>
    public void ClearToCache()
    {
        while (_cards.Count > 0)
            Retire(_cards.Count - 1);
    }

    public void Clear()
    {
        ClearToCache();
        while (_cache.TryPop(out var root))
            root.Destroy();
        (_isMovedOut, _isDragging) = (false, false);
    }

    /// <param name="isAuto">Makes no difference: an automatic change refreshes as any other.</param>
    /// <param name="isInvoke">Whether <see cref="onTopChanged"/> is raised.</param>
    public void Refresh(bool isAuto, bool isInvoke)
    {
        int count = _cards.Count;
        if (_isMovedOut || count == 0)
            return;

        if (!IfLoop)
            current = Math.Clamp(current, 0, count - 1);
        else if (current >= count)
            current = 0;
        else if (current < -1)
            current = count - 1;

        foreach (int index in Enumerable.Range(0, count).OrderByDescending(index => MathF.Abs(SideOf(index))))
            Place(_cards[index].Root, SideOf(index));

        int front = TopIndex;
        for (int i = 0; i < count && m_ChangeAlpha; i++)
            _cards[i].Root.Alpha = Math.Abs(i - front) switch { 0 => 1, 1 => NeighbourAlpha, _ => FarAlpha };
        if (isInvoke && _top != null)
            onTopChanged?.Invoke(_top, front);
    }

    private int IndexOf(string name) => _cards.FindIndex(card => card.Root.Name == name);

    /// <summary>How many cards right of the front a card lies. A ring keeps the greater part on the left.</summary>
    private float SideOf(int index)
    {
        float side = index - current;
        float reach = MathF.Max(_cards.Count / 2 - 1, 0.5f);
        return !IfLoop ? side : side < -reach ? side + _cards.Count : side > reach ? side - _cards.Count : side;
    }

    private void Place(Node card, float side)
    {
        float distance = MathF.Abs(side);
        bool isFront = distance < 0.5f;
        card.Position = offset * MathF.Sign(side) * (m_UseCurve ? PosCurve(distance) : distance);
        card.SiblingIndex = int.MaxValue;
        if (m_IsScale)
            card.SetScale(m_UseCurve ? ScaleCurve(distance) : Math.Clamp(1 - distance * m_ReduceScale, 0, 1));
        if (isFront)
            _top = card;
        foreach (var button in card.AllBelow<Button>())
            button.Enabled = isFront;
    }

    private void Retire(int index)
    {
        var (root, page) = _cards[index];
        _cards.RemoveAt(index);
        page?.Destroy();
        _cache.Push(root.Hidden());
        if (_top == root)
            _top = null;
    }
}
