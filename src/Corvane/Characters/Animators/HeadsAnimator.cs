/*
 * Chooses a target angle for the head and splits the current angle between neck, head and eyes.
 * Within 9 units of the camera, a draw below 0.8 tries to watch it; otherwise the BehaviorState
 * supplies the angle. GetTargetAngle sets willLookAtCamera when it measures the angle to the
 * camera, and both the wait and AnimateInner read it.
 */
namespace Corvane.Characters.Animators;

/// <summary>Turns neck, head and eyes: from side to side, or toward a camera that is near.</summary>
public sealed class HeadsAnimator(GeneratedElement topElement, BehaviorState behaviorState) : Animator(topElement)
{
    public const float MaxHeadAngle = 40;

    private const float MaxDistanceToWatchCamera = 9;
    private const float MaxAngleToWatchCamera = 1.6f * MaxHeadAngle;
    private const float WatchProbability = 0.8f;
    private const float WatchWaitingDuration = 0.1f;
    private const float NeckShare = 0.6f;

    private bool willLookAtCamera;

    protected override float GetWaitingDuration() =>
        willLookAtCamera ? WatchWaitingDuration : behaviorState.GetHeadWaitingDuration();

    protected override float GetTargetAngle()
    {
        var camera = CameraHelper.Instance.GetMainCameraWorldPosition();
        var isNear = Vector3.Distance(camera, CharacterTopElement.GO1Position()) < MaxDistanceToWatchCamera;
        if (!isNear || Rng.Value >= WatchProbability)
            return behaviorState.GetHeadTargetAngle();
        if (CharacterTopElement.BodyParts?.HeadElements.Elements is not [var head, ..] || !head.GameObject1.Exists())
            return 0;
        // Height is dropped so that the signed angle is a pure turn around the vertical axis.
        var toCamera = (camera - head.GO1Position()) with { Y = 0 };
        var angle = Vector3.SignedAngle(CharacterTopElement.Forward(), toCamera, Vector3.Up);
        // The limit is 1.6 * 40 = 64 degrees to either side: a camera at 50 is watched, with 25
        // for the head and 25 for the eyes, while one at 70 gives 0.
        willLookAtCamera = MathF.Abs(angle) < MaxAngleToWatchCamera;
        return willLookAtCamera ? angle : 0;
    }

    protected override void AnimateInner(BodyParts body, float angle)
    {
        // The eyes ride on the head, so half a turn of each makes them meet the camera.
        var (neck, head) = willLookAtCamera ? (0, angle / 2) : (angle * NeckShare, angle);
        body.NeckElements.Rotate(neck);
        body.HeadElements.Rotate(head);
        body.EyesElements.Rotate(head);
    }
}
