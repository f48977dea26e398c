/*
 * Moves the camera's container by shifts given in camera space: sideways, vertically or along the
 * view. A strafe or zoom first turns its shift into a world position, and sets the container only
 * once its checks have passed, so a refused move leaves the camera in place. MoveForward also caps
 * the amount by the target's depth, consults the colour game, and afterwards refreshes what
 * depends on the depth.
 */
namespace Corvane.Cameras.Moving;

/// <summary>Strafes and zooms the editor's camera. Each move answers whether the camera went anywhere.</summary>
public sealed class CameraTranslator
{
    private const float SmallestZoom = 0.001f;

    private bool wasErrorSent;

    public static CameraTranslator Instance => field ??= new();

    /// <summary>
    /// Only the vertical strafe is held to the distance limit; this one is not.
    /// </summary>
    public bool StrafeX(float x) =>
        !CameraChecks.LogIfNan(x, nameof(x)) && StrafeWithHandles(new(x, 0, 0), isLimited: false);

    public bool StrafeY(float y) =>
        !CameraChecks.LogIfNan(y, nameof(y)) && StrafeWithHandles(new(0, y, 0), isLimited: true);

    /// <summary>
    /// Takes the whole vector without the distance limit, and without the update of the 3D buttons
    /// that StrafeX and StrafeY make.
    /// </summary>
    public bool Strafe(Vector3 localShift)
    {
        if (CameraChecks.LogIfNan(localShift, nameof(localShift)))
            return false;
        if (!MainCameraHelpers.PositionInCameraLocalSpaceToWorldSpace(localShift, out var position))
        {
            Log.Info($"localShift coulnd't be converted to worldspace  localShift: {localShift}");
            return false;
        }

        CameraHelper.Instance.SetCameraContainerPosition(position);
        return true;
    }

    /// <summary>Zooms in for a positive amount, but never onto or through the target.</summary>
    public bool MoveForward(float forwardAmount)
    {
        if (!CanZoom(forwardAmount))
            return false;

        var depth = TargetManager.Instance.GetDistanceToCameraTargetLocalZ();
        ObjectSizeRelatedToCameraManager.UpdateSizes();
        if (forwardAmount > 0)
        {
            // Keeps CameraMinDistance free in front of the target: if that were 1, a request for
            // 10 at depth 5 would become 4. From within the minimum the result is zero or
            // negative, and the next test refuses it.
            forwardAmount = Math.Min(forwardAmount, depth - Constants.CameraMinDistance);
            if (forwardAmount < SmallestZoom)
                return false;
        }

        // The order matters, because ColorGameAccepts reports the zoom to the re-centerer: a shift
        // that cannot be converted must fail before that.
        if (!GetNewCameraWorldSpacePosition(forwardAmount, out var position) || !ColorGameAccepts(forwardAmount))
            return false;
        // Backing out, the camera may come to stand in a marker of the track, and see everything through its colour:
        // it goes on out of it, still looking at the same place.
        if (forwardAmount < 0 && GamesManager.Instance.IsRacingGame)
            MarkerBoxes.StepOut(ref position, TargetManager.Instance.GetTargetPosition());
        // Comes after StepOut, which can change the position, so the place tested is the one the
        // camera will take. Zooming in is not tested, which lets a camera that is too far away
        // come back.
        if (forwardAmount < 0 && RefuseIfTooFar(position))
            return false;

        CameraHelper.Instance.SetCameraContainerPosition(position);
        RefreshAfterZoom(forwardAmount);
        return true;
    }

    public bool GetNewCameraWorldSpacePosition(float forwardAmount, out Vector3 position)
    {
        var localShift = Vector3.Forward * forwardAmount;
        if (MainCameraHelpers.PositionInCameraLocalSpaceToWorldSpace(localShift, out position))
            return true;
        Log.Error($"Cannot compute new position for forwardAmount: {forwardAmount} localShift: {localShift}");
        return false;
    }

    /// <summary>Frames the selection when a panel at the right or at the bottom would cover it.</summary>
    public void MoveCameraTillSelectedElementIsNotBehindPanel()
    {
        // The "or" belongs to the pattern, so either half still needs an element and a converted
        // point. A point at (0.7, 0.5) triggers the move and one at (0.5, 0.5) does not. Only the
        // first selected element is considered.
        if (
            SelectedElements.Instance.GetActiveSelectedElements().FirstOrDefault() is { } element
            && ScreenHelper.ConvertVectorFromWorldToViewport(element.RealCenterWorldPosition, out var point)
            && point is { X: > 0.6f } or { Y: < 0.4f }
        )
            SetViewCenterCommandFactory.Instance.CreateSetViewCenterCommandMoveCamera(false, false);
    }

    private static bool StrafeWithHandles(Vector3 localShift, bool isLimited)
    {
        if (
            !MainCameraHelpers.PositionInCameraLocalSpaceToWorldSpace(localShift, out var position)
            || (isLimited && RefuseIfTooFar(position))
        )
            return false;
        CameraHelper.Instance.SetCameraContainerPosition(position);
        Buttons3D_UIPositionAndScaleSetter.Instance.Update3DButtonsTransform(true);
        return true;
    }

    /// <summary>
    /// True means that the move must be dropped. It also informs the player, so call it only for a
    /// move that is really being attempted.
    /// </summary>
    private static bool RefuseIfTooFar(Vector3 position)
    {
        if (!Vector3Helpers.IsPositionTooFar(position))
            return false;
        InfoManager.Instance.SetCameraIsTooFarInfo();
        return true;
    }

    private static bool ColorGameAccepts(float forwardAmount)
    {
        if (!GamesManager.Instance.IsColorGame)
            return true;
        if (forwardAmount < 0 && PuzzleDataManager.Instance.ShouldPreventZoomingOut())
            return false;
        ColorGameManager.Instance.ColorGameCameraReCenterer.OnZoom(forwardAmount);
        return true;
    }

    /// <summary>
    /// Call it only after the container has moved, since the new depth is read from the camera's
    /// position.
    /// </summary>
    private static void RefreshAfterZoom(float forwardAmount)
    {
        // Again for the new depth, or the near plane would cut into what the player has just zoomed in on.
        ObjectSizeRelatedToCameraManager.UpdateSizes();
        TargetManager.Instance.UpdateTargetCenter3DUISize();
        ViewCenterManager.Instance.LookTowardTargetPartially();
        ButtonsPositionsManager.Instance.ButtonsRelatedToSelectionSetter.UpdateRotationsAndDepthButtonsPositions();
        // This is the amount after capping, not the one first asked for, and it is negative when
        // zooming out.
        AimingObjectManager.Instance.AimingObject.Depth.DecreaseDepth(forwardAmount);
        ParentingLineTracer.Instance.CheckRecomputation();
    }

    private bool CanZoom(float forwardAmount)
    {
        if (ToolModeTester.Instance.IsInLandVehicleNavigation() || ToolModeTester.Instance.IsInPuzzleSelectionMode())
        {
            CameraChecks.LogOnce(ref wasErrorSent, "Try MoveForward but IsLandVehicle mode");
            return false;
        }
        // A NaN gets past this comparison, which is false for it, and is caught by the last line.
        if (Math.Abs(forwardAmount) < SmallestZoom)
        {
            Log.Info("Case of 0");
            return false;
        }
        return !CameraChecks.LogIfNan(forwardAmount, nameof(forwardAmount));
    }
}
