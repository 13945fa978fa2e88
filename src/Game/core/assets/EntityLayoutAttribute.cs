namespace Coilnest.Game;

/// <summary>Marks the <c>static Node Build()</c> of an entity, by the asset name in the entity table.</summary>
public sealed class EntityLayoutAttribute(string assetName) : LayoutAttribute(AssetUtility.GetEntityAsset(assetName));
