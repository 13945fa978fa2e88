namespace Coilnest.Game;

/// <summary>Celebrates a new highest merge level, and pays its gems once or fourfold.</summary>
public sealed class MergeUpgradeForm : MergeOfferForm
{
    private const int BreakFactor = 4;
    private const int FirstLevelWithBreak = 3;

    private int _reward;

    private static int Level => Economy.Data.MergeLevel;

    protected override void InitForm()
    {
        base.InitForm();
        Bind("Buttons/NextButton", OnClickBaseReward);
        Bind("Buttons/AdButton", OnAdDiamond);
    }

    /// <summary>Takes the level's gems as they are.</summary>
    private void OnClickBaseReward() => Settle(() => Grant(_reward));

    /// <summary>Fourfold gems for a reward break, which counts as watched at this merge level.</summary>
    private void OnAdDiamond() => SDKManager.Instance.WatchAd(Placements.MergeUpgrade, () =>
    {
        _reward *= BreakFactor;
        SDKManager.Instance.LevelAd = Level;
        Grant(_reward);
        OnNext();
    });

    /// <summary>The celebration has no step past the reward, so the next one closes it.</summary>
    private void OnNext() => Dismiss();

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        _reward = Tables.Row<ZKMergeInfo>(Level)?.UpgradeReward ?? 0;
        Write("Buttons/NextButton/Price/Text", $"+{_reward}");
        Write("Buttons/AdButton/Price/Text", $"+{_reward * BreakFactor}");
        Contain.Find("Buttons/AdButton").Active = Level >= FirstLevelWithBreak;
        if (SkinOfLevel(Level) is { } skin)
            ShowMerge(SkinOfLevel(Level - 1) ?? skin, skin);
        GameEntry.Sound.PlaySoundById(Sounds.AwardFly);
    }

    private static void Grant(int gems) => PropService.Instance.AddProp(GoodsSources.MergeUpgrade, PropType.Diamond, gems);

    private void ShowMerge(ZKSkinInfo source, ZKSkinInfo target)
    {
        Write("Name", Texts.Get(target.Name));
        Write("Des", Texts.Get(target.Des));
        var stage = Contain.Find("Card/MergeNode");
        stage.Find<UISnakeEntity>("SnakeNode_Source_1").ChangeSkin(source.Id);
        stage.Find<UISnakeEntity>("SnakeNode_Source_2").ChangeSkin(source.Id);
        stage.Find<UISnakeEntity>("SnakeNode_Target").ChangeSkin(target.Id);
        stage.Get<ClipPlayer>().Play(MergeUpgradeLayout.MergeClip);
    }
}
