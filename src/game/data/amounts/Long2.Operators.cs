/*
 * Gives Long2 its arithmetic and comparisons. Sums and differences first bring both mantissas to
 * the larger exponent, while products and quotients combine mantissas and exponents directly;
 * Scaled or the constructor then normalises the result. The order comparisons take the sign of a
 * difference.
 */
namespace Foundation;

public partial struct Long2
{
    public static implicit operator string(Long2 value) => value.ToString();

    public static Long2 operator +(Long2 a, Long2 b)
    {
        // For 5e6,3 plus 2e7,1 the exponent is 3, the second mantissa becomes 2e5, and the sum is
        // 5.2e6,3.
        var exponent = Math.Max(a.y, b.y);
        return Scaled(a.MantissaAt(exponent) + b.MantissaAt(exponent), exponent);
    }

    public static Long2 operator -(Long2 a, Long2 b)
    {
        var exponent = Math.Max(a.y, b.y);
        return new Long2(a.MantissaAt(exponent) - b.MantissaAt(exponent), exponent);
    }

    public static Long2 operator -(Long2 a) => new(-a.x, a.y);

    public static Long2 operator *(Long2 a, Long2 b) => Scaled(a.x * b.x, a.y + b.y);

    public static Long2 operator *(Long2 a, int n) => a * (float)n;

    public static Long2 operator *(Long2 a, long n) => a * (float)n;

    public static Long2 operator *(Long2 a, float n) => Scaled(a.x * n, a.y);

    public static Long2 operator *(Long2 a, double n) => Scaled((float)(a.x * n), a.y);

    public static Long2 operator /(Long2 a, Long2 b) => b.x == 0 ? Undivided(a) : Scaled(a.x / b.x, a.y - b.y);

    public static Long2 operator /(Long2 a, int n) => a / (float)n;

    public static Long2 operator /(Long2 a, long n) => a / (float)n;

    public static Long2 operator /(Long2 a, float n) => n == 0 ? Undivided(a) : Scaled(a.x / n, a.y);

    public static Long2 operator /(Long2 a, double n) => n == 0 ? Undivided(a) : Scaled((float)(a.x / n), a.y);

    /// <summary>
    /// Zeros match whatever their exponents; otherwise both fields must agree.
    /// </summary>
    public static bool operator ==(Long2 a, Long2 b) => (a.x == 0 && b.x == 0) || a.Equals(b);

    public static bool operator !=(Long2 a, Long2 b) => !(a == b);

    public static bool operator <(Long2 a, Long2 b) => (a - b).x < 0;

    public static bool operator <=(Long2 a, Long2 b) => (a - b).x <= 0;

    public static bool operator >(Long2 a, Long2 b) => (a - b).x > 0;

    public static bool operator >=(Long2 a, Long2 b) => (a - b).x >= 0;

    /// <summary>
    /// Division by zero logs an error and returns the dividend unchanged, so no infinity enters the
    /// amounts.
    /// </summary>
    private static Long2 Undivided(Long2 dividend)
    {
        Log.Error("被除数为零");
        return dividend;
    }

    /// <summary>
    /// Callers pass the larger exponent, so the power is at most 1 and a far smaller operand fades
    /// to nothing.
    /// </summary>
    private readonly float MantissaAt(long exponent) => (float)(Math.Pow(10, y - exponent) * x);
}
