/*
 * Moves and turns the camera rig. Position changes go to the container and the direction of the
 * view goes to the camera inside it, so the camera follows when the container moves. The methods
 * named Local work in the frame of the parent, the others in world space.
 * ShiftCameraContainerPositionAndKeepInTerrain corrects the position after the move, while the
 * plain setters and shifts write the transform as they are told.
 */
namespace Corvane.Helpers.Viewing;

public sealed partial class CameraHelper
{
    public void SetCameraContainerPosition(Vector3 worldPosition) =>
        MainCameraContainerTransform.Position = worldPosition;

    public void SetCameraContainerLocalPosition(Vector3 localPosition) =>
        MainCameraContainerTransform.LocalPosition = localPosition;

    /// <summary>
    /// X and Z are copied from the current world position, so only the height changes.
    /// </summary>
    public void SetCameraContainerYPosition(float y) =>
        SetCameraContainerPosition(MainCameraContainerTransform.Position with { Y = y });

    public void ShiftCameraContainerPosition(Vector3 movedAmount) =>
        MainCameraContainerTransform.Position += movedAmount;

    public void ShiftCameraContainerLocalPosition(Vector3 movedAmount) =>
        MainCameraContainerTransform.LocalPosition += movedAmount;

    public void ShiftCameraContainerPositionAndKeepInTerrain(bool isLocalPosition, Vector3 movedAmount)
    {
        if (isLocalPosition)
            ShiftCameraContainerLocalPosition(movedAmount);
        else
            ShiftCameraContainerPosition(movedAmount);

        // The correction reads the world position, whichever frame the shift was given in, so it
        // has to follow the move.
        if (KeepInGrid())
            SetCameraContainerPosition(
                CreationElementsPositionOnGridComputer.PositionInGrid(
                    MainCameraContainerTransform.Position,
                    Constants.GridSize * 0.5f
                )
            );
        // Runs last, and also outside a game, so that it works on the position that the grid
        // correction left.
        OnTerrainPositionKeeper.Instance.KeepOnTheFloor();
    }

    /// <summary>
    /// Only answers whether the grid limit applies; the caller does the correcting.
    /// </summary>
    public bool KeepInGrid() => ShooterTutorialManager.Instance.IsPlayingGame;

    /// <summary>Puts a camera that has strayed back at the origin of its container.</summary>
    public void CheckCameraLocalPosition()
    {
        // Offsets within the epsilon are left alone, so rounding noise causes neither a reset nor
        // log lines.
        if (!Vector3Helpers.IsAnyValueNotNull(MainCameraTransform.LocalPosition, Vector3Helpers.Epsilon))
            return;
        Warn("before");
        MainCameraTransform.LocalPosition = Vector3.Zero;
        Warn("after");

        // Reads the transform at each call, so the first line logs the stray offset and the second
        // the result.
        void Warn(string moment) =>
            Log.Warning(
                $"{moment} reset: cameraLocalPosition: {GraphicObjectsToString.VectorToString(MainCameraTransform.LocalPosition, "0.000")}"
            );
    }

    public void SetRotation(Quaternion rotation) => MainCameraTransform.Rotation = rotation;

    public void SetLocalRotation(Quaternion rotation) => MainCameraTransform.LocalRotation = rotation;

    public void SetCameraContainerRotation(Quaternion rotation) => MainCameraContainerTransform.Rotation = rotation;

    public void SetCameraContainerLocalRotation(Quaternion rotation) =>
        MainCameraContainerTransform.LocalRotation = rotation;

    /// <summary>Turns the container without turning the view.</summary>
    public void ResetCameraContainerAngleAsBefore(Quaternion cameraContainerQuaternionBeforeTransformation)
    {
        // The view is saved first, because turning the container turns the camera in it too.
        // Writing it back in world space lets the local rotation absorb the difference: with a
        // view at 30° and a container turned from 0° to 90°, the local angle becomes -60°.
        var view = MainCameraTransform.Rotation;
        SetCameraContainerRotation(cameraContainerQuaternionBeforeTransformation);
        SetRotation(view);
    }

    /// <summary>Looks along the world's forward axis, rolled by one degree.</summary>
    public void ResetCameraToForward() => SetRotation(Quaternion.FromEuler(Vector3.Forward));

    public void RotateAroundCameraContainer(Vector3 point, Vector3 axis, float angle) =>
        MainCameraContainerTransform.RotateAround(point, axis, angle);

    public void LookAt(Vector3 position) => MainCameraTransform.LookAt(position);

    /// <summary>
    /// Aims once at where the target is now; following a moving target takes repeated calls.
    /// </summary>
    public void LookAtTarget() => LookAt(TargetManager.Instance.GetTargetPosition());

    public void Rotate(float x, float y, float z, Space space) =>
        MainCameraTransform.Rotate(new Vector3(x, y, z), space);
}
