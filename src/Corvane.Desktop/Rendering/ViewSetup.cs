namespace Corvane.Desktop.Rendering;

/// <summary>A camera's view of one picture, worked out once for all the passes.</summary>
internal readonly struct ViewSetup(Camera camera, float aspect)
{
    public Camera Camera { get; } = camera;
    public float Aspect { get; } = aspect;
    public Vector3 Eye { get; } = camera.Transform.Position;
    public Vector3 Forward { get; } = camera.Transform.Forward;
    public Matrix4x4 ViewProjection { get; } = camera.View * camera.Projection(aspect);

    /// <summary>The height of the view in world units: at the camera (X), and added for each unit of depth (Y).</summary>
    public Vector2 Height { get; } =
        2 * new Vector2(camera.HalfHeightAt(0), camera.HalfHeightAt(1) - camera.HalfHeightAt(0));
}
