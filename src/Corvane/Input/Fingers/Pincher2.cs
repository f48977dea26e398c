/*
 * Compares the squared distance between the first two touches, in shares of the screen, with its
 * value when they landed. Until the change passes a threshold the frame is claimed but nothing
 * zooms.
 */
namespace Corvane.Input.Fingers;

/// <summary>Recognises a pinch and zooms by it.</summary>
public sealed class Pincher2
{
    private const float SmallestPinch = 0.0006f;

    private float? startMeasure;
    private Vector3 startDragCameraPosition;
    private PinchZoom? zoom;

    public bool IsPinching => zoom is not null;

    /// <summary>Returns whether a pinch, or what may become one, owns this frame.</summary>
    public bool HandlePinch()
    {
        bool hasFingers =
            ClickChecker.TouchNumberWithoutJoystick() > 1 || ScenesManager.Instance.InGameManagerMB.IsPinchingTested();
        if (!hasFingers || !PinchZoom.IsPossible())
        {
            startMeasure = null;
            zoom = null;
            return false;
        }

        float measure = Vector2.DistanceSquared(
            TouchAccessor.GetTouchNormalizedPosition(0),
            TouchAccessor.GetTouchNormalizedPosition(1)
        );
        if (startMeasure is null)
        {
            startMeasure = measure;
            startDragCameraPosition = CameraHelper.Instance.MainCameraContainerTransform.Position;
        }

        float spread = measure - startMeasure.Value;
        // The threshold guards only the start, so a running pinch can return to its first spread.
        // Fingers going from 0.30 to 0.31 apart give 0.0961 - 0.09 = 0.0061, enough on a screen
        // with a coefficient of 1.
        if (!IsPinching && MathF.Abs(spread) <= ScreenOrientationC.ScreenSizeProportionCoeff * SmallestPinch)
            return true;

        zoom ??= new PinchZoom();
        // The spread counts from the start of the pinch, not from the last frame, so the camera
        // first returns to where it stood then.
        CameraHelper.Instance.SetCameraContainerPosition(startDragCameraPosition);
        zoom.Apply(spread);
        return true;
    }
}
