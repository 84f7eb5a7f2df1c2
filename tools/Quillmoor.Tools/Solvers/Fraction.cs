/*
 * Keeps sums and quotients of chances exact by reducing each result in the constructor, so equal
 * values store the same pair and record equality agrees with CompareTo.
 */
using System.Numerics;

namespace Quillmoor.Tools.Solvers;

/// <summary>An exact non-negative fraction in lowest terms, for chances that must not round.</summary>
public readonly record struct Fraction : IComparable<Fraction>
{
    public Fraction(BigInteger numerator, BigInteger denominator)
    {
        if (denominator.Sign <= 0 || numerator.Sign < 0) throw new ArgumentOutOfRangeException(nameof(denominator), "a chance is a non-negative fraction");
        // 6/8 has gcd 2 and is stored as 3/4; 0/5 has gcd 5 and becomes 0/1.
        var gcd = BigInteger.GreatestCommonDivisor(numerator, denominator);
        (Numerator, Denominator) = gcd.IsZero ? (BigInteger.Zero, BigInteger.One) : (numerator / gcd, denominator / gcd);
    }

    public BigInteger Numerator { get; }
    public BigInteger Denominator { get; }

    public static Fraction Zero { get; } = new(0, 1);
    public static Fraction One { get; } = new(1, 1);

    public static Fraction operator +(Fraction a, Fraction b) =>
        new(a.Numerator * b.Denominator + b.Numerator * a.Denominator, a.Denominator * b.Denominator);

    /// <summary>
    /// Scales the denominator, so 1/2 divided by 3 gives 1/6; an n of zero or less makes the
    /// constructor throw.
    /// </summary>
    public static Fraction operator /(Fraction a, int n) => new(a.Numerator, a.Denominator * n);

    public static bool operator <(Fraction a, Fraction b) => a.CompareTo(b) < 0;
    public static bool operator >(Fraction a, Fraction b) => a.CompareTo(b) > 0;
    public static bool operator <=(Fraction a, Fraction b) => a.CompareTo(b) <= 0;
    public static bool operator >=(Fraction a, Fraction b) => a.CompareTo(b) >= 0;

    /// <summary>
    /// Cross-multiplying keeps the order exact and relies on positive denominators: 1/3 against 1/4
    /// compares 4 with 3.
    /// </summary>
    public int CompareTo(Fraction other) => (Numerator * other.Denominator).CompareTo(other.Numerator * Denominator);

    public double ToDouble() => (double)Numerator / (double)Denominator;

    public override string ToString() => $"{Numerator}/{Denominator}";
}
