/*
 * Asserts that floats, points and rectangles match within a tolerance, with the rectangle overload
 * built on the point one.
 */
using System.Numerics;
using Quillbrook.Engine.Core;

namespace Quillbrook.Engine.Tests.Ui;

/// <summary>Float comparisons with a tolerance suited to world coordinates.</summary>
internal static class Near
{
    /// <summary>
    /// The bound is inclusive, and a NaN fails because its comparison is false.
    /// </summary>
    public static void Equal(float expected, float actual, float tolerance = 1e-3f) =>
        Assert.True(MathF.Abs(expected - actual) <= tolerance, $"expected {expected}, got {actual}");

    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// Comparing opposite corners catches a wrong size as well as a wrong position.
    /// </summary>
    public static void Equal(Rect expected, Rect actual, float tolerance = 1e-3f)
    {
        Equal(new Vector2(expected.XMin, expected.YMin), new Vector2(actual.XMin, actual.YMin), tolerance);
        Equal(new Vector2(expected.XMax, expected.YMax), new Vector2(actual.XMax, actual.YMax), tolerance);
    }
}
