/*
 * Draws two pictures for each board, a floor tile of 512 by 512 and a small icon. Pictures walks
 * through the table in All, Tile lays 4 by 4 slabs on a ground of grout, and Icon builds its
 * picture from the same slab and motif. A new row in All yields both pictures.
 */
namespace Coilnest.Art;

/// <summary>The arena's floors: seamless, opaque tiles, dark and calm so that snakes and food stand out.</summary>
internal static class Boards
{
    /// <summary>
    /// Cells has to be even, so that the checkerboard of slabs carries on across the seam where the
    /// tile repeats.
    /// </summary>
    private const int Cells = 4, Pitch = 128, Side = Cells * Pitch;

    /// <summary>The cells that carry a motif, by column and row.</summary>
    private static readonly (int, int)[] Adorned = [(0, 0), (2, 1), (1, 3)];

    private static readonly Board[] All =
    [
        new("midnight", "#1b1f4b", new("#2f3878", "#252b5e", "#212656"), Corner: 24,
            colour => Line("M0 16V-16M-10 16Q-12 0-20-8M10 16Q12 0 20-8", colour, 5)),
        new("forest", "#11302c", new("#27604a", "#1b463a", "#173e35"), Corner: 34,
            colour => Group(Around(3, Heart(0, -12, 13, colour)), Line("M0 0Q2 16 10 26", colour, 4))),
        new("lagoon", "#0e2f4f", new("#20638a", "#15456b", "#123d61"), Corner: 48,
            colour => Line("M-26-8q9-10 17 0t17 0 17 0M-26 10q9-10 17 0t17 0 17 0", colour, 5)),
        new("ember", "#2c142e", new("#702f45", "#45203c", "#3c1b37"), Corner: 12,
            colour => Area("M2-26Q4-10 16 2Q22 22 0 24Q-22 22-16 2Q-10 8-7 4Q-12-14 2-26Z", colour)),
    ];

    public static IEnumerable<Picture> Pictures() => All.SelectMany(board => new Picture[]
    {
        new($"Board/{board.Name}", Side, Side, Tile(board)),
        new($"Board_Icon/{board.Name}", 160, 160, Icon(board)),
    });

    /// <summary>
    /// The first slab's centre is .5 * 128 - 256 = -192, which spreads the slabs evenly around the
    /// middle. The ground is 2 wider than the tile and so reaches past its edges.
    /// </summary>
    private static Shape Tile(Board board) => Group(
        Box(0, 0, Side + 2, Side + 2, 0, board.Grout),
        Group(
            from row in Enumerable.Range(0, Cells)
            from column in Enumerable.Range(0, Cells)
            let fill = (row + column) % 2 == 0 ? board.Slabs.Base : board.Slabs.Dark
            let motif = Adorned.Contains((column, row)) ? board.Motif(board.Slabs.Light) : Nothing
            select Group(Slab(board, fill), motif).At((column + .5) * Pitch - Side / 2,
                (row + .5) * Pitch - Side / 2)));

    // Lighter than the floor itself, so that the choices can be told apart at this size.
    private static Shape Icon(Board board) => Group(
        Box(0, 0, 154, 154, 28, board.Slabs.Dark).Inked(5),
        Around(4, Slab(board, board.Slabs.Light).Scaled(.54).At(35, 35)),
        board.Motif(Snow).Faded(.6).Scaled(.9).At(-35, -35),
        board.Motif(Snow).Faded(.6).Scaled(.9).At(35, 35));

    /// <summary>
    /// A slab of 118 in a cell of 128 leaves 5 on each side, so the gap across a seam is 10, the
    /// same as between slabs within the tile.
    /// </summary>
    private static Shape Slab(Board board, string fill) => Box(0, 0, Pitch - 10, Pitch - 10, board.Corner, fill);

    /// <summary>
    /// Motif takes its colour as an argument, since the tile draws it in the slabs' light shade and
    /// the icon in Snow.
    /// </summary>
    private sealed record Board(string Name, string Grout, Shade Slabs, int Corner, Func<string, Shape> Motif);
}
