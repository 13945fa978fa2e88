namespace Coilnest.Game;

/// <summary>Floats the player's gains, or costs, from the head. Those that come too fast are summed up.</summary>
/// <param name="numberType">The entity that shows the number.</param>
internal sealed class ScoreHint(int numberType)
{
    private const float TimesPerScale = 1 / 54f / 1.8f;

    private float _sum;
    private float _nextTime;

    public void Reset() => (_sum, _nextTime) = (0, 0);

    /// <param name="show">False to only add the amount to what the next hint shows.</param>
    public void Add(float amount, BaseCharacterEntity snake, bool show)
    {
        _sum += amount;
        if (!show || Time.Now < _nextTime)
            return;
        string text = $"{(int)_sum:+0;-0}";
        EffectService.Instance.ShowNum(text, snake.HeadPosition, snake.M_Scale * TimesPerScale, numberType);
        (_sum, _nextTime) = (0, Time.Now + SDKManager.Instance.UIScoreHintInterval);
    }
}
