/*
 * Matches elements by id alone, so a copy that keeps its source's id counts as the same element,
 * and two nulls are equal.
 */
namespace Corvane.Model.Elements;

/// <summary>Compares elements by id.</summary>
public sealed class GeneratedElementEqualityComparer : IEqualityComparer<GeneratedElement>
{
    public bool Equals(GeneratedElement? x, GeneratedElement? y) => x?.id == y?.id;

    public int GetHashCode(GeneratedElement element) => element.id;
}
