/*
 * Chooses the rotation of a dragged line in two ways. GetCameraDirectionForSnap goes by the
 * camera's forward and up orientations and by whether the drag's two signs agree.
 * GetDirectionForSnap ignores the camera and turns by the quadrant of the drag alone.
 */
using static Corvane.Helpers.Viewing.CubicOrientation;

namespace Corvane.Helpers.Snapping;

/// <summary>Turns a dragged line of elements onto the world axis that matches the drag on the screen.</summary>
public static class CreateAsLineSnapAngleComputer
{
    public static Quaternion GetCameraDirectionForSnap(
        CubicOrientation cameraForwardOrientation,
        CubicOrientation cameraUpOrientation,
        bool xPositive,
        bool yPositive
    )
    {
        // True for a drag up and right or down and left. It matters only when looking backward or
        // vertically.
        bool same = xPositive == yPositive;
        Vector3 angles = cameraForwardOrientation switch
        {
            Forward => Vector3.Zero,
            Backward => same ? new(0, 180, 0) : new(0, 0, -90),
            Left => new(0, -90, 0),
            Right => new(0, 90, 0),
            Up => LookingVertically(90, cameraUpOrientation, same),
            Bottom => LookingVertically(-90, cameraUpOrientation, same),
            _ => throw new InvalidOperationException(
                $"not defined for cameraForwardOrientation {cameraForwardOrientation} cameraUpOrientation: {cameraUpOrientation}"
            ),
        };
        return Quaternion.FromEuler(angles);
    }

    /// <summary>
    /// A drag right and down is one turn, -90 degrees about Z; left and up is three, -270, which
    /// equals 90.
    /// </summary>
    public static Quaternion GetDirectionForSnap(bool xPositive, bool yPositive) =>
        Quaternion.FromEuler(0, 0, -90 * GetNbRotation(xPositive, yPositive));

    /// <summary>Clockwise quarter turns from a drag up and to the right.</summary>
    public static int GetNbRotation(bool xPositive, bool yPositive) =>
        (xPositive, yPositive) switch
        {
            (true, true) => 0,
            (true, false) => 1,
            (false, false) => 2,
            (false, true) => 3,
        };

    /// <summary>
    /// The pitch tilts the line to the view, and the yaw follows the camera's up side. With up at
    /// Left, matching signs give 180 and differing signs 0. An up orientation outside the four
    /// sides gives no rotation, pitch included.
    /// </summary>
    private static Vector3 LookingVertically(float pitch, CubicOrientation cameraUpOrientation, bool same) =>
        cameraUpOrientation switch
        {
            Forward => new(pitch, same ? 90 : -90, 0),
            Backward => new(pitch, same ? 270 : 90, 0),
            Left => new(pitch, same ? 180 : 0, 0),
            Right => new(pitch, same ? 0 : -180, 0),
            _ => Vector3.Zero,
        };
}
