using System.Diagnostics;

namespace Coilnest.Engine;

/// <summary>
/// How long one frame may spend making rasters and atlas slots, or no limit. Past it, new artwork is left out of that
/// frame and made in a later one: a form that brings many pictures at once then fills in over the first frames of its
/// opening instead of stopping the game for one. Pictures whose shapes have yet to be read wait in the same way while
/// another thread reads them.
/// </summary>
internal sealed class RasterBudget
{
    private long _spentTicks;

    public TimeSpan? Limit { get; set; }

    public bool IsSpent => Limit is { } limit && Stopwatch.GetElapsedTime(0, _spentTicks) > limit;

    /// <summary>Counts the time since a timestamp taken before something new was made.</summary>
    public void Charge(long since) => _spentTicks += Stopwatch.GetTimestamp() - since;

    public void EndFrame() => _spentTicks = 0;

    /// <summary>
    /// Whether the artwork waits for a later frame because it is a picture whose shapes have yet to be read; their
    /// reading starts on another thread. Without a limit nothing waits.
    /// </summary>
    public bool PutsOff(Artwork artwork)
    {
        if (Limit == null || artwork is not Picture { IsUnread: true } picture)
            return false;
        picture.ReadLater();
        return true;
    }
}
