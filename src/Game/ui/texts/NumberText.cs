using System.Globalization;

namespace Coilnest.Game;

/// <summary>Shows a number that is looked at in every frame, and composes its text only when it has changed.</summary>
/// <param name="format">Left out, the plain digits are shown.</param>
public sealed class NumberText(Text text, Func<int, string>? format = null)
{
    private int? _shown;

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
}
