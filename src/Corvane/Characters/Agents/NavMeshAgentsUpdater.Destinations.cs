/*
 * Steers agents and fits them to their models: destination and speed are set together, base offset
 * follows the model's height, and a follower's stopping distance follows both radii. A call with
 * an element id finds the agent through the manager, then goes on to the overload that takes the
 * agent, which checks it before handing over to NavMeshAgentsManager.SetAgentDestination.
 * AutoSetNewDestination leaves the choice of place to the ElementAgent. While the help animation
 * plays, these changes are refused, except in SetDestinationAsCurrentPosition, which does not ask.
 */
namespace Corvane.Characters.Agents;

// Where agents go, how fast, and how big they are.
public sealed partial class NavMeshAgentsUpdater
{
    private const float WalkingSpeed = 1.8f;
    private const float TurboSpeed = 10;
    private const float PlayerSpeedCoeff = 1.3f;
    private const float MaxShooterSpeedCoeff = 2.8f;

    private ErrorOnce inactiveError;
    private ErrorOnce noAgentError;

    /// <summary>
    /// Steering needs both conditions. UpdateOffset and UpdateAgentBaseOffset test only the help
    /// animation, so they still work without the access.
    /// </summary>
    private static bool CanNavigate => GamesChecker.HasAccessToCharactersAutoNavAndNavByJoystick() && !IsHelpPlaying;

    /// <summary>
    /// The shooter factor is drawn anew at each call, so a model's speed can change with each
    /// destination. Walking gives 1.8, or 1.8 * 1.3 = 2.34 for the current character; with shooters
    /// on, up to 1.8 * 2.8 = 5.04, or about 6.55 for the current character.
    /// </summary>
    public static float GetSpeed(GeneratedElement topElement) =>
        (ShootersManager.Instance.IsOn ? Rng.Range(1, MaxShooterSpeedCoeff) : 1)
        * (Constants.TurboSpeed ? TurboSpeed : WalkingSpeed)
        * (CurrentCharacterManager.Instance.IsCurrentCharacter(topElement) ? PlayerSpeedCoeff : 1);

    public static void UpdateOffset(int topElementId, float halfSize)
    {
        if (!IsHelpPlaying && Manager.TryGetAgent(topElementId, out var agent))
            agent.Agent.BaseOffset = halfSize;
    }

    public bool SetDestination(int topElementId, Vector3 destinationWorldPosition)
    {
        // Asked before the lookup, so that a missing agent is not logged as an error while the
        // help animation plays.
        if (IsHelpPlaying)
            return false;
        if (Manager.TryGetAgent(topElementId, out var agent))
            return SetDestination(agent.Agent, destinationWorldPosition, agent.Element);
        Log.Error($"Unexpected agent does not exist. topElementId: {topElementId}");
        return false;
    }

    /// <remarks>
    /// No change of the player's: models that wander, follow or flee choose their ways all the time, and the player's
    /// own orders count through the click that gives them.
    /// </remarks>
    public bool SetDestination(NavAgent? navMeshAgent, Vector3 destinationWorldPosition, GeneratedElement topElement)
    {
        if (!CanNavigate)
            return false;
        if (!navMeshAgent.Exists())
        {
            Log.Error("Unexpected agent is null");
            return false;
        }
        if (!navMeshAgent.IsLive)
        {
            inactiveError.Report($"Agent is not active, will be skipped. topElement: {topElement.Id}");
            return false;
        }
        // The speed is set even when the destination is not accepted. It also replaces the 0 left
        // by SetDestinationAsCurrentPosition, without which the model would have a goal but stand
        // still.
        var isAccepted = NavMeshAgentsManager.SetAgentDestination(navMeshAgent, destinationWorldPosition);
        navMeshAgent.Speed = GetSpeed(topElement);
        return isAccepted;
    }

    /// <summary>
    /// Halts an agent by sending it to where its element already is. The speed stays 0 until
    /// something sets it again, as SetDestination does.
    /// </summary>
    public void SetDestinationAsCurrentPosition(NavAgent navMeshAgent, GeneratedElement element)
    {
        NavMeshAgentsManager.SetAgentDestination(navMeshAgent, element.GO1Position());
        navMeshAgent.Speed = 0;
    }

