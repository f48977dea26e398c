namespace Corvane.Commands.Animating;

/// <summary>An animation, and the angle at which it stood.</summary>
public readonly record struct AnimShortData(int AnimationId, float PreviousVariatorAngle)
{
    public static List<AnimShortData> OfAll(bool running) =>
        [
            .. AnimationsManager
                .Instance.GetNotDeletedAnimations()
                .Where(each => each.IsOn == running)
                .Select(each => new AnimShortData(each.Id, each.CurrentAngleInDegrees)),
        ];
}
