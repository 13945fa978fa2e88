namespace Coilnest.Art;

/// <summary>A head or a face, drawn upright as in a portrait: the snout, which leads the snake, points down.</summary>
/// <param name="Lid">The colour of the eyelids.</param>
/// <param name="Skull">All that lies beneath the eyes.</param>
internal sealed record Head(string Name, Eyes Eyes, string Lid, params Shape[] Skull)
{
    /// <summary>The head with its eyes open and nothing in them.</summary>
    public Shape Blank => Group(Group(Skull), Eyes.Whites);

    public Shape Awake => Group(Blank, Eyes.Pupils, Eyes.Trim, Eyes.Frames);
}
