/*
 * Checks the pieces that the collision solver works on: convex forms placed by a matrix. One test
 * requires a search in the form's own frame to agree with the search in the world, both on reach
 * and on penetration. Another covers placements that have no such frame, and the last covers a
 * contact shape that is grown by one margin after another.
 */
using Corvane.Engine.Physics.Solver;
using Jitter2.LinearMath;

namespace Corvane.Engine.Tests.Physics;

public sealed class PieceTests
{
    private static readonly Quaternion Turned = Quaternion.Normalize(new(0.3f, -0.5f, 0.2f, 0.8f));

    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    [InlineData("hull")]
    public void AFormInItsOwnFrameReachesAndMeetsAsWherePlaced(string kind)
    {
        ConvexForm form = kind switch
        {
            "box" => BoxForm.Unit,
            "sphere" => SphereForm.Unit,
            "capsule" => CapsuleForm.For(0.5f, 2),
            _ => MeshForm.Of(PrimitiveMeshes.Cube)!.Hull,
        };
        // The scale comes first and so acts along the form's own axes; the pose then only turns
        // and moves the result. That leaves no shear, which IsFramed depends on.
        var piece = new Piece(
            form,
            Matrix4x4.CreateScale(0.12f, 0.24f, 0.04f) * PhysicsMaths.Pose(new(3, 0.2f, -7), Turned)
        );
        // Its centre is only (0.05, 0.1, -0.02) from the piece's, so that the two overlap for each
        // of the forms.
        var other = Piece.Box(
            new(3.05f, 0.3f, -7.02f),
            new(0.1f, 0.3f, 0.2f),
            Quaternion.CreateFromYawPitchRoll(0.4f, 0, 0.1f)
        );
        Assert.True(piece.IsFramed(out var local, out var turn, out var place));
        Assert.True(other.IsFramed(out var otherLocal, out var otherTurn, out var otherPlace));

        foreach (var direction in new[] { Vector3.UnitX, -Vector3.Up, new(0.3f, 0.9f, -0.2f), new(-1, -1, 1) })
        {
            // The direction is turned into the form's frame, and the corner found there is turned
            // back and moved, to be compared with the world's answer.
            local.SupportMap(JVector.ConjugatedTransform(direction, turn), out var corner);
            var framed = (Vector3)JVector.Transform(corner, turn) + (Vector3)place;
            Assert.True(
                framed.IsNear(piece.Support(direction), 1e-4f),
                $"{direction}: {framed} {piece.Support(direction)}"
            );
        }
        Assert.True(piece.Penetrates(other, out var point, out var otherPoint, out var normal, out _));
        Assert.True(
            ScaledForm.Penetrates(
                local,
                turn,
                place,
                otherLocal,
                otherTurn,
                otherPlace,
                out var p,
                out var q,
                out var n
            )
        );
        Assert.True(n.IsNear(normal, 1e-3f), $"{n} {normal}");
        Assert.True(p.IsNear(point, 1e-3f) && q.IsNear(otherPoint, 1e-3f), $"{p} {q}, {point} {otherPoint}");
    }

    [Fact]
    public void APlacementThatShearsOrMirrorsIsLeftToTheWorldSearch()
    {
        // Stretching x after the turn takes the box's x and z axes out of square: their dot
        // product becomes 8 sin 0.5 cos 0.5, about 3.4, instead of 0.
        var sheared = new Piece(
            BoxForm.Unit,
            Matrix4x4.CreateScale(1, 2, 1)
                * Matrix4x4.CreateFromYawPitchRoll(0.5f, 0, 0)
                * Matrix4x4.CreateScale(3, 1, 1)
        );
        // One negative scale makes the determinant negative, which a turn with positive scales
        // cannot give.
        var mirrored = new Piece(BoxForm.Unit, Matrix4x4.CreateScale(-1, 1, 1));
        Assert.False(sheared.IsFramed(out _, out _, out _));
        Assert.False(mirrored.IsFramed(out _, out _, out _));
        Assert.False(
            new Piece(new Triangle(Vector3.Zero, Vector3.UnitX, Vector3.UnitZ), 0).IsFramed(out _, out _, out _)
        );
    }

    [Fact]
    public void AColliderGrownByAnotherMarginIsGrownAfresh()
    {
        var placement = Placement.Of(BoxForm.Unit, PhysicsMaths.Pose(new(1, 2, 3), Turned));
        // The lambda below captures this variable, so one and the same shape keeps its state from
        // margin to margin.
        var shape = default(ContactShape);
        var reach = (float margin) =>
            Vector3.Dot(shape.Grown(placement, margin, out _).Support(Vector3.Up) - new Vector3(1, 2, 3), Vector3.Up);

        var (small, large) = (reach(0.01f), reach(0.5f));
        Assert.True(large > small + 0.4f, $"{small} {large}");
        // Returning to the small margin after the large one shows that the growth by 0.5 is not
        // used again.
        Assert.Equal(small, reach(0.01f), 1e-5f);
    }
}
