using System.Text.Json.Serialization;

namespace Coilnest.Game;

/// <summary>
/// An amount that may outgrow machine integers: a single-precision mantissa times a power of ten. Sums drop an
/// operand that is more than five decades smaller than the other.
/// </summary>
public readonly partial struct BigNum : IComparable<BigNum>, IEquatable<BigNum>
{
    public static readonly BigNum zero = default;
    public static readonly BigNum one = new(1, 0);

    private const int NegligibleDecades = 5;

    /// <summary>Normalises the mantissa. One that is no finite number gives zero.</summary>
    [JsonConstructor]
    public BigNum(float key, int jingDu)
    {
        if (!float.IsNormal(key))
            return;

        var size = MathF.Abs(key);
        var shift = size is >= 10 or < 1 ? (int)Math.Floor(Math.Log10(size)) : 0;
        Key = (float)(key / Math.Pow(10, shift));
        JingDu = jingDu + shift;
    }

    /// <summary>Copies both parts as they stand, without normalising them again.</summary>
    public BigNum(BigNum other) => this = other;

    /// <summary>The mantissa: 0, or from 1 up to 10 in size. It carries the sign.</summary>
    public float Key { get; }

    /// <summary>The decimal exponent.</summary>
    public int JingDu { get; }

    public static implicit operator BigNum(double value)
    {
        if (!double.IsNormal(value))
            return zero;

        var exponent = (int)Math.Log10(Math.Abs(value));
        return new((float)(value / Math.Pow(10, exponent)), exponent);
    }

    public static explicit operator int(BigNum a) =>
        a.Fits(9, "int") ? (int)Math.Round(a.ToDouble()) : Math.Sign(a.Key) * int.MaxValue;

    public static explicit operator float(BigNum a) =>
        a.Fits(38, "float") ? (float)a.ToDouble() : Math.Sign(a.Key) * float.MaxValue;

    public static explicit operator double(BigNum a) =>
        a.Fits(308, "double") ? a.ToDouble() : Math.Sign(a.Key) * double.MaxValue;

    public static BigNum operator +(BigNum a, BigNum b) => (a.JingDu - b.JingDu) switch
    {
        // Zero has the exponent 0, which says nothing about its size.
        _ when a.Key == 0 => b,
        _ when b.Key == 0 => a,
        > NegligibleDecades => a,
        < -NegligibleDecades => b,
        var gap => new((float)(Math.Pow(10, -gap) * b.Key + a.Key), a.JingDu),
    };

    public static BigNum operator -(BigNum a, BigNum b) => a + -b;

    public static BigNum operator -(BigNum a) => new(-a.Key, a.JingDu);

    public static BigNum operator *(BigNum a, float factor) => new(a.Key * factor, a.JingDu);

    public static BigNum operator *(BigNum a, BigNum b) => new(a.Key * b.Key, a.JingDu + b.JingDu);

    /// <summary>Division by zero warns and gives zero.</summary>
    public static BigNum operator /(BigNum a, BigNum b)
    {
        if (a != zero && b == zero)
            Engine.Log.Warning($"{a} / {b} 分母为零");

        return new(a.Key / b.Key, a.JingDu - b.JingDu);
    }

    /// <summary>Both parts equal, exactly.</summary>
    public static bool operator ==(BigNum a, BigNum b) => a.Equals(b);

    public static bool operator !=(BigNum a, BigNum b) => !a.Equals(b);

    public static bool operator >(BigNum a, BigNum b) => a.CompareTo(b) > 0;

    public static bool operator <(BigNum a, BigNum b) => a.CompareTo(b) < 0;

    public static bool operator >=(BigNum a, BigNum b) => a.CompareTo(b) >= 0;

    public static bool operator <=(BigNum a, BigNum b) => a.CompareTo(b) <= 0;

    public static BigNum Max(BigNum a, BigNum b) => a > b ? a : b;

    /// <summary>A negative count leaves the number as it is.</summary>
    public static BigNum Pow(BigNum a, int count)
    {
        if (count < 0)
            return a;

        var result = one;
        for (; count > 0; count >>= 1, a *= a)
        {
            if ((count & 1) == 1)
                result *= a;
        }

        return result;
    }

    public static BigNum Pow(BigNum a, float power)
    {
        // Through the logarithm, since the mantissa's own power would soon overflow.
        var exponent = a.Log10() * power;
        var whole = Math.Floor(exponent);
        return new((float)(Math.Pow(Math.Sign(a.Key), power) * Math.Pow(10, exponent - whole)), (int)whole);
    }

    public static float Log(BigNum a, BigNum newBase) => (float)(a.Log10() / newBase.Log10());

    public static float Log(BigNum a, float newBase) => (float)(a.Log10() / Math.Log10(newBase));

    public int CompareTo(BigNum other) => JingDu == other.JingDu || Key * other.Key <= 0
        ? Key.CompareTo(other.Key)
        : JingDu.CompareTo(other.JingDu) * Math.Sign(Key);

    /// <summary>A normalised copy.</summary>
    public BigNum Clone() => new(Key, JingDu);

    public double ToDouble() => Math.Pow(10, JingDu) * Key;

    public bool Equals(BigNum other) => Key.Equals(other.Key) && JingDu == other.JingDu;

    public override bool Equals(object? obj) => obj is BigNum other && Equals(other);

    public override int GetHashCode() => Key.GetHashCode() ^ (JingDu.GetHashCode() << 2);

    private double Log10() => Math.Log10(Math.Abs(Key)) + JingDu;

    private bool Fits(int exponentLimit, string typeName)
    {
        if (JingDu >= exponentLimit)
            Engine.Log.Error($"{this}精度超过{typeName}上限!");

        return JingDu < exponentLimit;
    }
}
