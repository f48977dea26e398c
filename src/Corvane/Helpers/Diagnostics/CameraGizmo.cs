namespace Corvane.Helpers.Diagnostics;

/// <summary>Shows a camera's place and direction with debug lines.</summary>
public sealed class CameraGizmo : BaseBehaviour
{
    private const float Edge = 2.3f;
    private const float RayLength = 10;

    protected override void LateUpdate() =>
        GizmoHelpers.DrawGizmoOfTransform(Color.Blue, Transform, Vector3.Forward, Edge, RayLength);
}
