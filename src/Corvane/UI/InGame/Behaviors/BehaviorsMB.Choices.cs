/*
 * Turns a press on a behaviour button into a change of state, highlighting and navigation for the
 * selected characters. The choices converge on SetBehavior, which records the type, refreshes the
 * buttons, starts or removes agents, stores the type on the item and schedules the panel to hide.
 * Choices that need a home, work or leisure place explain how to set one when it is missing.
 */
namespace Corvane.UI.InGame.Behaviors;

// Choosing what the selected character does.
public sealed partial class BehaviorsMB
{
    private const float UnavailableAlpha = 0.55f;

    /// <summary>
    /// Also read one frame after a choice, when ApplyToNavigation's delayed start creates the
    /// agents.
    /// </summary>
    private BehaviorType currentBehaviorType;

    public Dictionary<BehaviorType, UiButton> Choices { get; } = [];
    public UiButton GoStayButton { get; set; } = null!;

    public bool IsGoStay() =>
        currentBehaviorType
            is BehaviorType.GoToHomeAndInteract
                or BehaviorType.GoToWorkAndInteract
                or BehaviorType.GoToLeisureAndInteract;

    /// <summary>
    /// Comparing with true makes a missing character count as having no home.
    /// </summary>
    public bool HasHome() => CurrentCharacter?.Locations.HasAHouse() == true;

    public bool HasWork() => CurrentCharacter?.Locations.HasAWork() == true;

    public bool HasLeisure() => CurrentCharacter?.Locations.HasALeisure() == true;

    /// <summary>
    /// One known place is enough to make the go-and-stay button useful.
    /// </summary>
    public bool HasLocation() => HasHome() || HasWork() || HasLeisure();

    public void SetBehaviorAsAutomatic() => Choose(BehaviorType.Automatic);

    public void SetBehaviorAsIdle() => Choose(BehaviorType.Idle);

    public void SetBehaviorAsFix() => Choose(BehaviorType.Fix);

    public void SetBehaviorAsGoToHomeAndInteract() =>
        ChoosePlace(
            BehaviorType.GoToHomeAndInteract,
            HasHome(),
            () => MessagesManager.Instance.DisplayHowToSetHomeLocationMessage()
        );

    public void SetBehaviorAsGoToWorkAndInteract() =>
        ChoosePlace(
            BehaviorType.GoToWorkAndInteract,
            HasWork(),
            () => MessagesManager.Instance.DisplayHowToSetWorkLocationMessage()
        );

    public void SetBehaviorAsGoToLeisureAndInteract() =>
        ChoosePlace(
            BehaviorType.GoToLeisureAndInteract,
            HasLeisure(),
            () => MessagesManager.Instance.DisplayHowToSetLeisureLocationMessage()
        );

    /// <summary>
    /// Changes the behaviour without calling Click, which ChoosePlace has already done by then.
    /// </summary>
    public void SetLocationBehavior(BehaviorType type) => SetBehavior(type);

    public void SetBehaviorAsFollow() => SetBehavior(BehaviorType.Follow);

    public void SetBehaviorAsEscape() => SetBehavior(BehaviorType.Escape);

    public void SetBehaviorAsOnSchedule() => SetBehavior(BehaviorType.OnSchedule);

    public void SetBehaviorAsMoveElements() => SetBehavior(BehaviorType.MoveElements);

    /// <summary>
    /// Only opens or closes the list of places; the behaviour changes when one of them is chosen.
    /// </summary>
    public void GoStayToLocationButton()
    {
        Click();
        if (HasLocation())
            DisplayLocationsPanel(!LocationsPanelGO.IsActive);
        else
            MessagesManager.Instance.DisplayHowToSetAnyLocationMessage();
    }

    public void DisplayLocationsPanel(bool isVisible) => LocationsPanelGO.SetActive(isVisible);

