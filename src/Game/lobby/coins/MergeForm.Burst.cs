namespace Coilnest.Game;

// The button that multiplies the coin income for a while: free once a day, otherwise through a pop-up.
public abstract partial class MergeForm
{
    /// <summary>The way of paying for a burst that the analytics give the day's free one.</summary>
    public const int FreeBurst = 3;

    private const float BurstStartSeconds = 1.5f;

    private Node _freeBurstMark = null!;
    private Node _burstStartEffect = null!;
    private Node _burstOnGoingEffect = null!;
    private SecondsText _burstText = null!;

    private void FindBurst(Node button, Node startEffect)
    {
        _freeBurstMark = button.Find("ReddotItem");
        _burstStartEffect = startEffect;
        _burstOnGoingEffect = button.Find("OnGoingEffect");
        _burstText = new(button.Find<Text>("Text_Name"), SecondsText.MinutesAndSeconds);
        button.Get<Button>().Clicked += OnClickBurst;
    }

    /// <summary>Takes the day's free burst, or else offers one for a reward break or gems.</summary>
    protected virtual void OnClickBurst()
    {
        SDKManager.Instance.OnEventCount("main_3x_click");
        if (Economy.HasFreeBurst())
        {
            SDKManager.Instance.OnEventCount("main_3x_success", ("qv_type", FreeBurst));
            Economy.Burst(free: true);
        }
        else
            UIManager.Instance.TryAddFormId(UIFormId.MergeBurstForm, null, show: true, PopUpPriority.Usual);
    }

    /// <summary>A burst has started, or grown longer.</summary>
    private void OnBurst()
    {
        _burstStartEffect.Flash(seconds: BurstStartSeconds);
        CheckBurst();
    }

    /// <summary>Shows whether a burst runs, and whether today's free one is still there.</summary>
    private void CheckBurst()
    {
        _burstOnGoingEffect.Active = Economy.IsBurst();
        _freeBurstMark.Active = Economy.HasFreeBurst();
        _burstText.Rest($"X{SDKManager.Instance.BurstMulti}");
        RefreshBurstTime();
    }

    /// <summary>Counts a running burst down on its button, and puts the button back when it ends.</summary>
    private void RefreshBurstTime()
    {
        if (Economy.IsBurst())
            _burstText.Show((Economy.Data.BurstEndTime - ZKTimeUtils.CurrentTimeMillis()) / 1000.0);
        else if (_burstOnGoingEffect.Active)
            CheckBurst();
    }
}
