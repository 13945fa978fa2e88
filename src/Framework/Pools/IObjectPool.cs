namespace Coilnest.Framework;

/// <summary>A pool of any kind of object, as whoever runs the pools' automatic releases sees it.</summary>
public interface IObjectPool
{
    /// <summary>Counts real time towards the next automatic release, and runs it when it is due.</summary>
    void Update(float realElapseSeconds);
}
