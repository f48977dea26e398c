namespace Corvane.ToolModes.Placing;

/// <summary>Places the next element flush against the touched one, which becomes its parent.</summary>
public sealed class FromElementInstantiationPositionGetter
{
    private const float Margin = Constants.DefaultInstantiationSize / 2;

    public static FromElementInstantiationPositionGetter Instance => field ??= new();

    /// <summary>The direction in which the new element is pushed out of the surface; zero in mid-air.</summary>
    public Vector3 HitNormalDirection { get; set; }

    private static GeneratedElementsManager Registry => GeneratedElementsManager.Instance;
    private static InstantiationPositionGetter Placement => InstantiationPositionGetter.Instance;

    /// <summary>The axis of a turned frame that runs most nearly along a direction.</summary>
    public static DimensionType GetNearestAxis(Quaternion frame, Vector3 direction)
    {
        var local = Vector3.Abs(frame.Inverted * direction);
        if (local.Y >= local.X && local.Y >= local.Z)
            return DimensionType.Y;
        return local.X > local.Z ? DimensionType.X : DimensionType.Z;
    }

    /// <summary>Draws an offset along a face to its middle when near it, and keeps it clear of the edges.</summary>
    public static float SnapAlongFace(float offset, float faceSize)
    {
        float limit = faceSize / 2 - Margin;
        bool isNearMiddle = MathF.Abs(offset) <= Margin && MathF.Abs(offset) <= limit - Margin / 2;
        return limit <= 0 || isNearMiddle ? 0 : Math.Clamp(offset, -limit, limit);
    }

    public bool GetInstantiationPositionFromNearestElement(AnalyzedPoint nearestPoint, out Vector3 position)
    {
        int id = nearestPoint.TouchedElementId;
        if (nearestPoint.IsUserGuideElement)
        {
            position = Registry.GetElement(id, fromUserGuide: true)?.GO2Position() ?? nearestPoint.HitPosition;
            Placement.ParentId =
                FindGuidedParentId() ?? HolderId(Registry.Elements.GetValueOrDefault(nearestPoint.FindOwnElementId()));
            return true;
        }

        position = Vector3.Zero;
        if (
            Registry.GetElementWithoutError(id) is not { } element
            || !Registry.GetTopTrunkParentElement(id, out var top)
        )
            return false;

        Placement.ParentId = HolderId(element);
        Placement.TouchedElementIsMoving = top.IsMoving(out _);
        if (Placement.TouchedElementIsMoving)
            GEPositionHelpers.ResetPositionAndAngleFromTransforms(top, applyOnChildren: true);
        SelectionManager.Instance.ResetSelectionLock();

        HitNormalDirection = nearestPoint.HitNormal;
        position =
            GetConnectionPoint(element, nearestPoint)
            + HitNormalDirection * CreateLineExecutor.GetInstantiationSizeOnDim(HitNormalDirection) / 2;
        return true;
    }

    private static Vector3 GetConnectionPoint(GeneratedElement element, AnalyzedPoint point)
    {
        var (center, frame, size) = (element.GO2Position(), element.GO2Rotation(), element.StandardWorldScale);
        var face = GetNearestAxis(frame, point.HitNormal);
        var local = frame.Inverted * (point.HitPosition - center);
        var snapped = new Vector3(
            face == DimensionType.X ? local.X : SnapAlongFace(local.X, size.X),
            face == DimensionType.Y ? local.Y : SnapAlongFace(local.Y, size.Y),
            face == DimensionType.Z ? local.Z : SnapAlongFace(local.Z, size.Z)
        );

        // An element still in flight is aimed at where it will land.
        var flight = element.IsElementOrAnyOfHisParents(candidate => candidate.IsTravelling, out var flying)
            ? flying.TargetPosition - flying.GO1Position()
            : Vector3.Zero;
        return center + frame * snapped + flight;
    }

    /// <summary>
    /// The player's element that stands where the guide has the parent of its next piece. The preview of a model chosen
    /// as the shape stands there too when that model is the one rebuilt, and is never a parent.
    /// </summary>
    private static int? FindGuidedParentId()
    {
        if (
            UserGuideManager.Instance.ModelAutoBuilder?.CurrentElement
            is not { ParentId: not Constants.TrunkId } current
        )
            return null;
        return
            Registry.GetElement(current.ParentId, fromUserGuide: true) is { } parent
            && Registry.GetNearestElementToPosition(parent.GO2Position(), out int id, out _, accepts: CanHold)
            ? id
            : null;
    }

    private static int HolderId(GeneratedElement? element) =>
        element is not null && CanHold(element) ? element.Id : Constants.TrunkId;

    // What the game itself puts in the scene and never saves, such as a race's start line or cars, or the preview of a
    // model about to be made, holds no element of the player's: it would go with it, or be saved under a parent that
    // the file does not hold.
    private static bool CanHold(GeneratedElement element) =>
        element is { IsInCreation: true, IsGettingRemoved: false, IsSavable: true };
}
