namespace Coilnest.Game;

/// <summary>
/// Where the lines of a <see cref="ScrollList"/> lie across the view. The values are those of both of the list's own
/// alignments, left or top first.
/// </summary>
internal enum ListAlign
{
    Start = 0,
    Middle = 1,
    End = 2,
}
