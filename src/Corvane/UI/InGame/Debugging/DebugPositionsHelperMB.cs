/*
 * Fills a fixed row of marker slots in call order and adds each position to one trail line. Clear
 * starts again at the first slot, and the markers already made are used again.
 */
namespace Corvane.UI.InGame.Debugging;

/// <summary>Drops numbered markers, joined by a line, at the positions that a developer wants to follow.</summary>
public sealed class DebugPositionsHelperMB : BaseBehaviour
{
    private const int Slots = 10;
    private const float MarkerSize = 0.2f;
    private const float TrailWidth = 0.05f;

    private readonly SceneObject?[] objects = new SceneObject?[Slots];
    private int index;

    /// <summary>
    /// Made at first use. Its points are in world space, so they do not shift when the owner moves.
    /// </summary>
    private LineView Trail =>
        field ??= Owner.Add(
            new LineView
            {
                UsesWorldSpace = true,
                StartWidth = TrailWidth,
                EndWidth = TrailWidth,
                SharedMaterial = ButtonHelpers.Instance.RedOverlayMaterial,
            }
        );

    public void SetPosition(Vector3 worldPosition, string name)
    {
        // Slots 0 to 9 take ten positions; the eleventh is logged and dropped, until Clear is
        // called.
        if (index >= Slots)
        {
            Log.Error($"Unexpected Out Of Range. index: {index}");
            return;
        }

        // After a Clear the slot still holds its old marker, which is only renamed, moved and
        // shown.
        var marker = objects[index] ??= CreateMarker();
        marker.Name = $"{index}_{name}";
        marker.Transform.Position = worldPosition;
        marker.SetActive(true);
        Trail.Points.Add(worldPosition);
        index++;
    }

    public void Clear()
    {
        foreach (var marker in objects)
            marker?.SetActive(false);
        index = 0;
        Trail.Points.Clear();
    }

    private SceneObject CreateMarker()
    {
        var marker = new SceneObject("Marker", Transform);
        marker.Transform.LocalScale = new(MarkerSize);
        marker.Add(new MeshView { Mesh = ShapeMeshes.Get(PrefabType.Ball), SharedMaterial = Trail.SharedMaterial });
        return marker;
    }
}
