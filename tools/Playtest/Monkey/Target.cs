namespace Coilnest.Playtest;

/// <summary>Something on the screen that answers the pointer, and a point of a screenshot that lies on it.</summary>
internal readonly record struct Target(string Path, Vector2 Point)
{
    public bool Quits => Path.EndsWith("QuitForm/Contain/Button_Yes", StringComparison.Ordinal);

    public override string ToString() => Path;
}
