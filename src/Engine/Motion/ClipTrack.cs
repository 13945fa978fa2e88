/*
 * Turns keyframes into values for one property of a node. ClipPlayer first takes the rest value
 * with Read, then on each pose passes it to Pose, which combines it with Sample, and hands the
 * result to Write. Writing the rest value itself undoes the track.
 */
namespace Coilnest.Engine;

/// <summary>What a track changes.</summary>
internal enum ClipChannel
{
    Position,
    Rotation,
    Scale,
    Alpha,
    Active,
}

/// <summary>The keyframes of one property of one part.</summary>
internal sealed record ClipTrack(string Path, ClipChannel Channel, Keyframe[] Keys)
{
    /// <summary>
    /// Needs at least one key, and keys in ascending time. Before the first key and after the last,
    /// the nearest key's value holds.
    /// </summary>
    public Vector2 Sample(float time)
    {
        // Ends as the index of the first key later than the time. Of keys that share a time the
        // last wins, so the division below never meets a zero span.
        int next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
            next++;
        var from = Keys[Math.Max(0, next - 1)];
        if (next == 0 || next == Keys.Length || Channel == ClipChannel.Active)
            return from.Value;

        var to = Keys[next];
        // The ease is that of the key being approached. From (0, 0) to (0.5, 8), time 0.25 is
        // share 0.5, which InOutSine leaves at 0.5, giving 4.
        return Vector2.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
    }

    /// <summary>
    /// Single numbers fill both components; Write takes back X alone.
    /// </summary>
    public Vector2 Read(Node node) => Channel switch
    {
        ClipChannel.Position => node.Position,
        ClipChannel.Rotation => new(node.Rotation),
        ClipChannel.Scale => node.Scale,
        ClipChannel.Alpha => new(node.Alpha),
        _ => new(node.Active ? 1 : 0),
    };

    public void Write(Node node, Vector2 value)
    {
        switch (Channel)
        {
            case ClipChannel.Position: node.Position = value; break;
            case ClipChannel.Rotation: node.Rotation = value.X; break;
            case ClipChannel.Scale: node.Scale = value; break;
            case ClipChannel.Alpha: node.Alpha = value.X; break;
            default: node.Active = value.X != 0; break;
        }
    }

    /// <summary>
    /// Alpha and Active replace the rest value instead of building on it.
    /// </summary>
    public Vector2 Pose(Vector2 rest, float time) => Channel switch
    {
        ClipChannel.Position or ClipChannel.Rotation => rest + Sample(time),
        ClipChannel.Scale => rest * Sample(time),
        _ => Sample(time),
    };
}
