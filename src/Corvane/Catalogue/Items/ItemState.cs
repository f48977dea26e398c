namespace Corvane.Catalogue.Items;

/// <summary>An item's behaviour and where it is heading.</summary>
public sealed class ItemState
{
    private const float DurationBeforeResetAutoNav = 7;

    private GeneratedElement? topElement;
    private float? timeToSetAutoNav;
    private bool wasErrorSent;

    public BehaviorType BehaviorType { get; set; } = BehaviorType.Fix;
    public List<BehaviorTypeEnumF> BehaviorTypes { get; set; } = [];
    public bool IsAutomatic { get; set; }
    public Vector3 CurrentSpeed { get; set; }
    public ElementAgent? ElementAgent { get; set; }

    /// <summary>The zero vector means none.</summary>
    public Vector3 Destination
    {
        get;
        set
        {
            if (!value.IsValid)
                Log.Error($"Unexpected destination: {GraphicObjectsToString.VectorToString2(value)}");
            field = value.IsValid ? value : Vector3.Zero;
        }
    }

    public static bool GetIsAutomatic(BehaviorType behaviorType) =>
        behaviorType is not (BehaviorType.Undefined or BehaviorType.Fix or BehaviorType.Idle);

    public static bool GetIsEditingTemporarilyStoppedAutomaticNavigation(ElementAgent elementAgent) =>
        AutomaticBehaviorReseter.SetAutoNavigationAfterReleaseCharacter
        && SelectedElements.Instance.AnySelectedElements(false)
        && SelectedElements.Instance.FirstSelectedElement?.Id == elementAgent.Element.Id;

    public bool IsMoving() => !Vector3Helpers.IsNull(Destination, 0.0001f);

    public bool IsAutomaticBehavior() => IsAutomatic;

    public void InitTopElement(GeneratedElement element) => topElement = element;

    /// <summary>Gives the model the behaviour that the player picked, or that riding needs.</summary>
    public void UpdateBehavior(BehaviorType behaviorType) => SetBehavior(behaviorType, isAChange: true);

    /// <summary>
    /// Lets a model that the player held walk by itself again. The creation holds it as walking all the while, so this
    /// is no change to save: a creation saved while the player held a wanderer was offered for saving again as soon as
    /// the player let go of it, by opening the menu for one.
    /// </summary>
    public void ResumeWalkingByItself() => SetBehavior(BehaviorType.Automatic, isAChange: false);

    private void SetBehavior(BehaviorType behaviorType, bool isAChange)
    {
        var hasChanged = behaviorType != BehaviorType;
        BehaviorType = behaviorType;
        if (hasChanged && isAChange)
            DataSaver.Instance.SomethingHasChanged();
        IsAutomatic = GetIsAutomatic(behaviorType);
        if (!IsAutomatic)
        {
            ResetAutoNavInitializer();
            NavMeshAgentsManager.Instance.UpdateAgentOnSelectedElements(behaviorType);
        }
        else if (hasChanged && ElementAgent is not null)
        {
            if (!ElementAgent.Agent.Exists() && topElement is { IsActive: true })
                NavMeshAgentsManager.Instance.AddAgent(topElement, behaviorType);
            // A model that is aiming a gun, held by the pause or off the walkable ground sets off later.
            if (ElementAgent.Agent.IsLive)
                ElementAgent.ForceUpdateNavigation();
        }
    }

    public void Update(ElementAgent elementAgent)
    {
        ElementAgent = elementAgent;
        // A model that is only paused for editing still counts as automatic.
        if (GetIsEditingTemporarilyStoppedAutomaticNavigation(elementAgent))
            (IsAutomatic, BehaviorType) = (true, BehaviorType.Automatic);
        SetDestinationAndSpeedBasedOnAgent(elementAgent);
        topElement = elementAgent.Element;
        if (IsAutomatic)
            elementAgent.Init();
    }

    public void SetDestinationAndSpeedBasedOnAgent(ElementAgent? elementAgent)
    {
        if (elementAgent?.Agent is { IsDestroyed: false } agent && agent.Destination.IsValid)
            (Destination, CurrentSpeed) = (agent.Destination, agent.Velocity);
    }

    public void UpdateAgentBasedOnSavedValues()
    {
        if (ElementAgent is null)
            Log.Error("Unexpected null elementAgent");
        if (ElementAgent?.Agent is not { IsDestroyed: false } agent)
            return;
        NavMeshAgentsManager.SetAgentDestination(agent, Destination);
        agent.Velocity = CurrentSpeed;
    }

    public void SetNewDestination()
    {
        if (!GamesChecker.HasAccessToCharactersAutoNavAndNavByJoystick())
            return;
        if (ElementAgent is null)
            Log.Error("Unexpected elementAgent is null");
        ElementAgent?.SetDestination();
    }

    public void ClearValues() => (BehaviorTypes, CurrentSpeed, Destination) = ([], Vector3.Zero, Vector3.Zero);

    public Vector3 CurrentPosition()
    {
        if (topElement is not null)
            return topElement.GameObject1.Transform.Position;
        if (!wasErrorSent)
            Log.Error("Unexpected null element");
        wasErrorSent = true;
        return Vector3.Zero;
    }

    public bool IsWaitingForRestartAutoNav() => timeToSetAutoNav is not null;

    public void ResetAutoNavInitializer() => timeToSetAutoNav = null;

    /// <summary>Each edit of a model that walks by itself keeps it still for a few more seconds.</summary>
    public void IncreaseTimeToSetAutoNav() => timeToSetAutoNav = GameTime.Now + DurationBeforeResetAutoNav;

    public bool IsTimeToRestartAutoNav() => GameTime.Now > timeToSetAutoNav;

    /// <summary>
    /// Lets the model walk again, unless it is still selected or no longer there: a shot takes a moment to remove it,
    /// and its item counts until the end.
    /// </summary>
    public void RestartAutoNav()
    {
        if (
            topElement is not { IsActive: true }
            || SelectedElements.Instance.GetTopElementsOfActiveSelectedElementIds().Contains(topElement.Id)
        )
            return;
        NavMeshAgentsManager.Instance.SetAutomaticOn(topElement);
        ResetAutoNavInitializer();
    }

    public ItemState Clone() =>
        new()
        {
            BehaviorTypes = [.. BehaviorTypes],
            IsAutomatic = IsAutomatic,
            BehaviorType = IsAutomatic ? BehaviorType.Automatic : BehaviorType.Fix,
            Destination = Destination,
            CurrentSpeed = CurrentSpeed,
            topElement = topElement,
        };

    public override string ToString() =>
        $"BehaviorType: {BehaviorType} IsAutomatic: {IsAutomatic} Destination: {GraphicObjectsToString.VectorToString2(Destination)} CurrentSpeed: {GraphicObjectsToString.VectorToString2(CurrentSpeed)}";
}
