/*
 * Lets the solver search a stretched form in its own frame, with turn and place passed separately,
 * so each probe costs only multiplications by the scale.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Corvane.Engine.Physics.Geometry;

/// <summary>A convex form stretched along its own axes, in its own frame.</summary>
internal readonly struct ScaledForm(ConvexForm form, Vector3 scale) : ISupportMappable
{
    /// <summary>
    /// Stretching the direction, searching, then stretching the point finds the farthest point of
    /// the stretched form. A box needs no search: scale (2, 1, 1) toward (-1, 3, 0) gives (-2, 1,
    /// 1).
    /// </summary>
    public void SupportMap(in JVector direction, out JVector result) =>
        result =
            form is BoxForm ? Vector3.CopySign(scale, direction) : form.Support((Vector3)direction * scale) * scale;

    public void GetCenter(out JVector point) => point = form.Centroid * scale;

    /// <summary>As <see cref="Piece.Penetrates"/>, for two forms turned and placed as given.</summary>
    public static bool Penetrates(
        in ScaledForm form,
        in JQuaternion turn,
        in JVector place,
        in ScaledForm other,
        in JQuaternion otherTurn,
        in JVector otherPlace,
        out Vector3 point,
        out Vector3 otherPoint,
        out Vector3 normal
    )
    {
        var hit = NarrowPhase.MprEpa(
            form,
            other,
            turn,
            otherTurn,
            place,
            otherPlace,
            out var a,
            out var b,
            out var n,
            out _
        );
        (point, otherPoint, normal) = (a, b, n);
        // A hit counts only with a usable normal, not one near zero.
        return hit && normal.LengthSquared() > 0.5f;
    }
}
