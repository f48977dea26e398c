using System.Diagnostics.CodeAnalysis;

namespace Corvane.Race.Tracks.Checkpoints;

/// <summary>Dresses a track's checkpoints for a race: the start line's model, two side models and a trigger on the others.</summary>
public sealed class CheckpointsHelpers
{
    public static CheckpointsHelpers Instance => field ??= new();

    // The trigger is a little narrower than the marker, and sits 0.77 ahead, where the side models stand.
    private static readonly Vector3 TriggerShrink = new(0.98f, 0.99f, 1);
    private static readonly Vector3 TriggerCenter = new(0, 0, 0.77f);

    /// <summary>The checkpoint colliders made triggers, each with the size it had before, so that a conversion never shrinks it twice.</summary>
    private static Dictionary<BoxCollider, Vector3> BoxColliders => field ??= [];

    public static bool IsConvertingModel { get; set; }

    // The checkpoints whose conversion waits in the queue: until it runs they have no side models to light up.
    private readonly HashSet<int> awaitingModels = [];

    private static CheckpointsOrderer? RaceOrder => RaceManager.Instance.CheckpointsManager;

    public static bool GetStartCheckpointElement([NotNullWhen(true)] out GeneratedElement? element)
    {
        element = RaceManager.Instance.NbCheckpoints > 0 ? RaceOrder?.GetFirstCheckpointElement() : null;
        // A track that the player is still building may have none yet; the callers say so in their own way.
        if (element is null)
            Log.Warning("No checkpoint");
        return element is not null;
    }

    public void ConvertStartline()
    {
        if (RaceOrder is not { } order)
        {
            Log.Error("Unexpected null CheckpointsManager");
            return;
        }
        if (order.GetOrderedCheckpointsElements().FirstOrDefault() is not { } startline)
        {
            Log.Error("Unexpected null startlineElement");
            return;
        }
        UpdateCheckpoint(startline, 0);
    }

    public void ConvertCheckpoints(bool includingStartline)
    {
        var checkpoints = RaceOrder?.GetOrderedCheckpointsElements() ?? [];
        if (checkpoints.Count == 0)
        {
            RaceConfigurationMB.Instance.UpdateP1PositionAndVisibility();
            return;
        }
        foreach (var (index, checkpoint) in checkpoints.Index())
        {
            if (index > 0 || includingStartline)
                UpdateCheckpoint(checkpoint, index);
        }
    }

    /// <summary>Converts one checkpoint on a later frame, through the queue that runs one action a frame.</summary>
    public void UpdateCheckpoint(GeneratedElement? checkpointElement, int checkpointIndex)
    {
        if (checkpointElement is null)
        {
            Log.Error("Unexpected null checkpointElement.");
            return;
        }
        awaitingModels.Add(checkpointElement.id);
        ExecutorMB.Instance.ExecuteOnNextFrame(() => ConvertNow(checkpointElement, checkpointIndex), true);
    }

    /// <summary>Whether the checkpoint's conversion is still to come, so that it has no side models yet.</summary>
    public bool IsAwaitingModels(int checkpointId) => awaitingModels.Contains(checkpointId);

    public void ConvertNow(GeneratedElement checkpointElement, int checkpointIndex)
    {
        awaitingModels.Remove(checkpointElement.id);
        // Falling with the block that held it, it is as good as gone, as a sign is.
        if (checkpointElement.IsGoingAway)
            return;
        if (!GeneratedElementsManager.Instance.ExistElement(checkpointElement.id, true))
        {
            Log.Error("Unexpected null checkpointElement. on next frame");
            return;
        }
        TrackVisualsConverter.DisableRenderer(checkpointElement);
        if (KinematicHelpers.GetBoxCollider(checkpointElement) is { } collider)
        {
            collider.IsTrigger = true;
            UpdateCollidersSizeAndCenter(collider);
        }
        ImportCheckpointsModels(checkpointElement, checkpointIndex);
    }

