namespace Corvane.Puzzle.Play.Dragging;

/// <summary>
/// Where the dragged piece goes for the pointer as it is now. The aim is the pointer raised a little, so that the
/// finger does not hide the piece: in the sphere round the target, the piece is at its place; over something else, it
/// rests in front of it or on the slab; over nothing, it keeps its depth in front of the camera.
/// </summary>
public sealed class PuzzleDragPositionDetector
{
    private const float RayLength = 200;
    private const float FallbackHeightAboveGround = 0.2f;

    private static PuzzleDataManager Data => PuzzleDataManager.Instance;

    public bool GetPosition(ObjectsDraggerMB dragger, out Vector3 newPosition, out bool isSuccessPosition)
    {
        isSuccessPosition = IsCorrectPosition(dragger, out var shiftedRay, out var realRay);
        var target = Data.GetCurrentGuideElement();
        if (isSuccessPosition && target is not null)
        {
            newPosition = target.GO1Position();
            return true;
        }
        isSuccessPosition = false;
        if (target is not null && PhysicsWorld.Raycast(shiftedRay, out _, RayLength, dragger.TargetLayerMask))
        {
            newPosition = GetPositionAtTargetDistance(shiftedRay, target);
            return true;
        }
        if (PhysicsWorld.Raycast(shiftedRay, out var hit, RayLength, ~dragger.DraggedElementLayerMask))
            return GetPositionFromHit(dragger, hit, shiftedRay, realRay, out newPosition);
        newPosition = GetPositionBasedOnInitialDepth(dragger, shiftedRay);
        return true;
    }

    /// <summary>Whether the raised aim passes through the sphere round the current target.</summary>
    public static bool IsCorrectPosition(ObjectsDraggerMB dragger, out Ray shiftedRay, out Ray realRay)
    {
        var camera = ObjectsDraggerMB.MainCamera;
        realRay = camera.ScreenPointToRay(Mouse.Position);
        shiftedRay = camera.ScreenPointToRay(GetShiftedTouchedPosition(Mouse.Position));
        return HitCorrectPositionSphere(dragger, shiftedRay);
    }

    public static Vector2 GetShiftedTouchedPosition(Vector2 pointer) =>
        pointer with
        {
            Y = pointer.Y * TestDataMB.Instance.VerticalShiftCoeff2,
        };

    public static bool HitCorrectPositionSphere(ObjectsDraggerMB dragger, Ray shiftedRay) =>
        PhysicsWorld.Raycast(shiftedRay, out _, RayLength, dragger.CorrectShapeSphereLayerMask);

    public static Vector3 GetPositionAtTargetDistance(Ray shiftedRay, GeneratedElement target) =>
        shiftedRay.GetPoint(DistanceToTarget(target));

    public static float DistanceToTarget(GeneratedElement target) =>
        Vector3.Distance(CameraHelper.Instance.GetMainCameraWorldPosition(), target.GO1Position());

    public static Vector3 GetPositionBasedOnInitialDepth(ObjectsDraggerMB dragger, Ray shiftedRay) =>
        shiftedRay.GetPoint(dragger.StartDraggingPieceDepth);

    public bool GetPositionFromHit(
        ObjectsDraggerMB dragger,
        RayHit hit,
        Ray shiftedRay,
        Ray realRay,
        out Vector3 newPosition
    )
    {
        newPosition = Vector3.Zero;
        if (dragger.DraggedElement is not { } root || !ComputeGroupSizeAndPosition(root, out var size, out var middle))
        {
            Log.Error("Unexpected position or size not computed");
            return false;
        }
        var rootPosition = root.GO1Position();
        var shift = ComputeShift(dragger, hit, realRay, middle, rootPosition);
        if (IsHitGround(hit))
        {
            newPosition = GetPositionAboveGround(root, hit, rootPosition, shift);
            return true;
        }
        var candidate = GetPositionInFrontOfHitElement(hit, size, shift);
        newPosition = IsFarFromStartDragPosition(dragger, candidate)
            ? GetPositionBasedOnInitialDepth(dragger, shiftedRay)
            : candidate;
        return true;
    }

    /// <summary>The extent and the middle of the dragged piece with all its members, in world axes.</summary>
    public static bool ComputeGroupSizeAndPosition(GeneratedElement root, out Vector3 size, out Vector3 middle)
    {
        var pieces = root.RelatedGuideElement is { } guide ? Data.GetGroupPieces(guide) : [root];
        return ElementCubicSizeComputer.ComputeModelCubicSize(pieces, useLocalSpace: false, out size, out middle);
    }

    /// <summary>The slab and the block under it stand for the ground.</summary>
    public static bool IsHitGround(RayHit hit) => hit.Object?.Name is "Top" or "Mid";

    public static Vector3 ComputeShift(
        ObjectsDraggerMB dragger,
        RayHit hit,
        Ray realRay,
        Vector3 middle,
        Vector3 rootPosition
    ) =>
        ComputeShiftForGroupCenterPositionShift(middle, rootPosition)
        + ComputeShiftForDistanceBetweenHits(dragger, hit, realRay);

    public static Vector3 ComputeShiftForGroupCenterPositionShift(Vector3 middle, Vector3 rootPosition) =>
        middle - rootPosition;

    /// <summary>How far the raised aim's hit lies behind the finger's own, brought back towards the camera.</summary>
    public static Vector3 ComputeShiftForDistanceBetweenHits(ObjectsDraggerMB dragger, RayHit hit, Ray realRay)
    {
        if (!PhysicsWorld.Raycast(realRay, out var realHit, RayLength, ~dragger.DraggedElementLayerMask))
            return Vector3.Zero;
        var towardsCamera = CameraHelper.Instance.GetMainCameraWorldPosition() - hit.Point;
        if (towardsCamera.Length() < 1e-5f)
            return Vector3.Zero;
        return Vector3.Normalize(towardsCamera) * Vector3.Distance(hit.Point, realHit.Point);
    }

    public static Vector3 GetPositionAboveGround(GeneratedElement root, RayHit hit, Vector3 rootPosition, Vector3 shift)
    {
        var pieces = root.RelatedGuideElement is { } guide ? Data.GetGroupPieces(guide) : [root];
        float heightAboveBottom;
        if (ExtremityComputer.ComputeLowestY(pieces, useLocalSpace: false, out var lowest))
            heightAboveBottom = rootPosition.Y - lowest;
        else
        {
            Log.Error("Unexpected: could not compute lowest position");
            heightAboveBottom = FallbackHeightAboveGround;
        }
        return hit.Point + heightAboveBottom * Vector3.Up + shift;
    }

    public static float ComputeHalfSize(Vector3 size) => size.Z * 0.5f;

    public static Vector3 GetPositionInFrontOfHitElement(RayHit hit, Vector3 size, Vector3 shift) =>
        hit.Point + ComputeHalfSize(size) * hit.Normal + shift;

    public bool IsFarFromStartDragPosition(ObjectsDraggerMB dragger, Vector3 candidate) =>
        Vector3.Distance(candidate, dragger.StartDraggingShapeWorldPosition) > dragger.MinDistanceToSwitchToFixDepth;
}