    /// <summary>
    /// The order matters: the type is stored first because the button refresh and the navigation
    /// step both read it back through IsGoStay.
    /// </summary>
    public void SetBehavior(BehaviorType type, bool increaseHideDuration = false)
    {
        currentBehaviorType = type;
        // The player's choice replaces the wandering that a new character was promised.
        foreach (var element in Selection.GetActiveSelectedElements())
            NavMeshAgentsManager.Instance.RemoveElementFromWillGetAutoNavList(element);
        // Must follow the removal above: a first selected character still on the waiting list
        // would light Automatic instead of the new choice.
        RefreshChoices();
        ApplyToNavigation(type);
        // Without an item, the buttons and navigation have already changed, but no behaviour is
        // stored and the panel is not scheduled to hide.
        if (ItemsManager.Instance.GetItemFromSelectedElement() is not { } item)
        {
            Log.Error("SetBehavior. Unexpected no selected element");
            return;
        }
        // Undefined can be the panel's current type but is not written into the item's state.
        if (type != BehaviorType.Undefined)
            item.ItemState.UpdateBehavior(type);
        // The item is the walked character's even while another model is selected: that character stops too.
        if (type is BehaviorType.Fix or BehaviorType.Idle)
            SettleOwnModel(item);
        if (type == BehaviorType.Fix)
            AutomaticBehaviorReseter.Reset();
        SelectionRelatedUIsManager.HandleStopResumeAgentsSwitcherVisibility();
        var tuning = TestDataMB.Instance;
        // The longer delay is the sum of both durations, not a replacement for the first.
        CallAfter(
            tuning.HideBehaviorAfterDuration + (increaseHideDuration ? tuning.HideMoreBehaviorAfterDuration : 0),
            HideBehaviorsPanel
        );
    }

    // The agents come a frame after the obstacles have gone, or they would find no ground to stand on.
    // What was deleted meanwhile, or hangs below something deleted, does not set off.
    private static void StartWalking(List<GeneratedElement> elements, Func<BehaviorType> behavior)
    {
        // Obstacles go now and agents come on the next frame. The behaviour is passed as a
        // function so that it is evaluated then: if Follow is replaced by MoveElements within the
        // frame, both queued starts use MoveElements.
        foreach (var element in elements)
            NavMeshObstaclesManager.Instance.RemoveNavMeshObstacleOnTopElementAndAllSubElements(element);
        ExecutorMB.Instance.ExecuteOnNextFrame(
            () =>
                NavMeshAgentsManager.Instance.AddAgentOnElements(
                    behavior(),
                    elements.Where(each => each.IsActive && !each.IsDoomed)
                ),
            shouldEnqueue: true
        );
    }

    /// <summary>
    /// Does nothing when the item has no top element or its agent is already gone, as when the
    /// selection was the walked character itself and ApplyToNavigation has just removed it.
    /// </summary>
    private static void SettleOwnModel(Item item)
    {
        var agents = NavMeshAgentsManager.Instance;
        if (item.TopElement() is { } top && !agents.IsAgentRemoved(top.Id))
            agents.RemoveAgent(top, addObstacle: true);
    }

    /// <summary>
    /// Standing still removes the agents of the selection; walking types add them. The selection is
    /// copied into a new list for walking, because that list is used again on the next frame, when
    /// the player may have selected something else.
    /// </summary>
    private void ApplyToNavigation(BehaviorType type)
    {
        if (type is BehaviorType.Fix or BehaviorType.Idle)
            NavMeshAgentsManager.Instance.RemoveAgentOfSelectedElementsIfAny(true);
        else if (IsGoStay() || type is BehaviorType.Automatic or BehaviorType.Follow or BehaviorType.MoveElements)
            StartWalking([.. Selection.GetActiveSelectedElements()], () => currentBehaviorType);
        else
            Log.Error($"Not defined for {type}");
    }

    private void Choose(BehaviorType type)
    {
        Click();
        SetBehavior(type);
    }

    /// <summary>
    /// When the place is missing, only the explanation appears and the current behaviour stays as
    /// it was.
    /// </summary>
    private void ChoosePlace(BehaviorType type, bool hasPlace, Action explain)
    {
        Click();
        if (hasPlace)
            SetLocationBehavior(type);
        else
            explain();
    }

    private void RefreshChoices()
    {
        // Choosing a go-to behaviour opens the list of places, and any other choice closes it.
        DisplayLocationsPanel(IsGoStay());
        // Waiting overrides the stored type: with Idle stored and the first selected character
        // waiting, Automatic is lit and Idle is not.
        bool isWaiting = IsWaitingForAutoNav();
        foreach (var (type, button) in Choices)
            button.IsSelected = type == (isWaiting ? BehaviorType.Automatic : currentBehaviorType);
        // Lit for any of the three go-to types, alongside the button of the chosen place.
        GoStayButton.IsSelected = !isWaiting && IsGoStay();

        // These lookups throw if a key is absent, so Choices, which starts empty, must hold the
        // three place buttons before a behaviour is set.
        Fade(Choices[BehaviorType.GoToHomeAndInteract], HasHome());
        Fade(Choices[BehaviorType.GoToWorkAndInteract], HasWork());
        Fade(Choices[BehaviorType.GoToLeisureAndInteract], HasLeisure());
        Fade(GoStayButton, HasLocation());

        // A faded choice can still be pressed: it then says how to get such a place.
        static void Fade(UiButton button, bool isAvailable) =>
            button.Group().Alpha = isAvailable ? 1 : UnavailableAlpha;
    }
}
