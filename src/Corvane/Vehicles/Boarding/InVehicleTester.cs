/*
 * Follows a character's link to its parent element and asks that parent whether it belongs to a
 * land vehicle, so what counts is the hierarchy and not the distance between the two.
 */
namespace Corvane.Vehicles.Boarding;

/// <summary>Tells from a character's parent whether it sits in a land vehicle.</summary>
public static class InVehicleTester
{
    /// <summary>
    /// The character is handed out even when the answer is false, and callers go on to test it for
    /// a seat; it is null only if the id is not registered. Having a parent is checked first, so a
    /// free character does not log the error of GetParent.
    /// </summary>
    public static bool IsCharacterInAVehicle(
        int characterTopElementId,
        out GeneratedElement? characterTopElement,
        out GeneratedElement? landVehicleElement
    )
    {
        var registry = GeneratedElementsManager.Instance;
        characterTopElement = registry.ExistElement(characterTopElementId)
            ? registry.GetElement(characterTopElementId)
            : null;
        landVehicleElement = null;
        return characterTopElement?.HasAParent() == true
            && IsParentOfCharacterPartOfAVehicle(characterTopElement.ParentId, out landVehicleElement);
    }

    public static bool IsParentOfCharacterPartOfAVehicle(
        int characterFirstParentElementId,
        out GeneratedElement? landVehicleElement
    )
    {
        landVehicleElement = null;
        return GetParent(characterFirstParentElementId)?.IsPartOfALandVehicle(out landVehicleElement) == true;
    }

    internal static GeneratedElement? GetParent(int characterFirstParentElementId)
    {
        var parent = GeneratedElementsManager.Instance.GetElementWithoutError(characterFirstParentElementId);
        if (parent is null)
            Log.Error(
                $"Parent of character does not exist. characterFirstParentElementId: {characterFirstParentElementId}"
            );
        return parent;
    }
}
