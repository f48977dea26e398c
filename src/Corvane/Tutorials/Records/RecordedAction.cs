namespace Corvane.Tutorials.Records;

/// <summary>One step of a help animation: what the author did, and where the help hand points to show it.</summary>
public abstract class RecordedAction : IRecordedAction
{
    protected RecordedAction(
        RecordedType recordedType,
        float duration,
        ActionType actionType,
        Vector3 worldPosition = default
    ) => (RecordedType, Duration, ActionType, WorldPosition) = (recordedType, duration, actionType, worldPosition);

    public RecordedType RecordedType { get; }
    public ActionType ActionType { get; protected set; }

    /// <summary>Seconds the step lasts when replayed, added to the pause after it.</summary>
    public float Duration { get; protected set; }

    /// <summary>Where in the scene the step acted; zero when it acted on the screen only.</summary>
    public Vector3 WorldPosition { get; }

    protected static InGameManagerMB InGameManagerMB => ScenesManager.Instance.InGameManagerMB;

    // Steps that must not send the hand anywhere before they play: they carry on what the step before started.
    private static readonly HashSet<ActionType> StepsPlayedWhereTheHandIs =
    [
        ActionType.EndOfButtonPressed,
        ActionType.DoubleClickSetViewCenter,
        ActionType.SetCurrentElementId,
        ActionType.EndOfDraggingNavigationLeft,
        ActionType.EndOfDraggingNavigationRight,
        ActionType.AmountLeftDraggingNavigation,
        ActionType.AmountRightDraggingNavigation,
    ];

    // A held move, rotate or rotation-centre handle keeps the hand on it between its steps.
    private static readonly HashSet<ActionType> HeldButtonSteps =
    [
        .. ActionsLists.Button3DMoveActionTypes,
        .. ActionsLists.Button3DRotateActionTypes,
        .. ActionsLists.Button3DRotationCenterActionTypes,
    ];

    public override string ToString() =>
        $"RecordedType: {RecordedType} ActionType: {ActionType} Duration: {Duration} WorldPosition: {WorldPosition}";

    public virtual void Play() { }

    public virtual void PlayHandSingleTap() => MouseAnimator.Instance.DisplayHandSingleTap();

    /// <summary>Where the help hand must point for this step, and with which thumb; false when nowhere can be given.</summary>
    public abstract bool GetNormalizedPosition(out Vector2 normalizedPosition, out bool isRightThumb);

    public virtual bool NeedToMoveMouseToAField() => ActionType != ActionType.Break;

    /// <summary>Shows the help frame on what this step acts on.</summary>
    public virtual void Highlight()
    {
        // A step that carries on the one before leaves the mark where that one put it, as it leaves the hand: the
        // amount steps of a drag have no place of their own, and would mark the corner of the screen.
        if (StepsPlayedWhereTheHandIs.Contains(ActionType))
            return;
        if (GetNormalizedPosition(out var position, out _))
            HelpButtonHighlighter.Instance.SetPositionToHighlight(new Vector3(position, 0));
    }

    /// <summary>Whether the player must wait before this step, and how long.</summary>
    public virtual bool RequiresBreakBeforeToPlay(out float duration)
    {
        duration = 0;
        return false;
    }

    public virtual bool IsImportModel() => false;

    /// <summary>The amount of the step; element ids travel in its x.</summary>
    public Vector2 GetAmount() => this is ActionRecordedAction action ? action.Amount : Vector2.Zero;

    /// <summary>Whether the hand goes to the step's position before it plays. The previous types are not consulted.</summary>
    public bool UseMousePosition(ActionType previousActionType, ActionType actionTypeBeforePrevious) =>
        !StepsPlayedWhereTheHandIs.Contains(ActionType)
        && !(this is ButtonClickRecordedAction && HeldButtonSteps.Contains(ActionType));

    public static bool GetIsRightThumb(Vector2 normalizedPosition) => normalizedPosition.X > 0.5f;
}
