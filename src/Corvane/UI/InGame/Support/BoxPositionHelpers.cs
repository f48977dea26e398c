/*
 * Tests a point against an upright box in two steps, first its height and then the four edges of
 * the base, and can outline a rectangle with debug lines. The height test reads the level of one
 * corner, so the base has to be flat.
 */
namespace Corvane.UI.InGame.Support;

/// <summary>An upright box, given by the corners of its base.</summary>
public static class BoxPositionHelpers
{
    /// <summary>A point on a face counts as inside.</summary>
    public static bool IsPositionInsideBox(
        Vector3 point,
        Vector3 bottomBackLeft,
        Vector3 bottomBackRight,
        Vector3 bottomFrontLeft,
        Vector3 bottomFrontRight,
        float height
    )
    {
        if (point.Y < bottomBackLeft.Y || point.Y > bottomBackLeft.Y + height)
            return false;
        // The normal comes from the same corners as the edges, so the test holds whether they run
        // clockwise or not.
        var normal = Vector3.Cross(bottomBackRight - bottomBackLeft, bottomFrontLeft - bottomBackLeft).Normalized;
        return IsWithin(bottomBackLeft, bottomBackRight)
            && IsWithin(bottomBackRight, bottomFrontRight)
            && IsWithin(bottomFrontRight, bottomFrontLeft)
            && IsWithin(bottomFrontLeft, bottomBackLeft);

        // With an edge from (0,0,0) to (2,0,0) and the front at positive Z, the normal is
        // (0,-1,0): the point (1,0,1) gives 2 and is inside, while (1,0,-1) gives -2 and is
        // outside.
        bool IsWithin(Vector3 from, Vector3 to) => Vector3.Dot(normal, Vector3.Cross(to - from, point - from)) >= 0;
    }

    public static void DrawRect(
        Vector3 bottomLeft,
        Vector3 bottomRight,
        Vector3 frontRight,
        Vector3 frontLeft,
        Color color,
        float duration
    )
    {
        DebugLines.Draw(bottomLeft, bottomRight, color, duration);
        DebugLines.Draw(bottomRight, frontRight, color, duration);
        DebugLines.Draw(frontRight, frontLeft, color, duration);
        DebugLines.Draw(frontLeft, bottomLeft, color, duration);
    }
}
