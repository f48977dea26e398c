namespace Corvane.Helpers.Collections;

/// <summary>Walks the values of an enumeration in ascending order.</summary>
public static class EnumHelpers
{
    public static T[] GetValues<T>()
        where T : struct, Enum => Enum.GetValues<T>();

    public static void Foreach<T>(Action<T> executor)
        where T : struct, Enum => Loop.Each(GetValues<T>(), executor);

    public static List<string> ToStrings<T>()
        where T : struct, Enum => [.. Enum.GetNames<T>()];
}
