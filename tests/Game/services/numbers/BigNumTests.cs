/*
 * Pins BigNum, a decimal Key multiplied by ten to the power JingDu, through parsing, display,
 * arithmetic, conversion and storage. Tables and single facts fix exact results at the edges,
 * while CsCheck draws random Amounts for the rules that must hold in general: ordering and the
 * round trip through text and JSON.
 */
using CsCheck;

namespace Coilnest.Game.Tests;

/// <summary>Reading, showing, ordering and reckoning with big numbers.</summary>
public sealed class BigNumTests
{
    /// <summary>
    /// Seven digits at most, so a float key holds the whole number exactly, and exponents small
    /// enough that the value fits a double, which the ordering test compares against.
    /// </summary>
    private static readonly Gen<BigNum> Amounts = Gen.Select(
        Gen.Int[-9_999_999, 9_999_999], Gen.Int[-20, 100], (digits, exponent) => new BigNum(digits, exponent));

    /// <summary>
    /// A trailing E is the suffix for 18 zeros, but E followed by digits is an exponent. Double
    /// letters start at aa = 30 and rise by 3, so ba is 30 + 26 * 3 = 108. Suffixes are
    /// case-sensitive, and one without a number gives zero.
    /// </summary>
    [Theory]
    [InlineData("1.5e3", 1.5f, 3)]
    [InlineData("1.5E+3", 1.5f, 3)]
    [InlineData("1.5E", 1.5f, 18)]
    [InlineData("-0.025", -2.5f, -2)]
    [InlineData("1000", 1, 3)]
    [InlineData("12.5M", 1.25f, 7)]
    [InlineData("2aa", 2, 30)]
    [InlineData("2ba", 2, 108)]
    [InlineData("1.5e", 0, 0)]
    [InlineData("2k", 0, 0)]
    [InlineData("2AA", 0, 0)]
    [InlineData("K", 0, 0)]
    [InlineData("1e2x3", 0, 0)]
    [InlineData("", 0, 0)]
    public void TextsAreReadAndBadOnesGiveZero(string text, float key, int exponent) =>
        Assert.Equal((key, exponent), (BigNum.Parse(text).Key, BigNum.Parse(text).JingDu));

    /// <summary>
    /// Rounding comes before the choice of suffix: 9999.7 becomes 10000 and so 10K, and 999,999
    /// becomes 1M instead of 1000K. Below ten thousand only currency loses its decimals.
    /// </summary>
    [Theory]
    [InlineData(0, true, "0")]
    [InlineData(1234.5, false, "1234.5")]
    [InlineData(1234.5, true, "1235")]
    [InlineData(9999.7, true, "10K")]
    [InlineData(12345, true, "12.35K")]
    [InlineData(-12345, true, "-12.35K")]
    [InlineData(999_999, true, "1M")]
    [InlineData(9.99999e29, true, "1aa")]
    [InlineData(1.5e30, true, "1.5aa")]
    [InlineData(2.5e31, true, "25aa")]
    [InlineData(1e33, true, "1ab")]
    public void AmountsAreShownShort(double amount, bool isCurrency, string shown) =>
        Assert.Equal(shown, ((BigNum)amount).Show(isCurrency));

    [Fact]
    public void SumsDropOnlyWhatIsNegligible()
    {
        Assert.Equal(new BigNum(1.00001f, 5), new BigNum(1, 5) + 1);
        // An addend six powers of ten smaller is dropped, while five powers, as in the line above,
        // still count.
        Assert.Equal(new BigNum(1, 6), new BigNum(1, 6) + 1);
        Assert.Equal(new BigNum(-5, 9), 3 - new BigNum(5, 9));
        // Zero must not push out a tiny addend, although its exponent of 0 is nine above that of
        // the other.
        Assert.Equal(new BigNum(1, -9), BigNum.zero + new BigNum(1, -9));
        Assert.Equal(BigNum.zero, new BigNum(7, 40) - new BigNum(7, 40));
    }

    [Fact]
    public void ProductsPowersAndQuotientsGoBeyondMachineNumbers()
    {
        Assert.Equal(new BigNum(2, 401), new BigNum(4, 200) * new BigNum(5, 200));
        Assert.Equal("1.1T", BigNum.Pow(2, 40).Show());
        Assert.Equal("1.1T", BigNum.Pow(4, 20f).Show());
        // A quarter is brought back to one digit before the point, so 0.25e-200 becomes 2.5e-201.
        Assert.Equal(new BigNum(2.5f, -201), 1 / new BigNum(4, 200));
        Assert.Equal(BigNum.zero, BigNum.one / BigNum.zero);
        Assert.Equal("1e5000", new BigNum(1, 5000).Show());
    }

    [Fact]
    public void ConversionsThatOverflowKeepTheSign()
    {
        Assert.Equal((int.MaxValue, -int.MaxValue), ((int)new BigNum(1.5f, 9), (int)new BigNum(-1.5f, 9)));
        // Float and double stop at their MinValue, whereas the int above stops at -int.MaxValue,
        // one short of int.MinValue.
        Assert.Equal((float.MinValue, double.MinValue), ((float)new BigNum(-1, 40), (double)new BigNum(-1, 400)));
    }

    [Fact]
    public void TheOrderIsThatOfTheValues() => Gen.Select(Amounts, Amounts).Sample((a, b) =>
        Math.Sign(a.CompareTo(b)) == ((double)a).CompareTo((double)b) && a >= BigNum.zero == a.Key >= 0);

    [Fact]
    public void TextAndRecordFormsGiveTheSameNumberBack()
    {
        Assert.Equal("""{"Key":1.5,"JingDu":3}""", RecordJson.Write(new BigNum(1.5f, 3)));
        Amounts.Sample(a => BigNum.Parse(a.ToString()) == a && RecordJson.Read<BigNum>(RecordJson.Write(a)) == a);
    }
}
