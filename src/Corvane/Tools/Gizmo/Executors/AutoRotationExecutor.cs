namespace Corvane.Tools.Gizmo.Executors;

/// <summary>Circles the camera around the view's centre.</summary>
public sealed class AutoRotationExecutor : IExecutor
{
    public void Execute()
    {
        ViewCenterManager.Instance.CheckCameraResetIfNan();
        AroundTargetCameraMode.Instance.MoveCameraAroundTargetH(InGameManagerMB.RotationSpeedCoeff * GameTime.Delta);
    }
}
