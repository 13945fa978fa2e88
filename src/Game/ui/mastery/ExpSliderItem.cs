using System.Globalization;

namespace Coilnest.Game;

/// <summary>Shows a skin's mastery on a <see cref="Kit.MasteryBar"/>: its level and the way to the next.</summary>
public sealed class ExpSliderItem(Node node)
{
    private const int TopLevelText = 2212;

    private readonly Slider _slider = node.Get<Slider>();

    public Node Node => node;

    public Text SkinLevel { get; } = node.Find<Text>("LevelNode/LevelText");

    /// <summary>The way to the next level, or the words for the top one.</summary>
    public Text SkinExp { get; } = node.Find<Text>("Exp");

    /// <summary>The badge behind the level; it keeps the layout's look.</summary>
    public Image LevelNodeBg { get; } = node.Find<Image>("LevelNode");

    /// <summary>Shows the equipped skin's experience.</summary>
    public void RefreshExp() => RefreshExp(SkinService.Instance.GetSkinMasterData().mExp);

    public void RefreshExp(int exp)
    {
        int level = Math.Min(SkinService.Instance.GetSkinMasterLevel(exp), SkinMastery.MaxLevel);
        var (gathered, needed) = SkinMastery.Progress(exp);
        SkinLevel.Value = level.ToString(CultureInfo.InvariantCulture);
        SkinExp.Value = level == SkinMastery.MaxLevel ? Texts.Get(TopLevelText) : $"{gathered}/{needed}";
        _slider.Value = gathered / (float)needed;
    }

    /// <summary>Counts up through every level on the way: a routine for the caller to start.</summary>
    public IEnumerable<Wait> AddExpAnim(int from, int to, float duration)
    {
        for (float elapsed = Time.Delta; elapsed < duration; elapsed += Time.Delta)
        {
            RefreshExp((int)MathF.Ceiling(from + (to - from) * elapsed / duration));
            yield return Wait.NextFrame;
        }

        RefreshExp(to);
    }
}
