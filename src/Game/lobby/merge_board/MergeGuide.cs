namespace Coilnest.Game;

/// <summary>A step of the merge board's tutorial: a panel with a hint, set beside what the step is about.</summary>
public sealed class MergeGuide(Node node)
{
    public Node Node => node;

    public Text Hint => node.Find<Text>("HintNode");

    public bool IsShowing => node.Active;

    public void Show(string key, Vector2 position)
    {
        (node.Active, node.WorldPosition) = (true, position);
        Hint.Value = Texts.Get(key);
    }

    public void Hide() => node.Active = false;
}
