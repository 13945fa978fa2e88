namespace Coilnest.Framework;

/// <summary>What the <see cref="ObjectPoolComponent"/> needs of a pool of any type.</summary>
public interface IObjectPool
{
    /// <inheritdoc cref="ObjectPool{T}.Update"/>
    void Update(float realElapseSeconds);
}
