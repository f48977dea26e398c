/*
 * Moves the editor's camera up and down and keeps track of whether it walks or flies over the
 * terrain. MoveUpDown shifts the camera, lets UpdateHeightAboveFloor stop the descent at a limit,
 * then refreshes what is drawn by the view. The stops depend on the height at which the press
 * began, so UpdateStartPressingHeight has to run before the first move of a press and
 * ReleaseButton after the last. The walking heights and IsFlying can also be set from outside.
 */
namespace Corvane.Cameras;

/// <summary>Starts and watches the editor's camera, moves it up and down, and refreshes what depends on its view.</summary>
public sealed class MainCameraMover
{
    /// <summary>
    /// Serves both as the least move that counts as one and as the margin by which a press must
    /// begin above a limit to be stopped there.
    /// </summary>
    private const float SmallestMove = 0.001f;

    private readonly InGameManagerMB game = SceneParts.Get<InGameManagerMB>();
    /// <summary>
    /// Null between presses, or when there was no terrain below at the start. A comparison with
    /// null is false, so ShouldBlockDroping then stops nothing.
    /// </summary>
    private float? startPressingHeight;

    public static MainCameraMover Instance => field ??= new();

    /// <summary>The camera, reset first if its position is not a number.</summary>
    public Camera MainCamera
    {
        get
        {
            ViewCenterManager.Instance.CheckCameraResetIfNan();
            return CameraHelper.Instance.MainCameraCamera;
        }
    }

    /// <summary>The height that the camera keeps above the terrain while it walks.</summary>
    public float CurrentHeightAboveFloor { get; set; } = Constants.SizeCoeff * 2.7f;

    /// <summary>The height at which a flying camera lands.</summary>
    public float CurrentHeightAboveFloorAverage { get; set; } = Constants.SizeCoeff * 2.7f;

    public bool IsFlying { get; set; }

    public void Init()
    {
        CameraHelper.Instance.ResetCameraToForward();
        UpdateCameraPositionAndRotation();
        ViewCenterManager.Instance.FullyReinitCamera();
    }

    public void UpdateCameraPositionAndRotation() => ViewCenterManager.Instance.CheckCameraResetIfNan();

    /// <summary>
    /// The camera's view and the target's position are saved as a pair, so that a later reset finds
    /// the two matching.
    /// </summary>
    public void SaveCurrentPositionAsDefaultCameraDefaultPosition()
    {
        MainCameraDefaultData.Instance.SaveCurrentPositionAsDefaultCameraDefaultPositionAndOrientations();
        TargetManager.Instance.Target.UpdateDefaultTargetPosition();
    }

    public void ResetCameraDefaultPosition()
    {
        MainCameraDefaultData.Instance.ResetDefaultCameraPositionAndOrientation();
        Target.ResetDefaultTargetPosition();
    }

    public void MoveUpDown(bool isMoveUp)
    {
        HelpButtonHighlighter.Instance.SetSelectedFieldAsNavigationSwitcher();
        var grid = WorkshopToWorldSwitchGridManager.Instance;
        var step = grid.IsIn3DWorld
            ? game.CameraVerticalNavigationSpeedCoeffWorld
            : game.CameraVerticalNavigationSpeedCoeffWorkshop;
        CameraHelper.Instance.ShiftCameraContainerPosition(Vector3.Up * (isMoveUp ? step : -step));
        // Asked after the shift, so the height is that of the new place and a step that went too
        // low is put right at once. Without a displayed ground, or in another navigation, no limit
        // holds the camera.
        if (grid.Is3DWorldGroundDisplayed && NavigationSwitcher.Instance.IsCharacterNavigation)
            UpdateHeightAboveFloor(isMoveUp);
        Compute3dOrientation();
    }

    public void UpdateStartPressingHeight()
    {
        // Outside the 3D world the former value is left as it is; inside it, a failed measurement
        // clears it.
        if (WorkshopToWorldSwitchGridManager.Instance.IsIn3DWorld)
            startPressingHeight = OnTerrainPositionKeeper.Instance.ComputeHeightAboveFloor(out var height)
                ? height
                : null;
    }

    public void ReleaseButton() => startPressingHeight = null;

