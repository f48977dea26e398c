/*
 * Remembers one stored position and moves a new one toward the camera when the two nearly
 * coincide. Shifting does not store its result, so the caller has to record each position.
 */
namespace Corvane.ToolModes.Placing;

/// <summary>Keeps a creation from landing exactly inside the one before.</summary>
public sealed class InstantiationPositionShifter
{
    private const float SamePlace = 0.001f;

    private Vector3? previousPosition;

    public static InstantiationPositionShifter Instance => field ??= new();

    public void StoreLastInstantiationPosition(Vector3 position) => previousPosition = position;

    public Vector3 ShiftPositionIfNeeded(Vector3 position)
    {
        if (previousPosition is not { } previous || !position.IsNear(previous, SamePlace))
            return position;

        // At a distance of 3 the shift asked for is 1, at 0.3 it is 0.5, and from 0.5 to 1 the
        // position stays.
        return Vector3.Distance(CameraHelper.Instance.GetMainCameraWorldPosition(), position) switch
        {
            > 1 => CameraHelper.Instance.ShiftPositionTowardCamera(position, 1),
            < 0.5f => CameraHelper.Instance.ShiftPositionTowardCamera(position, 0.5f),
            _ => position,
        };
    }
}
