/*
 * Opens an icon the first time a buff id turns up among the player's timers, then sets its fill to
 * the share of time left on each Refresh. HideBuffIcon keeps the icons for later use, while
 * CloseBuffIcon closes and forgets them.
 */
namespace Coilnest.Game;

/// <summary>Keeps one <see cref="BuffIconItem"/> for each pick-up that the player has taken in this life.</summary>
internal sealed class BuffIconRow(Node node)
{
    /// <summary>
    /// By buff id. A null marks an icon that could not be had, and IconOf does not try it again
    /// until the row is closed.
    /// </summary>
    private readonly Dictionary<int, BuffIconItem?> _icons = [];

    public Node Node => node;

    public void Refresh()
    {
        if (GameService.Instance is not { IsPlayerDead: false, Player: { } player })
        {
            CloseBuffIcon();
            return;
        }

        foreach (var (buffId, timer) in player.m_PropTimerDic)
        {
            // With 3 of 12 seconds left the fill is 0.25; a stopped timer gives 0, which hides the
            // icon.
            if (buffId != Props.Invincibility)
                IconOf(buffId)?.Fill = timer.IsRunning ? timer.Remaining / timer.Duration : 0;
        }
    }

    public void HideBuffIcon()
    {
        foreach (var icon in _icons.Values)
        {
            if (icon is null)
                ZKDebug.Error("item.Value is null ");
            else
                icon.Fill = 0;
        }
    }

    public void CloseBuffIcon()
    {
        foreach (var icon in _icons.Values)
        {
            if (icon != null)
                GameEntry.UI.CloseUIForm(icon);
        }

        _icons.Clear();
    }

    private BuffIconItem? IconOf(int buffId)
    {
        if (_icons.TryGetValue(buffId, out var icon))
            return icon;

        int? serialId = GameEntry.UI.OpenUIForm(UIFormId.BuffIconItem, new BuffIconData(buffId, node));
        return _icons[buffId] = serialId is { } id ? GameEntry.UI.GetUIForm(id) as BuffIconItem : null;
    }
}
