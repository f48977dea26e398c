/*
 * Tells where an item stands, where it is heading and how far off it is, and lets it follow
 * another item or gather near the player's character. Positions come from the scene object under
 * the item's top element, headings from ItemState and its agent. FollowAnotherItem stores a target
 * and a count of destinations; the methods after it spend that count and read the target's
 * heading.
 */
namespace Corvane.Catalogue.Items;

public sealed partial class Item
{
    private Item? followedItem;
    private int remainingFollows;
    private int orientationIndex;
    private bool wasPositionErrorSent;

    /// <summary>
    /// Both distances keep the result of their last successful Compute call: 0 before the first,
    /// and unchanged when a later one fails.
    /// </summary>
    public float DistanceToCamera { get; private set; }
    public float DistanceToPlayer { get; private set; }

    public bool IsMoving() => ItemState.IsMoving();

    public float GetSpeed() => ItemState.ElementAgent?.Agent?.Velocity.Length() ?? 0;

    public bool GetPosition(out Vector3 worldPosition)
    {
        var pose = GO();
        worldPosition = pose.Exists() ? pose.Transform.Position : Vector3.Zero;
        if (pose.Exists())
            return true;
        // The flag is never set back, so an item without a model logs this once and not on each
        // query.
        if (!wasPositionErrorSent)
            Log.Error($"Unexpected top element is null for item {Id}");
        wasPositionErrorSent = true;
        return false;
    }

    /// <summary>Where the item is heading, or where it stands.</summary>
    public bool GetDestination(out Vector3 destination)
    {
        // Moving means a non-zero ItemState.Destination, not a velocity; the agent's own
        // destination is then preferred to the stored one.
        if (!IsMoving() || ItemState.ElementAgent?.Agent is not { IsDestroyed: false } agent)
            return GetPosition(out destination);
        destination = agent.Destination;
        return destination.IsValid;
    }

    /// <summary>
    /// On failure the distance is 0, which reads as very near, so the result must be checked first.
    /// </summary>
    public bool ComputeDistance(Vector3 other, out float distance)
    {
        var isKnown = GetPosition(out var position);
        distance = isKnown ? Vector3.Distance(position, other) : 0;
        return isKnown;
    }

    public bool ComputeDistanceToCamera()
    {
        if (TopElement() is { } top && DistanceHelper.Instance.GetCameraDistanceToElement(top, out var distance))
        {
            DistanceToCamera = distance;
            return true;
        }
        Log.Error($"Cannot compute distance to Camera for element {Id}");
        return false;
    }

    public bool ComputeDistanceToPlayer()
    {
        if (TopElement() is { } top && DistanceHelper.Instance.ComputeDistanceToPlayerOrCamera(top, out var distance))
        {
            DistanceToPlayer = distance;
            return true;
        }
        Log.Error($"Cannot compute distance to Player or Camera for element {Id}");
        return false;
    }

    /// <summary>Goes where a moving item goes, for up to <paramref name="maxFollow"/> destinations.</summary>
    public void FollowAnotherItem(Item item, int maxFollow)
    {
        // A refused call leaves an earlier follow and its count as they were.
        if (!item.IsMoving())
            return;
        if (maxFollow < 1)
            Log.Error($"Unexpected maxFollow: {maxFollow}");
        else
            (followedItem, remainingFollows) = (item, Rng.Range(1, maxFollow + 1));
    }

    public bool IsFollowing() => remainingFollows > 0 && followedItem is { IsRemoved: false };

    /// <summary>
    /// Spends one destination, then answers for what is left: from 2 it leaves 1 and gives true,
    /// from 1 it leaves 0 and gives false. A removed target drops the count to 0 at once.
    /// </summary>
    public bool IsFollowingDecreaseFollowAndIsStillFollowing()
    {
        remainingFollows = IsFollowing() ? remainingFollows - 1 : 0;
        return remainingFollows > 0;
    }

    /// <summary>
    /// Only the target's presence is checked here, not the remaining count.
    /// </summary>
    public bool GetContinueToFollowDestination(out Vector3 destination)
    {
        destination = Vector3.Zero;
        return followedItem is { IsRemoved: false } && followedItem.GetDestination(out destination);
    }

    public Vector3 GetNearCharacterPosition() => GetNearCharacterPosition(orientationIndex);

    /// <summary>One of the places in front of the player's character where the first lessons gather creatures.</summary>
    public Vector3 GetNearCharacterPosition(int index)
    {
        if (CurrentCharacterManager.Instance.IsCurrentlyACharacterBasedOnMainElement())
            return GatheringPlaces.InView(index, CurrentCharacterManager.Instance.GetPlayerPosition());
        Log.Error("No Current Character");
        return Vector3.Zero;
    }

    public void SetDestinationNearCharacter(int index) =>
        SetDestinationNearCharacter(index, GetNearCharacterPosition(index));

    /// <summary>Sends the item to its gathering place <paramref name="index"/>, which lies at <paramref name="place"/>.</summary>
    public void SetDestinationNearCharacter(int index, Vector3 place)
    {
        orientationIndex = index;
        ItemState.Destination = place;
        // Passes on the stored value and not the argument, because the setter turns an invalid
        // vector into zero.
        NavMeshAgentsUpdater.Instance.SetDestination(Id, ItemState.Destination);
    }
}
