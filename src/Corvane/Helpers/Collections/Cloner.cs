namespace Corvane.Helpers.Collections;

/// <summary>Copies of values and of lists of them.</summary>
public static class Cloner
{
    public static T Clone<T>(T value)
        where T : struct => value;

    public static List<T> Clone<T>(List<T> list) => [.. list];
}
