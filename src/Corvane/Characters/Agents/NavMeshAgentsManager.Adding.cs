/*
 * Gives models their agents and enters them in Agents under the id of their top element. Requests
 * come from the selection, from the switch to automatic behaviour, at once or queued after
 * instantiation, and from items restarted after a bake. They meet in CreateAndSetAgent, which has
 * ElementAgentFactory build the agent, links it to its item if asked, and registers it through
 * AddAgentInList. AddAgent puts its checks before that step, while UpdateAgent goes there without
 * them. A null agent means that the model did not set off, and the methods that return lists leave
 * it out.
 */
namespace Corvane.Characters.Agents;

// Giving models an agent.
public sealed partial class NavMeshAgentsManager
{
    /// <summary>
    /// Ids of elements still waiting for automatic behaviour. Enqueuing does not add the id, so
    /// callers must do that themselves if WillGetAutoNav is to report it.
    /// </summary>
    private readonly HashSet<int> willGetAutoNavElements = [];

    /// <summary>
    /// True means that the model gets no agent. Movable categories and vehicles give false whatever
    /// their size; of the rest, a building or a big element gives true.
    /// </summary>
    public static bool SkipBigElementsAndBuildingdsAndCars(GeneratedElement? topElement)
    {
        if (topElement is null)
        {
            Log.Error("Unexpected null element in SkipBigElementsAndBuildingds");
            return false;
        }
        if (topElement.IsAMovableCategory(out var isAVehicle) || isAVehicle)
            return false;
        return topElement.IsABuilding() || MovingElementsSkiper.IsBigElement(topElement);
    }

    public void AddAgent(GeneratedElement element, BehaviorType behaviorType) =>
        AddAgentOnElements(behaviorType, [element]);

    public List<ElementAgent> AddAgentOnElements(BehaviorType behaviorType, IEnumerable<GeneratedElement> elements) =>
        [.. GetTopElements(elements).Select(top => AddAgent(top, behaviorType, true)).OfType<ElementAgent>()];

    public List<ElementAgent> AddAgentOnSelectedElements(BehaviorType behaviorType)
    {
        var models = GetSelectedModels();
        // The count is that of the models asked, not of those that get an agent: if one of three
        // is refused, the other two still stop as far off as in a group of three.
        return [.. models.Select(top => AddAgent(top, behaviorType, true, models.Count)).OfType<ElementAgent>()];
    }

    public List<ElementAgent> UpdateAgentOnSelectedElements(BehaviorType behaviorType)
    {
        var models = GetSelectedModels();
        return [.. models.Select(top => UpdateAgent(top, behaviorType, models.Count)).OfType<ElementAgent>()];
    }

    /// <param name="nbElements">How many models set off together; a group stops further from its goal.</param>
    public ElementAgent? AddAgent(
        GeneratedElement topElement,
        BehaviorType behaviorType,
        bool createUpdateItem,
        int nbElements = 1
    )
    {
        // The obstacle removal stands last because it changes the model: one refused by an earlier
        // test keeps its obstacle.
        if (
            !GamesChecker.HasAccessToCharactersAutoNavAndNavByJoystick()
            || topElement.IsInvisibleWithoutChildren()
            || SkipAddAgent(topElement)
            || !NavMeshObstaclesManager.Instance.RemoveNavMeshObstacleOnTopElementAndAllSubElements(topElement)
        )
            return null;
        LegsAndArmsManager.InitializeCharacter(topElement, false);
        // AddNavMeshAgentComponent refuses a model whose CharacterCapsule is enabled, so the
        // controller has to be off before the agent is created.
        CharacterMovementsMB.DeactivateCharacterControllerIfThatElement(topElement);
        if (CreateAndSetAgent(topElement, behaviorType, createUpdateItem, nbElements) is not { } agent)
            return null;

        // The factory may have put a parent above topElement, so from here on the agent's own
        // element counts.
        var top = agent.Element;
        if (!HasItem(top.Id))
        {
            Log.Error($"Item not found for top element {top.Id}");
            return null;
        }
        ItemsManager.Instance.InitTopElement(top);
        NavMeshAgentsUpdater.Instance.UpdateNavMeshAgentBaseOffsetAndAddHighlighting(top);
        return agent;
    }