    public bool ImportCheckpointsModels(GeneratedElement checkpointElement, int checkpointIndex)
    {
        IsConvertingModel = true;
        try
        {
            TrackVisualsConverter.Instance.RemoveVisualsOf(checkpointElement.id);
            if (checkpointIndex == 0)
                return ConvertStartlineCheckpoint(checkpointElement);
            var isImported = Import2models(checkpointElement, out _, out _);
            // Laps are counted through the trigger, so it is there even when a side model cannot be made.
            CreateCheckpointCrosser(checkpointElement, checkpointIndex);
            return isImported;
        }
        finally
        {
            IsConvertingModel = false;
        }
    }

    public bool ConvertStartlineCheckpoint(GeneratedElement checkpointElement) =>
        TrackVisualsConverter.Instance.ConvertVisual(checkpointElement, RaceSelectedModelType.StartCheckpoint);

    public bool Import2models(
        GeneratedElement checkpointElement,
        out GeneratedElement? left,
        out GeneratedElement? right
    )
    {
        var converter = TrackVisualsConverter.Instance;
        var randomColors = RaceConfigurationMB.Instance.GetUseRandomColor(RaceSelectedModelType.CheckpointSides);
        right = null;
        if (
            !converter.ImportModel(checkpointElement, RaceSelectedModelType.CheckpointSides, -1, randomColors, out left)
            || !CheckCheckpointSideElement(left)
            || !converter.ImportModel(
                checkpointElement,
                RaceSelectedModelType.CheckpointSides,
                1,
                randomColors,
                out right
            )
            || !CheckCheckpointSideElement(right)
        )
            return false;
        RaceManager.Instance.StoreVisualData(checkpointElement.id, left, right);
        return true;
    }

    public static bool CheckCheckpointSideElement(GeneratedElement? side)
    {
        var registry = GeneratedElementsManager.Instance;
        if (side is null || !registry.ExistElement(side.id, true))
        {
            Log.Error($"Unexpected checkpoint side element {side?.id} does not exist");
            return false;
        }
        if (!registry.GetAllSubElements(out _, side.id))
        {
            Log.Error($"Unexpected could not get sub elements of checkpointSideElement: {side.id}");
            return false;
        }
        return true;
    }

    /// <summary>One crossing component per checkpoint, kept under its checkpoint index.</summary>
    public static void CreateCheckpointCrosser(GeneratedElement checkpointElement, int checkpointIndex)
    {
        var crosser = checkpointElement.GameObject2.GetOrAdd<CheckpointCrossingMB>();
        crosser.CheckpointIndex = checkpointIndex;
        TracksDataManager.Instance.StoreCheckpointCrossing(checkpointIndex, crosser);
    }

    /// <summary>Narrows the trigger from the size it had before any conversion.</summary>
    public static void UpdateCollidersSizeAndCenter(BoxCollider boxCollider)
    {
        if (!BoxColliders.TryGetValue(boxCollider, out var original))
            BoxColliders[boxCollider] = original = boxCollider.Size;
        boxCollider.Size = original * TriggerShrink;
        boxCollider.Center = TriggerCenter;
    }

    /// <summary>A trigger of an element that is no checkpoint or waypoint any more: solid again, at the size it had.</summary>
    public static void GiveBackCollider(BoxCollider boxCollider)
    {
        boxCollider.IsTrigger = false;
        if (!BoxColliders.Remove(boxCollider, out var original))
            return;
        boxCollider.Size = original;
        boxCollider.Center = Vector3.Zero;
    }

    public static void ReinitBoxCollidersData()
    {
        foreach (var collider in BoxColliders.Keys.Where(collider => collider.Exists()))
        {
            collider.IsTrigger = false;
            collider.Size = new(2);
            collider.Center = Vector3.Zero;
        }
        BoxColliders.Clear();
    }

    public static int TriggersCount => BoxColliders.Count;
}
