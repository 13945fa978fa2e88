/*
 * Fills the panel of the player's league from RankService: the days left, the league's name and
 * picture, the steps of the leagues, the progress to the next one and its reward. The constructor
 * binds the buttons once, while SetData can be called again to redraw from the service's data. The
 * next league is asked for as CurrRank + 1 even in the top league, where ShowProgress takes a
 * negative score and ShowNextReward a null to mean that there is none.
 */
using System.Globalization;

namespace Coilnest.Game;

/// <summary>The player's league, the way to the next one, and what can be done about it.</summary>
public sealed class RankPlayerItem : ItemRender
{
    private const int ProgressText = 4044;
    private const int DaysLeftText = 4049;

    public RankPlayerItem(Node node) : base(node)
    {
        node.Find("Button_Share").Active = GameEntry.ZKConfig.SocialUrl.Length > 0;
        node.OnClick("Button_Share", OnBtnShareClick);
        node.OnClick("Button_Info", OnBtnInfoClick);
        node.OnClick("Button_Play", OnBtnPlayClick);
    }

    private static RankService Ladder => RankService.Instance;

    public override void SetData(object? data)
    {
        base.SetData(data);
        var player = Ladder.RankData.PlayerData;
        Node.Find<Text>("Image_Time/Text_Time").Value = Texts.Get(DaysLeftText, Ladder.GetDaysLeft());
        Node.Find<Text>("League/Text").Value = Texts.Get($"Rank_{player.CurrRank}");
        UIUtils.ReplaceImageInAtlas(Node.Find<Image>("Image_Icon"), RankIconSkeleton.SpriteOf(player.CurrRank));
        // The index counts from 0 and leagues from 1: in league 3 the steps 0 to 2 are lit, and
        // the rest are grey and half faded.
        foreach (var (index, step) in Node.Find("Leagues").Children.Index())
            step.Faded(index < player.CurrRank ? 1 : 0.5f).Grey = index >= player.CurrRank;
        ShowProgress(player.RankScore, Ladder.GetSpecifyLevelScore(player.CurrRank + 1));
        ShowNextReward(Ladder.GetRankInfo(player.CurrRank + 1));
    }

    private static void OnBtnShareClick() => GameEntry.Platform.OpenUrl(GameEntry.ZKConfig.SocialUrl);

    private static void OnBtnInfoClick() => GameEntry.UI.OpenUIForm(UIFormId.InformationForm, UIFormId.RankForm);

    private static void OnBtnPlayClick()
    {
        GameService.Instance.CurrentMode = GameMode.Survival;
        GameEntry.UI.OpenUIForm(UIFormId.LoadingForm);
        GameEntry.UI.GetUIForm(UIFormId.RankForm)?.Close();
    }

    /// <param name="next">Where the next league begins; negative in the top league.</param>
    private void ShowProgress(int score, int next)
    {
        // The top league has no target, so the text is cut at its first slash. string.Format
        // ignores the argument next when no placeholder asks for it.
        string text = next < 0 ? Texts.Get(ProgressText).Split('/')[0] : Texts.Get(ProgressText);
        Node.Find<Text>("Image_SliderBg/Text_Score").Value =
            string.Format(CultureInfo.InvariantCulture, text, score, next);
        // The cast keeps the fraction: 150 of 400 gives 0.375, where integer division would give
        // 0.
        Node.Find<Slider>("Image_SliderBg").Value = next < 0 ? 1 : (float)score / next;
    }

    private void ShowNextReward(ZKRankInfo? nextLeague)
    {
        var goods = PropService.Instance.GetRewards(nextLeague?.OrdinaryReward).FirstOrDefault();
        // A next league that yields no goods leaves both nodes hidden, since TopLeague waits for
        // there to be no next league.
        Node.Find("NextReward").Active = goods != null;
        Node.Find("TopLeague").Active = nextLeague == null;
        if (goods == null)
            return;
        GoodsLook.Of(goods).ShowOn(Node.Find<Image>("NextReward/Icon"), null);
        Node.Find<Text>("NextReward/Text_Number").Value = $"+{goods.nums}";
    }
}
