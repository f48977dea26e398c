/*
 * Reduces the camera's forward and up directions to faces of the world cube.
 * ElementsOrientationComputer finds the world axis that matches a camera axis best, and its sign,
 * and GetOrientation turns these into a face. ComputeXYZ then takes such faces and tells which
 * world dimensions run across, up and into the view.
 */
namespace Corvane.Helpers.Viewing;

/// <summary>Tells from which side the camera looks at the world.</summary>
public sealed class CameraOrientationComputer
{
    private readonly Transform worldTransform = TransformHelper.Instance.ThreeDTransform;

    public static CameraOrientationComputer Instance => field ??= new();

    /// <summary>The world dimensions that lie across, up and into the view.</summary>
    public static void ComputeXYZ(
        CubicOrientation cameraForwardOrientation,
        CubicOrientation cameraUpOrientation,
        out DimensionType outX,
        out DimensionType outY,
        out DimensionType outZ
    )
    {
        // Left and Right mean a view along the world's X, so X and Z trade places. Y stays up in
        // all cases, even for a view straight down, and the up orientation only reaches the log.
        Log.Info($"cameraUpOrientation: {cameraUpOrientation} cameraForwardOrientation: {cameraForwardOrientation}");
        (outX, outY, outZ) = cameraForwardOrientation is CubicOrientation.Left or CubicOrientation.Right
            ? (DimensionType.Z, DimensionType.Y, DimensionType.X)
            : (DimensionType.X, DimensionType.Y, DimensionType.Z);
    }

    public CubicOrientation GetCameraForwardOrientationInWorld() =>
        GetOrientation(DimensionType.Z, CubicOrientation.Backward, CubicOrientation.Forward);

    /// <summary>
    /// When the up axis lies along the world's Z, the two names are the reverse of those for the
    /// forward axis.
    /// </summary>
    public CubicOrientation GetCameraUpOrientationInWorld() =>
        GetOrientation(DimensionType.Y, CubicOrientation.Forward, CubicOrientation.Backward);

    private CubicOrientation GetOrientation(
        DimensionType cameraAxis,
        CubicOrientation alongZ,
        CubicOrientation againstZ
    )
    {
        ElementsOrientationComputer.Instance.GetStrongDimensionAndSenseOnCameraOrientation(
            worldTransform,
            cameraAxis,
            false,
            out var axis,
            out var sense
        );
        // Only a single axis has a face, so Undefined, XZ and XYZ throw. A forward axis along Z
        // with a positive sense gives Backward.
        return axis switch
        {
            DimensionStrongType.X => sense > 0 ? CubicOrientation.Left : CubicOrientation.Right,
            DimensionStrongType.Y => sense > 0 ? CubicOrientation.Bottom : CubicOrientation.Up,
            DimensionStrongType.Z => sense > 0 ? alongZ : againstZ,
            _ => throw new InvalidOperationException($"Unexpected type: {axis} senseTmp: {sense}"),
        };
    }
}
