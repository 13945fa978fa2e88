namespace Coilnest.Game;

/// <summary>The slot of a runtime for code loaded after the build. This game loads none, so nothing fills it.</summary>
public class HotfixRuntimeComponentBase : FrameworkComponent;
