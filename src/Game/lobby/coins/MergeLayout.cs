/*
 * Builds the node tree for the lobby's merge area: names, sprites, places and starting visibility,
 * with no behaviour of its own. The caller's contents go into MergeContain together with the coin
 * controls, and the effect layers, the pointing hand and the drag icon follow as siblings. The
 * effects, the UFO, the drag icon and the hand start hidden or fully faded, so nothing of them
 * shows until other code turns them on.
 */
using static Coilnest.Game.Kit;

namespace Coilnest.Game;

/// <summary>The nodes of the lobby that <see cref="MergeForm"/> works with.</summary>
internal static class MergeLayout
{
    /// <param name="contents">What the lobby shows in the board's place.</param>
    public static Node Build(params IEnumerable<Node> contents) => Layer("MergeNode",
        Layer("MergeContain", contents).Holding(CoinControls()),
        Layer("BurstEffectNode", Shower("StartEffect", CoinIcon).At(Anchors.BottomLeft, 110, 170)),
        Layer("EggRainEffectNode",
            Shower("StartEffect", "Icons/gift"),
            Rain("OnGoingEffect"),
            Group("UfoNode", Icon("UFO", "Hall/ufo", 150).Pressable()).At(-90, 300).Bobbing().Hidden()),
        Icon("FingerNode", "Icons/hand", 100).Pivoted(new(0.4f, 0.95f)).Faded(0),
        Icon("DragIcon", null, NestLayout.EggSize * 1.3f).Set(node => node.SortOffset = 2).Hidden());

    /// <summary>Selling and the quick merge need a board to act on, so their buttons stay hidden.</summary>
    private static Node CoinControls() => Group("CoinNode",
        Counter("Coins", CoinIcon, width: 200),
        ButtonFace("BuyButton", Hue.Teal, 232, 84,
            Icon("Icon", "Snake_Icon/merge_1", 92).At(Anchors.Left, 44, 14),
            Value("LevelText", 80, 22).At(Anchors.Left, 44, -24),
            Icon("Coin", CoinIcon, 44).At(4, 0).OnFace(),
            Value("PriceText", 78, 36).At(66, 0).OnFace()).At(228, -2),
        IconButton("SellButton", "Icons/box", Hue.Orange, 76).At(228, -100).Hidden(),
        IconButton("QuickMergeButton", "Icons/replay", Hue.Blue, 76).At(130, -100).Hidden())
        .At(Anchors.TopLeft, 684, -72);

    /// <summary>
    /// Both effect layers hold a node called "StartEffect", so a lookup has to go through the
    /// parent layer to reach the right one. The values set here replace those that Confetti gave
    /// its emitter.
    /// </summary>
    private static Node Shower(string name, string sprite) => Confetti(name, 24).Hidden().Set<ParticleEmitter>(burst =>
    {
        (burst.Picture, burst.Colors) = (UIUtils.GetSprite(sprite), [Color.White]);
        (burst.Width, burst.Direction, burst.Lifetime) = ((44, 70), (25, 100), (1, 1.5f));
    });

    /// <summary>
    /// The emitter sits on a strip of zero height, 60 units beyond the top edge, so gifts appear
    /// out of sight. Equal ends of Direction make them all fall the same way. The strip's width is
    /// read from the screen once, when the tree is built.
    /// </summary>
    private static Node Rain(string name) => Group(name).Sized(Screen.Width, 0).At(Anchors.Top, 0, 60).Hidden()
        .With(new ParticleEmitter
        {
            Picture = UIUtils.GetSprite("Icons/gift"),
            Rate = 5,
            Lifetime = (2.5f, 3),
            Speed = (300, 420),
            Direction = (270, 270),
            Width = (50, 80),
            Spin = (-90, 90),
            EndScale = 1,
        });
}
