namespace Corvane.Tools.Animations.Rotation;

/// <summary>Turns one element about one of its own axes, by a fixed amount each physics step.</summary>
public sealed class RotationAnimation(int id, GeneratedElement element)
{
    private const float DegreesPerSpeed = 0.25f;
    private const float FullTurn = 360;

    private bool isGoingUpward;

    public int Id { get; } = id;
    public bool IsOn { get; set; }

    /// <summary>A deleted animation is kept, so that undo can bring it back.</summary>
    public bool IsDeleted { get; set; }
    public DimensionType Axis { get; set; }
    public float Speed { get; set; }
    public RotationAnimationMode RotationAnimationMode { get; set; }
    public float TargetedAngle { get; set; }
    public bool IsReversed { get; set; }
    public float CurrentAngleInDegrees { get; private set; }

    public GeneratedElement GetFirstElement() => element;

    public void Play()
    {
        if (IsOn)
            Play1Step(isGoingUpward);
    }

    public void Play1Step(bool isUp)
    {
        if (element.IsRemoved)
            return;
        var step = Speed * DegreesPerSpeed;
        if (RotationAnimationMode == RotationAnimationMode.Continuous360Degrees)
        {
            SetAngleFromVariator(CurrentAngleInDegrees + step);
            CurrentAngleInDegrees %= FullTurn;
            return;
        }

        var next = CurrentAngleInDegrees + (isUp ? step : -step);
        if (isUp ? next >= TargetedAngle : next <= 0)
        {
            next = isUp ? TargetedAngle : 0;
            isGoingUpward = !isUp;
            if (RotationAnimationMode == RotationAnimationMode.Door)
                IsOn = false;
        }
        SetAngleFromVariator(next);
    }

    public void SetAngleFromVariator(float angleFromVariator)
    {
        var turn = angleFromVariator - CurrentAngleInDegrees;
        CurrentAngleInDegrees = angleFromVariator;

        // About the rotation centre, which is where the axis is drawn: that is what makes a door's hinge.
        var pose = element.GameObject1.Transform;
        var toHinge = element.RotationCenterShift * element.StandardWorldScale / 2;
        var hinge = pose.Position + pose.Rotation * toHinge;
        pose.Rotate(Vector3Helpers.CreateVectorFromDimension(Axis), IsReversed ? -turn : turn);
        pose.Position = hinge - pose.Rotation * toHinge;
        GEPositionHelpers.ResetPositionAndAngleFromTransforms(element, applyOnChildren: true);
    }
}
