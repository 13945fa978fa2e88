namespace Coilnest.Framework;

/// <summary>An application-wide service that is stepped with every frame and shut down with the application.</summary>
public abstract class FrameworkComponent
{
    /// <summary>Runs once a frame, with the frame's length in game time and in real time.</summary>
    public virtual void Update(float elapseSeconds, float realElapseSeconds)
    {
    }

    /// <summary>Runs once at the end; components shut down in the reverse of the order they were added in.</summary>
    public virtual void Shutdown()
    {
    }
}
