/*
 * Keeps what to mark and how, and draws it again in LateUpdate for as long as UseGizmo is on and
 * the transform exists. The static DrawGizmo stores its settings on the instance found in the
 * scene, so a later call replaces the earlier mark.
 */
namespace Corvane.Characters.Testing;

/// <summary>A developer's marker: a wire box around a transform, and a ray from it.</summary>
public sealed class TesterMB : BaseBehaviour
{
    private Transform? marked;
    private Color color = Color.White;
    private Vector3 direction;
    private float size = 2.3f;
    private float directionDistance = 8;

    public bool UseGizmo { get; set; }

    public static void DrawGizmo(
        Transform transform,
        Color color,
        Vector3 direction,
        float size,
        float directionDistance
    )
    {
        var marker = Finder.Find<TesterMB>();
        (marker.color, marker.direction, marker.size, marker.directionDistance) = (
            color,
            direction,
            size,
            directionDistance
        );
        marker.DrawGizmoInner(transform);
    }

    /// <summary>
    /// Only records the target and switches drawing on; colour, direction and sizes stay as last
    /// set.
    /// </summary>
    public void DrawGizmoInner(Transform transform) => (marked, UseGizmo) = (transform, true);

    protected override void LateUpdate()
    {
        if (UseGizmo && marked.Exists())
            GizmoHelpers.DrawGizmoOfTransform(color, marked, direction, size, directionDistance);
    }
}
