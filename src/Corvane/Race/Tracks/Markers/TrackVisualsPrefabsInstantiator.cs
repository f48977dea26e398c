/*
 * Builds a marker's direction object and hands it to the element. InstantiateVisual checks the
 * element, has InstantiateVisualPrefab make, scale, attach and name the object, then stores it in
 * DirectionGo in place of the old one. The kind decides between a pooled cube and an arrow, and
 * separately the name.
 */
namespace Corvane.Race.Tracks.Markers;

/// <summary>Makes the small object that shows a marker's kind and the way it faces while the track is edited.</summary>
public static class TrackVisualsPrefabsInstantiator
{
    public static void InstantiateVisual(GeneratedElement? element, VisualType visualType)
    {
        if (element is null)
        {
            Log.Error("Unexpected element is null");
            return;
        }
        // GameObject1 becomes the parent, so without it nothing is made and DirectionGo stays as
        // it was.
        if (!element.GameObject1.Exists())
        {
            Log.Error($"Unexpected GameObject1 of element {element.id} is null");
            return;
        }
        var visual = InstantiateVisualPrefab(element.GameObject1.Transform, visualType);
        // The old object goes even if making the new one failed; DirectionGo is then null rather
        // than pointing at something destroyed.
        if (element.DirectionGo.Exists())
            element.DirectionGo!.DestroyNow();
        element.DirectionGo = visual;
    }

    /// <summary>The object, at its own size whatever the marker's, placed on the parent.</summary>
    public static SceneObject? InstantiateVisualPrefab(Transform parent, VisualType visualType)
    {
        var visual = MakeVisual(visualType);
        if (visual is null)
        {
            Log.Error("Unexpected directionGo is null");
            return null;
        }
        // Scale is set before attaching and the world pose is kept, so the parent's scale doesn't
        // stretch the object: under a parent scaled 2, its local scale becomes 0.5. Setting it to
        // one after attaching would make it twice as big.
        visual.Transform.LocalScale = Vector3.One;
        visual.Transform.SetParent(parent, true);
        // Attaching kept the old world position and rotation, so both are reset to bring the
        // object to the parent's origin, facing the parent's way.
        visual.Transform.LocalPosition = Vector3.Zero;
        visual.Transform.LocalRotation = Quaternion.Identity;
        visual.Name = GetVisualName(visualType);
        return visual;
    }

    /// <summary>
    /// Both checkpoint kinds share a name, so the name can't tell the start line from a later
    /// checkpoint.
    /// </summary>
    public static string GetVisualName(VisualType visualType)
    {
        switch (visualType)
        {
            case VisualType.FirstCheckpoint or VisualType.OtherCheckpoint:
                return "CheckpointVisual";
            case VisualType.DirectionSign:
                return "DirectionVisual";
            case VisualType.Waypoint:
                return "WaypointVisual";
            case VisualType.JumpTakeOff:
                return "JumpTakeOff";
            case VisualType.JumpLandingStart:
                return "JumpLandingStart";
            // An unknown kind still gets a usable name, with the kind in it, so the object is made
            // all the same.
            default:
                Log.Error($"Undefined for visualType: {visualType}");
                return $"GetVisualName Undefined for {visualType}";
        }
    }

    private static SceneObject? MakeVisual(VisualType visualType)
    {
        switch (visualType)
        {
            // These three look the same in shape; their names differ.
            case VisualType.Waypoint or VisualType.JumpTakeOff or VisualType.JumpLandingStart:
                return GOPooler.Instance.GetGameObject(PrefabType.Cube, Constants.UIButtonsLayerId, true);
            case VisualType.FirstCheckpoint or VisualType.OtherCheckpoint or VisualType.DirectionSign:
                return ForwardDirectionArrow.Make();
            default:
                // Falls back to an arrow, so an unknown kind is logged twice on its way through:
                // here and in GetVisualName.
                Log.Error($"GetVisualPrefab Undefined for visualType: {visualType}");
                return ForwardDirectionArrow.Make();
        }
    }
}
