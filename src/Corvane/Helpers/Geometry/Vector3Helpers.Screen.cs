namespace Corvane.Helpers.Geometry;

public static partial class Vector3Helpers
{
    public static Vector3 Vector3UpdateZ(Vector3 input, float z)
    {
        ThrowIfNan(input, nameof(input));
        ThrowIfNan(z, nameof(z));
        return input with { Z = z };
    }

    /// <summary>The world point under a screen point, on the camera's near plane.</summary>
    public static Vector3 ClickToV3(Vector3 clickPosition)
    {
        ThrowIfNan(clickPosition, nameof(clickPosition));
        return ScreenHelper.ConvertVectorScreenToWorld(Vector3UpdateZ(clickPosition, ScreenHelper.CameraMain.NearClip));
    }

    /// <summary>Goes from a position through the clicked point, <paramref name="distance"/> times as far.</summary>
    public static Vector3 GetDestination(Vector3 initialPosition, Vector2 click2D, float distance)
    {
        ThrowIfNan(initialPosition, nameof(initialPosition));
        ThrowIfNan(click2D, nameof(click2D));
        ThrowIfNan(distance, nameof(distance));
        var direction = Checked(ClickToV3(new Vector3(click2D, 0)) - initialPosition, "direction");
        return Checked(initialPosition + direction * distance, "destination");
    }

    /// <summary>Keeps a viewport position a margin away from the edges.</summary>
    public static void ClampPosition(ref Vector3 position, float minX, float minY)
    {
        ThrowIfNan(position, "input");
        ThrowIfNan(minX, nameof(minX));
        ThrowIfNan(minY, nameof(minY));
        ClampPosition(ref position, minX, minX, minY, minY);
    }

    /// <summary>Keeps a viewport position within four margins, and tells whether it had to be moved.</summary>
    public static bool ClampPosition(
        ref Vector3 viewportPosition,
        float leftSide,
        float rightSide,
        float bottomSide,
        float topSide
    )
    {
        var before = Checked(viewportPosition, "Input");
        ThrowIfNan(leftSide, nameof(leftSide));
        ThrowIfNan(rightSide, nameof(rightSide));
        ThrowIfNan(bottomSide, nameof(bottomSide));
        ThrowIfNan(topSide, nameof(topSide));
        viewportPosition.X = Math.Min(Math.Max(before.X, leftSide), 1 - rightSide);
        viewportPosition.Y = Math.Min(Math.Max(before.Y, bottomSide), 1 - topSide);
        return viewportPosition != before;
    }
}
