/*
 * The twelve edges of a cube around CenterElement are projected to the screen one at a time and
 * drawn as flat overlay lines. DrawCubeFrontAndBackFaces is the way in: DrawFace gives four edges
 * for each of two faces, DrawRemainingTwoLines the four that join them, and both end in
 * DrawCubeLine. CenterElement has to be set first, since nothing is drawn while it is null.
 */
namespace Corvane.App.Drawing;

/// <summary>A developer's aid that outlines a cube around an element, each kind of edge in its own colour.</summary>
public sealed class BoxDrawer
{
    private const float HalfSize = 2.5f;
    private const float Thickness = 10;

    public enum EdgeType
    {
        FrontFace,
        BackFace,
        sides,
    }

    public static BoxDrawer Instance => field ??= new();

    public GeneratedElement? CenterElement { get; set; }

    public static Color GetColor(EdgeType edgeType) =>
        edgeType switch
        {
            EdgeType.FrontFace => new(0.9f, 0.7f, 0.3f, 2),
            EdgeType.BackFace => new(0.9f, 0.4f, 0.1f, 2),
            EdgeType.sides => new(0.2f, 0.6f, 0.3f, 2),
            _ => throw new InvalidOperationException("not defined for " + edgeType),
        };

    public void DrawCubeFrontAndBackFaces()
    {
        DrawFace(-HalfSize, EdgeType.FrontFace);
        DrawFace(HalfSize, EdgeType.BackFace);
        DrawRemainingTwoLines(-HalfSize);
        DrawRemainingTwoLines(HalfSize);
    }

    /// <summary>
    /// Each pass adds one edge along x and one along y, so two passes close the square: side -2.5
    /// gives (-2.5, -2.5) to (2.5, -2.5) and (-2.5, -2.5) to (-2.5, 2.5).
    /// </summary>
    private void DrawFace(float z, EdgeType edgeType)
    {
        foreach (float side in (float[])[-HalfSize, HalfSize])
        {
            DrawCubeLine(new(-HalfSize, side, z), new(HalfSize, side, z), edgeType);
            DrawCubeLine(new(side, -HalfSize, z), new(side, HalfSize, z), edgeType);
        }
    }

    private void DrawRemainingTwoLines(float x)
    {
        foreach (float y in (float[])[-HalfSize, HalfSize])
            DrawCubeLine(new(x, y, -HalfSize), new(x, y, HalfSize), EdgeType.sides);
    }

    private void DrawCubeLine(Vector3 pointA, Vector3 pointB, EdgeType edgeType)
    {
        var helper = TransformHelper.Instance;
        // An edge is left out whole when either end has no screen position, as both ends are
        // needed for a line.
        if (
            CenterElement is { } center
            && helper.GetScreenPositionFromCenterAndShiftInWordPosition(center, pointA, out var from)
            && helper.GetScreenPositionFromCenterAndShiftInWordPosition(center, pointB, out var to)
        )
            UiOverlay.DrawLine(new(from.X, from.Y), new(to.X, to.Y), GetColor(edgeType), Thickness);
    }
}
