/*
 * Compares two vectors by the distance between them, the limit itself still passing.
 */
namespace Corvane.Tests.Tools;

internal static class ToolAssert
{
    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}.");
}
