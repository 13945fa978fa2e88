namespace Coilnest.Game;

/// <summary>Shows a dot while the count of one of the <see cref="RedDotType"/> is above zero.</summary>
public sealed class RedDotForm : Behaviour
{
    public int mId { get; set; }

    /// <summary>The dot: a node below this one, which itself must stay on to listen.</summary>
    public Node? mRedTran { get; set; }

    public void RefreshRedDotNum() => mRedTran?.Active = mId > 0 && RedDotDao.Instance.GetRedDotNum(mId) > 0;

    protected override void OnEnable()
    {
        ZKNotification.AddNotification(EventId_RefreshRedData, OnEvent);
        RefreshRedDotNum();
    }

    protected override void OnDisable() => ZKNotification.RemoveNotification(EventId_RefreshRedData, OnEvent);

    private void OnEvent(object? sender, GameEventArgs e)
    {
        if (e is ZKEventArgs { UserData: int id } && id == mId)
            RefreshRedDotNum();
    }
}
