namespace Corvane.Race.Tracks.Editing;

/// <summary>Notes the markers edited in the middle of a race.</summary>
public sealed partial class RaceEditSwitcherEditedVisualsManager
{
    public static RaceEditSwitcherEditedVisualsManager Instance => field ??= new();

    public void AddModifiedId(int elementId) { }

    public void AddAddedVisual(int elementId) { }

    public void AddRemovedVisual(int elementId) { }
}
