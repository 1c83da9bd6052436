using System.Globalization;
using Whole = System.Numerics.BigInteger;

namespace Quorvane.Library;

/// <summary>An amount of gold: an exact signed integer of at most <see cref="maxLength"/> 32-bit words.</summary>
public readonly struct BigInteger : IEquatable<BigInteger>
{
    public const int maxLength = 70;

    // Real factors count to four decimal places.
    private const int FactorScale = 10000;
    private const string UnitLetters = "kmbtqABCDEFGHIJKLMNOPQRSTUVWXYZ";

    private readonly Whole value;

    public BigInteger(long value) => this.value = value;

    /// <summary>Reads an optional "-" and digits from 0-9 and A-Z. Anything else is an <see cref="ArithmeticException"/>.</summary>
    public BigInteger(string value, int radix)
    {
        int first = value[0] == '-' ? 1 : 0;
        BigInteger result = 0, place = 1;
        for (int i = value.Length - 1; i >= first; i--)
        {
            int digit = char.IsAsciiDigit(value[i]) ? value[i] - '0' : char.IsAsciiLetterUpper(value[i]) ? value[i] - 'A' + 10 : radix;
            if (digit >= radix)
                throw new ArithmeticException("Invalid string in constructor.");

            result += place * (first == 1 ? -digit : digit);
            if (i > first)
                place *= radix;
        }

        if (first == 1 && result >= 0)
            throw new ArithmeticException("Negative underflow in constructor.");

        this = result;
    }

    private BigInteger(Whole value) => this.value = value;

    public static implicit operator BigInteger(int value) => new(new Whole(value));

    public static BigInteger operator +(BigInteger a, BigInteger b) => InRange(a.value + b.value);

    public static BigInteger operator -(BigInteger a, BigInteger b) => InRange(a.value - b.value);

    public static BigInteger operator *(BigInteger a, BigInteger b) => InRange(a.value * b.value, "Multiplication overflow.");

    public static BigInteger operator /(BigInteger a, BigInteger b) => InRange(a.value / b.value);

    public static bool operator ==(BigInteger a, BigInteger b) => a.value == b.value;

    public static bool operator !=(BigInteger a, BigInteger b) => a.value != b.value;

    public static bool operator <(BigInteger a, BigInteger b) => a.value < b.value;

    public static bool operator >(BigInteger a, BigInteger b) => a.value > b.value;

    public static bool operator <=(BigInteger a, BigInteger b) => a.value <= b.value;

    public static bool operator >=(BigInteger a, BigInteger b) => a.value >= b.value;

    /// <summary>Scales by a factor cut to four decimal places, and truncates.</summary>
    public static BigInteger FloatMultiplication(BigInteger bi, float fPer) => fPer < FactorScale
        ? bi * new BigInteger((long)(fPer * FactorScale)) / FactorScale
        : bi * new BigInteger(WholeText.Of(fPer, 7), 10);

    /// <summary>Scales by a factor rounded to four decimal places, and truncates.</summary>
    public static BigInteger DoubleMultiplication(BigInteger bi, double dPer) => dPer < double.MaxValue / FactorScale
        ? bi * FromDouble(dPer * FactorScale) / FactorScale
        : bi * FromDouble(dPer);

    /// <summary>The nearest whole number (halves away from zero), to 15 significant digits.</summary>
    public static BigInteger FromDouble(double value) => new(WholeText.Of(value, 15), 10);

    /// <summary>The form in which gold is stored: plain decimal digits, whatever the culture.</summary>
    public override string ToString() => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The form in which gold is shown: 999, 1.2k, 3.4m, 5.6A. Further decimals are cut, not rounded.</summary>
    public string ToAlphabetString()
    {
        string sign = value.Sign < 0 ? "-" : "";
        string digits = Whole.Abs(value).ToString(CultureInfo.InvariantCulture);
        int thousands = Math.Min((digits.Length - 1) / 3, UnitLetters.Length);
        if (thousands == 0)
            return sign + digits;

        char unit = UnitLetters[thousands - 1];
        var tenths = digits.AsSpan(0, digits.Length - 3 * thousands + 1);
        double head = double.Parse(tenths, CultureInfo.InvariantCulture) * 0.1;
        return double.IsFinite(head) ? $"{sign}{head:#.0}{unit}" : $"{sign}{tenths[..^1]}{unit}";
    }

    public bool Equals(BigInteger other) => value == other.value;

    public override bool Equals(object? obj) => obj is BigInteger other && Equals(other);

    public override int GetHashCode() => value.GetHashCode();

    // The bit length leaves out the sign, which takes the top bit of the last word.
    private static BigInteger InRange(Whole result, string? message = null) =>
        result.GetBitLength() < maxLength * 32 ? new BigInteger(result)
        : throw (message is null ? new ArithmeticException() : new ArithmeticException(message));
}
