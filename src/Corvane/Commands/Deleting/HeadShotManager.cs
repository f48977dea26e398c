namespace Corvane.Commands.Deleting;

/// <summary>Makes a walking figure that loses its last head fall and vanish, and brings it back on undo.</summary>
public sealed class HeadShotManager
{
    public const float DurationBeforeDeathFromHeadShot = 1;

    /// <summary>The figures that are falling dead and have yet to vanish.</summary>
    private static HashSet<HeadShotManager> Due => field ??= [];

    private GeneratedElement? deletedTopElement;
    private Vector3 storedPosition;
    private Quaternion storedAngle;
    private KinematicType storedKinematicType;
    private int storedParentId;
    private bool isRemovalDue;

    public bool JustDiedFromHeadShotOrTrunkShot { get; private set; }

    public static bool ComputeJustDiedFromHeadShotOrTrunkShot(bool isMoving, GeneratedElement deletedElement) =>
        isMoving
        && !NavMeshAgentsUpdater.Instance.IsGameInPause
        && deletedElement.IsHead(testChildrenToo: true)
        && CategoriesBrain.Instance.IsLastHead(deletedElement);

    public void AssignJustDiedFromHeadShotOrTrunkShot(bool isMoving, GeneratedElement deletedElement) =>
        JustDiedFromHeadShotOrTrunkShot = ComputeJustDiedFromHeadShotOrTrunkShot(isMoving, deletedElement);

    public void JustDiedFromHeadShotRemoveTopElement(GeneratedElement deletedElement)
    {
        if (!JustDiedFromHeadShotOrTrunkShot)
            return;
        if (!deletedElement.GetTopParentElement(true, out var top))
        {
            Log.Error($"Could not get top element of deletedElement: {deletedElement}");
            return;
        }
        deletedTopElement = top;
        top.IsFallingDead = true;
        (storedPosition, storedAngle) = (top.GO1Position(), top.GameObject1.Transform.Rotation);
        storedKinematicType = top.KinematicType;
        // Falling takes the figure out of what holds it, such as the box of a model that walks.
        storedParentId = top.ParentId;
        top.SetKinematic(KinematicType.Gravity);

        isRemovalDue = true;
        Due.Add(this);
        ExecutorMB.Instance.ExecuteWithDelay(RemoveIfStillDue, DurationBeforeDeathFromHeadShot);
    }

    /// <summary>
    /// Takes away now every figure that is falling dead. The scene is about to hold another world, such as a lesson's,
    /// where the removal would look for the figure's parts among that world's elements by their ids, and leave the
    /// figure's own parts standing under a removed top.
    /// </summary>
    public static void RemoveFallingFiguresNow()
    {
        foreach (var each in Due.ToList())
            each.RemoveIfStillDue();
    }

    public void RestoreTopElement()
    {
        if (deletedTopElement is null)
            return;
        isRemovalDue = false;
        Due.Remove(this);
        deletedTopElement.IsFallingDead = false;
        Deletion.Revive(deletedTopElement, storedKinematicType);
        if (storedParentId != Constants.TrunkId && GeneratedElementsManager.Instance.ExistElement(storedParentId))
            deletedTopElement.ParentGroup.UpdateParentElement(storedParentId);
        GEPositionHelpers.SetPositionAndAngle(deletedTopElement, storedPosition, storedAngle);
    }

    public void RestoreLegsAndMovingAgent()
    {
        if (deletedTopElement is null)
            return;
        LegsAndArmsManager.Instance.ResetCharacter(deletedTopElement);
        NavMeshAgentsManager.Instance.AddAgent(deletedTopElement, BehaviorType.Automatic);
    }

    private void RemoveIfStillDue()
    {
        Due.Remove(this);
        if (!isRemovalDue || deletedTopElement is null)
            return;
        isRemovalDue = false;
        deletedTopElement.IsFallingDead = false;
        deletedTopElement.SetElementAsRemovedAndRemoveHisChildren(deleteNow: false, skipSound: true);
    }
}
