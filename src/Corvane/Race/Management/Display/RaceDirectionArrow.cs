namespace Corvane.Race.Management.Display;

/// <summary>The arrow above the view that turns toward the next point of the track.</summary>
public static class RaceDirectionArrow
{
    private static readonly Vector3 InFrontOfCamera = new(0, 1, 4);
    private static readonly Color ArrowColor = Color.FromHex(0xF0524F);

    /// <summary>
    /// How far the arrow is tipped toward the camera. Aimed along a flat road from a low camera it would lie
    /// edge-on, a thin bar that reads as something on the road.
    /// </summary>
    private const float TiltTowardCameraDegrees = 35;

    private const string FaceName = "Face";

    public static SceneObject Create(string name)
    {
        var arrow = new SceneObject(name);
        // The parts lie on a face of their own, which the follower tips toward the camera.
        var face = new SceneObject(FaceName);
        face.Transform.SetParent(arrow.Transform, keepWorldPose: false);
        var look = new Material { Color = ArrowColor };
        // The two strokes of the head meet at its tip, in front of the shaft.
        Part(face, "Shaft", PrimitiveMeshes.Cube, new(0, 0, -0.15f), new(0.14f, 0.06f, 0.5f), look);
        Part(
            face,
            "HeadLeft",
            PrimitiveMeshes.Cube,
            new(-0.1f, 0, 0.18f),
            new(0.09f, 0.06f, 0.36f),
            look
        ).Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.Up, 0.7f);
        Part(
            face,
            "HeadRight",
            PrimitiveMeshes.Cube,
            new(0.1f, 0, 0.18f),
            new(0.09f, 0.06f, 0.36f),
            look
        ).Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.Up, -0.7f);
        arrow.Add<RaceDirectionArrowFollower>();
        arrow.SetActive(false);
        return arrow;
    }

    /// <summary>The child that holds the arrow's parts, turned so that the camera sees it from above.</summary>
    public static Transform? GetFace(SceneObject arrow) =>
        arrow.Transform.Children.FirstOrDefault(child => child.Owner.Name == FaceName);

    private static SceneObject Part(SceneObject face, string name, Mesh mesh, Vector3 at, Vector3 size, Material look)
    {
        var part = new SceneObject(name);
        part.Transform.SetParent(face.Transform, keepWorldPose: false);
        part.Transform.LocalPosition = at;
        part.Transform.LocalScale = size;
        part.Add<MeshView>(view => (view.Mesh, view.CastsShadows, view.SharedMaterial) = (mesh, false, look));
        return part;
    }

    /// <summary>
    /// Keeps the arrow in the upper middle of the view; its aim is the race screen's, and its face shows that aim
    /// as if drawn on ground tipped toward the camera about the camera's own horizontal.
    /// </summary>
    private sealed class RaceDirectionArrowFollower : Component
    {
        private Transform? _face;

        protected override void LateUpdate()
        {
            if (Camera.Main is not { } camera || !camera.Exists())
                return;
            Transform.Position = camera.Transform.TransformPoint(InFrontOfCamera);
            if ((_face ??= GetFace(Owner)) is not { } face)
                return;
            var tilt = Quaternion.AngleAxis(-TiltTowardCameraDegrees, camera.Transform.Right);
            face.Rotation = tilt * Transform.Rotation;
        }
    }
}
