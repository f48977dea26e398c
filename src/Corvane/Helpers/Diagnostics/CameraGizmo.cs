namespace Corvane.Helpers.Diagnostics;

/// <summary>Shows a camera's place and direction with debug lines.</summary>
public sealed class CameraGizmo : BaseBehaviour
{
    private const float Edge = 2.3f;
    private const float RayLength = 10;

    protected override void LateUpdate()
    {
        BoxDisplayer.DrawBox(Transform.Position, new(Edge / 2), Quaternion.Identity, Color.Blue);
        DebugLines.Draw(Transform.Position, Transform.Position + Transform.Forward * RayLength, Color.Blue);
    }
}
