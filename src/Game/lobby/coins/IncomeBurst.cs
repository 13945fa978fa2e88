namespace Coilnest.Game;

/// <summary>
/// The button that multiplies the coin income for a while: free once a day, otherwise through a pop-up.
/// </summary>
internal sealed class IncomeBurst
{
    /// <summary>The way of paying for a burst that the analytics give the day's free one.</summary>
    public const int FreeBurst = 3;

    private readonly Node _freeMark;
    private readonly Node _startEffect;
    private readonly Node _onGoingEffect;
    private readonly SecondsText _label;

    public IncomeBurst(Node button, Node startEffect)
    {
        _freeMark = button.Find("ReddotItem");
        _startEffect = startEffect;
        _onGoingEffect = button.Find("OnGoingEffect");
        _label = new(button.Find<Text>("Text_Name"), SecondsText.MinutesAndSeconds);
        button.Get<Button>().Clicked += OnClickBurst;
    }

    private static MergeService Economy => MergeService.Instance;

    public void OnBurst()
    {
        _startEffect.Flash(seconds: 1.5f);
        CheckBurst();
    }

    public void CheckBurst()
    {
        _onGoingEffect.Active = Economy.IsBurst();
        _freeMark.Active = Economy.HasFreeBurst();
        _label.Rest($"X{SDKManager.Instance.BurstMulti}");
        Update();
    }

    public void Update()
    {
        if (Economy.IsBurst())
            _label.Show((Economy.Data.BurstEndTime - ZKTimeUtils.CurrentTimeMillis()) / 1000.0);
        else if (_onGoingEffect.Active)
            CheckBurst();
    }

    private static void OnClickBurst()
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
}
