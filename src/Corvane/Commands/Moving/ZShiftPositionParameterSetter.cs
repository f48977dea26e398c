/*
 * Moves an element along the camera's forward vector by the scaled drag. The computing step leaves
 * its shift and the depth before it in fields, which AfterDo then shows, so AfterDo reports the
 * latest computation.
 */
namespace Corvane.Commands.Moving;

/// <summary>Pushes elements away from the camera, or pulls them towards it.</summary>
public sealed class ZShiftPositionParameterSetter(Vector2 amount) : ShiftPositionParameterSetter(amount)
{
    private const float SnappedCoeff = 20;
    private const float MaxDepth = 700;
    private const float MaxCoordinate = 500;

    private float localDepth;
    private float depthBefore;

    protected override Vector3? ComputeNewRealCenterInWorldSpace(GeneratedElement element, float depth)
    {
        // Rounding comes after the snapping factor, so without snapping a shift below 0.0005
        // becomes zero.
        localDepth = MathF.Round(GetCoeffedAmount(depth) * (SnapManager.Instance.UseSnaping ? SnappedCoeff : 1), 3);
        depthBefore = MainCameraHelpers.GetLocalZ(element.GO2Position());
        // At a depth of 700 or more a further push is refused, and behind the camera a further
        // pull. The opposite direction stays open, so the element can come back.
        if ((depthBefore >= MaxDepth && localDepth > 0) || (depthBefore < 0 && localDepth < 0))
            return null;
        var center = element.GO2Position() + CameraHelper.Instance.GetMainCameraForwardVector() * localDepth;
        return IsTooFar(element, center, MaxCoordinate) ? null : center;
    }

    protected override void AfterDo(GeneratedElement element)
    {
        base.AfterDo(element);
        AimingObjectManager.Instance.AimingObject.Depth.SetAimingDepth(depthBefore);
        if (SnapManager.Instance.UseSnaping)
            InfoManager.Instance.SetSnapDepthInfo(localDepth);
        else
            InfoManager.Instance.SetDepthInfo();
    }
}
