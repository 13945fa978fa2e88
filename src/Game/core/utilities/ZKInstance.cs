namespace Coilnest.Game;

/// <summary>A <see cref="Singleton{T}"/> that sets itself up right after it is made.</summary>
public abstract class ZKInstance<T> : Singleton<T> where T : ZKInstance<T>
{
    /// <summary>Runs once. What it calls may ask for the instance again, and gets this half-ready one.</summary>
    protected virtual void InitData()
    {
    }

    private protected sealed override void OnCreated() => InitData();
}
