namespace Corvane.Helpers.Viewing;

/// <summary>Converts between world, viewport (0 to 1) and screen (pixel) positions, as the main camera sees them.</summary>
public static class ScreenHelper
{
    /// <summary>The main camera, reset first if its position is not a number.</summary>
    internal static Camera CameraMain => MainCameraMover.Instance.MainCamera;

    /// <param name="vector">A screen point, with its distance in front of the camera as Z.</param>
    public static Vector3 ConvertVectorScreenToWorld(Vector3 vector)
    {
        if (Vector3Helpers.IsNan(vector))
            throw new ArgumentException(
                $"Unexpected Nan vector: {GraphicObjectsToString.VectorToString(vector, "0.0")}"
            );
        return Vector3Helpers.Checked(CameraMain.ScreenToWorldPoint(vector), "worldPosition");
    }

    public static Vector3 ConvertVectorViewportToWorldPosition(Vector3 vector)
    {
        Vector3Helpers.ThrowIfNan(vector, nameof(vector));
        return Vector3Helpers.Checked(CameraMain.ViewportToWorldPoint(vector), "worldPosition");
    }

    /// <summary>Succeeds also for a point behind the camera or off the screen.</summary>
    public static bool ConvertVectorFromWorldToViewport(Vector3 vector, out Vector3 viewportPosition)
    {
        viewportPosition = Vector3.Zero;
        if (!IsNumberElseLog(vector, nameof(vector)))
            return false;
        viewportPosition = CameraMain.WorldToViewportPoint(vector);
        return IsNumberElseLog(viewportPosition, nameof(viewportPosition));
    }

    /// <summary>A point off the screen gives false, with its position filled in.</summary>
    public static bool ConvertVectorFromWorldToScreen(Vector3 vector, out Vector3 screenPosition)
    {
        screenPosition = Vector3.Zero;
        if (!ConvertVectorFromWorldToViewport(vector, out var viewportPosition))
            return false;
        screenPosition = Vector2Helpers.ConvertRatioToScreenPosition(viewportPosition.XY).WithZ(0);
        return IsNumberElseLog(screenPosition, nameof(screenPosition)) && IsInScreen(screenPosition);
    }

    public static bool IsInScreen(Vector3 screenPosition) =>
        screenPosition is { X: >= 0, Y: >= 0 } && screenPosition.X <= Screen.Width && screenPosition.Y <= Screen.Height;

    public static Vector2 ScreenMiddlePositionV2() => new(Screen.Width / 2, Screen.Height / 2);

    public static Vector3 ScreenMiddlePositionV3() => ScreenMiddlePositionV2().WithZ(0);

    public static Vector2 ScreenLeftMiddlePositionV2() => new(Screen.Width / 4, Screen.Height / 2);

    public static Vector2 ScreenLeftMiddlePositionV2(float xShift, float yCoeff) =>
        ViewportMiddlePositionV2(isRight: false, xShift, yCoeff) * Screen.Size;

    public static Vector2 ScreenRightMiddlePositionV2() => new(Screen.Width * 0.75f, Screen.Height / 2);

    public static Vector2 ViewportMiddlePosition() => new(0.5f);

    /// <summary>The middle of the left or right half, shifted by some quarters of the width.</summary>
    public static Vector2 ViewportMiddlePositionV2(bool isRight, float xShift, float yCoeff) =>
        new((xShift + (isRight ? 3 : 1)) / 4, yCoeff);

    public static Vector2 KeepPositionInScreen(Vector2 viewportPosition, Vector2 margin) =>
        Vector2.Min(Vector2.Max(viewportPosition, margin), Vector2.One - margin);

    public static bool IsInWindow(Vector2 viewportPosition, float inCoeff) =>
        viewportPosition.X > inCoeff
        && viewportPosition.X < 1 - inCoeff
        && viewportPosition.Y > inCoeff
        && viewportPosition.Y < 1 - inCoeff;

    private static bool IsNumberElseLog(Vector3 value, string name)
    {
        if (!Vector3Helpers.IsNan(value))
            return true;
        Log.Error($"{name} is Nan: {value}");
        return false;
    }
}
