namespace Corvane.Cameras.Moving;

/// <summary>How far the camera can orbit before it is straight above the target, or on the ground.</summary>
public static class CameraMaxAnglesComputer
{
    private static Vector3 Center => TargetManager.Instance.GetTargetPosition();

    /// <param name="angleCoeff">Degrees for each unit of the results.</param>
    public static void ComputeMaxAngles(
        Vector3 cameraPosition,
        float angleCoeff,
        out float maxAngleToTop,
        out float maxAngleToGround
    )
    {
        var distance = Vector3.Distance(cameraPosition, Center);
        maxAngleToTop = ComputeMaxAngleToTop(cameraPosition, distance) / angleCoeff;
        maxAngleToGround = ComputeMaxAngleToGround(cameraPosition, distance) / angleCoeff;
    }

    public static float ComputeMaxAngleToTop(Vector3 cameraPosition, float distance) =>
        AngleVector3Helpers.ComputeAngle(cameraPosition, Center + Vector3.Up * distance, Center);

    /// <summary>Infinite when the orbit is too small to reach the ground.</summary>
    public static float ComputeMaxAngleToGround(Vector3 cameraPosition, float distance) =>
        distance < Math.Abs(Center.Y)
            ? float.PositiveInfinity
            : AngleVector3Helpers.ComputeAngle(
                cameraPosition,
                ComputeCameraGroundPosition(cameraPosition, distance),
                Center
            );

    public static Vector3 ComputeCameraGroundPosition(Vector3 cameraPosition, float distance)
    {
        var outwards = ((cameraPosition - Center) with { Y = 0 }).Normalized;
        return Center with { Y = 0 } + outwards * MathF.Sqrt(distance * distance - Center.Y * Center.Y);
    }
}
