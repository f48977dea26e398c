namespace Corvane.Characters.Agents;

// Taking agents away. Most removals only mark the model, since they come from inside the walk over the table.
public sealed partial class NavMeshAgentsManager
{
    private readonly List<int> agentsThatWillBeRemovedTopElementIds = [];

    public bool IsAgentRemoved(int topElementId) => agentsThatWillBeRemovedTopElementIds.Contains(topElementId);

    public void SetAgentToRemoved(int topElementId) => agentsThatWillBeRemovedTopElementIds.Add(topElementId);

    public void RemoveAgent(GeneratedElement topElement, bool addObstacle)
    {
        if (!Agents.ContainsKey(topElement.Id))
            return;
        topElement.IsGettingAutomaticBehavior = false;
        SetAgentToRemoved(topElement.Id);
        ExecutorMB.Instance.ExecuteOnNextFrame(() => SettleModel(topElement, addObstacle), shouldEnqueue: true);
    }

    /// <summary>Removes a model's agent at once. A model that only loses a part walks on.</summary>
    public void RemoveAgent(int elementId)
    {
        if (Agents.Remove(elementId, out var agent) && agent.Agent.Exists())
            agent.Agent.DestroyNow();
    }

    public void RemoveAgentOfSelectedElementsIfAny(bool addObstacle) => RemoveAgents(GetSelectedModels(), addObstacle);

    public void RemoveAgentOfElements(IEnumerable<int> elementIds) =>
        RemoveAgents(GetTopElements(Registry.GetElements(elementIds)), true);

    public void ClearRemovedAgents()
    {
        if (agentsThatWillBeRemovedTopElementIds.Count == 0)
            return;
        agentsThatWillBeRemovedTopElementIds.ForEach(RemoveAgent);
        agentsThatWillBeRemovedTopElementIds.Clear();
        NavMeshAgentsUpdater.Instance.UpdatePauseResume();
        SelectionRelatedUIsManager.HandleStopResumeAgentsSwitcherVisibility();
    }

    public void ClearAgents()
    {
        Agents.Clear();
        helpWorldAgents.Clear();
        willGetAutoNavElements.Clear();
    }

    /// <summary>
    /// Takes away the agents of the help world's models, which go with that world, and gives back the creation's
    /// agents that they stood over. Called just before the help world's elements are cleared.
    /// </summary>
    public void ClearHelpWorldAgents()
    {
        foreach (var (id, (agent, covered)) in helpWorldAgents)
        {
            var isThere = Agents.GetValueOrDefault(id) == agent;
            if (isThere)
            {
                Agents.Remove(id);
                agentsThatWillBeRemovedTopElementIds.RemoveAll(pending => pending == id);
                if (agent.Agent.Exists())
                    agent.Agent.DestroyNow();
            }
            if (covered is not null && !Agents.ContainsKey(id))
                Agents[id] = covered;
        }
        helpWorldAgents.Clear();
    }

    private void RemoveAgents(List<GeneratedElement> topElements, bool addObstacle)
    {
        topElements.ForEach(top => RemoveAgent(top, addObstacle));
        SelectionRelatedUIsManager.HandleStopResumeAgentsSwitcherVisibility();
    }

    private void SettleModel(GeneratedElement top, bool addObstacle)
    {
        // While this waited in the queue, the model may have been deleted or sent off again.
        if (top.IsRemoved || !top.GameObject1.Exists() || IsMovingHasAnActiveAgent(top))
            return;
        if (addObstacle)
            NavMeshObstaclesManager.Instance.AddNavMeshObstacleIfNotTooTransparent(top);
        LegsAndArmsManager.Instance.ResetCharacter(top);
        GEPositionHelpers.ResetPositionAndAngleFromTransforms(top, true);
        ItemsManager.Instance.UpdateClearSpeedAndDestination(top);
        Registry.ResetPositionAndAngleFromTopParent(top.Id);
    }
}
