/*
 * Draws a box at a place and, for a transform, a line from there along a direction turned by its
 * rotation.
 */
namespace Corvane.UI.InGame.Debugging;

/// <summary>Marks places and directions with debug lines.</summary>
public static class GizmoHelpers
{
    /// <param name="directionVector">In the transform's own axes.</param>
    public static void DrawGizmoOfTransform(
        Color color,
        Transform? transform,
        Vector3 directionVector,
        float size,
        float directionDistance
    )
    {
        if (transform is null)
            return;
        DrawGizmoOfPosition(color, transform.Position, size);
        // The line is directionDistance long only for a direction of length 1; a direction of
        // length 2 doubles it.
        DebugLines.Draw(
            transform.Position,
            transform.Position + transform.Rotation * directionVector * directionDistance,
            color
        );
    }

    /// <summary>
    /// The box gets half the size on each axis: a size of 1 passes 0.5.
    /// </summary>
    public static void DrawGizmoOfPosition(Color color, Vector3 position, float size) =>
        BoxDisplayer.DrawBox(position, new(size / 2), Quaternion.Identity, color);
}
