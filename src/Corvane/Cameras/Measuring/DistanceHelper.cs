/*
 * Measures straight-line distances to the target, the selection, elements and bare points, from
 * the camera's current position or from the player's character when there is one. Elements are
 * located through GetElementPosition, so the measurements agree on where an element is. NaN is
 * treated in different ways: the target distance goes through throwing checks,
 * GetCameraDistanceToPosition logs it and returns false, and the squared distances are returned
 * untested.
 */
namespace Corvane.Cameras.Measuring;

/// <summary>Distances between the camera, the view target, the player's character and elements.</summary>
public sealed class DistanceHelper
{
    public static DistanceHelper Instance => field ??= new();

    private static Vector3 CameraPosition => CameraHelper.Instance.GetMainCameraWorldPosition();

    public float GetDistanceToTarget()
    {
        var cameraPosition = Vector3Helpers.Checked(CameraPosition, "cameraPos");
        var distanceToTarget = Vector3.Distance(
            cameraPosition,
            Vector3Helpers.Checked(TargetManager.Instance.GetTargetPosition(), "targetPos")
        );
        Vector3Helpers.ThrowIfNan(distanceToTarget, nameof(distanceToTarget));
        return distanceToTarget;
    }

    /// <summary>0 when nothing is selected.</summary>
    public float GetDistanceToSelectedObjects() =>
        SelectedElements.Instance.GetSelectedElementsCenterWorldPosition(out var center)
            ? Vector3.Distance(CameraPosition, center)
            : 0;

    /// <summary>
    /// A missing character and one whose GameObject1 no longer exists both fall back to the camera.
    /// </summary>
    public Vector3 GetPlayerOrCameraPosition() =>
        CurrentCharacterManager.Instance.CurrentCharacterMainElement is { } player && player.GameObject1.Exists()
            ? GetElementPosition(player)
            : CameraPosition;

    public bool ComputeDistanceToPlayerOrCamera(GeneratedElement element, out float distance)
    {
        distance = Vector3.Distance(GetPlayerOrCameraPosition(), GetElementPosition(element));
        return true;
    }

    public Vector3 GetElementPosition(GeneratedElement element) => element.GO1Position();

    public bool GetCameraDistanceToElement(GeneratedElement element, out float distance) =>
        GetCameraDistanceToPosition(GetElementPosition(element), out distance);

    /// <summary>
    /// On false, the out value still holds the NaN, so test the result before using it.
    /// </summary>
    public bool GetCameraDistanceToPosition(Vector3 position, out float distance)
    {
        distance = Vector3.Distance(CameraPosition, position);
        if (!Vector3Helpers.IsNan(distance))
            return true;
        Log.Error($"Distance is Nan: {distance}");
        return false;
    }

    public float GetSqrDistanceFromCamera(SceneObject gameObject) =>
        GetSqrDistanceFromCamera(gameObject.Transform.Position);

    /// <summary>
    /// Saves the square root, so compare it with squared limits: 10 units away gives 100.
    /// </summary>
    public float GetSqrDistanceFromCamera(Vector3 position) => Vector3.DistanceSquared(CameraPosition, position);
}
