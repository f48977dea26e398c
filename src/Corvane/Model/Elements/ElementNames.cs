using System.Globalization;

namespace Corvane.Model.Elements;

/// <summary>The names of elements' scene objects: their ids as text, and read back from an object met in the scene.</summary>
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

    /// <summary>The id that an object is named after; false for an object of no element.</summary>
    public static bool TryGetId(SceneObject named, out int id) =>
        int.TryParse(named.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out id) && id != 0;

    /// <summary>The elements that an object is part of, its own first, then those of the objects it hangs from.</summary>
    public static IEnumerable<GeneratedElement> ElementsUpFrom(Transform hit)
    {
        for (Transform? each = hit; each is not null; each = each.Parent)
            if (TryGetId(each.Owner, out var id) && GeneratedElementsManager.Instance.GetElement(id) is { } element)
                yield return element;
    }
}
