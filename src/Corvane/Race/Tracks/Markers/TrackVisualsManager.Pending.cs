namespace Corvane.Race.Tracks.Markers;

/// <summary>Shows and hides the markers of a track.</summary>
public sealed partial class TrackVisualsManager
{
    public static TrackVisualsManager Instance => field ??= new();

    public void HandleVisualsVisibility() { }

    public void RemoveVisual(GeneratedElement element, bool updateColor) { }
}
