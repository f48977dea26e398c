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

    /// <summary>
    /// The elements without those of the characters that sit on the model, whoever is in hand: a mount taken in hand
    /// while its rider sits on it does not swing or straighten the rider's legs and arms as its own.
    /// </summary>
    public static List<GeneratedElement> RemoveSeatedCharactersElements(
        GeneratedElement top,
        List<GeneratedElement> elements
    )
    {
        var seated = SeatsManager.Instance.GetSeatedOn(top);
        return seated.Count == 0
            ? elements
            : elements.FindAll(element => !seated.Exists(character => IsPartOfSeatingCharacter(element, character)));
    }

    public static bool IsPartOfSeatingCharacter(GeneratedElement element, GeneratedElement comparedElement) =>
        element.IsElementOrAnyOfHisParents(candidate => candidate.id == comparedElement.id, out _);
}
