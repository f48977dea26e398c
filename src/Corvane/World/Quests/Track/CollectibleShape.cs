namespace Corvane.World.Quests.Track;

/// <summary>Flies to the player who touches it, and counts once.</summary>
public sealed class CollectibleShape(GeneratedElement element)
{
    private bool isTaken;

    /// <summary>Whether a collider belongs to the character or the vehicle that the player controls.</summary>
    public static bool IsPlayer(Collider other) =>
        ElementNames.TryGetId(other.Owner, out var id)
        && GeneratedElementsManager.Instance.GetTopTrunkParentElement(
            id,
            out var top,
            logWarningIfNotFound: false,
            useCachedElements: true
        )
        && (
            top == CurrentCharacterManager.Instance.CurrentCharacterMainElement || RaceManager.Instance.IsPlayer(top.Id)
        );

    public void OnContact(SceneObject shape, Collider other)
    {
        if (isTaken || !IsPlayer(other))
            return;
        isTaken = true;
        QuestsSoundsPlayer.PlayCollectedSound();
        ShapeAnimator.ClearAnimAndMoveTowardCharacter(shape, other.Transform.Position);
        ShapeAnimator.PlayScaleTo0AnimationAndRecycle(shape, element);
        if (QuestsManager.Instance.CurrentQuest is CollectShapesQuest)
            QuestsManager.Instance.OnCurrentSubTaskDone();
    }
}