    /// <summary>One press of the down button stops at walking height; the next stops just above the ground.</summary>
    public void UpdateHeightAboveFloor(bool isMoveUp)
    {
        // This call also refreshes IsFlying, which the last branch below reads. With no terrain
        // below, neither the height nor the state changes.
        if (!CheckSetIsFlying(out var height))
            return;
        // The walking height is tested before the lowest one, so a single large step that falls
        // past both still ends at walking height. When neither stops the camera and it is walking,
        // its new height becomes the one to keep; a flying camera leaves that height alone for its
        // landing.
        if (ShouldBlockDroping(isMoveUp, height, CurrentHeightAboveFloorAverage))
            StopAt(CurrentHeightAboveFloorAverage);
        else if (ShouldBlockDroping(isMoveUp, height, Constants.MinHeightAboveTheFloor))
            StopAt(Constants.MinHeightAboveTheFloor);
        else if (!IsFlying && height > Constants.MinHeightAboveTheFloor)
            CurrentHeightAboveFloor = height;
    }

    /// <returns>Whether there is terrain below the camera.</returns>
    public bool CheckSetIsFlying(out float heightAboveFloor)
    {
        if (!OnTerrainPositionKeeper.Instance.ComputeHeightAboveFloor(out heightAboveFloor))
            return false;
        // Exactly at the limit the former state is kept, so a camera resting there does not change
        // between walking and flying.
        if (heightAboveFloor != Constants.FlyingHeightLimit)
            IsFlying = heightAboveFloor > Constants.FlyingHeightLimit;
        return true;
    }

    /// <summary>
    /// With a limit of 2.7, a press begun at 5 is stopped once the height is 2.7 or less, as 5 is
    /// above 2.701. A new press begun at 2.7 is not, so it goes on down to the next limit. Moving
    /// up is never stopped.
    /// </summary>
    public bool ShouldBlockDroping(bool isMoveUp, float heightAboveFloor, float limit) =>
        !isMoveUp && heightAboveFloor <= limit && startPressingHeight > limit + SmallestMove;

    /// <summary>
    /// Can end a flight but not begin one; CheckSetIsFlying decides that by a different height. A
    /// camera exactly at the average height lands.
    /// </summary>
    public void LandIfShouldLand(float heightAboveFloor) =>
        IsFlying &= heightAboveFloor > CurrentHeightAboveFloorAverage;

    /// <summary>Refreshes everything that is placed or turned by the camera's view.</summary>
    public void Compute3dOrientation()
    {
        NewElementsOrientationComputer.Instance.ReComputationIsNeeded();
        Buttons3D_UIPositionAndScaleSetter.Instance.Update3DButtonsTransform(true);
        TargetManager.Instance.UpdateTargetCenter3DUISize();
        InputFieldsManager.Instance.UpdateInputFieldsVisibilityPositionsAndValues(true);
    }

    /// <summary>
    /// Takes the size of the move without its sign, so going down counts like going up, and a move
    /// of exactly 0.001 is enough.
    /// </summary>
    public void Compute3dOrientationIfNeeded(float movedAmount) =>
        Compute3dOrientationIfHasMoved(Math.Abs(movedAmount) >= SmallestMove);

    /// <summary>
    /// Also tells the caller whether the move was large enough to count, so it need not be measured
    /// twice.
    /// </summary>
    public bool Compute3dOrientationIfNeeded(Vector3 movedAmount)
    {
        var hasMoved = GetHasMovement(movedAmount);
        Compute3dOrientationIfHasMoved(hasMoved);
        return hasMoved;
    }

    public void Compute3dOrientationIfHasMoved(bool hasMoved)
    {
        if (hasMoved)
            Compute3dOrientation();
    }

    public bool GetHasMovement(Vector3 movedAmount) => !Vector3Helpers.IsNull(movedAmount, SmallestMove);

    /// <summary>Turns the rotation handles, when they go by the view and not by the element.</summary>
    public void UpdateAngleIfNeeded()
    {
        if (
            !ViewManager.Instance.IsRotateView()
            || RotateTypeManager.Instance.IsLocal
            || !SelectedElements.Instance.AnySelectedElements(true)
        )
            return;
        Buttons3DAngleSetter.Instance.Set3DUIAngle();
        TargetManager.Instance.UpdateTargetCenter3DUISize();
    }

    public void AimingObjectSetPosition() => game.AimingObject.Position.SetPosition(true);

    private void StopAt(float height)
    {
        // KeepCameraNearTheFloor takes no height, so the one to stop at has to be stored before
        // the call.
        CurrentHeightAboveFloor = height;
        IsFlying = false;
        OnTerrainPositionKeeper.Instance.KeepCameraNearTheFloor();
    }
}
