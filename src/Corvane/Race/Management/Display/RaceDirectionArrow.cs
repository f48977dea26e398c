namespace Corvane.Race.Management.Display;

/// <summary>The arrow above the view that turns toward the next point of the track.</summary>
public static class RaceDirectionArrow
{
    private static readonly Vector3 InFrontOfCamera = new(0, 1, 4);
    private static readonly Color ArrowColor = Color.FromHex(0xF0524F);

    public static SceneObject Create(string name)
    {
        var arrow = new SceneObject(name);
        var look = new Material { Color = ArrowColor };
        Part(arrow, "Shaft", PrimitiveMeshes.Cube, new(0, 0, -0.15f), new(0.14f, 0.06f, 0.5f), look);
        Part(
            arrow,
            "HeadLeft",
            PrimitiveMeshes.Cube,
            new(-0.1f, 0, 0.18f),
            new(0.09f, 0.06f, 0.36f),
            look
        ).Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.Up, -0.7f);
        Part(
            arrow,
            "HeadRight",
            PrimitiveMeshes.Cube,
            new(0.1f, 0, 0.18f),
            new(0.09f, 0.06f, 0.36f),
            look
        ).Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.Up, 0.7f);
        arrow.Add<RaceDirectionArrowFollower>();
        arrow.SetActive(false);
        return arrow;
    }

    private static SceneObject Part(SceneObject arrow, string name, Mesh mesh, Vector3 at, Vector3 size, Material look)
    {
        var part = new SceneObject(name);
        part.Transform.SetParent(arrow.Transform, keepWorldPose: false);
        part.Transform.LocalPosition = at;
        part.Transform.LocalScale = size;
        part.Add<MeshView>(view => (view.Mesh, view.CastsShadows, view.SharedMaterial) = (mesh, false, look));
        return part;
    }

    /// <summary>Keeps the arrow in the upper middle of the view; its turn is the race screen's.</summary>
    private sealed class RaceDirectionArrowFollower : Component
    {
        protected override void LateUpdate()
        {
            if (Camera.Main is { } camera && camera.Exists())
                Transform.Position = camera.Transform.TransformPoint(InFrontOfCamera);
        }
    }
}
