namespace Coilnest.Game;

/// <summary>Draws the marks of a minimap as one batch over a node that stands for the whole arena.</summary>
public sealed class MiniMapMarks : Graphic
{
    /// <summary>Hides the pick-ups in the arena's corners.</summary>
    public bool IsRound { get; set; }

    /// <summary>The minimap whose marks these are.</summary>
    internal MiniMapForm Map { get; set; } = null!;

    private Picture Dot => field ??= ArenaArt.Load("Battle/mark_pickup");

    private Picture PlayerDot => field ??= ArenaArt.Load("Battle/mark_player");

    private Picture Cross => field ??= ArenaArt.Load("Battle/ui_swx");

    protected override void Draw(Painter painter)
    {
        float radius = Map.ItemRectSize.X / 2;
        foreach (var position in Map.PickUps)
        {
            if (!IsRound || Map.FromMiddle(position).Length() <= radius)
                DrawMark(painter, Dot, position);
        }

        // By index: the lists are read through their read-only face, which would box an enumerator each frame.
        for (int i = 0; i < Map.TraceKillEntity.Count; i++)
            DrawMark(painter, Map.TraceKillEntity[i]);
        for (int i = 0; i < Map.TraceEntity.Count; i++)
            DrawMark(painter, Map.TraceEntity[i]);
    }

    private void DrawMark(Painter painter, MiniMapItem mark) =>
        DrawMark(painter, mark.Icon ??= IconOf(mark.MarkType), mark.Position);

    private Picture IconOf(MarkType type) => type switch
    {
        MarkType.Player => PlayerDot,
        MarkType.Kill => Cross,
        _ => Dot,
    };

    private void DrawMark(Painter painter, Picture picture, Vector2 position) =>
        painter.DrawSprite(picture, Map.FromMiddle(position), picture.Size.X, 0, Color.White);
}