    /// <summary>
    /// Skips AddAgent's tests of access, visibility and size, and goes on whatever the obstacle
    /// removal returns.
    /// </summary>
    public ElementAgent? UpdateAgent(GeneratedElement topElement, BehaviorType behaviorType, int nbElements = 1)
    {
        NavMeshObstaclesManager.Instance.RemoveNavMeshObstacleOnTopElementAndAllSubElements(topElement);
        CharacterMovementsMB.DeactivateCharacterControllerIfThatElement(topElement);
        return CreateAndSetAgent(topElement, behaviorType, true, nbElements);
    }

    public ElementAgent? CreateAndSetAgent(
        GeneratedElement topElement,
        BehaviorType behaviorType,
        bool createUpdateItem,
        int nbElements = 1
    )
    {
        if (ElementAgentFactory.CreateElementAgent(topElement, behaviorType, nbElements) is not { } agent)
            return null;
        if (createUpdateItem)
            ItemsManager.Instance.CreateOrUpdateItem(agent);
        // The item is what the agent asks for its next destination, and what is saved.
        if (
            createUpdateItem
            && behaviorType == BehaviorType.Automatic
            && !ItemsManager.Instance.IsAutoNav(agent.Element)
        )
            ItemsManager.Instance.SetAutomaticOn(agent.Element);
        var isMeasured = ElementCubicSizeComputer.ComputeModelCubeSizeAfterInit(agent.Element, out var size, out _);
        // Replaces the offset that the factory used to find the ground. A model 3 high gets 1.5,
        // and one that cannot be measured gets 0.
        agent.Agent.BaseOffset = isMeasured ? size.Y / 2 : 0;
        AddAgentInList(agent.Element.Id, agent);
        return agent;
    }

    public void AddAgentInList(int topElementId, ElementAgent elementAgent)
    {
        // A removal that is still pending was meant for the agent being replaced.
        agentsThatWillBeRemovedTopElementIds.RemoveAll(id => id == topElementId);
        if (
            !Registry.UseNormalElements
            && Registry.HelpAnimationsElements.TryGetValue(topElementId, out var helpElement)
            && helpElement == elementAgent.Element
        )
        {
            // Keeps the agent that held this id before the help world took it over. With A in
            // Agents, a first help agent H1 is stored with A, and a second one, H2, again with A
            // rather than with H1.
            var covered = helpWorldAgents.TryGetValue(topElementId, out var earlier)
                ? earlier.Covered
                : Agents.GetValueOrDefault(topElementId);
            // Registering the agent that is already in the table covers nothing, so null is
            // stored.
            helpWorldAgents[topElementId] = (elementAgent, covered == elementAgent ? null : covered);
        }
        Agents[topElementId] = elementAgent;
    }

    public bool SkipAddAgent(GeneratedElement topElement)
    {
        // The current main character in a gun mode is refused whatever its size. That refusal also
        // calls IncreaseTimeSetAutoNavIfNeeded, so this test has a side effect.
        if (!IsAddingOnCurrentCharacterInCharacterGunMode(topElement))
            return SkipBigElementsAndBuildingdsAndCars(topElement);
        AutomaticBehaviorReseter2.IncreaseTimeSetAutoNavIfNeeded(topElement.Id);
        return true;
    }

    public bool IsAddingOnCurrentCharacterInCharacterGunMode(GeneratedElement? topElement) =>
        topElement?.Id == CurrentCharacterManager.Instance.GetCurrentMainCharacterId()
        && ToolModeTester.Instance.IsInAGunMode();

    public void SetAutomaticOn(GeneratedElement? element)
    {
        if (element is null)
            Log.Error("Unexpected: element is null");
        if (element is null || !ExpectActive(element))
            return;
        if (GamesChecker.HasAccessToCharactersAutoNavAndNavByJoystick())
        {
            AddAgent(element, BehaviorType.Automatic);
            // Runs whether or not AddAgent produced an agent.
            ItemsManager.Instance.SetAutomaticOn(element);
        }
        SelectedElementsActionsPanelDisplayer.Instance.SetSelectedElementsActionsOff();
    }

    public bool WillGetAutoNav(int elementId) => willGetAutoNavElements.Contains(elementId);

    public void AddElementToWillGetAutoNavList(GeneratedElement element) => willGetAutoNavElements.Add(element.Id);

    public void RemoveElementFromWillGetAutoNavList(GeneratedElement element) =>
        willGetAutoNavElements.Remove(element.Id);

    public void EnqueueSetAutoNavAfterInstantiation(GeneratedElement instantiatedElement)
    {
        // Set now and read again when the queued action runs, so clearing the flag in between
        // calls the automatic behaviour off.
        instantiatedElement.IsGettingAutomaticBehavior = true;
        ExecutorMB.Instance.EnqueueAction(() => SetAutoNavAfterInstantiation(instantiatedElement));
    }

