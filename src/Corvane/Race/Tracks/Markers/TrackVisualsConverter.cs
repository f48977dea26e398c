namespace Corvane.Race.Tracks.Markers;

/// <summary>Turns markers into the models seen in a race: each model hangs from its marker, sized and stood on the ground.</summary>
public sealed partial class TrackVisualsConverter
{
    public static TrackVisualsConverter Instance => field ??= new();

    // A model is raised onto the ground below it by at most this, and never lowered by more than the margin.
    private const float MaxRise = 4;
    private const float DropMargin = 0.01f;
    private const float ContactSearchStart = 2;
    private const float ContactSearchDistance = 25;

    private static List<MeshView> MeshRenderers => field ??= [];
    private static List<BoxCollider> BoxColliders => field ??= [];

    private readonly Dictionary<int, GeneratedElement> visualModelsTopElements = [];
    private readonly Dictionary<int, List<GeneratedElement>> visualModelsParents = [];
    private GeneratedElement? originalElement;

    /// <summary>While a model is made for a marker: it becomes the marker's child and keeps its categories.</summary>
    public static bool IsConverting { get; set; }

    // The race's order is the current track's; an edit between races finds it there.
    private static CheckpointsOrderer? RaceOrder =>
        RaceManager.Instance.CheckpointsManager ?? TracksDataManager.Instance.GetCurrentTrack()?.CheckpointsManager;

    public int GetParentId()
    {
        if (originalElement is null)
        {
            Log.Error("Unexpected null _originalElement");
            return -1;
        }
        return originalElement.id;
    }

    public bool ConvertDirectionSigns()
    {
        UpdateSigns(GetOrderedDirectionSignElements(), RaceSelectedModelType.DirectionSigns);
        return true;
    }

    /// <summary>The signs nearest the start line first; the nearest are seen first when the race is dressed.</summary>
    public List<GeneratedElement> GetOrderedDirectionSignElements()
    {
        var signs = TracksDataManager.Instance.GetCurrentTrackDirectionSigns();
        // A track that the player is still building may have no start line yet: its signs keep their order.
        if (RaceManager.Instance.CheckpointsManager?.GetOrderedCheckpointsElements().FirstOrDefault() is not { } start)
        {
            Log.Warning("No start line to order the direction signs from");
            return signs;
        }
        var from = start.GO1Position();
        return [.. signs.OrderBy(sign => Vector3.Distance(sign.GO1Position(), from))];
    }

    public void UpdateSigns(List<GeneratedElement> signs, RaceSelectedModelType modelType)
    {
        foreach (var sign in signs)
            ExecutorMB.Instance.ExecuteOnNextFrame(() => UpdateDirectionSign(sign, modelType), true);
    }

    public void UpdateDirectionSign(GeneratedElement sign, RaceSelectedModelType modelType)
    {
        // A sign deleted, by itself or with the block it stands on, falls and fades before it is gone: a model would
        // hang from it with nothing above it left to hold them.
        if (!GeneratedElementsManager.Instance.ExistElement(sign.id, true) || sign.IsGoingAway)
            return;
        DisableRenderer(sign);
        DisableCollider(sign);
        RemoveVisualsOf(sign.id);
        ConvertVisual(sign, modelType);
    }

    public bool ConvertVisual(GeneratedElement marker, RaceSelectedModelType modelType)
    {
        originalElement = marker;
        IsConverting = true;
        try
        {
            var randomColors = RaceConfigurationMB.Instance.GetUseRandomColor(modelType);
            var isImported = ImportModel(marker, modelType, 0, randomColors, out var model);
            RaceManager.Instance.StoreVisualData(marker.id, isImported ? model : null, null);
            return isImported;
        }
        finally
        {
            IsConverting = false;
        }
    }

    public bool ImportModel(GeneratedElement marker, RaceSelectedModelType modelType) =>
        ConvertVisual(marker, modelType);

