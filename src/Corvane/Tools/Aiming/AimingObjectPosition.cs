/*
 * Ties the anchor's world position to a remembered screen point. Click2D says where on the screen,
 * AimingObjectDepth says how far away, and SetPosition joins the two and moves the transform. The
 * other methods choose a new Click2D or shift the anchor, then end in SetPosition.
 */
namespace Corvane.Tools.Aiming;

/// <summary>Keeps the aiming anchor at a point of the screen.</summary>
public sealed class AimingObjectPosition(AimingObject aimingObject)
{
    public Vector2 Click2D { get; set; } = ScreenHelper.ScreenMiddlePositionV2();

    /// <summary>
    /// On failure it logs, returns false and leaves the anchor where it was.
    /// </summary>
    public bool SetPosition(bool fromTouchedElement)
    {
        var found = fromTouchedElement
            ? aimingObject.Depth.GetPositionInFrontOfTouchedElement(Click2D, out var position)
            : aimingObject.Depth.GetFlatWorldPosition(Click2D, out position);
        if (!found || !position.IsValid)
        {
            Log.Error(
                found ? "newAimingPosition is nan " + position : "Cannot set position because missing newAimingPosition"
            );
            return false;
        }
        aimingObject.Transform.Position = position;
        return true;
    }

    /// <summary>Goes in front of the element under the point.</summary>
    public bool SetPosition(Vector2 click2D)
    {
        Click2D = click2D;
        return SetPosition(fromTouchedElement: true);
    }

    /// <summary>
    /// Uses the remembered depth and ignores any element that stands in the middle of the screen.
    /// </summary>
    public void ResetPositionToCenterInFrontOfCamera()
    {
        ScreenPoints.RepairCamera();
        Click2D = ScreenHelper.ScreenMiddlePositionV2();
        SetPosition(fromTouchedElement: false);
    }

    public void SetShiftedToTheRightPosition(Vector3 position)
    {
        if (!position.IsValid)
        {
            Log.Error("position is nan " + position);
            return;
        }
        aimingObject.Transform.Position = position;
        ShiftPositionToTheRight(showDimensions: false);
    }

    /// <summary>Steps one size aside, so that the next element does not land on the last.</summary>
    public void ShiftPositionToTheRight(bool showDimensions)
    {
        var standIn = AimingObjectManager.Instance.GetGeneratedElementFromAimingObject();
        if (
            !PositionHelpers.GetShiftedWorldCenterPositionToItsRightSideBasedOnCamera(
                standIn,
                showDimensions,
                out var shifted
            )
        )
            return;
        // The shifted place is turned back into a screen point and placed again at the aiming
        // depth. This keeps Click2D in agreement with the anchor, which matters because creation
        // starts from Click2D.
        Click2D = MainCameraHelpers.GetClick2dFromWorldFlatPosition(shifted, aimingObject.Depth.GetAimingDepth()).XY;
        SetPosition(fromTouchedElement: false);
    }
}
