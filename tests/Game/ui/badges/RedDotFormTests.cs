/*
 * Changes the online task count behind a red dot, once while the widget is shown and once while it
 * is hidden; the last check runs without a step, so activation itself must refresh the dot.
 */
namespace Coilnest.Game.Tests;

public sealed class RedDotFormTests : WidgetBench
{
    [Fact]
    public void ADotFollowsItsBadgeAndCatchesUpAfterBeingHidden()
    {
        var widget = Show(Kit.RedDot(RedDotType.OnLineTask));

        RedDotDao.Instance.RefreshOnLineBtnNum(2);
        Game.Step();
        Assert.True(widget.Find("Dot").Active);

        widget.Active = false;
        RedDotDao.Instance.RefreshOnLineBtnNum(0);
        Game.Step();
        widget.Active = true;
        Assert.False(widget.Find("Dot").Active);
    }
}
