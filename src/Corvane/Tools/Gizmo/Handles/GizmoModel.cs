namespace Corvane.Tools.Gizmo.Handles;

/// <summary>The handles that stand around the selection. Its X runs across the screen, its Y up and its Z away.</summary>
public sealed class GizmoModel
{
    private const float ArrowStart = 0.4f;
    private const float ArrowEnd = 1.9f;
    private const float FacingAwayLimit = 0.5f;

    /// <summary>From the corner to the tip of the corner handle's arrow.</summary>
    public const float CornerReach = 0.95f;

    private readonly Transform moveX;
    private readonly Transform moveZ;
    private readonly Transform corner;

    public GizmoModel(Transform? parent)
    {
        Root = new("3D UI", parent);
        (Position, Rotate, Resize, RotationCenter) = (
            Group("PositionButtons"),
            Group("RotateButtons"),
            Group("ResizeButtons"),
            Group("RotationCenterPositionButtons")
        );

        moveX = AddArrow(Position, FieldNames.MoveOnXButton, Theme.Danger, Vector3.Right);
        var moveY = AddArrow(Position, FieldNames.MoveOnYButton, Theme.Go, Vector3.Up);
        moveZ = AddArrow(Position, FieldNames.MoveOnZButton, Theme.Accent, Vector3.Back);
        PositionAnchors = [AddAnchor(moveX), AddAnchor(moveY), AddAnchor(moveZ)];

        // Only the near side of the X and Y rings is there, since the far side would turn against the pointer.
        AddArc(FieldNames.RotateXButton, Theme.Danger, 1.5f, 70, Quaternion.FromEuler(0, 90, 0));
        AddArc(FieldNames.RotateYButton, Theme.Go, 1.5f, 70, Quaternion.FromEuler(90, 90, 0));
        AddArc(FieldNames.RotateZButton, Theme.Accent, 2.05f, 315, Quaternion.FromEuler(0, 0, 225));

        Left = AddBar(
            Vector3.Left,
            FieldNames.ResizeXLeftButton,
            FieldNames.LeftResize3DArrow,
            FieldNames.LeftResize3DLine
        );
        Right = AddBar(
            Vector3.Right,
            FieldNames.ResizeXRightButton,
            FieldNames.RightResize3DArrow,
            FieldNames.RightResize3DLine
        );
        Top = AddBar(Vector3.Up, FieldNames.ResizeYUpButton, FieldNames.UpResize3DArrow, FieldNames.UpResize3DLine);
        Bottom = AddBar(
            Vector3.Down,
            FieldNames.ResizeYDownButton,
            FieldNames.DownResize3DArrow,
            FieldNames.DownResize3DLine
        );
        corner = AddCorner();
        SizeAnchors = [Right.Tip, Top.Tip];

        RotationCenterAnchors =
        [
            AddAnchor(AddArrow(RotationCenter, FieldNames.MoveRotationCenterOnX, Theme.Danger, Vector3.Right)),
            AddAnchor(AddArrow(RotationCenter, FieldNames.MoveRotationCenterOnY, Theme.Go, Vector3.Up)),
        ];
        new HandleBuilder("Pivot", RotationCenter.Transform, Theme.Warning).Ball(Vector3.Zero, 0.2f);
        var center = new HandleBuilder(FieldNames.ThreeDButtonsCenter, Root.Transform, Theme.Ink);
        center.Ball(Vector3.Zero, 0.08f);
        CenterPoint = center.Views[0];
        var forward = AddArrow(Root, FieldNames.ForwardButtons, Theme.Warning, Vector3.Forward);
        forward.LocalScale = new(1.6f);
        forward.Owner.SetActive(false);
    }

    public SceneObject Root { get; }
    public SceneObject Position { get; }
    public SceneObject Rotate { get; }
    public SceneObject Resize { get; }
    public SceneObject RotationCenter { get; }

    public MeshView CenterPoint { get; }
    public ResizeBar Left { get; }
    public ResizeBar Right { get; }
    public ResizeBar Top { get; }
    public ResizeBar Bottom { get; }

    /// <summary>The handle at the corner of the resize view, which resizes on all three axes at once.</summary>
    public Transform Corner => corner;

    // The tips that the number boxes stand beside, in the order of the boxes.
    public Transform[] PositionAnchors { get; }
    public Transform[] SizeAnchors { get; }
    public Transform[] RotationCenterAnchors { get; }

    /// <summary>The handle of a name, or the gizmo's centre for a button that has no handle.</summary>
    public Transform Find(string name) =>
        Root.Transform.SelfAndDescendants().FirstOrDefault(each => each.Name == name) ?? Root.Transform;

    /// <summary>
    /// Lays the resize handles on a box, whose size is in gizmo units, with bars that span a share of its faces, and
    /// gives their arrow heads a size in gizmo units when there is one.
    /// </summary>
    public void FitResizeHandles(Vector3 size, float barLengthRatio, float leastBarScale, Vector2? headSize)
    {
        foreach (var bar in (ReadOnlySpan<ResizeBar>)[Left, Right, Top, Bottom])
        {
            if (headSize is { } head)
                bar.FitHead(head);
            bar.Fit(size, barLengthRatio, leastBarScale);
        }
        corner.LocalPosition = size * new Vector3(1, 1, -1) / 2;
    }

    /// <summary>Turns round a level arrow that points away from the camera, where it would hide behind the upright one.</summary>
    public void PointArrowsAt(Vector3 cameraPosition)
    {
        var view = Root.Transform.InverseTransformDirection(Root.Transform.Position - cameraPosition).Normalized;
        moveX.LocalRotation = Quaternion.FromTo(Vector3.Up, view.X > FacingAwayLimit ? Vector3.Left : Vector3.Right);
        moveZ.LocalRotation = Quaternion.FromTo(Vector3.Up, view.Z < 0 ? Vector3.Forward : Vector3.Back);
    }

    private static Transform AddArrow(SceneObject group, string name, Color color, Vector3 direction)
    {
        var builder = new HandleBuilder(name, group.Transform, color);
        builder.Arrow(ArrowStart, ArrowEnd);
        builder.Handle.LocalRotation = Quaternion.FromTo(Vector3.Up, direction);
        return builder.Handle;
    }

    private static Transform AddAnchor(Transform handle, Vector3? at = null)
    {
        var anchor = new SceneObject("NumberBoxAnchor", handle).Transform;
        anchor.LocalPosition = at ?? Vector3.Up * ArrowEnd;
        return anchor;
    }

    private SceneObject Group(string name) => new(name, Root.Transform);

    private ResizeBar AddBar(Vector3 outward, string name, string arrowName, string lineName) =>
        new(Resize.Transform, outward, name, arrowName, lineName);

    private void AddArc(string name, Color color, float radius, float degrees, Quaternion turn)
    {
        var builder = new HandleBuilder(name, Rotate.Transform, color);
        builder.Arc(radius, degrees);
        builder.Handle.LocalRotation = turn;
    }

    private Transform AddCorner()
    {
        var builder = new HandleBuilder(FieldNames.ResizeXYZButton, Resize.Transform, Theme.Accent);
        builder.Ball(Vector3.Up * 0.1f, 0.16f);
        builder.Arrow(0.1f, CornerReach);
        builder.Handle.LocalRotation = Quaternion.FromEuler(0, 0, -45);
        return builder.Handle;
    }
}
