/*
 * Builds boxes from a centre, half extents and a rotation, and draws their edges as debug lines.
 * The drawing methods all end in DrawBox, which takes the corners from the nested Box; the cast
 * variants first work out where the box has moved to.
 */
namespace Corvane.Helpers.Diagnostics;

/// <summary>Outlines a box, or the volume that a moving box sweeps, with debug lines.</summary>
public static class BoxDisplayer
{
    public static void DrawBox(Vector3 origin, Vector3 halfExtents, Quaternion orientation, Color color) =>
        DrawBox(new Box(origin, halfExtents, orientation), color);

    public static void DrawBox(Box box, Color color)
    {
        // Each access to a face builds a new array, so both are fetched once before the loop.
        var (front, back) = (box.Front, box.Back);
        for (var i = 0; i < 4; i++)
        {
            // The remainder closes the outline by joining corner 3 to corner 0. Three lines per
            // pass make the twelve edges.
            DebugLines.Draw(front[i], front[(i + 1) % 4], color);
            DebugLines.Draw(back[i], back[(i + 1) % 4], color);
            DebugLines.Draw(front[i], back[i], color);
        }
    }

    public static void DrawBoxCastBox(
        Vector3 origin,
        Vector3 halfExtents,
        Quaternion orientation,
        Vector3 direction,
        float distance,
        Color color
    )
    {
        var start = new Box(origin, halfExtents, orientation);
        // Normalizing makes the distance alone decide how far the box travels, whatever the
        // direction's length.
        var travel = direction.Normalized * distance;
        // Eight lines join each corner to its place at the end of the sweep.
        foreach (var corner in start.Back.Concat(start.Front))
            DebugLines.Draw(corner, corner + travel, color);
        DrawBox(start, color);
        DrawBox(start with { origin = origin + travel }, color);
    }

    public static void DrawBoxCastOnHit(
        Vector3 origin,
        Vector3 halfExtents,
        Quaternion orientation,
        Vector3 direction,
        float hitInfoDistance,
        Color color
    ) => DrawBox(CastCenterOnCollision(origin, direction, hitInfoDistance), halfExtents, orientation, color);

    public static Vector3 CastCenterOnCollision(Vector3 origin, Vector3 direction, float hitInfoDistance) =>
        origin + direction.Normalized * hitInfoDistance;

    /// <summary>
    /// Rotation acts about the origin, so the pivot is subtracted first and added back afterwards.
    /// </summary>
    public static Vector3 RotatePointAroundPivot(Vector3 point, Vector3 pivot, Quaternion rotation) =>
        pivot + rotation * (point - pivot);

    /// <summary>A turned box; each face lists its corners clockwise from the top left.</summary>
    public readonly record struct Box(Vector3 origin, Vector3 halfExtents, Quaternion orientation = default)
    {
        public Vector3[] Front => Face(-1);
        public Vector3[] Back => Face(1);

        /// <summary>
        /// Both faces use the same corner order, so equal indices are joined by an edge; DrawBox
        /// relies on this.
        /// </summary>
        private Vector3[] Face(int z) => [Corner(-1, 1, z), Corner(1, 1, z), Corner(1, -1, z), Corner(-1, -1, z)];

        /// <summary>
        /// The signs choose the corner in the box's own axes, before rotation and then the move to
        /// the centre: half extents (1, 2, 3) with signs (-1, 1, -1) give (-1, 2, -3).
        /// </summary>
        private Vector3 Corner(int x, int y, int z) => origin + orientation * (halfExtents * new Vector3(x, y, z));
    }
}
