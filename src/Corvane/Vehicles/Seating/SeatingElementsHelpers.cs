namespace Corvane.Vehicles.Seating;

/// <summary>Keeps a rider's limbs out of the lists of its mount's limbs.</summary>
public static class SeatingElementsHelpers
{
    public static List<GeneratedElement> RemoveSeatingModelElements(List<GeneratedElement> elements) =>
        ItemsManager.Instance.GetCurrentCharacterItem()?.Seater is { SeatElement: { } seat } seater
        && (seater.IsSeating || seater.WillBeSeating)
            ? RemoveSeatingModelElements(elements, seat)
            : elements;

    public static List<GeneratedElement> RemoveSeatingModelElements(
        List<GeneratedElement> elements,
        GeneratedElement seatElement
    ) => elements.FindAll(element => !IsPartOfSeatingCharacter(element, seatElement));

    public static bool IsPartOfSeatingCharacter(GeneratedElement element, GeneratedElement comparedElement) =>
        element.IsElementOrAnyOfHisParents(candidate => candidate.id == comparedElement.id, out _);
}
