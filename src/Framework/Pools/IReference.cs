namespace Coilnest.Framework;

/// <summary>A plain record that the <see cref="ReferencePool"/> can recycle.</summary>
public interface IReference
{
    /// <summary>Forgets the contents; called when the record goes back to the pool.</summary>
    void Clear();
}
