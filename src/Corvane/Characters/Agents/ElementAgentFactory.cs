/*
 * Turns a model into a moving agent in two halves: a NavAgent component on its object, tuned to
 * its size, and an ElementAgent that carries the behaviour and holds that component.
 * CreateElementAgent settles which element is the top one, tries for the NavAgent, and only then
 * builds the behaviour. When that path is not taken, it removes any agent, queues an obstacle and
 * returns null, so null is an ordinary outcome for callers.
 */
namespace Corvane.Characters.Agents;

/// <summary>Joins a model, a navigation agent and a behaviour.</summary>
public static class ElementAgentFactory
{
    private const float Acceleration = 15;
    private const float StandardAngularSpeed = 400;

    /// <summary>A model that is fixed, rests, or stands off the walkable ground, gets an obstacle instead.</summary>
    public static ElementAgent? CreateElementAgent(
        GeneratedElement topElement,
        BehaviorType behaviorType,
        int nbMovedElements
    )
    {
        // This may put a parent above the given element, so the top is looked up afterwards and
        // the rest works on that.
        ParentElementHelper.Instance.AddEmptyParentAboveTopElementIfNeeded(topElement);
        var top = GeneratedElementsManager.Instance.ReplaceByTopElement(topElement);
        if (
            behaviorType is not (BehaviorType.Fix or BehaviorType.Idle)
            && CreateNavMeshAgent(top, nbMovedElements) is { } navMeshAgent
        )
            return CreateElementAgent(top, behaviorType, navMeshAgent);

        // A model never carries both an agent and an obstacle.
        NavMeshAgentsManager.Instance.RemoveAgent(top, addObstacle: false);
        ElementCubicSizeComputer.UpdateTopParentBoxSizeAndReactivateNavigation(top.Id);
        // The obstacle is added only once the queued action runs, so callers already have their
        // null before it exists.
        ExecutorMB.Instance.ExecuteOnNextFrame(
            () =>
            {
                // While this waited in the queue, the model may have been deleted or sent off after all.
                if (top.IsActive && !top.HasAnAgentAtTopLevel())
                    NavMeshObstaclesManager.Instance.AddNavMeshObstacle(top);
            },
            shouldEnqueue: true
        );
        return null;
    }

    public static ElementAgent? CreateElementAgent(
        GeneratedElement topElement,
        BehaviorType behaviorType,
        NavAgent navMeshAgent
    )
    {
        if (CreateBehaviorAgent(behaviorType, topElement) is not { } agent)
            return null;
        // Set before Init, so that the behaviour starts with its NavAgent in place.
        agent.Agent = navMeshAgent;
        agent.Init();
        return agent;
    }

    public static NavAgent? CreateNavMeshAgent(GeneratedElement topElement, int nbMovedElements)
    {
        if (AddNavMeshAgentComponent(topElement) is not { } agent)
        {
            Log.Error($"navMeshAgent is null. for topElement: {topElement.Id}");
            return null;
        }
        // The agent looks for the ground under its feet, which for a tall model are far below its origin.
        if (NavMeshAgentsUpdater.Instance.GetOffset(topElement, out var offset))
            agent.BaseOffset = offset;
        // Tested only after the offset is set, since that decides where the feet are. Off the
        // surface the component is destroyed, so that no agent remains when the caller goes on to
        // queue an obstacle.
        if (!agent.IsOnSurface)
        {
            agent.DestroyNow();
            return null;
        }
        agent.Speed = NavMeshAgentsUpdater.GetSpeed(topElement);
        agent.StoppingDistance = ComputeStoppingDistance(topElement, nbMovedElements);
        agent.AngularSpeed = ComputeAngularSpeed(topElement);
        (agent.Acceleration, agent.AutoBraking) = (Acceleration, true);
        return agent;
    }

    public static NavAgent? AddNavMeshAgentComponent(GeneratedElement topElement)
    {
        if (topElement.GameObject1.Get<CharacterCapsule>() is { Enabled: true })
        {
            Log.Error(
                $"Unexpected: cannot add NavMeshAgent, there is an enabled CharacterController on {topElement.Id}"
            );
            return null;
        }
        // A component left from earlier is reused and may be disabled, hence the explicit switch
        // on the next line.
        var agent = topElement.GameObject1.GetOrAdd<NavAgent>();
        agent.Enabled = true;
        return agent;
    }

    /// <summary>Each further model of a group needs room for itself around the goal.</summary>
    public static float ComputeStoppingDistance(GeneratedElement topElement, int nbMovedElements)
    {
        var scale = topElement.GameObject2.Transform.LocalScale;
        // With scales 2 and 4 the mean is 3 and the room 0.5 + 1.8 = 2.3, so three models stop 4.6
        // beyond ArrivedDistance. A single model, or a count of zero, adds nothing.
        var room = 0.5f + 0.6f * (scale.X + scale.Z) / 2;
        return ElementAgent.ArrivedDistance + room * Math.Max(0, nbMovedElements - 1);
    }

    /// <summary>
    /// Bigger models turn more slowly: a coefficient of 2 gives 200, and 1 gives the full 400.
    /// </summary>
    public static float ComputeAngularSpeed(GeneratedElement topElement) =>
        StandardAngularSpeed / ItemsManager.Instance.ComputeModelSizeCoeff(topElement);

    public static ElementAgent? CreateBehaviorAgent(BehaviorType behaviorType, GeneratedElement topElement)
    {
        // The three go-to types share a class with Automatic. Idle has no case, so asking for it
        // logs an error and gives null.
        ElementAgent? agent = behaviorType switch
        {
            BehaviorType.Automatic
            or BehaviorType.GoToHomeAndInteract
            or BehaviorType.GoToWorkAndInteract
            or BehaviorType.GoToLeisureAndInteract => new AutomaticBehavior(topElement),
            BehaviorType.Fix => new FixBehavior(topElement),
            BehaviorType.Follow => new FollowBehavior(topElement),
            BehaviorType.MoveByClick => new MoveByClickBehavior(topElement),
            BehaviorType.MoveElements => new MoveElementBehavior(topElement),
            _ => null,
        };
        if (agent is null)
            Log.Error($"Not implemented for behaviorType: {behaviorType}");
        return agent;
    }
}
