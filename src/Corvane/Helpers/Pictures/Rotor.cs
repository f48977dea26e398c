/*
 * Adds turns to the rotation a frame already has, so calls accumulate: two left turns make 180
 * degrees, and left then right cancel out.
 */
namespace Corvane.Helpers.Pictures;

/// <summary>Turns a picture's frame, anticlockwise, in degrees.</summary>
public static class Rotor
{
    public static void RotatePicture(Transform transform, float angle) =>
        transform.LocalRotation *= Quaternion.FromEuler(0, 0, angle);

    public static void RotatePictureLeft(Transform transform) => RotatePicture(transform, 90);

    public static void RotatePictureRight(Transform transform) => RotatePicture(transform, -90);
}
