/*
 * Passes points to a line, and gives it one colour and one width along its whole length.
 */
namespace Corvane.Helpers.Objects;

/// <summary>Sets the points and the look of lines in the scene.</summary>
public static class LineRendererHelpers
{
    public static void SetPositions(LineView lineRenderer, Vector3 position0, Vector3 position1) =>
        lineRenderer.SetPoints(position0, position1);

    public static void SetPositions2(LineView lineRenderer, Vector3[] positions) => lineRenderer.SetPoints(positions);

    public static void SetLineRendererColorAndWidth(LineView lineRenderer, Color color, float width)
    {
        // The colour is put in the material; both ends are set to white, so the line's own colours
        // add no second tint.
        lineRenderer.Material = Material.Unlit(color);
        lineRenderer.StartColor = lineRenderer.EndColor = Color.White;
        lineRenderer.StartWidth = lineRenderer.EndWidth = width;
    }
}
