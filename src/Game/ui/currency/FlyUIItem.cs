namespace Coilnest.Game;

/// <summary>A reusable icon for a screen that flies goods about by itself. Its node has a child "Icon".</summary>
public sealed class FlyUIItem(Node node) : ItemRender(node)
{
    private const float SwollenScale = 1.3f;
    private const float SwellSeconds = 0.2f;
    private const float FlightSeconds = 0.5f;

    /// <summary>Readies it for a flight from a place on the screen.</summary>
    public void SetData(string iconPath, Vector2 size, Vector2 pos)
    {
        UIUtils.ReplaceImageInAtlas(Node.Find<Image>("Icon"), iconPath);
        (Node.Size, Node.Scale) = (size, Vector2.One);
        Node.WorldPosition = pos;
    }

    /// <summary>Swells, then flies to a place on the screen. It is hidden afterwards, also when cut short.</summary>
    public void FlyItem(Vector2 target, float targetScale)
    {
        Node.KillTweens();
        Node.Active = true;
        Node.Animate().WhileActive().OnEnd(() => Node.Active = false)
            .ScaleTo(SwollenScale, SwellSeconds)
            .Then().ScaleTo(targetScale, FlightSeconds).MoveToWorld(target, FlightSeconds);
    }
}
