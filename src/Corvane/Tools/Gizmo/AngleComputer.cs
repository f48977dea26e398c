namespace Corvane.Tools.Gizmo;

/// <summary>Turns the world's axes in quarter turns to face the camera, and remembers which of them lies along each ring.</summary>
public sealed class AngleComputer
{
    private Quaternion facing = Quaternion.Identity;

    public static AngleComputer Instance => field ??= new();

    public Quaternion GetAngleBasedOnCamera()
    {
        var camera = CameraOrientationComputer.Instance;
        var (pitch, yaw) = camera.GetCameraForwardOrientationInWorld() switch
        {
            CubicOrientation.Right => (0, 90),
            CubicOrientation.Backward => (0, 180),
            CubicOrientation.Left => (0, 270),
            CubicOrientation.Up => (270, 0),
            CubicOrientation.Bottom => (90, 0),
            _ => (0, 0),
        };
        var isUpsideDown = pitch == 0 && camera.GetCameraUpOrientationInWorld() == CubicOrientation.Bottom;
        return facing = Quaternion.FromEuler(pitch, yaw, isUpsideDown ? 180 : 0);
    }

    /// <summary>The world axis of a ring.</summary>
    public DimensionType GetDimensionTypeOnDim(DimensionType source)
    {
        if (!DimensionTypeHelpers.IsXYZ(source))
            return WarnIfNoRing(source);
        var direction = Vector3.Abs(GetDirection(source));
        return direction.X > 0.5f ? DimensionType.X
            : direction.Y > 0.5f ? DimensionType.Y
            : DimensionType.Z;
    }

    /// <summary>Like every sense, it is inverted for Y and Z.</summary>
    public int GetSenseOnDim(DimensionType source)
    {
        if (DimensionTypeHelpers.IsXYZ(source))
            return AngleHelpers.GetSense(source, Vector3Helpers.SumEachComponents(GetDirection(source)));
        WarnIfNoRing(source);
        return 1;
    }

    // The corner and the floor plane stand for themselves; anything else has no ring.
    private static DimensionType WarnIfNoRing(DimensionType source)
    {
        if (source is not (DimensionType.XYZ or DimensionType.XZ))
            Log.Warning("Undefined for " + source);
        return source;
    }

    private Vector3 GetDirection(DimensionType ring) => facing * DimensionTypeHelpers.GetDirectionVector(ring);
}
