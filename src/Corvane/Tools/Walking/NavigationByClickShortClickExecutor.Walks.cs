/*
 * Sends the selected model to a point and, when that point belongs to a vehicle, gets the
 * character in on arrival. GoToVehicle sets IsGoingToVehicle and two target positions, then shares
 * MoveToDestination with plain walks. EnterVehicleIfNeeded later compares the character's position
 * with those targets and schedules EnterVehicle. The flags and positions are static, so there is
 * one trip at a time, and a new order must clear the old one first, as DropPreviousOrder does.
 */
namespace Corvane.Tools.Walking;

// Walking to a point, and walking up to a vehicle to get in.
public sealed partial class NavigationByClickShortClickExecutor
{
    private const float MaxDistanceToAcceptEnterVehicle = 7;
    private const float MaxDistanceFromDoor = 2;
    private const float DirectEntryDelay = 0.1f;
    private const float ArrivalEntryDelay = 0.3f;

    private static Vector3 nearVehicleDestinationPosition;
    private static Vector3 seatPositionDestinationPosition;

    public static bool IsGoingToVehicle { get; private set; }
    /// <summary>
    /// Covers the delay between arriving and getting in, when IsGoingToVehicle is already false.
    /// </summary>
    public static bool IsWaitingToEnterVehicle { get; private set; }

    private static NavMeshAgentsManager Agents => NavMeshAgentsManager.Instance;

    public static void ResetIsWaitingToEnterVehicle() => IsWaitingToEnterVehicle = false;

    /// <summary>
    /// Either distance is enough. A character 3 from the point beside the vehicle and 5 from the
    /// seat fails the first test, as 3 is not below 2, but passes the second, as 5 is below 7.
    /// </summary>
    public static bool IsGoingToVehicleFuncAndCanEnter(int elementId) =>
        IsGoingToVehicle
        && CurrentCharacterManager.Instance.CurrentCharacterMainElement is { } character
        && character.Id == elementId
        && (
            Vector3.Distance(character.GO1Position(), nearVehicleDestinationPosition) < MaxDistanceFromDoor
            || Vector3.Distance(character.GO1Position(), seatPositionDestinationPosition)
                < MaxDistanceToAcceptEnterVehicle
        );

    /// <summary>Called whenever any agent arrives; only the controlled character's arrival counts.</summary>
    public static void EnterVehicleIfNeeded(int elementId)
    {
        if (CurrentCharacterManager.Instance.CurrentCharacterMainElement?.Id != elementId)
            return;
        if (IsGoingToVehicleFuncAndCanEnter(elementId))
        {
            IsWaitingToEnterVehicle = true;
            ExecutorMB.Instance.ExecuteWithDelay(EnterVehicle, ArrivalEntryDelay);
        }
        // Cleared only after the check above, which reads it. Arriving too far away also ends the
        // trip, without getting in.
        IsGoingToVehicle = false;
    }

    /// <summary>
    /// Runs after a delay, so it looks the character up again and does nothing to it if there is
    /// none by then. A direct entry comes here too, without the waiting flag having been set.
    /// </summary>
    private static void EnterVehicle()
    {
        ItemsManager.Instance.GetCurrentCharacterItem()?.VehicleEnterer.DeactivateCharacterNavAndEnterVehicle();
        IsWaitingToEnterVehicle = false;
    }

    private static void GoToVehicle(Item character, Vector3 clickedPoint)
    {
        IsGoingToVehicle = true;
        // Fills both static positions: the return value is where to walk and the out value is the
        // seat.
        nearVehicleDestinationPosition = SeatsManager.GetDestinationFromSeatPosition(
            character,
            VehicleManager.Instance,
            clickedPoint,
            out seatPositionDestinationPosition,
            out _
        );
        MoveToDestination(nearVehicleDestinationPosition, seatPositionDestinationPosition);
    }

    /// <summary>
    /// The model walks to the first point while the marker appears at the second. They differ for a
    /// vehicle, where the marker sits on the seat, and are equal for a plain walk.
    /// </summary>
    private static void MoveToDestination(Vector3 destination, Vector3 highlightedDestination)
    {
        AutomaticBehaviorReseter.DefinedSetAutoNavigationAfterReleaseCharacterForNavByClick();
        CharacterMovementsMB.DeactivateNavByJoystick();
        Agents.UpdateAgentOnSelectedElements(BehaviorType.MoveByClick);
        Selection.ExecuteOnTopElementOfSelectedElements(top =>
            LegsAndArmsManager.InitAllRotatedPartsSetIsAnimating(top)
        );
        GetOrCreateNavMeshAgentsSetDestination(destination);
        TerrainBaker.Instance.RebakeNeeded();
        CustomEventSender.Instance.SendNavigationByClickUsed();
        VirtualCameraManager.Instance.RecenterToTargetHeading(true, -1);
        InfoManager.Instance.SetNewDestinationSetInfo();
        TargetManager.Instance.ShowDestinationTarget(highlightedDestination);
    }

    private static void GetOrCreateNavMeshAgentsSetDestination(Vector3 destination)
    {
        var isWalking = Agents.IsSelectedElementMoving();
        NavByClickCommandsFactory.Instance.CreateNavByClickCommand(destination);
        CustomEventCounters.Instance.StoreNavByClick();
        // Agents already under way just get the new target, with no need to remove obstacles or
        // wait a frame.
        if (isWalking)
        {
            SetDestinations(Agents.GetSelectedElementsAgents(), destination);
            return;
        }
        // A model's own obstacle must be gone before it can stand on the walkable surface.
        Selection.ExecuteOnSelectedElements(element =>
            NavMeshObstaclesManager.Instance.RemoveNavMeshObstacle(element, true)
        );
        // Agents are added a frame later, so that the obstacle removal above comes first.
        ExecutorMB.Instance.ExecuteOnNextFrame(() => StartWalking(destination));
    }

    private static void StartWalking(Vector3 destination)
    {
        var agents = Agents.AddAgentOnSelectedElements(BehaviorType.MoveByClick);
        // With no agent nothing can walk, so the tool is left with the same call that
        // SetSelectionModeExecutor makes. It also protects agents[0] below.
        if (agents.Count == 0)
        {
            ToolModeSelector.Instance.SetMouseMode(false, false, false);
            return;
        }
        SetDestinations(agents, destination);
        VirtualCameraManager.Instance.AssignFollow(agents[0].Element);
        InfoManager.Instance.SetNewDestinationSetInfo();
    }

    private static void SetDestinations(IEnumerable<ElementAgent> agents, Vector3 destination)
    {
        foreach (var agent in agents)
        {
            // One missing agent is logged and skipped, so the others still set off.
            if (!agent.Agent.Exists())
            {
                Log.Error("Unexpected agent is null for element: " + agent.Element.Id);
                continue;
            }
            (agent as AutomaticBehavior)?.EndOfRest();
            NavMeshAgentsUpdater.Instance.SetDestination(agent.Agent, destination, agent.Element);
        }
        // Whether anything moves may have changed, and on the delayed route ExecuteAction has
        // already done its own refresh.
        RefreshStopButton();
    }
}
