using System.Globalization;

namespace Corvane.Model.Elements;

/// <summary>The names of elements' scene objects: their ids as text.</summary>
/// <remarks>
/// The texts are kept and shared. Saved creations number their elements from 1, so opening one again, or another,
/// names thousands of pooled objects without making a string for each: the collector then finds no new names to follow
/// from those old objects, which made a collection in the middle of a large load a quarter slower.
/// </remarks>
public sealed class ElementNames
{
    // Higher ids are rare, and kept as any other text would be.
    private const int KeptUpTo = 1 << 17;

    private string[] names = [];

    public static ElementNames Instance => field ??= new();

    public string Of(int id)
    {
        if ((uint)id > KeptUpTo)
            return id.ToString(CultureInfo.InvariantCulture);
        if (id >= names.Length)
            Array.Resize(ref names, Math.Min(KeptUpTo + 1, Math.Max(id + 1, names.Length * 2)));
        return names[id] ??= id.ToString(CultureInfo.InvariantCulture);
    }
}
