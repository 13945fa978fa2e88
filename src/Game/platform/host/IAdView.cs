namespace Coilnest.Game;

/// <summary>Something on screen that stands in for an advertisement.</summary>
public interface IAdView
{
    /// <param name="type">What the view stands in for.</param>
    /// <param name="watched">For a video: to be called when the player closes it.</param>
    void Show(AdsType type, Action? watched);

    void Hide();
}
