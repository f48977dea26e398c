/*
 * Finds elements, or the point of contact, by casting a ray from a fixed screen position through
 * ByRaycastElementGetterManager. Nothing is kept between calls: each method casts again, so two
 * calls can differ if the scene changed in between.
 */
namespace Corvane.Commands.Editing;

/// <summary>The elements under a touch.</summary>
/// <param name="useUpperElementForSpecialCase">Gives an invisible group in place of its only child.</param>
public sealed class ByRaycastElementGetter(
    IElementsRetriever elementsRetriever,
    Vector2 click2D,
    bool useUpperElementForSpecialCase
) : IElementsGetter
{
    public List<GeneratedElement> GetElements() => GetElements(out _, out _);

    public List<GeneratedElement> GetElements(out bool floorWasTouchedFirst, out bool touchWasTransparentElement)
    {
        ByRaycastElementGetterManager.Instance.GetObjectsByRaycast(
            click2D,
            elementsRetriever,
            out _,
            out var found,
            out floorWasTouchedFirst,
            out touchWasTransparentElement,
            out _
        );
        // The list pattern matches exactly one hit. One shape alone in its invisible group gives
        // the group; two hits, or none, come back as found.
        return
            useUpperElementForSpecialCase
            && found is [var only]
            && GeneratedElementsManager.Instance.IsParentTransparentAndContainingOnlyThisElement(only, out var group)
            ? [group]
            : found;
    }

    public Vector3 GetContactPosition()
    {
        ByRaycastElementGetterManager.Instance.GetObjectsByRaycast(
            click2D,
            elementsRetriever,
            out var contact,
            out _,
            out _,
            out _,
            out _
        );
        return contact;
    }
}
