/*
 * Both overloads rely on E.Clone, so a copied list shares no record with its source.
 */
namespace Corvane.Persistence.Records;

/// <summary>Copies element records.</summary>
public static class EHelpers
{
    public static E Clone(E e) => e.Clone();

    public static List<E> Clone(IEnumerable<E> ges) => [.. ges.Select(e => e.Clone())];
}
