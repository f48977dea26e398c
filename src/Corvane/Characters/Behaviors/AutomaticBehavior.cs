/*
 * Runs the cycle of walking, arriving and resting for a model that chooses its own destinations.
 * UpdateNavigation lets the ItemUnblocker act first, then either waits for the end of a rest or,
 * on arrival, calls RestOrNewDestination; it returns false while the model rests. Destinations
 * come from AutoAIDestinationFinder, or else from a random point in one of the terrain areas. Init
 * must run before the first update, because InternInit creates the ItemUnblocker.
 */
namespace Corvane.Characters.Behaviors;

/// <summary>Wanders from place to place, with a rest now and then.</summary>
public sealed class AutomaticBehavior(GeneratedElement topElement) : ElementAgent(topElement, BehaviorType.Automatic)
{
    private const float MinRestCharacterDuration = 3 * Constants.RestCoeff;
    private const float MaxRestCharacterDuration = 8 * Constants.RestCoeff;
    private const int AnimalMinRestDuration = (int)(MinRestCharacterDuration * 1.7f);
    private const int AnimalMaxRestDuration = (int)(MaxRestCharacterDuration * 1.7f);
    private const float MinRestDurationOther = 0.2f;
    private const float MaxRestDurationOther = 0.4f;

    // In fractions of the terrain.
    private static readonly (Vector2 BottomLeft, Vector2 TopRight)[] Areas =
    [
        (new(0, 0), new(0.3f, 0.3f)),
        (new(0, 0.5f), new(0.3f, 0.8f)),
        (new(0.5f, 0.6f), new(0.7f, 0.8f)),
        (new(0.5f, 0), new(0.7f, 0.3f)),
    ];

    private ItemUnblocker itemUnblocker = null!;
    private float endOfRestTime;
    private bool isAnAnimal;
    private bool hasHead;

    public bool IsResting { get; private set; }

    /// <summary>The first arrival never starts a rest.</summary>
    public bool IsInitialMovement { get; set; } = true;

    /// <summary>
    /// Despite its name this accepts an item of any BehaviorType other than Fix. A missing item or
    /// a Fix one is logged and refused.
    /// </summary>
    public static bool IsItemAutoCheck(GeneratedElement element)
    {
        var item = ItemsManager.Instance.GetItem(element.Id);
        if (item is null)
            Log.Error($"Unexpected null Item. Element: {element.Id}");
        else if (item.ItemState.BehaviorType == BehaviorType.Fix)
            Log.Error("Unexpected Fix BehaviorType");
        else
            return true;
        return false;
    }

    /// <summary>
    /// An index outside the table is logged and gives the whole terrain, from (0, 0) to (1, 1), so
    /// both corners are usable in either case.
    /// </summary>
    public static void ComputeArea(int index, out Vector2 bottomLeft, out Vector2 topRight)
    {
        var isKnown = index >= 0 && index < Areas.Length;
        if (!isKnown)
            Log.Error($"Unexpected index: {index}");
        (bottomLeft, topRight) = isKnown ? Areas[index] : (Vector2.Zero, Vector2.One);
    }

    public override bool UpdateNavigation()
    {
        itemUnblocker.HandleBlockedItem();
        if (IsResting)
        {
            if (!IsEndOfRest())
                return false;
            EndOfRest();
            AutoSetNewDestination();
            return true;
        }
        // HasReachedTarget also calls PlayStep on arrival, so it is more than a question and is
        // asked once per update.
        if (!HasReachedTarget())
            return true;
        LegsAndArmsManager.Instance.ResetCharacterLegsAndArmsPositionAndAngle(Element);
        return RestOrNewDestination();
    }

    public override bool GetNewDestination(out Vector3 newDestination)
    {
        // Postpones the blocked check, so that the model has a second to get under way.
        UpdateCheckTime();
        newDestination = Vector3.Zero;
        if (!GeneratedElementsManager.Instance.ExistElement(Element.Id))
        {
            Log.Error($"Error in GetNewDestination: Unexpected element {Element.Id} does not exist");
            return false;
        }
        if (!IsItemAutoCheck(Element))
            return false;
        if (AutoAIDestinationFinder.FindDestination(Element, out newDestination))
            return true;
        Index = Rng.Range(0, Areas.Length);
        ComputeArea(Index, out var bottomLeft, out var topRight);
        return ScenesManager.Instance.InGameManagerMB.GetTerrainRandomPosition(
            out newDestination,
            bottomLeft,
            topRight
        );
    }

    /// <summary>False when the model has started a rest.</summary>
    public bool RestOrNewDestination()
    {
        var rests =
            !Constants.StopResting && !IsInitialMovement && BoolHelpers.GetRandomBoolInverse(isAnAnimal ? 4 : 2);
        // ItemUnblocker calls this method as well, so a model that gets stuck on its first walk
        // also uses up the initial movement.
        IsInitialMovement = false;
        if (rests)
            StartResting();
        else
            AutoSetNewDestination();
        return !rests;
    }

    public void StartResting()
    {
        IsResting = true;
        // Replaces the old target with the place where the model stands, so that it does not walk
        // on during the rest.
        Updater.SetDestinationAsCurrentPosition(Agent, Element);
        SwitchAnimationToIdle();
        endOfRestTime = GameTime.Now + GetRestingDuration();
    }

    public void EndOfRest()
    {
        // The model has been standing still, so a check that falls due just now would take it for
        // blocked. If one were due in 0.05 seconds, the model would hardly have covered the 1 unit
        // that is needed.
        UpdateCheckTime();
        SwitchAnimationToWalking();
        IsResting = false;
    }

    public bool IsEndOfRest() => GameTime.Now >= endOfRestTime;

    /// <summary>
    /// Animals are tested first, so one with a head still gets the animal range.
    /// </summary>
    public float GetRestingDuration() =>
        isAnAnimal ? Rng.Range(AnimalMinRestDuration, AnimalMaxRestDuration + 1)
        : hasHead ? Rng.Range(MinRestCharacterDuration, MaxRestCharacterDuration + 1)
        : Rng.Range(MinRestDurationOther, MaxRestDurationOther + 1);

    public void UpdateCheckTime() => itemUnblocker.UpdateCheckTime();

    public void AutoSetNewDestination() => Updater.AutoSetNewDestination(this);

    protected override void InternInit()
    {
        itemUnblocker = new ItemUnblocker(this);
        (isAnAnimal, hasHead) = (Element.IsAnAnimal(), Element.HasAHead());
    }
}
