using System.Globalization;
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Game.Core.Values;

public partial struct Stat
{
    private const ulong SignificandFloor = 10_000_000_000_000_000UL;
    private const ulong SignificandCeiling = 100_000_000_000_000_000UL;

    /// <summary>
    /// The 17 significant digits of a positive <paramref name="value"/> as one integer, rounded half to even on the
    /// exact binary value (what the "e16" form prints), and its decimal exponent: 12345678.9 gives
    /// 12345678900000000 and 7. Worked out in integers, without formatting the value.
    /// </summary>
    // Kept out of its callers: inlined into a method that also allocates on the stack, its 128-bit arithmetic
    // compiles to code several times slower.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static ulong Significand(double value, out int exponent)
    {
        var bits = BitConverter.DoubleToUInt64Bits(value);
        var mantissa = (bits & 0xF_FFFF_FFFF_FFFFUL) | 0x10_0000_0000_0000UL;
        var binaryExponent = (int)((bits >> 52) & 0x7FF) - 1075;
        // The first guess can land one off next to a power of ten; the scaled value's range tells, and corrects it.
        // The range is read off the integer part before rounding (rounding to one digit too few can carry up to a
        // power of ten), taken at the top of the product's error, which an exact power of ten may sit just below.
        exponent = PowersOfTen.Exponent(value, binaryExponent + 52);
        var (rounded, upper) = Scaled(mantissa, binaryExponent, SignificantDigits - 1 - exponent);
        if (upper < SignificandFloor || upper >= SignificandCeiling)
        {
            exponent += upper < SignificandFloor ? -1 : 1;
            (rounded, _) = Scaled(mantissa, binaryExponent, SignificantDigits - 1 - exponent);
        }
        // A double just below a power of ten rounds up to it, as the printed form does.
        if (rounded < SignificandCeiling) return rounded;
        exponent++;
        return SignificandFloor;
    }

    /// <summary>
    /// mantissa × 2^binaryExponent × 10^decimalShift rounded half to even to an integer, and the integer part of
    /// the largest value the product's error allows.
    /// </summary>
    private static (ulong Rounded, ulong Upper) Scaled(ulong mantissa, int binaryExponent, int decimalShift)
    {
        var (power, powerExponent, exact) = PowersOfTen.Get(decimalShift);
        // The 181-bit product of the 53-bit mantissa and the 128-bit power, in three words.
        var high = Math.BigMul(mantissa, (ulong)(power >> 64), out var middlePart);
        var middle = Math.BigMul(mantissa, (ulong)power, out var low);
        middle += middlePart;
        if (middle < middlePart) high++;
        var shift = -(binaryExponent + powerExponent);
        var integer = (ulong)((((UInt128)high << 64) | middle) >> (shift - 64));
        // Only a shift within the two lower words leaves a fraction worth rounding; a longer one comes from a first
        // guess one power of ten off, which the caller corrects before using the result.
        if (shift > 128) return (integer, integer);
        var below = ((UInt128)middle << 64) | low;
        var fraction = shift == 128 ? below : below & ((UInt128.One << shift) - 1);
        var half = UInt128.One << (shift - 1);
        if (exact) return (fraction > half || fraction == half && (integer & 1) == 1 ? integer + 1 : integer, integer);
        // The truncated power leaves the product short by less than the mantissa. Only a fraction that close below
        // one half is undecided, and the exact quotient settles it (an exact half cannot occur for these values).
        var upper = fraction + mantissa > half + half - 1 ? integer + 1 : integer;
        if (fraction > half || half - fraction >= mantissa) return (fraction > half ? integer + 1 : integer, upper);
        return (ExactQuotient(mantissa, binaryExponent, -decimalShift), upper);
    }

    /// <summary>mantissa × 2^binaryExponent ÷ 10^divisorExponent, rounded: the slow, exact way.</summary>
    private static ulong ExactQuotient(ulong mantissa, int binaryExponent, int divisorExponent)
    {
        var divisor = BigInteger.Pow(10, divisorExponent);
        var quotient = BigInteger.DivRem(new BigInteger(mantissa) << binaryExponent, divisor, out var remainder);
        return (ulong)quotient + (remainder * 2 >= divisor ? 1UL : 0UL);
    }

    /// <summary>
    /// Powers of ten from 10^-296 to 10^16 as 128-bit mantissas with their binary exponents, made once:
    /// the non-negative powers exactly, the negative ones truncated; and 10^0 to 10^309 as the nearest doubles.
    /// </summary>
    private static class PowersOfTen
    {
        private const int Lowest = -296;
        private const int Highest = 16;
        private static readonly UInt128[] Mantissas = new UInt128[Highest - Lowest + 1];
        private static readonly int[] Exponents = new int[Highest - Lowest + 1];
        private static readonly double[] Doubles = new double[310];

        static PowersOfTen()
        {
            for (var k = Lowest; k <= Highest; k++)
            {
                var power = BigInteger.Pow(10, Math.Abs(k));
                var length = (int)power.GetBitLength();
                var (mantissa, exponent) = k >= 0
                    ? (power << (128 - length), length - 128)
                    : ((BigInteger.One << (127 + length)) / power, -(127 + length));
                Mantissas[k - Lowest] = (UInt128)mantissa;
                Exponents[k - Lowest] = exponent;
            }
            for (var k = 0; k < Doubles.Length; k++) Doubles[k] = double.Parse($"1e{k}", CultureInfo.InvariantCulture);
        }

        /// <summary>
        /// The decimal exponent of a positive <paramref name="value"/> of binary exponent <paramref name="power"/>
        /// (value in [2^power, 2^(power+1))), exact but within a rounding of a power of ten.
        /// </summary>
        public static int Exponent(double value, int power)
        {
            // floor(power × log10 2), then one more where the value reaches the next power of ten.
            var guess = (power * 78913) >> 18;
            return value >= Doubles[guess + 1] ? guess + 1 : guess;
        }

        public static (UInt128 Mantissa, int Exponent, bool Exact) Get(int k) =>
            (Mantissas[k - Lowest], Exponents[k - Lowest], k >= 0);
    }
}
