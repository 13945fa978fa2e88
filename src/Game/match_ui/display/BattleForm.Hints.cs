namespace Coilnest.Game;

// The display's cheers: the hint at the bottom, the achievement banner, the kill count.
public sealed partial class BattleForm
{
    private const float BottomHintShowTime = 4;
    private const float AchievementBurstSeconds = 0.3f;
    private const float AchievementSettleSeconds = 0.2f;

    /// <summary>From the end of the burst, while the banner settles and stays.</summary>
    private const float AchievementShowTime = 3;

    private const float HintFadeSeconds = 0.25f;

    private Node _bottomHint = null!;
    private Node _achievement = null!;
    private NumberText _kills = null!;
    private NumberText _diamonds = null!;
    private NumberText _tokens = null!;

    private void FindHints(Node contain)
    {
        _bottomHint = contain.Find("BG_BottomHint");
        _achievement = contain.Find("AchievementNode");
        _kills = new(contain.Find<Text>("RightNode/KillNode/Text_Num"));
        _diamonds = new(contain.Find<Text>("RightNode/DiamondNode/Text_Num"));
        _tokens = new(contain.Find<Text>("RightNode/TokenNode/Text_Num"));
    }

    /// <summary>The achievement banner waits unseen.</summary>
    public void InitAchievement() => _achievement.Active = false;

    /// <summary>The gem, token and kill counts start again from 0.</summary>
    public void ResetScore()
    {
        _diamonds.Show(0);
        _tokens.Show(0);
        _kills.Show(0);
    }

    /// <summary>Tells of a kill or a pick-up at the bottom of the screen, for a few seconds.</summary>
    public void ShowBottomHint(HintType type)
    {
        // The text is the first child, and each type's icon lies at the type's own number.
        for (int i = 1; i < _bottomHint.Children.Count; i++)
            _bottomHint.Children[i].Active = i == (int)type;
        _bottomHint.Find<Text>("Text_BottomHint").Value = Texts.Get(KeyOf(type));
        Restart(_bottomHint).ScaleTo(1, HintFadeSeconds, Ease.OutBack)
            .At(BottomHintShowTime - 1).FadeTo(0, HintFadeSeconds)
            .At(BottomHintShowTime).Call(() => _bottomHint.Active = false);

        var record = FakeAIManager.Instance.CurrentPlayerData;
        var counter = type switch
        {
            HintType.Kill => (Text: _kills, Count: record.Kill),
            HintType.GetDiamond => (Text: _diamonds, Count: record.Diamond),
            HintType.GetToken => (Text: _tokens, Count: record.Token),
            _ => default,
        };
        if (counter.Text?.Show(counter.Count) == true)
            Hud.Pop(counter.Text.Text.Node);
    }

    /// <summary>Shows the achievement of a dictionary key in the banner, with its sound.</summary>
    public void ShowAchievementTip(int key)
    {
        _achievement.Find<LanguageChange>("Text").RefreshLanguageWithId(key);
        GameEntry.Sound.PlaySoundById(Sounds.Reward);
        ShowAchievement();
    }

    /// <summary>The banner bursts out, settles, and goes after its time. A newer banner starts it again.</summary>
    public void ShowAchievement() => Restart(_achievement)
        .ScaleTo(new Vector2(1.4f, 1.2f), AchievementBurstSeconds)
        .At(AchievementBurstSeconds).ScaleTo(1, AchievementSettleSeconds)
        .At(AchievementBurstSeconds + AchievementShowTime - HintFadeSeconds).FadeTo(0, HintFadeSeconds)
        .Then().Call(InitAchievement);

    private void ResetHints()
    {
        _bottomHint.Active = false;
        InitAchievement();
        ResetScore();
    }

    private static string KeyOf(HintType type) => type switch
    {
        HintType.Kill => "2119",
        HintType.TopTen => "2120",
        HintType.GetDiamond => "2118",
        HintType.GetToken => "2138",
        _ => "GetItem",
    };

    /// <summary>Shows the node from nothing. What an earlier showing had still to do is dropped.</summary>
    private static Tween Restart(Node node)
    {
        node.KillTweens();
        (node.Active, node.Alpha, node.Scale) = (true, 1, Vector2.Zero);
        return node.Animate().WhileActive();
    }
}
