/*
 * Compares the model's position with a stored one, at least a second apart, and calls
 * RestOrNewDestination when it has moved 1 unit or less. UpdateStoredPosition starts a new
 * measurement, while UpdateCheckTime only postpones the check and keeps the old position. The
 * constructor creates an item for a model that has none and is not in the temporary list.
 */
namespace Corvane.Characters.Behaviors;

/// <summary>Notices a wandering model that walks on the spot, and gives it something else to do.</summary>
public sealed class ItemUnblocker
{
    private const float DurationBetweenChecks = 1;
    private const float GraceAfterPause = 3;
    private const float MaxBlockedSqrDistance = 1;

    private readonly AutomaticBehavior behavior;
    private Vector3 storedWorldPosition;
    private float timeToCheck;

    public ItemUnblocker(AutomaticBehavior behavior)
    {
        this.behavior = behavior;
        var element = behavior.Element;
        if (ItemsManager.Instance.Items.TryGetValue(element.Id, out var item))
            item.ItemState.InitTopElement(element);
        else if (!ItemsManager.Instance.ExistTmpListItem(element.Id))
            ItemsManager.Instance.CreateAndAddItem(element.Id, null);
        UpdateStoredPosition();
    }

    public void UpdateCheckTime() => timeToCheck = GameTime.Now + DurationBetweenChecks;

    public void HandleBlockedItem()
    {
        // Nothing is stored on this path, so a check put off by a recent resume stays due.
        if (!IsTimeToCheckIfBlocked() || !ItemsManager.Instance.ExistItem(behavior.Element.Id))
            return;
        if (!behavior.IsResting && !PositionHasChangedThisLastCheck())
            behavior.RestOrNewDestination();
        // Stored during a rest too, so that the next walk is not measured from a place left long
        // ago.
        UpdateStoredPosition();
    }

    private bool IsTimeToCheckIfBlocked() =>
        GameTime.Now > timeToCheck && !NavMeshAgentsUpdater.Instance.HasJustResumed(GraceAfterPause);

    /// <summary>
    /// Squares are compared: a shift of 0.8 gives 0.64 and counts as blocked, while 1.2 gives 1.44
    /// and does not.
    /// </summary>
    private bool PositionHasChangedThisLastCheck() =>
        Vector3.DistanceSquared(storedWorldPosition, behavior.Element.GO1Position()) > MaxBlockedSqrDistance;

    private void UpdateStoredPosition()
    {
        storedWorldPosition = behavior.Element.GO1Position();
        UpdateCheckTime();
    }
}
