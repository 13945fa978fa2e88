namespace Coilnest.Playtest;

/// <summary>
/// Marks a <c>static void Name(Driver game)</c> that brings a form on the screen, starting from the lobby of a
/// <see cref="LivedIn"/> game. The method is named after the form; further states add a suffix: "ShopForm_Items".
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneAttribute : Attribute;
