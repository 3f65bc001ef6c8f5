/*
 * Stateless extension methods that add two vectors and compare two floats within a tolerance given
 * by the caller.
 */
namespace Orvex.Client;

/// <summary>Arithmetic on points.</summary>
public static class Vector3Extentions
{
    public static Vector3 AddCoords(this Vector3 vect, Vector3 other) => vect + other;
}

/// <summary>Comparison of measured values.</summary>
public static class FloatExtension
{
    /// <summary>
    /// The bound is inclusive, and a NaN on either side gives false.
    /// </summary>
    public static bool AboutEquals(this float value1, float value2, double precalculatedContextualEpsilon) =>
        Math.Abs(value1 - value2) <= precalculatedContextualEpsilon;
}
