namespace Corvane.Tests.Dominos;

/// <summary>The boxes of laid pieces, dominos and steps, each in its own frame.</summary>
public static class PieceBoxes
{
    // Pieces laid just touching, as a domino on its step or a lintel on its posts, are no overlap.
    private const float Touching = 0.002f;

    /// <summary>The pairs of pieces that stand in each other, by id.</summary>
    public static List<(int, int)> Overlapping(List<GeneratedElement> pieces) =>
        [
            .. pieces.SelectMany(one =>
                pieces.Where(other => one.Id < other.Id && Overlap(one, other)).Select(other => (one.Id, other.Id))
            ),
        ];

    /// <summary>The height of the piece's lowest corner.</summary>
    public static float Bottom(GeneratedElement piece) => Corners(piece, 0).Min(corner => corner.Y);

    // Two boxes meet unless some axis, a side's direction or the cross of two edges, sets them apart.
    private static bool Overlap(GeneratedElement one, GeneratedElement other)
    {
        var (oneCorners, otherCorners) = (Corners(one, Touching), Corners(other, Touching));
        var (oneAxes, otherAxes) = (Axes(one), Axes(other));
        List<Vector3> axes = [.. oneAxes, .. otherAxes];
        foreach (var a in oneAxes)
        foreach (var b in otherAxes)
            if (Vector3.Cross(a, b) is var across && across.Length() > 1e-4f)
                axes.Add(Vector3.Normalize(across));
        return axes.All(axis =>
        {
            var (a, b) = (
                oneCorners.Select(corner => Vector3.Dot(corner, axis)),
                otherCorners.Select(corner => Vector3.Dot(corner, axis))
            );
            return a.Max() > b.Min() && b.Max() > a.Min();
        });
    }

    private static Vector3[] Corners(GeneratedElement piece, float shrink)
    {
        var (turn, half) = (
            piece.GameObject1!.Transform.Rotation,
            piece.StandardWorldScale * 0.5f - new Vector3(shrink)
        );
        var centre = DominosTable.Position(piece);
        return
        [
            .. Enumerable
                .Range(0, 8)
                .Select(corner =>
                    centre
                    + Vector3.Transform(
                        new Vector3(
                            (corner & 1) == 0 ? -half.X : half.X,
                            (corner & 2) == 0 ? -half.Y : half.Y,
                            (corner & 4) == 0 ? -half.Z : half.Z
                        ),
                        turn
                    )
                ),
        ];
    }

    private static Vector3[] Axes(GeneratedElement piece)
    {
        var turn = piece.GameObject1!.Transform.Rotation;
        return
        [
            Vector3.Transform(new Vector3(1, 0, 0), turn),
            Vector3.Transform(new Vector3(0, 1, 0), turn),
            Vector3.Transform(new Vector3(0, 0, 1), turn),
        ];
    }
}
