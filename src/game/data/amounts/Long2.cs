using System.Globalization;

namespace Foundation;

/// <summary>An amount of the economy: x times ten to the power y, exact to about seven digits.</summary>
public partial struct Long2 : IEquatable<Long2>
{
    public static readonly Long2 zero;
    public static readonly Long2 one = new(1);

    /// <summary>A normalised mantissa lies within half a power of ten of ten to this power.</summary>
    private const int MantissaDigits = 7;

    public float x;
    public long y;

    public Long2(Long2 lhr) => this = lhr;

    public Long2(int _x) : this((double)_x) { }

    public Long2(long _x) : this((double)_x) { }

    public Long2(float _x) : this((double)_x) { }

    public Long2(double _x) => this = Scaled(_x, 0);

    public Long2(int _x, int _y) : this((float)_x, _y) { }

    public Long2(long _x, long _y) : this((float)_x, _y) { }

    public Long2(float _x, long _y)
    {
        (x, y) = (_x, _y);
        Convert(ref x, ref y);
    }

    /// <summary>Reads "x,y" or "x". A mantissa that is no finite number is logged and reads as zero.</summary>
    /// <exception cref="FormatException">The exponent is no whole number.</exception>
    public Long2(string str)
    {
        var pieces = str.Split(',');
        var exponent = pieces.Length > 1 ? long.Parse(pieces[1], CultureInfo.InvariantCulture) : 0;
        if (!float.TryParse(pieces[0], CultureInfo.InvariantCulture, out var mantissa) || !float.IsFinite(mantissa))
        {
            Log.Error($"long {str}溢出The mantissa is not a finite number.");
            return;
        }

        if (mantissa == 0) return;
        var shift = Math.Max(ShiftOf(mantissa), 0);
        x = (float)(mantissa / Math.Pow(10, shift));
        y = exponent + shift;
        FoldNegativeExponent(ref x, ref y);
    }

    /// <summary>Index 0 is the mantissa and any other the exponent, read as a float and written as a long.</summary>
    public object this[int i]
    {
        readonly get => i == 0 ? x : y;
        set
        {
            if (i == 0) x = (float)value;
            else y = (long)value;
        }
    }

    /// <summary>Normalises in place. Values below about 3.16e7 end with an exponent of 0.</summary>
    public static void Convert(ref float x, ref long y)
    {
        var shift = x == 0 ? -MantissaDigits : ShiftOf(x);
        x = (float)(x / Math.Pow(10, shift));
        y += shift;
        FoldNegativeExponent(ref x, ref y);
    }

    public static Long2 Convert(Long2 value) => new(value.x, value.y);

    /// <summary>Compares the fields. Unlike ==, it tells zeros with different exponents apart.</summary>
    public readonly bool Equals(Long2 other) => x == other.x && y == other.y;

    public override readonly bool Equals(object? obj) => obj is not null && Equals((Long2)obj);

    public override readonly int GetHashCode() => unchecked(((int)x * 73856093) ^ ((int)y * 19349663));

    public override readonly string ToString() => string.Create(CultureInfo.InvariantCulture, $"{x},{y}");

    private static long ShiftOf(double mantissa) =>
        double.IsFinite(mantissa) ? (long)Math.Round(Math.Log10(Math.Abs(mantissa)) - MantissaDigits) : 0;

    private static Long2 Scaled(double mantissa, long exponent)
    {
        if (mantissa == 0) return zero;
        var shift = ShiftOf(mantissa);
        return new Long2((float)(mantissa / Math.Pow(10, shift)), exponent + shift);
    }

    private static void FoldNegativeExponent(ref float x, ref long y)
    {
        if (y >= 0) return;
        x = (float)(Math.Pow(10, y) * x);
        y = 0;
    }
}
