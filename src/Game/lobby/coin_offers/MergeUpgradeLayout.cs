/*
 * Lays out the merge celebration and animates it with one clip on the MergeNode group.
 * MergeUpgradeForm finds the three snakes and the ClipPlayer there by name, gives the snakes their
 * skins and then plays the clip, so a node renamed here must be renamed in the form and in the
 * clip's tracks too.
 */
using static Coilnest.Game.Kit;

namespace Coilnest.Game;

/// <summary>The look of <see cref="MergeUpgradeForm"/>: two snakes meet and become one.</summary>
internal static class MergeUpgradeLayout
{
    public const string MergeClip = "Merge";

    private const float Meeting = 0.8f;
    private const float Apart = 150;

    /// <summary>
    /// The moves are offsets from where Build puts each snake: -150 + 150 and 150 - 150 both end at
    /// 0, the middle. At 0.8 s the sources vanish there as the confetti appears and the target
    /// starts growing from nothing.
    /// </summary>
    private static readonly Clip Merging = new Clip(MergeClip, 1.3f)
        .Move("SnakeNode_Source_1", (0.35f, 0, 0), (Meeting, Apart, 0, Ease.InBack))
        .Move("SnakeNode_Source_2", (0.35f, 0, 0), (Meeting, -Apart, 0, Ease.InBack))
        .Show("SnakeNode_Source_1", (0, 1), (Meeting, 0))
        .Show("SnakeNode_Source_2", (0, 1), (Meeting, 0))
        .Show("Confetti", (0, 0), (Meeting, 1))
        .Scale("SnakeNode_Target", (Meeting, 0), (1.2f, 1, 1, Ease.OutBack));

    [FormLayout("MergeUpgradeForm")]
    public static Node Build() => Popup<MergeUpgradeForm>("merge_upgrade_title", Hue.Pink, size: new(1240, 740),
        LitCard("Card", Hue.Violet, 560, 420, Group("MergeNode",
            Snake("SnakeNode_Source_1", 200).At(-Apart, 0),
            Snake("SnakeNode_Source_2", 200).At(Apart, 0),
            Snake("SnakeNode_Target", 300),
            Confetti("Confetti").Hidden()).With(new ClipPlayer { Clips = [Merging] })).At(-285, 70),
        Value("Name", 520, 60).Colored(Theme.Highlight).At(305, 205),
        Body("Des", null, 500, 270).At(305, 10),
        Row("Buttons", 50,
            PriceButton("NextButton", GemIcon, Hue.Blue),
            PriceButton("AdButton", GemIcon, Hue.Gold, 420)
                .Holding(Icon("Icon", "Icons/video", 70).At(Anchors.Left, 60, 0).OnFace())).At(0, -245));

    /// <summary>
    /// Height follows from width: 200 wide gives about 235 high.
    /// </summary>
    private static Node Snake(string name, float width) => SnakePreviews.SnakePreview(name, new(width, width / 0.85f));
}
