/*
 * Runs a timed break that ends in a reward. Create makes one hidden layer; each Show replaces its
 * content, fades it in and counts down. When the count ends, WakeUp enables the button, whose
 * click calls the callback given to Show. The button does not close the layer: that callback's
 * owner calls Hide, which also releases the game pause if the break took it.
 */
namespace Coilnest.Game;

/// <summary>
/// What a desktop shows in place of a rewarded advertisement: a count-down, then a button that collects the reward.
/// Like a video it covers the game, takes its input and stops its time, so all its own motion runs in real time.
/// </summary>
public sealed class RewardBreak : Behaviour, IAdView
{
    public const string CollectButton = "Node/CloseButton";

    private const float DefaultSeconds = 5;

    /// <summary>Longer than a form's fade, so that one closing underneath is not frozen halfway.</summary>
    private const float FadeInSeconds = 0.3f;
    private const float FadeOutSeconds = 0.15f;

    /// <summary>
    /// Null until the first Show. After Hide it stays, inactive with the layer, until the next Show
    /// destroys it.
    /// </summary>
    private Node? _content;
    private bool _holdsGameTime;

    /// <summary>Whether the count-down is over.</summary>
    public bool IsReady { get; private set; }

    /// <summary>Makes the layer, hidden, over every form.</summary>
    public static RewardBreak Create()
    {
        var layer = Kit.Form<RewardBreak>().Hidden();
        layer.SortOrder = StartupDialogs.BootLayerOrder - 1;
        return GameEntry.UI.Root.Add(layer).Get<RewardBreak>();
    }

    public void Show(AdsType type, Action? watched)
    {
        _content?.Destroy();
        var content = _content = Node.Add(RewardBreakLayout.Build().Faded(0));
        (Node.Active, IsReady) = (true, false);
        Stage.Current.Input.IgnoresKeys = true;

        var sheet = content.Find("Node").Scaled(0.6f);
        sheet.Find<Text>("Text").Value = Texts.Get("break_resting");
        var collect = content.Find<AniButton>(CollectButton);
        (collect.Interactable, collect.IgnoresFades) = (false, true);
        collect.Clicked += () =>
        {
            // Removed before the callback, so a second click during the fade-out cannot collect
            // the reward twice.
            collect.RemoveListeners();
            watched?.Invoke();
        };

        // The count-down below starts together with this fade; only the pause waits for its end.
        content.Animate().InRealTime()
            .FadeTo(1, FadeInSeconds).On(sheet).ScaleTo(1, FadeInSeconds, Ease.OutBack).Then().Call(HoldGameTime);
        CountDown(content);
    }

    public void Hide()
    {
        if (_holdsGameTime)
            GameEntry.Base.ResumeGame();
        _holdsGameTime = false;
        Stage.Current.Input.IgnoresKeys = false;
        // Also drops a HoldGameTime still waiting for the fade-in, which would otherwise pause the
        // game after it was released here.
        _content?.KillTweens();
        _content?.Animate().InRealTime().FadeTo(0, FadeOutSeconds).OnComplete(() => Node.Active = false);
    }

    private void HoldGameTime()
    {
        // Claims the pause only when the game was running, so Hide does not resume a game that
        // something else paused. The |= keeps an earlier claim if Show comes again without a Hide.
        _holdsGameTime |= !GameEntry.Base.IsGamePaused;
        GameEntry.Base.PauseGame();
    }

    private void CountDown(Node content)
    {
        // At least one time step, even if the setting is zero or negative, because ShowRemaining
        // divides by it.
        var seconds = MathF.Max(Time.Step, GameEntry.ZKConfig.AdConfigFloat("RewardBreakSeconds", DefaultSeconds));
        var ring = content.Find<Image>("Node/Night/Dial/Ring");
        var number = content.Find<Text>("Node/Night/Dial/Seconds");
        var shown = 0;
        ShowRemaining(seconds);
        content.Animate().InRealTime().Value(seconds, 0, seconds, ShowRemaining, Ease.Linear)
            .Then().Call(() => WakeUp(content));

        void ShowRemaining(float remaining)
        {
            // Of 5 seconds with 3.2 remaining, the ring is 0.36 full and the number is 4. At 0 the
            // ring is full and the number stays 1 until WakeUp hides it.
            ring.FillAmount = 1 - remaining / seconds;
            var whole = Math.Max(1, (int)MathF.Ceiling(remaining));
            if (whole == shown)
                return;
            (shown, number.Value) = (whole, $"{whole}");
            Pop(number.Node);
        }
    }

    private void WakeUp(Node content)
    {
        IsReady = true;
        var night = content.Find("Node/Night");
        foreach (var path in (string[])["Snake/Sleeper/Head/Asleep", "Snake/Snores", "Dial/Seconds"])
            night.Find(path).Active = false;
        foreach (var path in (string[])["Snake/Sleeper/Head/Awake", "Dial/Gift", "Dial/Shine"])
            Pop(night.Find(path));
        content.Find<Text>("Node/Text").Value = Texts.Get("break_over");
        content.Find<AniButton>(CollectButton).Interactable = true;
    }

    private static void Pop(Node node)
    {
        node.Active = true;
        node.Scaled(0.7f).Animate().InRealTime().ScaleTo(1, 0.3f, Ease.OutBack);
    }
}
