namespace Coilnest.Game;

// One BuffIconItem for each pick-up that the player has taken in this life.
public sealed partial class BattleForm
{
    private readonly Dictionary<int, BuffIconItem?> _buffIconItems = [];
    private Node _buffIcons = null!;

    private void RefreshBuffIcons()
    {
        if (GameService.Instance is not { IsPlayerDead: false, Player: { } player })
        {
            CloseBuffIcon();
            return;
        }

        // A timer that has run out empties its icon's fill, which hides the icon. Left as it was, the fill would keep
        // the last step's sliver, since the display looks before the timers advance, and the icon of a pick-up that
        // has ended would stay for the rest of the life.
        foreach (var (buffId, timer) in player.m_PropTimerDic)
        {
            if (buffId != Props.Invincibility)
                IconOf(buffId)?.Fill = timer.IsRunning ? timer.Remaining / timer.Duration : 0;
        }
    }

    /// <summary>Empties every icon's fill, so that each hides until its buff runs again.</summary>
    public void HideBuffIcon()
    {
        foreach (var icon in _buffIconItems.Values)
        {
            if (icon is null)
                ZKDebug.Error("item.Value is null ");
            else if (icon.m_BuffIconBG is null)
                ZKDebug.Error("item.Value.m_BuffIconBG is null ");
            else
                icon.Fill = 0;
        }
    }

    /// <summary>Closes every icon and forgets them.</summary>
    public void CloseBuffIcon()
    {
        foreach (var icon in _buffIconItems.Values)
        {
            if (icon != null)
                GameEntry.UI.CloseUIForm(icon);
        }

        _buffIconItems.Clear();
    }

    private BuffIconItem? IconOf(int buffId)
    {
        if (_buffIconItems.TryGetValue(buffId, out var icon))
            return icon;

        int? serialId = GameEntry.UI.OpenUIForm(UIFormId.BuffIconItem, new BuffIconData(buffId, _buffIcons));
        return _buffIconItems[buffId] = serialId is { } id ? GameEntry.UI.GetUIForm(id) as BuffIconItem : null;
    }
}
