namespace Corvane.Tools.Gizmo.Handles;

/// <summary>A bar that lies on one edge of the element, with an arrow that points away from it.</summary>
public sealed class ResizeBar
{
    /// <summary>From the bar to the tip of its arrow.</summary>
    public const float Reach = StemLength + HandleBuilder.HeadLength;

    private const float StemLength = 0.22f;

    private readonly Transform handle;
    private readonly Vector3 outward;
    private readonly Transform bar;
    private readonly Transform[] ends;
    private readonly CapsuleCollider grip;

    public ResizeBar(Transform group, Vector3 outward, string name, string arrowName, string lineName)
    {
        var builder = new HandleBuilder(name, group, Theme.Accent);
        (handle, this.outward, Views) = (builder.Handle, outward, builder.Views);
        handle.LocalRotation = Quaternion.AngleAxis(
            MathF.Atan2(outward.Y, outward.X) * Scalar.RadiansToDegrees,
            Vector3.Forward
        );

        bar = builder.Rod(Vector3.Zero, Vector3.Up);
        ends =
        [
            builder.Ball(Vector3.Zero, HandleBuilder.RodRadius),
            builder.Ball(Vector3.Zero, HandleBuilder.RodRadius),
        ];
        builder.Rod(Vector3.Zero, Vector3.Right * StemLength, lineName);
        builder.Head(Vector3.Right * StemLength, Vector3.Right, arrowName);
        grip = builder.Grip(Vector3.Right * StemLength / 2);
        builder.Grip(Vector3.Right * (StemLength + HandleBuilder.HeadLength / 2));
    }

    public List<MeshView> Views { get; }

    /// <summary>Lays the bar on the near face of a box of this size.</summary>
    public void Fit(Vector3 size, float lengthRatio)
    {
        var length = (outward.X == 0 ? size.X : size.Y) * lengthRatio;
        handle.LocalPosition = (outward + Vector3.Back) * size / 2;
        bar.LocalScale = new(1, length, 1);
        bar.LocalPosition = ends[0].LocalPosition = Vector3.Down * (length / 2);
        ends[1].LocalPosition = Vector3.Up * (length / 2);
        grip.Height = Math.Max(length, HandleBuilder.GripRadius * 2);
    }
}
