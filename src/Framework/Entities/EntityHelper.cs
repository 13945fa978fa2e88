namespace Coilnest.Framework;

/// <summary>How the entity manager lets go of an entity's instance for good, when it shuts down.</summary>
public class EntityHelper
{
    /// <summary>Destroys the instance's nodes.</summary>
    public virtual void ReleaseEntity(Node instance) => instance.Destroy();
}
