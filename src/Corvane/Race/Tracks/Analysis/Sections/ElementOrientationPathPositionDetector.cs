using System.Globalization;

namespace Corvane.Race.Tracks.Analysis.Sections;

/// <summary>
/// Measures the piece of track under a walker along its way and across it, and finds the middle of the piece: the
/// centre line of a long piece, the centre of a short one.
/// </summary>
public sealed class ElementOrientationPathPositionDetector
{
    /// <summary>A piece no longer than this share of its width is as short as it is wide, or shorter.</summary>
    private const float SimilarOrSmallerFactor = 1.1f;

    /// <summary>Above this share of its width, a piece no longer than wide is square enough to need a look aside.</summary>
    private const float SimilarFactor = 0.9f;

    /// <summary>A piece longer than this is worth turning along.</summary>
    private const float LongSide = 10;

    /// <summary>A piece this long both ways is an open square, with no way of its own.</summary>
    private const float TooLargeSide = 26;

    /// <summary>A middle farther than this from where the walker stands is not the middle of its road.</summary>
    private const float LargestShift = 10;

    private const float SideProbeMargin = 0.5f;
    private const float SideProbeUpShift = 1;
    private const float SideProbeLength = 3;

    /// <param name="isSimilarThenRecenter">Takes the centre of a piece that is no longer than wide.</param>
    /// <param name="couldChangeDirectionTowardLongAxis">The piece's long side lies across the way: the walker may turn.</param>
    public bool DetectPathCenterPosition(
        TestDataMB testData,
        Vector3 positionOnTheFloor,
        Vector3 currentDirection,
        Vector3 sideDirection,
        GeneratedElement hitElement,
        bool isSimilarThenRecenter,
        Vector3 targetDirection,
        out float sizeInSideDirection,
        out Vector3 pathCentralPosition,
        out bool couldChangeDirectionTowardLongAxis
    )
    {
        ComputeDimensionTypesAndSizes(
            currentDirection,
            sideDirection,
            hitElement,
            out sizeInSideDirection,
            out var onForward,
            out float forwardSize,
            out var onSide
        );
        float sideSize = sizeInSideDirection;
        bool isSimilarOrSmaller = forwardSize < SimilarOrSmallerFactor * sideSize;
        bool isTooLarge = forwardSize > TooLargeSide && sideSize > TooLargeSide;
        couldChangeDirectionTowardLongAxis = isSimilarOrSmaller && !isTooLarge && forwardSize > LongSide;
        if (
            couldChangeDirectionTowardLongAxis
            && SimilarFactor * sideSize < forwardSize
            && forwardSize < SimilarOrSmallerFactor * sideSize
        )
            couldChangeDirectionTowardLongAxis = IsGroundAside(
                positionOnTheFloor,
                currentDirection,
                sideDirection,
                targetDirection,
                sideSize
            );
        bool isLong = !isTooLarge && !isSimilarOrSmaller;

        var local = PositionHelpers.GetLocalPosition(positionOnTheFloor, hitElement);
        if (isSimilarThenRecenter && isSimilarOrSmaller)
        {
            local = local.WithElement(AxisIndex(onSide), 0).WithElement(AxisIndex(onForward), 0);
            pathCentralPosition = PositionHelpers.GetWorldPosition(local, hitElement);
            return true;
        }
        pathCentralPosition = positionOnTheFloor;
        if (!isLong)
            return false;
        float valueOnDim = local[AxisIndex(onSide)];
        if (Math.Abs(valueOnDim) > LargestShift)
        {
            Log.Error("Unexpected too large change. valueOnDim: " + valueOnDim.ToString(CultureInfo.InvariantCulture));
            return false;
        }
        pathCentralPosition = PositionHelpers.GetWorldPosition(local.WithElement(AxisIndex(onSide), 0), hitElement);
        return true;
    }

    /// <summary>The piece's own axes that lie along the way and across it, and its sizes on them.</summary>
    public static void ComputeDimensionTypesAndSizes(
        Vector3 currentDirection,
        Vector3 sideDirection,
        GeneratedElement hitElement,
        out float sizeInSideDirection,
        out DimensionType dimensionOnForwardDirection,
        out float sizeInForwardDirection,
        out DimensionType dimensionOnSideDirection
    )
    {
        dimensionOnForwardDirection = GetDimensionType(hitElement, currentDirection);
        sizeInForwardDirection = hitElement.GetStandardWorldScaleOnDimension(dimensionOnForwardDirection);
        dimensionOnSideDirection = GetDimensionType(hitElement, sideDirection);
        sizeInSideDirection = hitElement.GetStandardWorldScaleOnDimension(dimensionOnSideDirection);
    }

    /// <summary>The element's own axis that lies closest to a direction.</summary>
    public static DimensionType GetDimensionType(GeneratedElement hitElement, Vector3 direction)
    {
        var transform = hitElement.GameObject1.Transform;
        float a = Math.Abs(Vector3.Dot(direction, transform.Right));
        float b = Math.Abs(Vector3.Dot(direction, transform.Up));
        float c = Math.Abs(Vector3.Dot(direction, transform.Forward));
        return a > b && a > c ? DimensionType.X
            : b > c ? DimensionType.Y
            : DimensionType.Z;
    }

    /// <summary>Whether there is ground just beyond the piece's side, on the side of the target.</summary>
    private static bool IsGroundAside(
        Vector3 position,
        Vector3 currentDirection,
        Vector3 sideDirection,
        Vector3 targetDirection,
        float sideSize
    )
    {
        int sign = (int)Vector3.SignedAngle(currentDirection, targetDirection, Vector3.Up) >= 0 ? 1 : -1;
        return TerrainPositionHelper.Instance.GetPositionOnTerrainContact(
            position + sideDirection * (sign * (SideProbeMargin + sideSize / 2)),
            true,
            out _,
            SideProbeUpShift,
            SideProbeLength
        );
    }

    private static int AxisIndex(DimensionType dimensionType) =>
        dimensionType switch
        {
            DimensionType.X => 0,
            DimensionType.Y => 1,
            _ => 2,
        };
}
