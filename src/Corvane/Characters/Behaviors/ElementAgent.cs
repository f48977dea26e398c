/*
 * Ties a model to its navigation agent, its animation state and the shared NavMeshAgentsUpdater,
 * while subclasses supply UpdateNavigation and GetNewDestination. Agent must be set before the
 * path, arrival and pause methods are used, and Init runs the subclass's own setup. PauseSaveSpeed
 * and ResumeSetSpeed switch the agent off and on and keep its motion in saved. There are two tests
 * of arrival: HasReachedTarget needs a complete path from a live agent, while HasArrivedPlayStep
 * looks at speed and distance.
 */
namespace Corvane.Characters.Behaviors;

/// <summary>A model that moves by itself: its navigation agent, and the rule that tells it where to go.</summary>
public abstract class ElementAgent
{
    public const float ArrivedDistance = 0.1f;

    private const float SqrMagnitudeLimit = 1;
    private const float SurfaceSearchDistance = 500;

    private BehaviorState characterAnimator;
    private LineView? pathLine;
    private (float Speed, Vector3 Velocity, Vector3? Destination)? saved;

    protected ElementAgent(GeneratedElement topElement, BehaviorType behaviorType)
    {
        (Element, BehaviorType) = (topElement, behaviorType);
        // Element must be assigned first, because the new BehaviorState reads it for its
        // animators.
        characterAnimator = BehaviorStateFactory.CreateBehaviorState(BehaviorStateEnum.WalkingCharacter, this);
    }

    public GeneratedElement Element { get; }
    public BehaviorType BehaviorType { get; }

    /// <summary>Set by the factory; destroyed once the model is removed from the table of agents.</summary>
    public NavAgent Agent { get; set; } = null!;

    /// <summary>The terrain area that was last chosen to wander to.</summary>
    public int Index { get; protected set; }

    protected static NavMeshAgentsUpdater Updater => NavMeshAgentsUpdater.Instance;

    /// <summary>Whether it has nothing left to walk, be the path complete, partial or missing.</summary>
    protected bool IsAtEndOfPath => Agent.RemainingDistance < MathF.Max(ArrivedDistance, Agent.StoppingDistance);

    /// <summary>One frame of navigation.</summary>
    public abstract bool UpdateNavigation();

    public abstract bool GetNewDestination(out Vector3 newDestination);

    public virtual void ForceUpdateNavigation() => Updater.AutoSetNewDestination(this);

    public void Init()
    {
        InternInit();
        if (!Constants.UsePathLines)
            return;
        pathLine = Element.GameObject1.GetOrAdd<LineView>();
        (pathLine.StartWidth, pathLine.EndWidth) = (0.18f, 0.12f);
        (pathLine.StartColor, pathLine.EndColor) = (Color.Blue, Color.Green);
    }

    public void Animate()
    {
        characterAnimator.Animate();
        UpdateLineRenderer();
    }

    /// <summary>
    /// Without path lines pathLine is null and the argument is not evaluated, so Agent.Path is not
    /// read.
    /// </summary>
    public void UpdateLineRenderer() => pathLine?.SetPoints([.. Agent.Path.Corners]);

    /// <summary>
    /// Shifts the wish to a point on the navigation surface, searched for within 500 units. If
    /// there is no wish or no such point, the updater is not called.
    /// </summary>
    public void SetDestination()
    {
        if (
            GetNewDestination(out var wish) && NavQuery.SamplePosition(wish, out var destination, SurfaceSearchDistance)
        )
            Updater.SetDestination(Agent, destination, Element);
    }

    public bool HasReachedTarget()
    {
        // An agent that exists but is not live counts as arrived. For a live one a partial path
        // never does, so a wandering model then depends on ItemUnblocker to move on.
        if (!Agent.Exists() || (Agent.IsLive && (Agent.PathStatus != NavPathStatus.Complete || !IsAtEndOfPath)))
            return false;
        PlayStep();
        return true;
    }

    /// <summary>
    /// Arrival means a squared speed under 1 and a remaining distance within the stopping distance.
    /// With shouldExecuteActions false this is a plain question without side effects.
    /// </summary>
    public bool HasArrivedPlayStep(bool shouldExecuteActions)
    {
        var hasArrived =
            Agent.Velocity.LengthSquared() < SqrMagnitudeLimit && Agent.RemainingDistance <= Agent.StoppingDistance;
        if (hasArrived && shouldExecuteActions)
        {
            PlayStep();
            NavigationByClickShortClickExecutor.EnterVehicleIfNeeded(Element.Id);
        }
        return hasArrived;
    }

    /// <summary>Gives up the agent on arrival; true while the model is still on its way.</summary>
    public bool DeactivateWhenReachTarget()
    {
        if (!Agent.IsLive)
            return false;
        if (!HasArrivedPlayStep(true))
            return true;
        if (IsCurrentCharacter())
            TargetManager.Instance.HideDestinationTarget();
        NavMeshAgentsManager.Instance.RemoveAgent(Element, addObstacle: true);
        return false;
    }

    public void PauseSaveSpeed()
    {
        // An agent that is already off has forgotten its path: what was saved then still holds.
        if (!Agent.IsLive)
            return;
        // The destination is saved only if there is a path. A null makes the resume give back
        // speed and velocity without sending the agent anywhere.
        saved = (Agent.Speed, Agent.Velocity, Agent.HasPath ? Agent.Destination : null);
        Agent.Enabled = false;
    }

    public void ResumeSetSpeed()
    {
        if (!Agent.Exists())
            return;
        // The agent is switched on before the destination is set, since one that is off forgets
        // its path.
        Agent.Enabled = true;
        if (saved is not { } values)
            return;
        // Cleared so that a second resume without a pause does not bring back old values.
        saved = null;
        (Agent.Speed, Agent.Velocity) = (values.Speed, values.Velocity);
        if (values.Destination is { } destination)
            NavMeshAgentsManager.SetAgentDestination(Agent, destination);
    }

    public bool IsAutomatic() => BehaviorType == BehaviorType.Automatic;

    /// <summary>
    /// Tests the behavior type, not the animation: a wandering model at rest gives false here and
    /// true in IsAutomaticCurrentlyIdleAnimation.
    /// </summary>
    public bool IsStateIdle() => BehaviorType == BehaviorType.Fix;

    public bool IsAutomaticCurrentlyIdleAnimation() => IsAutomatic() && characterAnimator.IsBehaviorIdle();

    public bool IsCurrentCharacter() => Element.Id == CurrentCharacterManager.Instance.GetCurrentMainCharacterId();

    public void SwitchAnimationToIdle() =>
        characterAnimator = BehaviorStateFactory.CreateBehaviorState(BehaviorStateEnum.IdleCharacter, this);

    public void SwitchAnimationToWalking() =>
        characterAnimator = BehaviorStateFactory.CreateBehaviorState(BehaviorStateEnum.WalkingCharacter, this);

    public override string ToString() => $"element: {Element.Id} index: {Index} BehaviorType: {BehaviorType}";

    protected virtual void InternInit() { }

    /// <summary>
    /// An id known to ExistTmpListItem is passed over silently; only one found in neither place is
    /// logged.
    /// </summary>
    private void PlayStep()
    {
        if (ItemsManager.Instance.Items.TryGetValue(Element.Id, out var item))
            item.PlayStep();
        else if (!ItemsManager.Instance.ExistTmpListItem(Element.Id))
            Log.Error($"Unexpected missing item: {Element.Id}");
    }
}
