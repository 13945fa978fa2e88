namespace Coilnest.Game;

/// <summary>
/// A tab whose "ActiveNode" covers its "InactiveNode" while it is chosen. Both may have a count, "Num".
/// </summary>
public sealed class TagItem
{
    private readonly Node _activeNode;
    private readonly Action<int> _onClick;

    public TagItem(Node node, int index, Action<int> onClick)
    {
        (Node, Index, _onClick) = (node, index, onClick);
        _activeNode = node.Find("ActiveNode");
        node.Get<Button>().Clicked += OnClickButton;
    }

    public Node Node { get; }

    public int Index { get; }

    public bool Actice => _activeNode.Active;

    public void SetActive(bool active) => _activeNode.Active = active;

    public void SetProgress(int current, int total)
    {
        foreach (var face in Node.Children)
            face.TryFind("Num")?.Get<Text>().Value = $"{current}/{total}";
    }

    public void OnClickButton() => _onClick(Index);
}
