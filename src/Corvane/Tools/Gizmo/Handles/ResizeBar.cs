namespace Corvane.Tools.Gizmo.Handles;

/// <summary>A bar that lies on one edge of the element, with an arrow that points away from it.</summary>
public sealed class ResizeBar
{
    private const float StemLength = 0.22f;

    /// <summary>The length of a bar at unit scale, end to end.</summary>
    private const float UnitLength = 2;

    private readonly Transform handle;
    private readonly Vector3 outward;
    private readonly Transform bar;
    private readonly Transform[] ends;
    private readonly CapsuleCollider grip;
    private readonly Transform head;
    private readonly CapsuleCollider headGrip;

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
        head = builder.Head(Vector3.Right * StemLength, Vector3.Right, arrowName);
        grip = builder.Grip(Vector3.Right * StemLength / 2);
        headGrip = builder.Grip(default);
        Tip = new SceneObject("NumberBoxAnchor", handle).Transform;
        FitHead(new(HandleBuilder.HeadRadius * 2, HandleBuilder.HeadLength));
    }

    public List<MeshView> Views { get; }

    /// <summary>The tip of the arrow, which the number box stands beside.</summary>
    public Transform Tip { get; }

    /// <summary>
    /// Lays the bar on the near face of a box of this size; its scale is a share of the face, and no less than a least
    /// scale.
    /// </summary>
    public void Fit(Vector3 size, float lengthRatio, float leastScale)
    {
        var side = outward.X == 0 ? size.X : size.Y;
        var length = Math.Max(side * lengthRatio, leastScale) * UnitLength;
        handle.LocalPosition = (outward + Vector3.Back) * size / 2;
        bar.LocalScale = new(1, length, 1);
        bar.LocalPosition = ends[0].LocalPosition = Vector3.Down * (length / 2);
        ends[1].LocalPosition = Vector3.Up * (length / 2);
        grip.Height = Math.Max(length, HandleBuilder.GripRadius * 2);
    }

    /// <summary>Gives the arrow head a width and a length, and takes its grip and its tip along.</summary>
    public void FitHead(Vector2 headSize)
    {
        var across = headSize.X / (HandleBuilder.HeadRadius * 2);
        head.LocalScale = new(across, headSize.Y / HandleBuilder.HeadLength, across);
        headGrip.Center = Vector3.Right * (StemLength + headSize.Y / 2);
        Tip.LocalPosition = Vector3.Right * (StemLength + headSize.Y);
    }
}
