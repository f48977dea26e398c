namespace Corvane.Cameras.Targeting;

public sealed partial class ViewCenterManager
{
    // Shares of the viewport, measured from its middle.
    private const float CenteredReach = 0.05f;
    private const float ZoomDriftReach = 0.15f;

    private const float CenteringStepPerDepth = 0.025f;

    private bool wasNewCenterErrorSent;
    private bool wasCenteringErrorSent;

    /// <summary>Whether the camera is strafing to bring the target to the middle of the screen.</summary>
    public bool IsCenteringOnTarget { get; set; }

    public bool ShouldAutoViewCenter() => !AnimationPlayer.Instance.IsPlaying && !IsViewOnVehicle;

    /// <summary>Keeps the target from drifting off the screen as the player zooms.</summary>
    public void LookTowardTargetPartially()
    {
        if (!ShouldAutoViewCenter())
            return;
        var center = target.Transform.Position;
        if (Vector3Helpers.IsNan(center))
        {
            Log.Error($"target position is nan: {center}");
            return;
        }

        _targetPositionToLookAt = center;
        if (
            ScreenHelper.ConvertVectorFromWorldToViewport(center, out var point)
            && !Vector2Helpers.IsBetween01(point, ZoomDriftReach - 0.5f)
        )
            Rotate1StepTowardTarget(GameTime.Delta * 10, 1);
    }

    /// <summary>Gives an orbit that is about to start a centre that the player can see.</summary>
    public void IfTargetCenterNotOnScreenCreateNewViewCenter()
    {
        if (TargetManager.Instance.IsTargetOnScreen())
            return;
        if (IsViewOnVehicle)
        {
            CameraChecks.LogOnce(ref wasNewCenterErrorSent, "Try TargetCenter but IsLandVehicle mode");
        }
        else if (GamesManager.Instance.IsPuzzleStyleGame)
        {
            ColorGameManager.Instance.ColorGameMB.UpdateVerticalCameraScrollBar();
        }
        else
        {
            TargetManager.Instance.SetTargetOnPositionInFrontOftheCamera(out var isError);
            if (!isError)
                CenterOnTarget();
        }
    }

    public void CenterOnTarget()
    {
        if (IsViewOnVehicle)
            CameraChecks.LogOnce(ref wasCenteringErrorSent, "Try CenterOnTarget but IsLandVehicle mode 2");
        else
            IsCenteringOnTarget = true;
    }

    public void ResetIsCentering() => IsCenteringOnTarget = false;

    /// <returns>Whether the camera moved.</returns>
    public bool Recenter1step()
    {
        if (!ScreenHelper.ConvertVectorFromWorldToViewport(target.Transform.Position, out var point))
            return false;
        var step = TargetManager.Instance.GetDistanceToCameraTargetLocalZ() * CenteringStepPerDepth;
        var movedAcross = CameraTranslator.Instance.StrafeX(SideOf(point.X) * step);
        var movedUp = CameraTranslator.Instance.StrafeY(SideOf(point.Y) * step);
        return movedAcross || movedUp;

        static int SideOf(float share) => Math.Abs(share - 0.5f) > CenteredReach ? Math.Sign(share - 0.5f) : 0;
    }

    private void UpdateCentering()
    {
        IsCenteringOnTarget = IsCenteringOnTarget && Recenter1step();

        // A drag restarts from its first pose at every frame, which would undo the step.
        if (IsCenteringOnTarget)
            NavigationActionFactory.Instance.RotateAroundTargetAction?.InitStartDragCameraPositionAndAngle();
    }
}
