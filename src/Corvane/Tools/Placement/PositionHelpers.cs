/*
 * Converts positions between the world and an element's GameObject1, tells left from right, and
 * works out where an element lands when shifted by its own size as the camera sees it. The shifts
 * go through GetShiftedWorldCenterPositionToItsSideBasedOnCamera, which only computes the new
 * centre; TranslateToSide then applies it. The remaining methods are plain vector arithmetic on
 * the positions they are given.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvane.Tools.Placement;

/// <summary>Positions relative to elements and to the camera.</summary>
public static class PositionHelpers
{
    /// <summary>
    /// A missing element is logged and gives zero, which is also the local position of an element
    /// lying exactly on the reference.
    /// </summary>
    public static Vector3 GetLocalPosition(GeneratedElement? element, GeneratedElement? referencielElement) =>
        BothExist(element, referencielElement)
            ? GetLocalPosition(element.GO1Position(), referencielElement)
            : Vector3.Zero;

    public static Vector3 GetLocalPosition(Vector3 position, GeneratedElement referencielElement) =>
        referencielElement.GameObject1.Transform.InverseTransformPoint(position);

    public static Vector3 GetWorldPosition(Vector3 position, GeneratedElement referencielElement) =>
        referencielElement.GameObject1.Transform.TransformPoint(position);

    /// <summary>
    /// With an element missing the answer is Left, not the Centered that a zero local position
    /// would give. IsLeftSide agrees, since it counts zero as left.
    /// </summary>
    public static XSide GetXSide(GeneratedElement? element, GeneratedElement? referencielElement, float sideLimit) =>
        BothExist(element, referencielElement)
            ? GetXSide(GetLocalPosition(element, referencielElement).X, sideLimit)
            : XSide.Left;

    /// <summary>
    /// The limits themselves are still centred: with a sideLimit of 0.5, both -0.5 and 0.5 give
    /// Centered, and 0.6 gives Right.
    /// </summary>
    public static XSide GetXSide(float localPosition, float sideLimit) =>
        localPosition < -sideLimit ? XSide.Left
        : localPosition > sideLimit ? XSide.Right
        : XSide.Centered;

    public static bool IsLeftSide(GeneratedElement element, GeneratedElement referencielElement) =>
        GetLocalPosition(element, referencielElement).X <= 0;

    /// <summary>
    /// The turn is about the vertical axis, so the result lies on a circle of radius distance at
    /// the source's own height, not somewhere inside it.
    /// </summary>
    public static Vector3 ComputeRandomPositionAroundPosition(Vector3 sourcePosition, float distance) =>
        sourcePosition + Quaternion.AngleAxis(Rng.Range(0, 360), Vector3.Up) * (Vector3.Forward * distance);

    /// <summary>Logs whatever goes wrong instead of throwing it.</summary>
    public static void TranslatePositionToItsRightSideBasedOnCamera(GeneratedElement element, bool showDimensions)
    {
        try
        {
            TranslateToSide(element, showDimensions, DimensionType.X, "Could not translate");
        }
        catch (Exception exception)
        {
            Log.Error("Exception during translate position to right side. " + exception);
        }
    }

    /// <summary>
    /// Nothing is caught here, unlike in the right-side version: an exception, such as one for a
    /// missing game object, reaches the caller.
    /// </summary>
    public static void TranslatePositionToItsFrontSideBasedOnCamera(GeneratedElement element, bool showDimensions) =>
        TranslateToSide(element, showDimensions, DimensionType.Z, "Couldn't translate");

    public static bool GetShiftedWorldCenterPositionToItsRightSideBasedOnCamera(
        GeneratedElement element,
        bool showDimensions,
        out Vector3 shiftedPosition
    ) =>
        GetShiftedWorldCenterPositionToItsSideBasedOnCamera(
            element,
            showDimensions,
            DimensionType.X,
            out shiftedPosition
        );

    public static bool GetShiftedWorldCenterPositionToItsFrontSideBasedOnCamera(
        GeneratedElement element,
        bool showDimensions,
        out Vector3 shiftedPosition
    ) =>
        GetShiftedWorldCenterPositionToItsSideBasedOnCamera(
            element,
            showDimensions,
            DimensionType.Z,
            out shiftedPosition
        );

    /// <summary>One element's size to the camera's right (X) or towards the camera (Z).</summary>
    public static bool GetShiftedWorldCenterPositionToItsSideBasedOnCamera(
        GeneratedElement element,
        bool showDimensions,
        DimensionType dimensionType,
        out Vector3 shiftedPosition
    )
    {
        GeneratedElementsChecker.Instance.ThrowIfNoGameObject(element);
        ScreenPoints.RepairCamera();
        // Keep this ahead of the read of element.DimensionType. The dimensionType argument picks
        // the camera direction, while the element's own dimension picks the size that sets the
        // length of the shift.
        element.ComputeOrientation(dimensionType, showDimensions);
        var shift = GetV3Shift(dimensionType, element.GetStandardWorldScaleOnDimension(element.DimensionType));
        // The shift is built in the camera's axes and turned into the world's, so with a camera
        // that looks down, a Z shift also changes the height.
        shiftedPosition = SnapHelper.SnapValueIfNeeded(
            element.RealCenterWorldPosition + ScreenHelper.CameraMain.Transform.TransformDirection(shift)
        );
        if (shiftedPosition.IsValid)
            return true;
        Log.Error($"newCenterPositionInWorldSpace is Nan {shiftedPosition} elementId: {element.Id}");
        // A failed computation hands out zero, so that no NaN travels on; the caller must go by
        // the returned false.
        shiftedPosition = Vector3.Zero;
        return false;
    }

    /// <summary>
    /// The camera looks along its positive Z, so coming towards it takes a negative one. A size of
    /// 2 gives (2, 0, 0) for X and (0, 0, -2) for Z.
    /// </summary>
    public static Vector3 GetV3Shift(DimensionType dimensionType, float shiftSize) =>
        dimensionType switch
        {
            DimensionType.X => new(shiftSize, 0, 0),
            DimensionType.Z => new(0, 0, -shiftSize),
            _ => throw new ArgumentException("Not implemented for " + dimensionType),
        };

    public static Vector3 GetPositionAtTargetElevation(Vector3 position, Vector3 targetPosition) =>
        position with
        {
            Y = targetPosition.Y,
        };

    /// <summary>
    /// Levels the direction but keeps the full distance, height included. From (3, 4, 0) to a
    /// target at the origin the distance is 5 and the level direction (1, 0, 0), so the result is
    /// (5, 0, 0).
    /// </summary>
    public static Vector3 GetPositionAtTargetElevationAndSameDistance(Vector3 position, Vector3 targetPosition) =>
        targetPosition
        + (GetPositionAtTargetElevation(position, targetPosition) - targetPosition).Normalized
            * Vector3.Distance(position, targetPosition);

    /// <summary>
    /// With 3 subdivisions, points at 0 and 10 become 0, 2.5, 5, 7.5 and 10. The last position
    /// starts no segment, so nothing is added after it, and an empty list gives an empty one.
    /// </summary>
    public static List<Vector3> AddIntermediatePositionsByInterpolating(
        IReadOnlyList<Vector3> positions,
        int subdivisions
    )
    {
        List<Vector3> result = [];
        for (var i = 0; i < positions.Count; i++)
        {
            result.Add(positions[i]);
            for (var step = 1; step <= subdivisions && i + 1 < positions.Count; step++)
                result.Add(Vector3.Lerp(positions[i], positions[i + 1], step / (subdivisions + 1f)));
        }
        return result;
    }

    /// <summary>
    /// Finds the first position in list order within maxDistance, limit included, which need not be
    /// the nearest. A null list or no match gives index -1 and a zero position.
    /// </summary>
    public static bool ContainsPositionNearby(
        List<Vector3>? positions,
        Vector3 searchedPosition,
        float maxDistance,
        out Vector3 foundPosition,
        out int index
    )
    {
        index = positions?.FindIndex(position => Vector3.Distance(position, searchedPosition) <= maxDistance) ?? -1;
        foundPosition = index < 0 ? Vector3.Zero : positions![index];
        return index >= 0;
    }

    private static void TranslateToSide(
        GeneratedElement element,
        bool showDimensions,
        DimensionType side,
        string failure
    )
    {
        // The element is moved only when the computed position is valid; otherwise it stays put
        // and the failure is logged.
        if (GetShiftedWorldCenterPositionToItsSideBasedOnCamera(element, showDimensions, side, out var position))
            GEPositionHelpers.UpdatePositionsFromCenterWorldPositionAndRotationCenterShift(element, position, false);
        else
            Log.Error(failure);
    }

    /// <summary>
    /// An element can be there while its GameObject1 is gone, so both are tested. Only the first
    /// one missing is logged.
    /// </summary>
    private static bool BothExist(
        [NotNullWhen(true)] GeneratedElement? element,
        [NotNullWhen(true)] GeneratedElement? reference
    )
    {
        if (element is null || !element.GameObject1.Exists())
            Log.Error("element is null");
        else if (reference is null || !reference.GameObject1.Exists())
            Log.Error("referencielElement is null");
        else
            return true;
        return false;
    }
}
