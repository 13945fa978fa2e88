using System.Globalization;

namespace Coilnest.Game;

/// <summary>Shows a skin's mastery on a <see cref="Kit.MasteryBar"/>: its level and the way to the next.</summary>
public sealed class ExpSliderItem(Node node)
{
    private const int TopLevelText = 2212;

    private readonly Slider _slider = node.Get<Slider>();
    private readonly Text _skinLevel = node.Find<Text>("LevelNode/LevelText");
    private readonly Text _skinExp = node.Find<Text>("Exp");

    public Node Node => node;

    /// <summary>Shows the equipped skin's experience.</summary>
    public void RefreshExp() => RefreshExp(SkinService.Instance.GetSkinMasterData().mExp);

    public void RefreshExp(int exp)
    {
        int level = Math.Min(SkinMastery.Level(exp), SkinMastery.MaxLevel);
        var (gathered, needed) = SkinMastery.Progress(exp);
        _skinLevel.Value = level.ToString(CultureInfo.InvariantCulture);
        _skinExp.Value = level == SkinMastery.MaxLevel ? Texts.Get(TopLevelText) : $"{gathered}/{needed}";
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
