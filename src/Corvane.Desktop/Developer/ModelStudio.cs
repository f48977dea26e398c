using Corvane.Content.Models;
using Corvane.Content.Shapes;

namespace Corvane.Desktop.Developer;

/// <summary>A lit, empty floor on which models are photographed one at a time.</summary>
internal sealed class ModelStudio
{
    private const float FieldOfView = 25;
    private const float Fill = 0.94f;
    private const float DefaultFarClip = 1000;
    private const float DefaultNearClip = 0.3f;

    private static readonly Color Backdrop = Color.FromHex(0xDCE6F2);

    private readonly Transform rig = new SceneObject("Rig").Transform;
    private readonly Camera camera = new SceneObject("Camera").Add(
        new Camera
        {
            Clear = CameraClear.Color,
            BackgroundColor = Backdrop,
            FieldOfView = FieldOfView,
        }
    );

    public ModelStudio()
    {
        AddLight(1.5f, new(50, -30, 0)).CastsShadows = true;
        AddLight(1, new(25, 140, 0));
        var floor = new SceneObject("Floor").Add(
            new MeshView
            {
                Mesh = PrimitiveMeshes.Floor,
                Material = new(Backdrop),
                CastsShadows = false,
            }
        );
        floor.Transform.LocalScale = new(400, 1, 400);
    }

    /// <summary>A square picture from a side: a turn of 0 is the front, 90 the model's right.</summary>
    /// <param name="frame">What the picture is fitted around, where several models are to be seen at one scale.</param>
    public Texture Photograph(ModelSource model, float turn, float tilt, int pixels, ModelSource? frame = null)
    {
        var stand = new SceneObject(model.FileName);
        try
        {
            foreach (var part in model.Parts)
                Show(part, stand.Transform);
            // The lights go round with the camera, so that no side is seen in the shade.
            rig.EulerAngles = new(0, 180 + turn, 0);
            var view = Quaternion.FromEuler(tilt, 180 + turn, 0);
            var framed = frame ?? model;
            camera.Transform.SetPose(framed.ViewPoint(view, FieldOfView * Fill), view);
            // The longest track is seen from farther than the usual reach of a camera, and from there its ground and
            // the floor under it are too close together for the depth buffer unless the near plane moves out too.
            var distance = Vector3.Distance(camera.Transform.Position, framed.Bounds.Center);
            var isFar = distance + framed.Bounds.Size.Length() > DefaultFarClip;
            camera.FarClip = isFar ? distance + framed.Bounds.Size.Length() : DefaultFarClip;
            camera.NearClip = isFar ? distance / 20 : DefaultNearClip;
            return ScreenCapture.Render(camera, pixels, pixels);
        }
        finally
        {
            stand.DestroyNow();
        }
    }

    private static void Show(ModelPart part, Transform stand)
    {
        var mesh = ShapeMeshes.Get(part.Shape);
        var material = new Material(part.Color) { IsTransparent = part.Color.A < 1 };
        var shape = new SceneObject(part.Origin, stand)
            .Add(new MeshView { Mesh = mesh, Material = material })
            .Transform;
        shape.SetPose(part.Position, part.Rotation);
        shape.LocalScale = part.Size / mesh.Bounds.Size;
    }

    private Light AddLight(float intensity, Vector3 angles)
    {
        var light = new SceneObject("Light", rig).Add(new Light { Intensity = intensity });
        light.Transform.EulerAngles = angles;
        return light;
    }
}
