/*
 * Picks the element under the click and starts one random trick on it with one random easing, run
 * there and back so that it ends where it began. The tricks are functions that make their tween
 * when called, so nothing moves until one has been drawn. A click on nothing, or on an element
 * whose GameObject1 is already being tweened, starts no trick.
 */
namespace Corvane.Tools.Animations.Magic;

/// <summary>The magic stick: the touched element swells, turns, hops or flickers, and comes back.</summary>
public sealed class MagicAnimExecutor : IVector2Executor
{
    private const float Duration = 1;
    private static readonly Vector3 TargetScale = new(4);
    private static readonly Vector3 TargetAngles = new(0, 180, 0);
    private static readonly Vector3 TargetPosition = new(0, 1.3f, 0);
    private static readonly Ease[] Eases =
    [
        Ease.Punch,
        Ease.InBack,
        Ease.InOutBack,
        Ease.InOutBounce,
        Ease.InBounce,
        Ease.OutBounce,
        Ease.Shake,
        Ease.InOutElastic,
        Ease.InElastic,
        Ease.OutElastic,
    ];

    private static readonly Func<GeneratedElement, Tween>[] Tricks =
    [
        element => Tween.Scale(element.GameObject1, TargetScale, Duration),
        element => Tween.Rotate(element.GameObject1, Quaternion.FromEuler(TargetAngles), Duration),
        element => Tween.MoveLocal(element.GameObject1, TargetPosition, Duration),
        element => Tween.Value(element.GameObject2, 0, 1, Duration, share => Flicker(element, share)),
    ];

    public void Execute(Vector2 click2D)
    {
        InGameUIHandler.Instance.InitialCommonCode();
        // A trick begun in the middle of another would come back to the wrong pose.
        if (
            MouseModeDragActionDetector.GetElementAt(click2D, includeFloor: true) is { } element
            && !Tween.IsTweening(element.GameObject1)
        )
            Rng.Pick(Tricks)(element).WithEase(Rng.Pick(Eases)).PingPong(1);
    }

    /// <summary>
    /// The colour is drawn anew at each call, which makes the flicker, and at share 0 the element
    /// has its own colour again. Eases such as InBack leave the range 0 to 1, hence the clamp.
    /// </summary>
    private static void Flicker(GeneratedElement element, float share) =>
        ColorAccessor.Instance.Set(
            element.GameObject2,
            Color.Lerp(element.Color, RandomColorHelpers.ComputeRandomColor(), Scalar.Clamp01(share))
        );
}