    public bool ImportModel(
        GeneratedElement? marker,
        RaceSelectedModelType modelType,
        int sign,
        bool useReplaceColors,
        out GeneratedElement? model
    )
    {
        model = null;
        if (marker is null)
        {
            Log.Error("Unexpected null originalElement");
            return false;
        }
        if (!RaceModelsInstantiator.Instance.CreateModel(modelType, 1, out model))
            return false;
        if (model is null)
        {
            Log.Error("Unexpected null importedModelTopElement");
            return false;
        }
        if (modelType == RaceSelectedModelType.StartCheckpoint)
            StartlineCheckpointHighlighter.Instance.DetectPillars(model);
        var isFullSize = modelType != RaceSelectedModelType.CheckpointSides;
        var reverse = modelType is RaceSelectedModelType.StartCheckpoint or RaceSelectedModelType.CheckpointSides;
        // A model that cannot be measured stays at its marker, and the conversion fails.
        var isPlaced = UpdatePositionAndAngle(marker, model, sign, isFullSize, reverse, modelType);
        model.ParentGroup.UpdateParentElement(marker.id);
        AddVisualModelElement(marker.id, model);
        if (useReplaceColors)
            CheckpointsColorReplacer.ReplaceCheckpointsColors(model);
        return isPlaced;
    }

    public void Convert(int elementId)
    {
        if (GeneratedElementsManager.Instance.ExistElement(elementId, true))
            Convert(GeneratedElementsManager.Instance.GetElement(elementId)!);
        else
            Log.Error($"Unexpected element does not exist: {elementId}");
    }

    /// <summary>Converts a marker again after editing; a checkpoint by its place among checkpoints, as its trigger counts.</summary>
    public void Convert(GeneratedElement element)
    {
        if (element.IsACheckpoint() && RaceOrder is { } order)
            CheckpointsHelpers.Instance.UpdateCheckpoint(element, order.GetCheckpointIndex(element.id));
        else if (element.IsADirectionSign())
            UpdateDirectionSign(element, RaceSelectedModelType.DirectionSigns);
        else
            Log.Error($"Unexpected type: {element.CategoryType} for element {element.id}");
    }

    /// <summary>
    /// Deletes the marker's models and forgets them: kept, a model gone would be shown and hidden again with the
    /// others when the track is edited, through scene objects that other elements may have taken since.
    /// </summary>
    public void RemoveVisualsOf(int markerId)
    {
        if (!visualModelsParents.Remove(markerId, out var models))
            return;
        foreach (var model in models)
        {
            visualModelsTopElements.Remove(model.id);
            model.SetElementAsRemoved(true);
        }
    }

    public void AddVisualModelElement(int markerId, GeneratedElement? model)
    {
        if (model is null)
        {
            Log.Error("Unexpected null element");
            return;
        }
        if (!visualModelsParents.TryGetValue(markerId, out var models))
            visualModelsParents[markerId] = models = [];
        models.Add(model);
        visualModelsTopElements[model.id] = model;
        RaceModelsInstantiator.TagAllElementsToPreventSavingThem(model);
    }

    public IReadOnlyList<GeneratedElement> GetVisualModelsOf(int markerId) =>
        visualModelsParents.TryGetValue(markerId, out var models) ? models : [];

    public void RemoveVisuals(IEnumerable<int> ids)
    {
        foreach (var id in ids)
            visualModelsTopElements.Remove(id);
    }

    public void ClearVisualElements()
    {
        visualModelsTopElements.Clear();
        visualModelsParents.Clear();
    }

    public bool IsAVisual(int elementId) => visualModelsTopElements.ContainsKey(elementId);

    /// <summary>
    /// A branch, each element before those below it, without the race models that hang in it below its top: they are
    /// made anew from their markers whenever the race goes on, and a record of them would name parts gone since.
    /// </summary>
    public List<GeneratedElement> LeaveOutModels(List<GeneratedElement> branch, GeneratedElement top)
    {
        HashSet<int> leftOut = [];
        return branch.FindAll(element =>
        {
            if (element == top || !(IsAVisual(element.Id) || leftOut.Contains(element.ParentGroup.ParentId)))
                return true;
            leftOut.Add(element.Id);
            return false;
        });
    }

    public void HideVisualsModels() => ShowHideAllModelsVisuals(false);

    public void ShowVisualsModels() => ShowHideAllModelsVisuals(true);

    private void ShowHideAllModelsVisuals(bool isVisible)
    {
        foreach (var model in visualModelsTopElements.Values)
        {
            if (model.GameObject1.Exists())
                model.GameObject1.SetActive(isVisible);
            else
                Log.Error($"Unexpected null go, on element {model.id}");
        }
    }
}
