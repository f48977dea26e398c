namespace Corvane.Race.Tracks.Markers;

/// <summary>Remembers the size last given to each kind of marker.</summary>
public sealed partial class TrackVisualsSizeManager
{
    public static TrackVisualsSizeManager Instance => field ??= new();

    public void UpdateDefaultVisualSizeIfNeeded(GeneratedElement element, Vector3 size) { }

    public void UpdateDefaultVisualSizeIfNeeded(Vector3 size) { }
}
