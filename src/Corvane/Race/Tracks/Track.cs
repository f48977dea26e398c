namespace Corvane.Race.Tracks;

/// <summary>One race track of a creation: the markers that the player placed on it, and the order they are driven in.</summary>
/// <remarks>
/// A shipped track is made on another core and copied at each load, so its order is built from the saved records
/// the first time the racing game asks for it, whatever game ran when the records were made.
/// </remarks>
public sealed partial class Track
{
    private readonly List<E>? es;
    private CheckpointsOrderer? orderer;

    public Track()
        : this(0, [], null) { }

    public Track(int index, IEnumerable<int> visualsElementIds, List<E>? es)
    {
        Index = index;
        foreach (var id in visualsElementIds)
        {
            if (!VisualsElementIds.Contains(id))
                VisualsElementIds.Add(id);
        }
        this.es = es;
    }

    private Track(Track source)
    {
        Index = source.Index;
        VisualsElementIds = [.. source.VisualsElementIds];
        es = source.es;
        orderer = source.orderer?.Clone();
    }

    /// <summary>The number the track got when it was made; never renumbered.</summary>
    public int Index { get; }

    /// <summary>The ids of the marker elements of all five kinds, in the order in which they were added.</summary>
    public List<int> VisualsElementIds { get; } = [];

    /// <summary>The order of the checkpoints and waypoints; outside the racing game an empty one that is not kept.</summary>
    public CheckpointsOrderer CheckpointsManager =>
        orderer ?? (GamesManager.Instance.IsRacingGame ? CreateOrderer() : new());

    public Track Clone() => new(this);

    // Kept before it is filled: filling it redraws the line of this track, which asks for its orderer again.
    private CheckpointsOrderer CreateOrderer()
    {
        orderer = new CheckpointsOrderer();
        orderer.AddCheckpointsOrdering(VisualsElementIds, es);
        return orderer;
    }

    public bool Contains(int elementId) => VisualsElementIds.Contains(elementId);

    /// <summary>The marker elements in the order they were added; one that is gone is told and left out.</summary>
    /// <remarks>A deleted marker falls before it goes, and leaves the track only then: until it does it is left out
    /// without a word.</remarks>
    public List<GeneratedElement> GetVisualElements()
    {
        var registry = GeneratedElementsManager.Instance;
        List<GeneratedElement> elements = [];
        foreach (var id in VisualsElementIds)
        {
            if (registry.ExistElement(id, true))
                elements.Add(registry.GetElement(id)!);
            else if (registry.Elements.GetValueOrDefault(id) is not { isGettingRemoved: true, isRemoved: false })
                Log.Error($"Unexpected Track element does not exist: {id}");
        }
        return elements;
    }

    /// <summary>The markers as the creation file stores them: checkpoints and waypoints in driving order, then the others.</summary>
    public List<int> GetConvertibles() => TracksSaveDataCreater.GetMarkerIds(this);

    public void AddVisual(GeneratedElement visualElement)
    {
        if (VisualsElementIds.Contains(visualElement.id))
        {
            Log.Error($"VisualsElementIds already contains elementId: {visualElement.id} on track {Index}");
            return;
        }
        VisualsElementIds.Add(visualElement.id);
    }

    public void RemoveVisual(GeneratedElement visualElement, bool logErrorIfDoesNotExist)
    {
        if (!GamesManager.Instance.IsRacingGame)
        {
            GamesChecker.LogError();
            return;
        }
        if (!VisualsElementIds.Remove(visualElement.id))
        {
            if (logErrorIfDoesNotExist)
                Log.Error($"VisualsElementIds did not contain elementId: {visualElement.id} on track {Index}");
            return;
        }
        // Asked whatever the element's kind now, since a marker made plain has lost its category already.
        CheckpointsManager.RemoveCheckpointOrWaypoint(visualElement.id);
    }

    /// <summary>Deletes every marker of the track from the creation, then forgets their order.</summary>
    public void RemoveVisualsElements()
    {
        foreach (var id in VisualsElementIds.ToList())
            GeneratedElementsManager.Instance.GetElementWithoutError(id)?.SetElementAsRemoved(true);
        CheckpointsManager.ClearCheckpointsAndWaypoints();
    }

    public void Clear() { }

    public override string ToString() =>
        $"Index: {Index} visualsElementIds: {VisualsElementIds.Count} CheckpointsManager: {CheckpointsManager}";
}
