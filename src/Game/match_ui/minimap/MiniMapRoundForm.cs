namespace Coilnest.Game;

/// <summary>Survival's round minimap, which the match knows as its round map.</summary>
public sealed class MiniMapRoundForm : MiniMapForm
{
    /// <summary>
    /// Told where the player's head is after every step. The round map always shows the whole arena, so its mask
    /// stays where it is.
    /// </summary>
    public void SetMaskCenter(Vector2 position)
    {
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        GameService.Instance.RoundMap = this;
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        if (GameService.Instance.RoundMap == this)
            GameService.Instance.RoundMap = null;
    }
}
