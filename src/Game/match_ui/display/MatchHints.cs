namespace Coilnest.Game;

/// <summary>The match display's cheers: the hint at the bottom, the achievement banner, the kill count.</summary>
internal sealed class MatchHints(Node contain)
{
    private const float BottomHintShowTime = 4;
    private const float AchievementBurstSeconds = 0.3f;
    private const float AchievementSettleSeconds = 0.2f;

    /// <summary>From the end of the burst, while the banner settles and stays.</summary>
    private const float AchievementShowTime = 3;

    private const float FadeSeconds = 0.25f;

    private readonly Node _hint = contain.Find("BG_BottomHint");
    private readonly Node _achievement = contain.Find("AchievementNode");
    private readonly NumberText _kills = new(contain.Find<Text>("RightNode/KillNode/Text_Num"));

    public void Reset()
    {
        _hint.Active = false;
        InitAchievement();
        ResetScore();
    }

    public void InitAchievement() => _achievement.Active = false;

    public void ResetScore() => _kills.Show(0);

    public void ShowBottomHint(HintType type)
    {
        // The text is the first child, and each type's icon lies at the type's own number.
        for (int i = 1; i < _hint.Children.Count; i++)
            _hint.Children[i].Active = i == (int)type;
        _hint.Find<Text>("Text_BottomHint").Value = Texts.Get(KeyOf(type));
        Restart(_hint).ScaleTo(1, FadeSeconds, Ease.OutBack)
            .At(BottomHintShowTime - 1).FadeTo(0, FadeSeconds)
            .At(BottomHintShowTime).Call(() => _hint.Active = false);

        if (type == HintType.Kill && _kills.Show(FakeAIManager.Instance.CurrentPlayerData.Kill))
            Hud.Pop(_kills.Text.Node);
    }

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
        .At(AchievementBurstSeconds + AchievementShowTime - FadeSeconds).FadeTo(0, FadeSeconds)
        .Then().Call(InitAchievement);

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
