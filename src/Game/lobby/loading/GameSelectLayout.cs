/*
 * Builds the node tree that GameSelectForm looks up by path, so names such as Contain/Board,
 * Btn_Close, GameModeNode, Card and Last must match on both sides. Tiles follow the order of
 * ModeLook.All, and each takes its mode's enum name, which the form parses back into the number it
 * plays.
 */
using static Coilnest.Game.Kit;

namespace Coilnest.Game;

/// <summary>The look of <see cref="GameSelectForm"/>.</summary>
internal static class GameSelectLayout
{
    /// <summary>
    /// Five tiles take 1650 of the board's 1820, which leaves 170 for gaps and margins; a sixth
    /// would not fit.
    /// </summary>
    private const float TileWidth = 330;
    private const float TileHeight = 660;

    /// <summary>
    /// The row of tiles is a sibling of the board, not its child, because the form scales the board
    /// alone and fades the tiles one after another.
    /// </summary>
    [FormLayout("GameSelectForm")]
    public static Node Build() => Form<GameSelectForm>(
        Backdrop(),
        Layer("Contain",
            Panel("Board", Theme.Board,
                Ribbon("Title", "mode_title", Hue.Gold, 680).At(Anchors.Top, 0, -6),
                CloseButton("Btn_Close")).Sized(1820, 820).At(0, -20),
            Row("GameModeNode", 22, ModeLook.All.Select(Tile)).At(0, -60)));

    /// <summary>
    /// The tile grows in with the form, while the card on it answers the pointer. The card's "ActiveNode" says that
    /// the mode can be played.
    /// </summary>
    private static Node Tile(ModeLook look, int index) => Group(look.Mode.ToString(),
        Panel("Card", Theme.Raised(look.Hue, 44) with { LipHeight = 16, Gloss = 0 },
            Panel("Stage", Theme.Card(Hue.Slate, 30) with { Top = Hue.Slate.Dark, Bottom = look.Hue.Dark },
                Glow("Glow", look.Hue.Light.WithAlpha(0.7f), 290),
                Icon("Icon", look.Icon, 250).With(new Sway { Offset = new(0, 7), Period = 2.2f + 0.2f * index }))
                .Sized(TileWidth - 36, 300).At(0, 162),
            Label("Name", look.NameKey, TileWidth - 40, Theme.Large).At(0, -32),
            Panel("Note", Theme.Card(new(Theme.Cream, Theme.Cream, Theme.Cream), 26),
                Body("Summary", look.SummaryKey, TileWidth - 64, 104, 28)).Sized(TileWidth - 36, 124).At(0, -136),
            Row("ActiveNode", 10, Icon("Icon", "Icons/play", 50), Label("Text", "mode_play", 0, 44)).At(0, -254),
            Panel("Last", Theme.Card(Hue.Gold, 24), Label("Text", "mode_last", 210, Theme.Tiny))
                .Sized(240, 50).At(Anchors.Top, 0, 0))
            .Sized(TileWidth, TileHeight).Pressable()).Sized(TileWidth, TileHeight);
}
