namespace Corvane.UI.Menus.Detectors;

using static CategoryType;

/// <summary>The likeliest parts of a building.</summary>
public static class HousePartsDetector
{
    public static List<CategoryType> GetHouseCategoriesList() =>
        [Seats, Floors, Walls, Doors, Windows, RoofParts, Chimneys, Stairs, Fences];
}
