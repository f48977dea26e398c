namespace Corvane.Commands.Animating;

/// <summary>An animation, and the angle at which it stood.</summary>
public readonly record struct AnimShortData(int AnimationId, float PreviousVariatorAngle)
{
    public static List<AnimShortData> Of(List<RotationAnimation> animations) =>
        animations.ConvertAll(each => new AnimShortData(each.Id, each.CurrentAngleInDegrees));
}
