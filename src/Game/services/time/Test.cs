using System.Globalization;

namespace Coilnest.Game;

/// <summary>
/// A check of number texts: <see cref="DOTest"/> writes <see cref="Value"/> as a right-to-left locale writes it, and
/// what a big number reads from that. Nothing in the game runs it.
/// </summary>
public sealed class Test : Behaviour
{
    private const string ArabicCulture = "ar-AE";

    /// <summary>A number text.</summary>
    public string Value { get; set; } = "";

    public void DOTest()
    {
        if (!double.TryParse(Value, CultureInfo.InvariantCulture, out double number))
        {
            Log.Warning($"Invalid number:{Value}");
            return;
        }
        string text = number.ToString(Arabic());
        Log.Info(text);
        Log.Info(BigNum.Parse(text).ToString());
    }

    // A build without the system's culture data knows the invariant culture alone, and writes numbers as it does.
    private static CultureInfo Arabic()
    {
        try
        {
            return CultureInfo.GetCultureInfo(ArabicCulture);
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.InvariantCulture;
        }
    }
}
