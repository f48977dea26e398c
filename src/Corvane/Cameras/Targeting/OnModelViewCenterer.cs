/*
 * Measures the creation, places the camera by that size, then aims the camera and the orbit target
 * at the creation's middle. CenterViewOnModel runs the whole chain, while PositionCamera and
 * ComputeCameraPosition can be called alone for the earlier steps. The middle is left in a field
 * by ComputeCameraPosition, so it is current only after that method has returned true.
 */
namespace Corvane.Cameras.Targeting;

/// <summary>Puts the camera in front of the whole creation, at a distance that goes by its size.</summary>
public sealed class OnModelViewCenterer
{
    private Vector3 _onAxisModelMiddlePosition;

    public void CenterViewOnModel()
    {
        if (!PositionCamera())
            return;
        // The camera has to be in place already, as the angle towards the middle depends on where
        // it stands.
        CameraHelper.Instance.LookAt(_onAxisModelMiddlePosition);
        TargetManager.Instance.SetTargetPosition(_onAxisModelMiddlePosition);
    }

    public bool PositionCamera()
    {
        if (!ComputeCameraPosition(out var position))
            return false;
        CameraHelper.Instance.SetCameraContainerPosition(position);
        return true;
    }

    public bool ComputeCameraPosition(out Vector3 position)
    {
        // Callers get zero together with false, and must not use it as a position.
        position = Vector3.Zero;
        if (!GeneratedElementsManager.Instance.GetTopElement(out var top))
        {
            Log.Error("Cannot init camera");
            return false;
        }
        if (!ElementCubicSizeComputer.ComputeModelCubeSizeAfterInit(top, out var size, out _))
        {
            Log.Error("Cannot init camera. 2");
            return false;
        }

        // Half the height above the origin, so a creation 4 high is looked at from (0, 2, 0).
        _onAxisModelMiddlePosition = Vector3.Up * size.Y / 2;
        position = PositionFor(TestDataMB.Instance, size);
        return true;
    }

    /// <summary>
    /// The side view lies along X and the checkpoint view along Z, both at a distance that goes by
    /// span. The other two scale by height alone: a height of 2 and a distance coefficient of 5
    /// give Z 10. FromAnAngle counts only when neither named type applies.
    /// </summary>
    private static Vector3 PositionFor(TestDataMB tuning, Vector3 size)
    {
        var span = Vector3Helpers.ComputeYZAverage(size);
        return tuning.ModelPositionType switch
        {
            ModelPositionType.SideView_DirectionSign => new(
                span * tuning.ModelPositionSideDistanceCoeff,
                tuning.YCoeff * size.Y,
                0
            ),
            ModelPositionType.Checkpoint => new(
                0,
                tuning.YCoeff * size.Y,
                span * tuning.ModelPositionFrontDistanceCoeff
            ),
            _ when tuning.FromAnAngle => new Vector3(
                tuning.XCoeff,
                tuning.VehicleCameraToModelVerticalCoeff,
                tuning.VehiclesCameraToModelDistanceCoeff
            ) * size.Y,
            _ => new Vector3(0, tuning.CameraToModelVerticalCoeff, tuning.CameraToModelDistanceCoeff) * size.Y,
        };
    }
}
