/*
 * Shrinks a shape to nothing and recycles its element once that is done. A collected shape also
 * flies to the player in the same 0.3, so it vanishes as it arrives.
 */
namespace Corvane.World.Quests.Track;

/// <summary>The last moments of a shape that was collected or shot.</summary>
public static class ShapeAnimator
{
    private const float Duration = 0.3f;

    public static void ClearAnimAndMoveTowardCharacter(SceneObject gameObject, Vector3 characterPosition)
    {
        // Has to come before the move and the shrinking, which it would otherwise cancel too.
        Tween.CancelAll(gameObject);
        Tween.Move(gameObject, characterPosition, Duration);
    }

    public static void PlayScaleTo0Animation(SceneObject gameObject, Action onCompleteAction) =>
        Tween.Scale(gameObject, Vector3.Zero, Duration).WithEase(Ease.InBack).Then(onCompleteAction);

    public static void PlayScaleTo0AnimationAndRecycle(SceneObject gameObject, GeneratedElement element) =>
        PlayScaleTo0Animation(gameObject, () => GOPooler.Instance.Recycle(element));
}
