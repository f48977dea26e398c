namespace Corvane.UI.Menus.Detectors;

/// <summary>Offers nothing first for a track part: its place says nothing about what it is.</summary>
public static class TrackPartsDetector
{
    public static List<CategoryType> GetTrackPartsCategoriesList(GeneratedElement touchedElement) => [];
}
