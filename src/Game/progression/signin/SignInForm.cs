namespace Coilnest.Game;

/// <summary>One gift a day, a week to a page. The days advance by claims, so a missed day loses nothing.</summary>
public sealed class SignInForm : PopupForm
{
    private const int LastReportedDay = 14;

    // How a sign-in was made, as analytics numbers it.
    private const int ByBreak = 1;
    private const int ForFree = 3;

    private SignInItem[] m_AllItemList = [];

    /// <summary>Today's day, from 1.</summary>
    private int m_Target;

    /// <summary>In epoch milliseconds: when the page was laid out, so that it turns with the day.</summary>
    private long _shownAt;

    private static int ClaimedDays => ZKPlayerDataManager.Instance.GetValue(Statistics.SignInDays);

    private ZKSignInInfo m_TargetInfo => RowOf(m_Target);

    /// <summary>Whether today gives a skin that the player lacked when the page was laid out.</summary>
    private bool HasSkin;

    private bool IsBusy => IsDismissed || SDKManager.Instance.AdButtonLock;

    /// <summary>Fades the form out and then closes it, which lets the pop-up queue open its next form.</summary>
    public override void Close() => FadeThenClose();

    /// <summary>Closes at once when told to skip the fade.</summary>
    public override void Close(bool ignoreFade) => FadeThenClose(ignoreFade);

    protected override void InitForm()
    {
        base.InitForm();
        Contain.OnClick("CloseButton", OnClickClose);
        Contain.OnClick("ButtonNode/SignInButton", SignIn);
        Contain.OnClick("ButtonNode/AdButton", AdSignIn);
        m_AllItemList = [.. Contain.Find("SignInItemNode").Children.Select(cell => new SignInItem(cell))];
        foreach (var row in Tables.All<ZKSignInInfo>().Where(row => row.Skin > 0 && row.Id <= ClaimedDays))
            SkinService.Instance.AddSkin(row.Skin, change: false);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        SDKManager.Instance.ShowBanner(Placements.SignInBanner);
        ShowPage();
        SDKManager.Instance.OnEventCount("signin_show");
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        if (!IsDismissed && !ZKTimeUtils.IsToday(_shownAt))
            ShowPage();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        SDKManager.Instance.CloseBanner(Placements.SignInBanner);
        UIManager.Instance.CloseFormSuccess(SerialId, show: !isShutdown);
    }

    /// <summary>
    /// Called by the reward pop-up once it has granted the goods: the day counts, and a new skin is put on.
    /// </summary>
    private void OnSignInSucceed()
    {
        PlayerService.Instance.SignIn();
        RedDotDao.Instance.RefreshSignRedNum();
        if (HasSkin)
            SkinService.Instance.UseSkin(m_TargetInfo.Skin);
    }

    private static void Report(string eventId, int way) => SDKManager.Instance.OnEventCount(
        eventId, ("qv_days", SDKManager.Instance.CommonData.LoginDay), ("qv_type", way));

    /// <summary>
    /// Beyond the table, the first page repeats. A cell that the table has no row for at all shows a day without goods.
    /// </summary>
    private ZKSignInInfo RowOf(int day) =>
        Tables.Row<ZKSignInInfo>(day) ?? Tables.Row<ZKSignInInfo>((day - 1) % m_AllItemList.Length + 1) ?? new();

    private void ShowPage()
    {
        _shownAt = ZKTimeUtils.CurrentTimeMillis();
        bool signedToday = ZKTimeUtils.IsToday(PlayerService.Instance.UserData.SignInTime);
        m_Target = Math.Max(1, signedToday ? ClaimedDays : ClaimedDays + 1);
        HasSkin = m_TargetInfo.Skin > 0 && !SkinService.Instance.HasSkinById(m_TargetInfo.Skin);

        int firstDay = m_Target - (m_Target - 1) % m_AllItemList.Length;
        foreach (var (index, cell) in m_AllItemList.Index())
            ShowDay(cell, firstDay + index);
        Contain.Find("ButtonNode/SignInButton").Active = !signedToday;
        Contain.Find("ButtonNode/AdButton").Active = !signedToday && !HasSkin;
        Contain.Find("CheckedMark").Active = signedToday;
    }

    private void ShowDay(SignInItem cell, int day)
    {
        var row = RowOf(day);
        bool claimed = day <= ClaimedDays;
        bool showsSkin = row.Id == day && row.Skin > 0 && (claimed || !SkinService.Instance.HasSkinById(row.Skin));
        var goods = PropService.Instance.GetRewards(row.Reward).FirstOrDefault();
        cell.SetDay(day, goods);
        cell.SetState(day - m_Target, claimed, goods == null ? "" : $"{goods.nums}", showsSkin ? row.Skin : 0);
    }

    private void SignIn()
    {
        if (IsBusy)
            return;

        Report("signin_click", ForFree);
        Claim(GoodsSources.SignIn, factor: 1);
    }

    private void AdSignIn()
    {
        if (IsBusy)
            return;

        Report("signin_click", ByBreak);
        SDKManager.Instance.WatchAd(Placements.DoubleSignIn, UnlessDecided(() =>
        {
            Report("signin_succeed", ByBreak);
            Claim(GoodsSources.SignInByAd, factor: 2);
        }));
    }

    private void OnClickClose()
    {
        if (!IsBusy)
            Close();
    }

    private void Claim(int source, int factor)
    {
        List<GoodsData> goods = HasSkin
            ? [new(PropType.UnlockSkin, m_TargetInfo.Skin)]
            : [.. PropService.Instance.GetRewards(m_TargetInfo.Reward).Select(entry => entry.Times(factor))];
        if (goods.Count == 0)
        {
            // A day without goods has no pop-up to close, so it counts at once.
            OnSignInSucceed();
            Close();
            return;
        }

        var reward = new RewardData(source, goods, callBack: _ => OnSignInSucceed());
        UIManager.Instance.TryAddFormId(UIFormId.RewardForm, reward, show: true, PopUpPriority.Reward);
        if (m_Target <= LastReportedDay)
            SDKManager.Instance.OnEventCountWJ($"sign_d{m_Target}");
        Close();
    }
}
