namespace Coilnest.Game;

// What the player has taken today, and the one-time offers.
public sealed partial class PlayerService
{
    private const int MostRatingPrompts = 3;

    private static long NextMidnight => ZKTimeUtils.DateTimeToMillis(ZKTimeUtils.CurrentNetTime.Date.AddDays(1));

    public void SignIn()
    {
        Change(user => user.SignInTime = ZKTimeUtils.CurrentTimeMillis());
        ZKPlayerDataManager.Instance.AddValue(Statistics.SignInDays, 1);
    }

    public bool IsGetFreeGift() => ZKTimeUtils.IsToday(UserData.GetFreeGift);

    public void GetFreeGift()
    {
        if (!IsGetFreeGift())
            Change(user => user.GetFreeGift = ZKTimeUtils.CurrentTimeMillis());
    }

    public void AddLuckWheelTimes(int num)
    {
        PropService.Instance.AddProp(GoodsSources.Other, PropType.LuckWheelTickets, num);
        if (num <= 0)
            return;

        Change(user => user.LuckWheelNextFreeTime = NextMidnight);
        RedDotDao.Instance.RefreshTurnTableRedNum();
    }

    /// <summary>Stores when the wheel can next be spun for an advertisement.</summary>
    public void ShowLuckWheelTime(long time) => Change(user => user.LuckWheelNextAdTime = time);

    public bool HasFreeDiamond() => ZKTimeUtils.CurrentTimeMillis() > UserData.DiamondFreeTime;

    /// <summary>Uses up today's free gems.</summary>
    public void ResetFreeDiamond()
    {
        Change(user => user.DiamondFreeTime = NextMidnight);
        RedDotDao.Instance.RefreshFreeDiamondRedNum();
    }

    /// <summary>Counts one showing of the rating prompt, which gives up after the third.</summary>
    /// <param name="num">Not counted: every call is one showing.</param>
    public void AddGradeTime(int num)
    {
        if (++UserData.GradeShowTime >= MostRatingPrompts)
            UserData.GradeFinish = true;
        SaveUserData();
    }

    public void ChangeGradeState(bool state) => Change(user => user.GradeFinish = state);

    public void ChangeFirstWeekPackState(bool haveGot) => Change(user => user.HaveGotFirstWeekPack = haveGot);
}
