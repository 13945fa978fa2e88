namespace Coilnest.Game;

/// <summary>Lets many images be drawn as one batch.</summary>
public static class ShaderHelper
{
    /// <summary>Moves each node's image onto the shared sprite atlas; each keeps its own picture.</summary>
    public static void ConvertGradientMat(IEnumerable<Node> nodes)
    {
        foreach (var node in nodes)
        {
            if (node.TryGet<Image>() is { } image)
                image.Batched = true;
            else
                Log.Error($"{node.Name}身上没有挂在MeshRenderer组件");
        }
    }
}
