namespace Corvane.Race.Tracks.Editing;

/// <summary>
/// Notes the markers added, removed or resized while a race is stopped for editing, so that going back to the
/// race dresses only those again. A moved marker needs nothing: its race models are its children.
/// </summary>
public sealed class RaceEditSwitcherEditedVisualsManager
{
    private HashSet<int> _modifiedVisualsElementIds = [];
    private HashSet<int> _removedVisualsElementIds = [];
    private HashSet<int> _addedVisualsElementIds = [];

    public static RaceEditSwitcherEditedVisualsManager Instance => field ??= new();

    private static bool IsEditingAfterRacing => RaceManager.Instance.IsEditingRaceAfterRacing;

    public void AddAddedVisual(int elementId)
    {
        if (IsEditingAfterRacing)
            _addedVisualsElementIds.Add(elementId);
    }

    public void AddRemovedVisual(int elementId)
    {
        if (IsEditingAfterRacing)
            _removedVisualsElementIds.Add(elementId);
    }

    public void AddModifiedId(int elementId)
    {
        if (IsEditingAfterRacing)
            _modifiedVisualsElementIds.Add(elementId);
    }

    public HashSet<int> GetGeneratedModelsElementIdsToConvert() =>
        [.. _modifiedVisualsElementIds, .. _addedVisualsElementIds];

    /// <summary>The race models of the removed and resized markers; a start line or sign has its one model on the left.</summary>
    public HashSet<int> GetGeneratedModelsElementsToRemove()
    {
        var registry = GeneratedElementsManager.Instance;
        HashSet<int> models = [];
        foreach (var id in _removedVisualsElementIds.Union(_modifiedVisualsElementIds))
        {
            if (!registry.ExistElement(id, true))
            {
                // A marker deleted while the race waited took its race models with it: nothing is left to look up.
                if (!_removedVisualsElementIds.Contains(id))
                    Log.Error($"Unexpected element {id} does not exist");
                continue;
            }
            if (registry.GetElement(id) is not { } element || !element.IsAUIElement())
                continue;
            // Waypoints and jump markers have no race models.
            if (RaceManager.Instance.GetVisualData(id) is not { } visuals)
                continue;
            if (visuals.LeftSideCheckpointElement is { } left)
                models.Add(left.id);
            if (visuals.RightSideCheckpointElement is { } right)
                models.Add(right.id);
        }
        return models;
    }

    public void ClearLists()
    {
        _modifiedVisualsElementIds = [];
        _removedVisualsElementIds = [];
        _addedVisualsElementIds = [];
    }
}
