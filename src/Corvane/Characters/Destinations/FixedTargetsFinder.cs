/*
 * Drops the wanderer itself and whatever is moving from the candidates. The list is filled in
 * either case, and the result is false when nothing is left in it.
 */
namespace Corvane.Characters.Destinations;

/// <summary>Prefers targets that will still be there on arrival.</summary>
public sealed class FixedTargetsFinder(GeneratedElement topParentElement) : ISearcher<GeneratedElement>
{
    public bool ReduceTargetsList(
        IEnumerable<GeneratedElement> targetedElements,
        out List<GeneratedElement> newTargetedElements
    )
    {
        newTargetedElements =
        [
            .. targetedElements.Where(element => element != topParentElement && !element.IsMoving(out _)),
        ];
        return newTargetedElements.Count > 0;
    }
}
