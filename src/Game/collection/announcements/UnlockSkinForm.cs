/*
 * Shows the skin that TaskService holds as the next to unlock, in one of two states that OnOpen
 * picks. With the target reached, the buttons appear and wait for the player; short of it, a
 * routine counts the bar up from the old percentage to the new, resets the score and dismisses the
 * form. Closing clears the service's data in both cases.
 */
namespace Coilnest.Game;

/// <summary>Shows how far match scores have unlocked the next skin. Short of the target it closes by itself.</summary>
public sealed class UnlockSkinForm : PopupForm
{
    private const float CountDelay = 0.5f;
    private const float ShowSeconds = 3;
    private const int Whole = 100;

    protected override void InitForm()
    {
        base.InitForm();
        Contain.OnClick("Btn_Close", () => Dismiss());
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        TaskService.Instance.CheckSkinState();
        var data = TaskService.Instance.UnlockSkinData;
        if (data.SkinId <= 0)
            return;

        bool isReached = data.NextScore >= data.TargetScore;
        Contain.Find("Btn_Close").Active = Contain.Find("Btn_Ad").Active = isReached;
        Contain.Find("Progress").Active = !isReached;
        var snake = Contain.Find<UnlockSnakeEntity>("RawImageBg/SnakeNode");
        snake.ChangeSkin(data.SkinId);
        // The cast keeps the fraction: a score of 30 out of 120 colours the snake by 0.25, where
        // integer division would give 0.
        snake.ChangeColor(isReached ? 1 : data.NextScore / (float)data.TargetScore);
        ShowName(SkinService.Instance.GetSkinInfoById(data.SkinId));
        if (isReached)
            return;

        ShowPercent(Percent(data.CurrScore));
        StartRoutine(CountAndClose(Percent(data.CurrScore), Percent(data.NextScore)));

        // Multiplies before dividing and rounds down, so 50 out of 120 gives 5000 / 120 = 41. The
        // Max keeps a target of zero from dividing by zero.
        int Percent(long score) => (int)(score * Whole / Math.Max(data.TargetScore, 1));
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        TaskService.Instance.ClearData();
    }

    /// <summary>
    /// Adds one percent a frame, so going from 20 to 60 takes 40 frames. That time comes off the
    /// 2.5 seconds left after the first delay, which keeps the whole showing near ShowSeconds.
    /// </summary>
    private IEnumerable<Wait> CountAndClose(int shown, int target)
    {
        float secondsLeft = ShowSeconds - CountDelay;
        yield return Wait.Seconds(CountDelay);
        while (shown < target)
        {
            yield return Wait.NextFrame;
            secondsLeft -= Time.Delta;
            ShowPercent(++shown);
        }

        TaskService.Instance.ResetScore();
        yield return Wait.Seconds(secondsLeft);
        Dismiss();
    }

    private void ShowName(ZKSkinInfo? skin)
    {
        var plate = Contain.Find("RawImageBg/Plate");
        plate.Active = skin != null;
        if (skin == null)
            return;

        plate.Get<Box>().Style = Theme.Card(Hue.OfQuality(skin.Quelity));
        plate.Find<Text>("Name").Value = Texts.Get(skin.Name);
    }

    private void ShowPercent(int percent)
    {
        Contain.Find<Slider>("Progress").Value = percent / (float)Whole;
        Contain.Find<Text>("Progress/Text_Slider").Value = $"{percent}%";
    }
}
