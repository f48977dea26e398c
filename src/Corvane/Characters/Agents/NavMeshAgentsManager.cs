/*
 * Holds the agents of moving models, keyed by top element id, and finds the agent behind an
 * element. Lookups by id climb from the given element to its top trunk parent, so a part of a
 * model will do. A model marked through SetAgentToRemoved keeps its entry until ClearRemovedAgents
 * runs: ExistAgent still finds it, while IsMovingHasAnActiveAgent does not. Holding and resuming
 * one model goes through ActivateNavMeshAgent, which yields to a pause of the whole game.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvane.Characters.Agents;

/// <summary>The table of the models that move by themselves.</summary>
public sealed partial class NavMeshAgentsManager
{
    private ErrorOnce agentError;
    private ErrorOnce pauseError;

    public static NavMeshAgentsManager Instance => field ??= new();

    /// <summary>By the id of the model's top element.</summary>
    public OrderedDictionary<int, ElementAgent> Agents { get; } = [];

    // The agents of the help world's models, by id, each with the creation's agent that it stands over while that
    // world is shown.
    private readonly Dictionary<int, (ElementAgent Agent, ElementAgent? Covered)> helpWorldAgents = [];
    public bool IsOn { get; set; } = true;

    private static GeneratedElementsManager Registry => GeneratedElementsManager.Instance;

    /// <summary>The one place where a destination reaches a navigation agent.</summary>
    public static bool SetAgentDestination(NavAgent? agent, Vector3 destination)
    {
        if (!GamesChecker.HasAccessToCharactersAutoNavAndNavByJoystick())
            return false;
        // The pattern also fails on null, so a missing agent and a switched-off one both end in
        // the log line and false.
        if (agent is { IsLive: true })
            return agent.SetDestination(destination);
        Log.Info("Try to set a destination on an Inactive Agent");
        return false;
    }

    /// <summary>Whether the model that holds this element has an agent, even one about to be removed.</summary>
    public bool ExistAgent(int elementId, [NotNullWhen(true)] out GeneratedElement? topElement)
    {
        topElement = null;
        // The order matters: the parent is looked up only for a known element. On false,
        // topElement may still be set, when the top was found but has no agent.
        return Registry.ExistElement(elementId)
            && Registry.GetTopTrunkParentElement(elementId, out topElement)
            && Agents.ContainsKey(topElement.Id);
    }

    public bool TryGetAgent(int elementId, [NotNullWhen(true)] out ElementAgent? agent)
    {
        // The indexer cannot miss here, since ExistAgent has just found this key.
        agent = ExistAgent(elementId, out var top) ? Agents[top.Id] : null;
        return agent is not null;
    }

    public ElementAgent? GetElementAgent(int topElementId)
    {
        if (!TryGetAgent(topElementId, out var agent))
            Log.Error($"Unexpected element not found. topElementId: {topElementId}");
        return agent;
    }

    public bool IsMovingHasAnActiveAgent(int elementId, [NotNullWhen(true)] out GeneratedElement? topElement) =>
        ExistAgent(elementId, out topElement) && !IsAgentRemoved(topElement.Id);

    /// <summary>
    /// Looks up the given id without climbing, so it needs the top element itself; for a part, use
    /// the overload that takes an id.
    /// </summary>
    public bool IsMovingHasAnActiveAgent(GeneratedElement topElement) =>
        Agents.ContainsKey(topElement.Id) && !IsAgentRemoved(topElement.Id);

    /// <summary>
    /// Judges by the first selected id alone; an empty selection does not match the pattern and
    /// gives false.
    /// </summary>
    public bool IsSelectedElementMoving() =>
        SelectedElements.Instance.GetActiveSelectedElementIds() is [var id, ..] && IsMovingHasAnActiveAgent(id, out _);

    public List<ElementAgent> GetSelectedElementsAgents()
    {
        List<ElementAgent> agents = [];
        foreach (var model in SelectedElements.Instance.GetTopElementsOfActiveSelectedElements())
        {
            if (!model.IsMoving(out var top))
                continue;
            if (Agents.TryGetValue(top.Id, out var agent))
                agents.Add(agent);
            else
                agentError.Report($"Unexpected no agent found for  element: {model.Id}");
        }
        return agents;
    }

    /// <summary>
    /// A copy of the keys, so the caller may remove agents while going through it.
    /// </summary>
    public List<int> GetElementsWithAgent() => [.. Agents.Keys];

    public bool AnyElementHasAnAgent() => Agents.Count > 0;

    /// <summary>
    /// Evaluated lazily over the live table: adding or removing an agent during the enumeration
    /// makes it throw.
    /// </summary>
    public IEnumerable<AutomaticBehavior> GetAllAutomaticAgents() => Agents.Values.OfType<AutomaticBehavior>();

    /// <summary>Holds a model's agent while its box is being resized.</summary>
    public void DeactivateNavMeshAgent(GeneratedElement topElement) => ActivateNavMeshAgent(topElement, false);

    public void ReActivateNavMeshAgent(GeneratedElement topElement) => ActivateNavMeshAgent(topElement, true);

    public void ActivateNavMeshAgent(GeneratedElement topElement, bool activate)
    {
        if (AnimationPlayer.Instance.IsPlaying || !Agents.TryGetValue(topElement.Id, out var agent))
            return;
        // Holding is allowed during a game pause, but resuming is not: this model would walk while
        // the others stand still.
        if (!activate)
            agent.PauseSaveSpeed();
        else if (NavMeshAgentsUpdater.Instance.IsGameInPause)
            pauseError.Report($"Unexpected try to activate Nav Mesh, but is in Pause. {topElement.Id}");
        else
            agent.ResumeSetSpeed();
    }
}
