namespace Coilnest.Game;

/// <summary>
/// Marks the <c>static Node Build()</c> of a form, by the asset name in its row of the form table. The node that it
/// returns carries the form's logic.
/// </summary>
public sealed class FormLayoutAttribute(string assetName, string moduleName = "")
    : LayoutAttribute(AssetUtility.GetUIFormAsset(assetName, moduleName));
