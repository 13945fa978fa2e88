namespace Coilnest.Game;

/// <summary>A reusable icon for a screen that flies goods about by itself. Its node has a child "Icon".</summary>
public sealed class FlyUIItem(Node node) : ItemRender(node)
{
    /// <summary>Readies it for a flight from a place on the screen.</summary>
    public void SetData(string iconPath, Vector2 size, Vector2 pos)
    {
        UIUtils.ReplaceImageInAtlas(Node.Find<Image>("Icon"), iconPath);
        (Node.Size, Node.Scale) = (size, Vector2.One);
        Node.WorldPosition = pos;
    }
}
