/*
 * Fills one card in a choice of talents and pops it into view. SetData keeps the talent, draws its
 * icon and name, starts the pop and hands over to RefreshValue, which can also be called alone
 * when just the rarity changes. RefreshValue works out the levels and the amount, then branches: a
 * talent with a goods id shows a quantity, another shows its level, effect and bar.
 */
namespace Coilnest.Game;

/// <summary>A card that offers one level of a talent, or two when it is rare.</summary>
public sealed class TalentSelectItem(Node trans)
{
    private const float PopSeconds = 0.5f;

    private readonly Node _card = trans.Find("Card");
    private readonly TalentLevelBar _bar = new(trans.Find("Card/Slider"));

    public Node Node => trans;

    public ZKTalentInfo Info { get; private set; } = new();

    /// <summary>The levels on offer.</summary>
    public int Levels { get; private set; }

    private static PlayerService Player => PlayerService.Instance;

    public void SetData(ZKTalentInfo info, bool rare)
    {
        Info = info;
        UIUtils.ReplaceImageInAtlas(_card.Find<Image>("Window/Icon"), info.Icon);
        _card.Find<Text>("Name").Value = Texts.Get(info.Name);
        Show(1);
        RefreshValue(rare);
    }

    public void RefreshValue(bool rare)
    {
        Levels = rare ? TalentSelectForm.RareLevels : 1;
        var hue = TalentLook.HueOf(Info.Id);
        _card.Get<Box>().Style = TalentLayouts.CardStyle(rare ? Hue.Gold : hue);
        _card.Find<Box>("Window").Style = Kit.LitCardStyle(hue);
        trans.Find("HeightLight").Active = _card.Find("RareMark").Active = rare;

        // A step of 3 becomes 6 when two levels are offered.
        float amount = (Info.LevelType == 0 ? Info.UpgradeValue : Player.GetTalentValue(Info.Id)) * Levels;
        bool isGoods = Info.GoodsId > 0;
        _card.Find("LevelNode").Active = _bar.Node.Active = !isGoods;
        if (isGoods)
            ShowGoods(amount);
        else
            ShowLevels(amount);
    }

    public void Show(float scale)
    {
        trans.Active = true;
        // A pop still running would go on driving the scale against the new one, so it is stopped
        // before the reset to 0.
        trans.KillTweens();
        trans.SetScale(0);
        trans.Animate().ScaleTo(scale, PopSeconds, Ease.OutBack);
    }

    private void ShowGoods(float amount)
    {
        // For second income the amount is a multiplier of the income without burst; for other
        // goods it is the count itself.
        BigNum count = Info.GoodsId == PropType.SecondIncome
            ? MergeService.Instance.GetIncome(ignoreBurst: true) * amount
            : amount;
        _card.Find<Text>("Value").Value = $"+{count.Show()}";
        _card.Find<Text>("DesNode/Des").Value = TalentLook.Describe(Info, amount);
    }

    private void ShowLevels(float amount)
    {
        int level = Player.GetTalentLevel(Info.Id);
        _card.Find<Text>("Value").Value = (amount < 0 ? "" : "+") + Player.GetTalentValueString(Info.Id, amount);
        _card.Find<Text>("LevelNode/Level").Value = Texts.Get("talent_level", level);
        _card.Find<Text>("LevelNode/Up").Value = $"+{Levels}";
        // The checked level feeds both the text and the bar, so they agree: from level 3 with a
        // result of 4, the bar gets 3 and 1 even if two levels are offered.
        int reached = Player.TalentLevelLegalCheck(Info, level + Levels);
        _card.Find<Text>("DesNode/Des").Value = TalentLook.Describe(Info, Info.BaseValue + Info.UpgradeValue * reached);
        _bar.Show(level, reached - level);
    }
}
