namespace Coilnest.Game;

/// <summary>The queue of pop-ups that nobody asked for just now. It opens them one at a time, by priority.</summary>
public sealed class UIManager : ZKInstance<UIManager>
{
    /// <summary>The rating prompt comes at most once on each of this many first days.</summary>
    private const int RatingDays = 2;

    private readonly List<PopUpForm> _waiting = [];
    private readonly List<int> _open = [];
    private bool _isOpening;
    private bool _ratingQueued;
    private bool _signInChecked;
    private bool _weekPackQueued;

    private UIManager()
    {
    }

    /// <summary>The serial ids of the forms opened from the queue that have not reported their closing.</summary>
    public IReadOnlyList<int> PlaceholderFormId => _open;

    private static GMUserData Profile => PlayerService.Instance.UserData;

    /// <summary>Queues a form behind all those of its priority or a higher one.</summary>
    /// <param name="id">The form.</param>
    /// <param name="obj">What it is opened with.</param>
    /// <param name="show">Whether to try the head of the queue at once.</param>
    /// <param name="priority">One of <see cref="PopUpPriority"/>.</param>
    /// <param name="removeSame">Whether this entry replaces a waiting one of the same form.</param>
    public void TryAddFormId(UIFormId id, object? obj, bool show, int priority, bool removeSame = true)
    {
        if (removeSame && _waiting.FindLastIndex(entry => entry.FormId == id) is >= 0 and int same)
            _waiting.RemoveAt(same);

        _waiting.Insert(_waiting.FindLastIndex(entry => entry.Priority >= priority) + 1, new(id, obj, priority));
        if (show)
            ShowForm();
    }

    /// <summary>Opens the head of the queue, unless a queued form is open. A head that is refused is dropped.</summary>
    public void ShowForm()
    {
        if (_isOpening || _open.Count > 0 || _waiting is not [PopUpForm head, ..])
            return;

        _waiting.RemoveAt(0);
        if (Open(head) is not { } serialId)
            return;

        // A form that closed while it opened has reported already, and would block the queue for good.
        if (GameEntry.UI.GetUIForm(serialId) is not null)
            _open.Add(serialId);
        else
            ShowForm();
    }

    /// <summary>
    /// Opens a form as the queue would, ahead of those that wait. If it cannot open now, it never does.
    /// </summary>
    public bool TryShowNow(UIFormId id, object? obj)
    {
        if (_isOpening || _open.Count > 0 || Open(new(id, obj, PopUpPriority.Reward)) is not { } serialId
            || GameEntry.UI.GetUIForm(serialId) is null)
            return false;

        _open.Add(serialId);
        return true;
    }

    /// <summary>Opens a waiting form of this kind at once, whatever is ahead of it. False when none waits.</summary>
    public bool OpenOutOfTurn(UIFormId id)
    {
        if (_waiting.FindIndex(entry => entry.FormId == id) is not (>= 0 and int place))
            return false;

        var entry = _waiting[place];
        _waiting.RemoveAt(place);
        Open(entry);
        return true;
    }

    /// <summary>A form that may have come from the queue reports here that it has closed.</summary>
    public void CloseFormSuccess(int id, bool show = true)
    {
        if (_open.Remove(id) && show)
            ShowForm();
    }

    public void ShowGrade(bool show)
    {
        int day = SDKManager.Instance.CommonData.LoginDay;
        if (_ratingQueued || day > RatingDays || Profile.GradeShowTime >= day)
            return;

        _ratingQueued = true;
        TryAddFormId(UIFormId.GradeForm, null, show, PopUpPriority.Usual);
    }

    /// <summary>Queues the sign-in if it is due. Only the first call of a run looks.</summary>
    public void ShowSignIn(bool show)
    {
        if (_signInChecked)
            return;

        _signInChecked = true;
        ZKDebug.Log("获取到网络时间，判断是否展示签到页面", "FFCC00");
        if (ZKTimeUtils.IsToday(Profile.SignInTime))
            return;

        TryAddFormId(UIFormId.SignInForm, null, show, PopUpPriority.SignIn);
        Log.Info("Show SignIn");
    }

    public void ShowWeekPackage(bool show)
    {
        if (_weekPackQueued || Profile.HaveGotFirstWeekPack || !FirstWeekOffer.IsOnSale)
            return;

        _weekPackQueued = true;
        TryAddFormId(UIFormId.PromotionForm, null, show, PopUpPriority.FirstWeekPack);
    }

    /// <summary>Opens the shop at once, outside the queue.</summary>
    public void ShowShop() => GameEntry.UI.OpenUIForm(UIFormId.ShopForm);

    /// <summary>Shows a toast at once, outside the queue.</summary>
    public void ShowTip(MsgDialogData data) => GameEntry.UI.OpenUIForm(UIFormId.MsgDialogForm, data);

    /// <summary>Shows the text of a key as a toast.</summary>
    public void ShowTip(string key) => ShowTip(MsgDialogData.Create(0, GameEntry.Localization.GetString(key)));

    private int? Open(PopUpForm entry)
    {
        _isOpening = true;
        try
        {
            return GameEntry.UI.OpenUIForm(entry.FormId, entry.UserData);
        }
        finally
        {
            _isOpening = false;
        }
    }

    private readonly record struct PopUpForm(UIFormId FormId, object? UserData, int Priority);
}
