/*
 * Adds a line to the container and traces a ring in the container's own space, so the ring moves
 * with it.
 */
namespace Corvane.Helpers.Objects;

/// <summary>Draws a flat circle around an object.</summary>
public static class CircleDisplayer
{
    public static LineView DrawCircle(SceneObject container, float radius, float lineWidth)
    {
        var line = container.Add<LineView>();
        line.UsesWorldSpace = false;
        line.StartWidth = line.EndWidth = lineWidth;
        // Both 0 and 360 are included, so 361 points close the ring.
        for (var degrees = 0; degrees <= 360; degrees++)
            line.Points.Add(Vector3Helpers.GetPosition(degrees, 0, radius));
        return line;
    }
}
