namespace Coilnest.Game;

/// <summary>Survival's minimap, which also shows the ring and the safe area that it will close in on.</summary>
public sealed class MiniMapRoundForm : MiniMapForm
{
    private Node _border = null!;
    private Node _safeArea = null!;

    /// <summary>
    /// Told where the player's head is after every step. The round map always shows the whole arena, so its mask
    /// stays where it is.
    /// </summary>
    public void SetMaskCenter(Vector2 position)
    {
    }

    protected override void InitForm()
    {
        base.InitForm();
        _border = Node.Find("Bg/SurvivalModeUINode/Image_Border");
        _safeArea = Node.Find("Bg/SurvivalModeUINode/Image_SafeArea");
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        GameService.Instance.RoundMap = this;
        RefreshData();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        if (GameService.Instance.RoundMap == this)
            GameService.Instance.RoundMap = null;
    }

    protected override void OnEventHandle(object? sender, GameEventArgs e)
    {
        base.OnEventHandle(sender, e);
        switch (e)
        {
            case ZKEventArgs { EventType: Notice.MiniMapRefreshData }:
                RefreshData();
                break;
            case MiniMapEventArgs { miniMapEventType: MiniMapEventType.ShowSafe }:
                ShowSafe();
                break;
            case MiniMapEventArgs { miniMapEventType: MiniMapEventType.ReduceSafe }:
                ReduceSafe();
                break;
            case MiniMapEventArgs { miniMapEventType: MiniMapEventType.CloseSafe }:
                _safeArea.Active = false;
                break;
        }
    }

    private void RefreshData()
    {
        _border.KillTweens();
        _safeArea.Active = false;
        _border.Position = _safeArea.Position = Vector2.Zero;
        _border.Size = _safeArea.Size = ItemRectSize;
    }

    private void ShowSafe()
    {
        // The last shrinking may end in this very step, and would hide the new area.
        _border.KillTweens(complete: true);
        var match = GameService.Instance;
        var reach = new Vector2(match.CurrentMapWidth, match.CurrentMapHeight) * ArenaGrid.CellSize;
        _safeArea.Position = WorldToMiniPos(match.CurrentMapCenterPos);
        _safeArea.Size = 2 * WorldToMiniPos(reach);
        _safeArea.Active = true;
    }

    private void ReduceSafe()
    {
        float seconds = SDKManager.Instance.SafeAreaReduceTime;
        _border.Animate().WhileActive()
            .MoveTo(_safeArea.Position, seconds, Ease.Linear).ResizeTo(_safeArea.Size, seconds, Ease.Linear)
            .OnComplete(() => _safeArea.Active = false);
    }
}
