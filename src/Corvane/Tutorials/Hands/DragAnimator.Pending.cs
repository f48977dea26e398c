namespace Corvane.Tutorials.Hands;

/// <summary>Shows a thumb making a drag that the player is to copy.</summary>
public sealed partial class DragAnimator
{
    public void StartSteeringWheelAnimationHelper() { }

    public void StopLerpThumbDragging() { }

    public void Stop() { }
}
