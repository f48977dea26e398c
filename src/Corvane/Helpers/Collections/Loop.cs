namespace Corvane.Helpers.Collections;

/// <summary>A loop as an expression.</summary>
public static class Loop
{
    public static void Each<T>(IEnumerable<T> items, Action<T> action)
    {
        foreach (var item in items)
            action(item);
    }
}
