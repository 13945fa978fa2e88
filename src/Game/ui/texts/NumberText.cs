using System.Globalization;

namespace Coilnest.Game;

/// <summary>Shows a number that is looked at in every frame, and composes its text only when it has changed.</summary>
/// <param name="format">Left out, the plain digits are shown.</param>
public sealed class NumberText(Text text, Func<int, string>? format = null)
{
    private const int StepsPerBeat = 12;

    private int? _shown;
    private long _lastBeat = -1;

    public Text Text => text;

    /// <summary>Returns whether the number is a new one.</summary>
    public bool Show(int number)
    {
        if (number == _shown)
            return false;

        _shown = number;
        text.Value = format?.Invoke(number) ?? number.ToString(CultureInfo.InvariantCulture);
        return true;
    }

    /// <summary>For a number that may change in every frame: nobody could read that, and each new text costs.</summary>
    public void ShowCalmly(int number)
    {
        long beat = Time.Frame / StepsPerBeat;
        if (beat != _lastBeat && Show(number))
            _lastBeat = beat;
    }
}
