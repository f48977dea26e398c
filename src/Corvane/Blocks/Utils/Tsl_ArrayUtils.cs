namespace Corvane.Blocks.Utils;

/// <summary>The array operations with which blocks, headers and bodies rebuild their arrays: each change makes a new array.</summary>
public static class Tsl_ArrayUtils
{
    public static void Add<T>(ref T[] array, T value)
    {
        Resize(ref array, array.Length + 1);
        array[^1] = value;
    }

    public static T[] AddReturn<T>(T[] array, T value)
    {
        Add(ref array, value);
        return array;
    }

    public static T? Find<T>(ref T[] array, Predicate<T> predicate)
    {
        foreach (var item in array)
        {
            if (predicate(item))
                return item;
        }
        return default;
    }

    public static T[] FindAll<T>(ref T[] array, Predicate<T> predicate) => Array.FindAll(array, predicate);

    /// <summary>Only the first equal element goes; the others keep their order.</summary>
    public static void Remove<T>(ref T[] array, T value)
    {
        int index = Array.IndexOf(array, value);
        if (index < 0)
            return;
        var shorter = new T[array.Length - 1];
        Array.Copy(array, 0, shorter, 0, index);
        Array.Copy(array, index + 1, shorter, index, array.Length - index - 1);
        array = shorter;
    }

    public static void Resize<T>(ref T[] array, int size)
    {
        var resized = new T[size];
        Array.Copy(array, resized, Math.Min(array.Length, size));
        array = resized;
    }
}
