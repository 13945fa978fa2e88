namespace Coilnest.Game;

/// <summary>The two dialogs that start-up can show before any form is loaded, as layouts to build.</summary>
public sealed class BuiltinDataComponentGame : FrameworkComponent
{
    public Func<Node> UpdateResourceFormTemplate { get; } = UpdateResourceLayout.Build;

    public Func<Node> ConfirmFormTemplate { get; } = ConfirmLayout.Build;
}