    /// <summary>Sets the automatic items walking again, one at a time, after a bake.</summary>
    public void InitNavMeshAgentsFromList() =>
        ScenesManager.Instance.InGameManagerMB.InitNavMeshsProgressively(
            ItemsManager.Instance.Items.Values.Where(item => item.ItemState.IsAutomatic).ToList()
        );

    /// <summary>
    /// Restarts one item. False means that it was not set off: its element is gone, no destination
    /// was found, it is not moving, or AddAgent refused it.
    /// </summary>
    public bool InitNavMesh(Item item)
    {
        if (!Registry.ExistElement(item.Id) || Registry.GetElement(item.Id) is not { } element)
            return false;
        var state = item.ItemState;
        // An automatic item at rest needs a destination first; one already on its way keeps its
        // own. This has to precede the IsMoving test below, which reads the item after that
        // change.
        if (state.IsAutomatic && !state.IsMoving() && !SetNewDestination(element, item))
            return false;
        // Read first: linking a fresh agent to the item overwrites both.
        var (destination, velocity) = (state.Destination, state.CurrentSpeed);
        if (!item.IsMoving() || AddAgent(element, item.GetBehavior(), false) is not { } agent)
            return false;
        // The fresh agent knows nothing of the earlier walk, so it is given the saved goal and
        // velocity before the state is updated from it.
        SetAgentDestination(agent.Agent, destination);
        agent.Agent.Velocity = velocity;
        state.Update(agent);
        return true;
    }

    public bool SetNewDestination(GeneratedElement element, Item item)
    {
        if (!AutoAIDestinationFinder.FindDestination(element, out var destination))
            return false;
        item.ItemState.Destination = destination;
        return true;
    }

    internal static bool HasItem(int topElementId) =>
        ItemsManager.Instance.ExistItem(topElementId) || ItemsManager.Instance.ExistTmpListItem(topElementId);

    private static bool ExpectActive(GeneratedElement element)
    {
        var isActive = Registry.ExistElement(element.Id);
        if (!isActive)
            Log.Error($"Unexpected: element does not exist. element.Id: {element.Id}");
        return isActive;
    }

    private static List<GeneratedElement> GetSelectedModels()
    {
        // Copied into a new list because the next call may add the character to it.
        List<GeneratedElement> elements = [.. SelectedElements.Instance.GetActiveSelectedElements()];
        CharacterMovementsMB.AddCharacterInSelectionIfAny(elements);
        return GetTopElements(elements);
    }

    /// <summary>
    /// An element that no longer exists, or whose top cannot be found, is logged and left out while
    /// the others go on, so the result can be shorter than the input.
    /// </summary>
    private static List<GeneratedElement> GetTopElements(IEnumerable<GeneratedElement> elements)
    {
        List<GeneratedElement> tops = [];
        foreach (var element in elements)
        {
            if (!Registry.ExistElement(element.Id))
                Log.Error($"Unexpected element {element.Id} does not exist");
            else if (Registry.GetTopTrunkParentElement(element.Id, out var top))
                tops.Add(top);
            else
                Log.Error($"Issue during get top element for element {element.Id}");
        }
        return tops;
    }

    private void SetAutoNavAfterInstantiation(GeneratedElement element)
    {
        // Done before the early return, so that the id does not stay in the set when the element
        // is gone.
        RemoveElementFromWillGetAutoNavList(element);
        // Its creation may have been undone since it landed.
        if (!element.IsActive)
            return;
        if (element.IsGettingAutomaticBehavior)
        {
            // Read beforehand, so that the choice below follows the selection as it stood before
            // SetAutomaticOn ran.
            var isSelected = element.IsSelected;
            SetAutomaticOn(element);
            element.IsGettingAutomaticBehavior = false;
            if (isSelected)
            {
                // The walking tool goes with the walking view: the player may have turned to a view with handles,
                // or to the focus on the model, in the moment before it set off.
                ToolModeSelector.Instance.SetNavByClickMode();
                if (!ViewManager.Instance.IsNavigationView())
                    ViewManager.Instance.SetViewType(ViewType.Navigation, false);
            }
            else
                element.Deselect(false);
        }
        SelectionRelatedUIsManager.HandleStopResumeAgentsSwitcherVisibility();
    }
}
