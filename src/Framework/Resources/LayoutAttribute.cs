namespace Coilnest.Framework;

/// <summary>Marks a <c>static Node Build()</c> as the template that an asset path stands for.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public abstract class LayoutAttribute(string assetName) : Attribute
{
    public string AssetName => assetName;
}