    /// <summary>Lets an agent choose where to go next, with a second try when the first place is out of reach.</summary>
    public void AutoSetNewDestination(ElementAgent elementAgent)
    {
        if (!CanNavigate)
            return;
        if (!AutomaticBehavior.IsItemAutoCheck(elementAgent.Element))
        {
            // This only marks the agent, so a call from inside the walk in UpdateAgents does not
            // shift the indexes it counts on.
            Manager.RemoveAgent(elementAgent.Element, addObstacle: true);
            return;
        }
        elementAgent.SetDestination();
        if (!elementAgent.Agent.IsLive)
        {
            Log.Error(
                elementAgent.Agent.Exists()
                    ? "elementAgent.Agent is not activer and enabled"
                    : "elementAgent.Agent is null"
            );
            return;
        }
        // There is one retry and its outcome is not checked, so the agent may still be left with
        // an incomplete path.
        if (elementAgent.Agent.PathStatus != NavPathStatus.Complete)
            elementAgent.SetDestination();
        if (elementAgent.Element.IsSelected)
            VirtualCameraManager.Instance.RecenterToTargetHeading();
    }

    public void UpdateNavMeshAgentBaseOffsetAndAddHighlighting(GeneratedElement topElement)
    {
        // The table is asked first because UpdateAgentBaseOffset reports a missing agent as an
        // error, while here a model without one is simply passed over.
        if (CanNavigate && Manager.Agents.ContainsKey(topElement.Id) && UpdateAgentBaseOffset(topElement) is { } agent)
            NavMeshAgentColliderResizer.UpdateColliderSizeBasedOnSize(agent);
    }

    public ElementAgent? UpdateAgentBaseOffset(GeneratedElement topElement)
    {
        if (IsHelpPlaying)
            return null;
        if (!GeneratedElementsManager.Instance.ExistElement(topElement.Id))
        {
            Log.Error($"topElement {topElement.Id} does not exist");
            return null;
        }
        if (!Manager.TryGetAgent(topElement.Id, out var agent))
            noAgentError.Report($"Unexpected no agent found for  element: {topElement.Id}");
        else if (GetOffset(topElement, out var offset))
            agent.Agent.BaseOffset = offset;
        // The agent is returned even when no size could be computed; it then keeps its former
        // offset, and the caller still resizes its collider.
        return agent;
    }

    /// <summary>Half the model's height: how far its origin stands above the ground.</summary>
    public bool GetOffset(GeneratedElement topElement, out float baseOffSet)
    {
        baseOffSet = 0;
        if (
            IsHelpPlaying
            || !ElementCubicSizeComputer.ComputeModelCubicSizeAndMiddlePosition(
                topElement.Id,
                false,
                out var size,
                out _,
                true
            )
        )
            return false;
        // A model 3 units high gets 1.5. On false the offset is 0, which callers must not apply.
        baseOffSet = size.Y / 2;
        return true;
    }

    /// <summary>
    /// Fits a follower's agent to that of the walking model it follows, so that it stops just behind it.
    /// Each keeps its own agent: a shared one would be steered twice, and destroyed with either model.
    /// </summary>
    public bool AssignTheSameAgent(GeneratedElement followerElement, GeneratedElement elementToFollow)
    {
        if (IsHelpPlaying)
            return false;
        if (followerElement.IsRemoved || !Manager.TryGetAgent(followerElement.Id, out var follower))
            return RefuseToFollow("followerElement does not exist", followerElement);
        if (elementToFollow.IsRemoved)
            return RefuseToFollow("elementToFollow does not exist", elementToFollow);
        if (!Manager.TryGetAgent(elementToFollow.Id, out var leader))
            return RefuseToFollow("elementToFollow does not have an agent", elementToFollow);
        // The distance runs from centre to centre, so radii of 0.5 and 1 give 1.5 plus
        // ArrivedDistance. It is worked out once: if either radius changes later, this must be
        // called again.
        follower.Agent.StoppingDistance = follower.Agent.Radius + leader.Agent.Radius + ElementAgent.ArrivedDistance;
        return true;
    }

    private static bool RefuseToFollow(string reason, GeneratedElement element)
    {
        Log.Warning($"Cannot assign the same agent: {reason}. {element.Id}");
        return false;
    }
}
