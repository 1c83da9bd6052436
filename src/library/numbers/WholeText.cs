using System.Globalization;
using Whole = System.Numerics.BigInteger;

namespace Quorvane.Library;

/// <summary>Writes a real as the whole-number text that gold's factors are read from.</summary>
internal static class WholeText
{
    /// <summary>
    /// Rounds to so many significant digits and then to a whole number, each time halves away from zero: 12345665 to seven digits
    /// is 12345670, and 2.5 is 3. A negative value keeps its "-", also when it rounds to 0; infinities and not-a-number keep
    /// their names.
    /// </summary>
    public static string Of(double value, int significantDigits)
    {
        if (!double.IsFinite(value)) return value.ToString(CultureInfo.InvariantCulture);

        string sign = double.IsNegative(value) ? "-" : "";
        (Whole numerator, Whole denominator) = Exact(Math.Abs(value));
        if (numerator.IsZero) return sign + "0";

        int decimals = significantDigits - IntegerDigits(numerator, denominator);
        Whole whole = decimals >= 0
            ? HalfAway(HalfAway(numerator * Whole.Pow(10, decimals), denominator), Whole.Pow(10, decimals))
            : HalfAway(numerator, denominator * Whole.Pow(10, -decimals)) * Whole.Pow(10, -decimals);
        return sign + whole.ToString(CultureInfo.InvariantCulture);
    }

    // A finite, positive double as the fraction that it is exactly.
    private static (Whole Numerator, Whole Denominator) Exact(double value)
    {
        long bits = BitConverter.DoubleToInt64Bits(value);
        int exponent = (int)(bits >> 52) & 0x7FF;
        long mantissa = bits & ((1L << 52) - 1);
        if (exponent == 0) exponent = 1;
        else mantissa |= 1L << 52;
        int power = exponent - 1075;
        return power >= 0 ? (new Whole(mantissa) << power, Whole.One) : (new Whole(mantissa), Whole.One << -power);
    }

    // The p for which 10^(p-1) <= n/d < 10^p: the count of digits before the point, or less than one below 1.
    private static int IntegerDigits(Whole numerator, Whole denominator)
    {
        int digits = (int)Math.Floor(Whole.Log10(numerator) - Whole.Log10(denominator)) + 1;
        while (AtLeastPowerOfTen(numerator, denominator, digits)) digits++;
        while (!AtLeastPowerOfTen(numerator, denominator, digits - 1)) digits--;
        return digits;
    }

    private static bool AtLeastPowerOfTen(Whole numerator, Whole denominator, int power) => power >= 0
        ? numerator >= denominator * Whole.Pow(10, power)
        : numerator * Whole.Pow(10, -power) >= denominator;

    private static Whole HalfAway(Whole numerator, Whole denominator)
    {
        Whole quotient = Whole.DivRem(numerator, denominator, out Whole remainder);
        return remainder * 2 >= denominator ? quotient + 1 : quotient;
    }
}
