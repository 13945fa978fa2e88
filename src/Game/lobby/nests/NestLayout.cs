/*
 * Builds the node tree of the hatchery: a grid of nest cells under a ribbon, with the speed-up
 * glitter over them. Nothing here reacts to the game. NestCellItem, HomeForm and NestSpeedUp look
 * the nodes up by name and path, so renaming or re-nesting a node here means changing their
 * lookups too. Parts not hidden here, such as the glow, show until a cell's first refresh sets
 * them.
 */
using static Coilnest.Game.Kit;

namespace Coilnest.Game;

/// <summary>The look of the lobby's nests and their cells.</summary>
internal static class NestLayout
{
    public const float EggSize = 118;
    public const string LockStandby = "standby";
    public const string LockOpen = "open";

    private const int Columns = 4;
    private static readonly Vector2 CellSize = new(160, 176);

    /// <summary>
    /// Standby moves only until 0.6 of its 5 seconds, so a looping padlock rests for 4.4. Open ends
    /// at alpha 0, which lets RefreshNestState leave the button active after the clip without the
    /// padlock showing.
    /// </summary>
    private static readonly Clip[] LockClips =
    [
        new Clip(LockStandby, 5).Rotate("", (0, 0), (0.12f, 7), (0.28f, -7), (0.44f, 4), (0.6f, 0)),
        new Clip(LockOpen, 0.7f)
            .Scale("", (0, 1), (0.2f, 1.3f, Ease.OutBack))
            .Move("", (0.3f, 0, 0), (0.7f, 0, 50))
            .Fade("", (0.4f, 1), (0.7f, 0)),
    ];

    public static Node Hatchery() => Panel("Hatchery", Theme.Board with { Lip = Hue.Slate.Dark, LipHeight = 14 },
        Ribbon("Title", "home_hatchery", Hue.Gold, 340, 86).At(Anchors.Top, 0, 0),
        Grid("Nests", Columns, 12, Repeat(HatchEggData.NestCount, Nest)).At(0, -10),
        SpeedUpEffect().At(0, -60).Hidden()).Sized(732, 650);

    /// <summary>
    /// Seat holds the offset of 20, so MainIcon rests at zero, where MoveTween brings it. Clips
    /// move EggAnimation inside it, so a clip and a tween never write to the same node.
    /// </summary>
    private static Node Nest(int index) => Panel($"Nest{index}", new(Theme.Night.WithAlpha(0.36f), 26),
            Panel("Highlight", new(Color.White.WithAlpha(0.16f), 26)).Stretch().Hidden(),
            Glow("Glow", Theme.Highlight.WithAlpha(0.85f), 220).At(0, 14).Pulsing(0.08f),
            Straw("NestBack", "Hall_Hatch/nest_back"),
            Group("Seat", Group("MainIcon", EggRig.Build("EggAnimation", EggSize))).At(0, 20),
            Straw("NestFront", "Hall_Hatch/nest_front"),
            Group("TimeNode",
                ProgressBar("HatchTimeSlider", Hue.Blue, 140, 34, "TimerTxt"),
                Panel("TimerFinished", Theme.Card(Hue.Green, 18) with { OutlineWidth = 4 },
                    Label("Text", "home_hatch_ready", 120, Theme.Tiny)).Sized(140, 36).Pulsing(0.04f)).At(0, -66),
            Group("AdButton",
                Icon("LockIcon", "Icons/lock", 84).At(0, 20).With(new ClipPlayer { Clips = LockClips }),
                Group("AdImg",
                    Icon("Icon", "Icons/video", 40).At(34, 44),
                    Label("Text", "Unlock_NewspaceTitle", 144, Theme.Tiny).Plain(Theme.Lilac)).At(0, -54)),
            Shards().At(0, 22))
        .Sized(CellSize.X, CellSize.Y).With<NestCellItem>();

    private static Node Straw(string name, string sprite) => Icon(name, sprite, 0).Sized(150, 90).At(0, -20);

    /// <summary>
    /// Has no colours of its own: ScatterShell sets them from the egg's quality just before it
    /// emits.
    /// </summary>
    private static Node Shards() => Group("Shards").Set(node => node.SortOffset = 1).With(new ParticleEmitter
    {
        Picture = UIUtils.GetSprite("Hall_Hatch/shard"),
        Lifetime = (0.5f, 0.9f),
        Speed = (300, 750),
        Direction = (0, 180),
        Width = (22, 46),
        Spin = (-500, 500),
        EndScale = 0.6f,
        Gravity = new(0, -1600),
        Radius = 26,
    });

    private static Node SpeedUpEffect() => Sparkles("WJeff_Allspeedup", 660, 440, rate: 16)
        .Set<ParticleEmitter>(emitter =>
            (emitter.Colors, emitter.Speed, emitter.Direction) = ([Hue.Teal.Light, Color.White], (90, 180), (90, 90)));
}
