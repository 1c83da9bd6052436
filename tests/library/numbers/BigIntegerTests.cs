/*
 * Pins down the game's own big integer: its short display with unit letters, the text it accepts,
 * its limits and its rounding when scaled by or read from floating point numbers. Values mostly
 * enter as decimal text through Parse and leave as text, so results too long for built-in integers
 * can be compared exactly. The system's big integer, aliased as Whole, only supplies the digits of
 * the upper limit.
 */
using System.Globalization;
using Whole = System.Numerics.BigInteger;

namespace Pebblemarch.Tests;

public class BigIntegerTests
{
    /// <summary>
    /// Seventy words of 32 bits make 2240 bits, one of which holds the sign, so the largest value
    /// is 2^2239 - 1.
    /// </summary>
    private static readonly BigInteger Largest = Parse($"{Whole.Pow(2, 2239) - 1}");

    /// <summary>
    /// Extra digits are cut, not rounded: 1299 shows 1.2k. Z is the last letter, so 1 with 96 zeros
    /// becomes 1000.0Z.
    /// </summary>
    [Theory]
    [InlineData("0", 0, "0")]
    [InlineData("999", 0, "999")]
    [InlineData("1000", 0, "1.0k")]
    [InlineData("1299", 0, "1.2k")]
    [InlineData("999999", 0, "999.9k")]
    [InlineData("1", 6, "1.0m")]
    [InlineData("1", 18, "1.0A")]
    [InlineData("1", 92, "100.0Y")]
    [InlineData("1", 96, "1000.0Z")]
    [InlineData("-123", 0, "-123")]
    [InlineData("-1234", 0, "-1.2k")]
    public void ShowsUnitLetters(string digits, int zeros, string shown)
    {
        // The shown text uses the decimal separator of the current culture, so the expected text
        // has to follow it.
        string expected = shown.Replace(".", NumberFormatInfo.CurrentInfo.NumberDecimalSeparator);
        Assert.Equal(expected, Parse(digits + new string('0', zeros)).ToAlphabetString());
    }

    [Theory]
    [InlineData(" 7", "Invalid string in constructor.")]
    [InlineData("+7", "Invalid string in constructor.")]
    [InlineData("7A", "Invalid string in constructor.")]
    [InlineData("1.5", "Invalid string in constructor.")]
    [InlineData("-", "Negative underflow in constructor.")]
    [InlineData("-0", "Negative underflow in constructor.")]
    public void RefusesAnythingButDigits(string text, string message) =>
        Assert.Equal(message, Assert.Throws<ArithmeticException>(() => Parse(text)).Message);

    [Fact]
    public void OverflowsExactlyAtSeventyWords()
    {
        // Subtracting in this order keeps each intermediate result in range; Largest + 1 would
        // already overflow.
        var smallest = 0 - Largest - 1;
        Assert.Equal(smallest, Parse(smallest.ToString()));
        Assert.Equal(smallest, smallest / 2 * 2);
        Assert.Matches("^[0-9]+Z$", Largest.ToAlphabetString());
        Assert.Throws<ArithmeticException>(() => Largest + 1);
        Assert.Throws<ArithmeticException>(() => smallest - 1);
        // The negative side reaches one further than the positive, so negating the smallest value
        // has no representable result.
        Assert.Equal("Multiplication overflow.", Assert.Throws<ArithmeticException>(() => smallest * -1).Message);
    }

    /// <summary>
    /// The factor counts to seven significant digits with halves going up, so 12345665 becomes
    /// 12345670, while a fraction in the product is dropped: 7 times 0.5 gives 3. ScalesByADouble
    /// has its own results, such as 20 instead of 10 for 100000 by 0.00019, so the two are not
    /// interchangeable.
    /// </summary>
    [Theory]
    [InlineData(1000, 1.05f, "1050")]
    [InlineData(7, 0.5f, "3")]
    [InlineData(100000, 0.00019f, "10")]
    [InlineData(1, 123456789f, "123456800")]
    [InlineData(1, 12345665f, "12345670")]
    [InlineData(1, 12345675f, "12345680")]
    public void ScalesByASingle(int amount, float factor, string result) =>
        Assert.Equal(result, BigInteger.FloatMultiplication(amount, factor).ToString());

    /// <summary>
    /// In binary arithmetic 100 times 1.15 falls just short of 115, so plain truncation would give
    /// 114. Here fifteen significant digits survive.
    /// </summary>
    [Theory]
    [InlineData(100, 1.15, "115")]
    [InlineData(100000, 0.00019, "20")]
    [InlineData(1, 1234567890123456789d, "1234567890123460000")]
    public void ScalesByADouble(int amount, double factor, string result) =>
        Assert.Equal(result, BigInteger.DoubleMultiplication(amount, factor).ToString());

    // Halves go away from zero at the last of fifteen significant digits and at the unit; a negative that rounds to 0 keeps its sign
    // and is refused as text.
    [Theory]
    [InlineData(0.5, "1")]
    [InlineData(2.5, "3")]
    [InlineData(-2.5, "-3")]
    [InlineData(1234567890123465d, "1234567890123470")]
    [InlineData(1234567890123475d, "1234567890123480")]
    [InlineData(123456789012345.5, "123456789012346")]
    [InlineData(1e20, "100000000000000000000")]
    [InlineData(5e-324, "0")]
    public void ReadsADoubleAsTheNearestWholeNumber(double value, string result) =>
        Assert.Equal(result, BigInteger.FromDouble(value).ToString());

    [Fact]
    public void ANegativeThatRoundsToZeroOrANonNumberIsRefused()
    {
        Assert.Equal("Negative underflow in constructor.", Assert.Throws<ArithmeticException>(() => BigInteger.FromDouble(-0.25)).Message);
        Assert.Equal("Invalid string in constructor.", Assert.Throws<ArithmeticException>(() => BigInteger.FromDouble(double.NaN)).Message);
        Assert.Equal("Invalid string in constructor.", Assert.Throws<ArithmeticException>(() => BigInteger.FloatMultiplication(1, float.PositiveInfinity)).Message);
    }

    private static BigInteger Parse(string text) => new(text, 10);
}
