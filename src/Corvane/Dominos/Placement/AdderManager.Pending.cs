/*
 * Shares one instance, made on first use, that supplies no elements to lay.
 */
namespace Corvane.Dominos.Placement;

/// <summary>Previews and adds the next dominos.</summary>
public sealed partial class AdderManager
{
    public static AdderManager Instance => field ??= new();

    /// <summary>
    /// Each call makes a new list, so callers can fill theirs independently.
    /// </summary>
    public List<GeneratedElement> GetElementsToGenerate() => [];

    public void AfterInstantiationActions() { }

    public void Regenerate() { }

    public void Reset() { }
}
