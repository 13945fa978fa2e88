namespace Coilnest.Game;

/// <summary>A folder of pictures under one root, each named by the atlas and its own name.</summary>
public sealed record UIAtlas(string Name, string RootName)
{
    public Picture? GetSprite(string spriteName) => UIUtils.GetSprite(Name, spriteName, RootName);
}
