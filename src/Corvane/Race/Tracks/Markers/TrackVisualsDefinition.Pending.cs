namespace Corvane.Race.Tracks.Markers;

/// <summary>Says which kind of marker a category stands for.</summary>
public static partial class TrackVisualsDefinition
{
    public static VisualType GetVisualType(CategoryType category) => VisualType.Undefined;
}
