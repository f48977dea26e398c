namespace Corvane.Race.Tracks.Markers;

// The markers' own renderers and colliders, switched off while their models stand in for them.
public sealed partial class TrackVisualsConverter
{
    public static void DisableRenderer(GeneratedElement? marker)
    {
        if (marker is null)
        {
            Log.Error("Unexpected null element");
            return;
        }
        if (!marker.GameObject2.Exists())
        {
            Log.Error($"Unexpected no GameObject2 on element: {marker.id}");
            return;
        }
        // A model filed as a marker is held by an invisible group, which has no renderer of its own: its parts stay
        // shown, as they stay solid when the race switches the markers' colliders.
        if (marker.IsInvisiblePrefab)
            return;
        if (marker.GameObject2.Get<MeshView>() is not { } renderer)
        {
            Log.Error($"Unexpected no meshrenderer on element: {marker.id}");
            return;
        }
        if (!MeshRenderers.Contains(renderer))
            MeshRenderers.Add(renderer);
        renderer.Enabled = false;
    }

    public static void DisableCollider(GeneratedElement marker)
    {
        if (KinematicHelpers.GetBoxCollider(marker) is not { } collider)
            return;
        if (!BoxColliders.Contains(collider))
            BoxColliders.Add(collider);
        collider.Enabled = false;
    }

    public static void EnableVisualsMeshRenderers() => EnableDisableMeshRenderers(true);

    public static void DisableVisualsMeshRenderers() => EnableDisableMeshRenderers(false);

    private static void EnableDisableMeshRenderers(bool enable)
    {
        foreach (var renderer in MeshRenderers)
        {
            if (renderer.Exists())
                renderer.Enabled = enable;
            else
                Log.Error("Unexpected null meshRenderer");
        }
    }

    public static void EnableBoxColliders()
    {
        foreach (var collider in BoxColliders)
        {
            if (collider.Exists())
                collider.Enabled = true;
            else
                Log.Error("Unexpected null boxCollider");
        }
    }

    /// <summary>The kept sign boxes off again, as the race needs them; editing switched them on.</summary>
    public static void DisableBoxColliders()
    {
        foreach (var collider in BoxColliders.Where(collider => collider.Exists()))
            collider.Enabled = false;
    }

    /// <summary>
    /// What the race made of a marker's old kind, for one given another kind during the race or while its track was
    /// edited. A sign's box that the race switched off is on again unless the marker is still a sign, and the models
    /// of a kind that has none now go. An element that is no marker any more is shown and solid again, and counts no
    /// crossing.
    /// </summary>
    public void ForgetOldKind(GeneratedElement element)
    {
        if (
            !element.IsADirectionSign()
            && KinematicHelpers.GetBoxCollider(element) is { } box
            && BoxColliders.Remove(box)
        )
            box.Enabled = true;
        if (!element.IsACheckpoint() && !element.IsADirectionSign())
            RemoveVisualsOf(element.id);
        if (element.IsAUIElement())
            return;
        if (element.GameObject2.Get<MeshView>() is { } renderer && MeshRenderers.Remove(renderer))
            renderer.Enabled = true;
        if (KinematicHelpers.GetBoxCollider(element) is { } collider)
            CheckpointsHelpers.GiveBackCollider(collider);
        element.GameObject2.Get<CheckpointCrossingMB>()?.DestroyNow();
    }

    /// <summary>
    /// A marker given another kind, or a part made one, dressed as its kind is now: a checkpoint with its sides and
    /// trigger, a sign with its model, any other marker unseen, as the race has them. A sign slides during
    /// the race, and one that was a sign stops.
    /// </summary>
    public void Redress(GeneratedElement element)
    {
        var signs = DirectionSignsAnimator.Instance;
        if (!element.IsADirectionSign() && signs.IsSliding(element))
            signs.StopTranslationAnimation(element);
        else if (element.IsADirectionSign() && RaceManager.Instance.IsRacing && !signs.IsSliding(element))
            signs.StartTranslationAnimation(element);
        ForgetOldKind(element);
        if (element.IsACheckpoint() || element.IsADirectionSign())
            Convert(element);
        else if (element.IsAUIElement())
            element.EnableDisable(false);
    }

    public static void HideAllVisuals() => EnableDisableRenderers(false);

    public static void StopHidingAllVisuals() => EnableDisableRenderers(true);

    private static void EnableDisableRenderers(bool enable)
    {
        if (!GamesManager.Instance.IsRacingGame)
            return;
        foreach (var marker in TracksDataManager.Instance.GetCurrentTrackVisualsElements())
            marker.EnableDisable(enable);
    }

    public static void ReinitData()
    {
        EnableVisualsMeshRenderers();
        MeshRenderers.Clear();
        EnableBoxColliders();
        BoxColliders.Clear();
    }

    public static int KeptRenderersCount => MeshRenderers.Count;
}
