namespace Coilnest.Game;

/// <summary>How a form's content could come in: over what time, with what ease. A form may carry one; none plays it.</summary>
public sealed class SimpleTweenAnimation
{
    /// <summary>In seconds.</summary>
    public float time { get; set; } = 0.5f;

    public Ease ease { get; set; } = Ease.OutBack;

    public void Open(Node transform) => ZKDebug.Log("Open In SimpleTweenAnimation");
}
