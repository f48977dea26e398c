/*
 * Works the automatic button, whose state is derived from the selected character rather than
 * trusted from the last press. A press reads that state, may be refused, then starts or stops the
 * wandering through SetBehavior and repaints the button. A character still waiting for its
 * wandering to begin counts as on.
 */
namespace Corvane.UI.InGame.Behaviors;

// The switch that lets a character wander by itself.
public sealed partial class BehaviorsMB
{
    private AutomaticState automatic;

    public UiButton AutomaticButton { get; set; } = null!;

    private static GeneratedElement? FirstSelected => Selection.GetActiveSelectedElements().FirstOrDefault();

    public void SetBehaviorAutomaticOnOff()
    {
        // The field may still describe an earlier selection, so it is read afresh before the press
        // is interpreted.
        SetAutomaticOnOffBasedOnSelectedElement();
        // While the game is paused, a press with the state Off only shows how to unpause; with any
        // other state it goes on.
        if (NavMeshAgentsUpdater.Instance.IsGameInPause && automatic == AutomaticState.Off)
        {
            InfoManager.Instance.SetUnpauseNavigationInfo();
            return;
        }
        if (NavigationControllers.Instance.IsJoystickDragged || NavigationControllers.JumpButtonIsPressed)
            return;

        Click();
        // A waiting character has no automatic state yet, but its button already shows on, so a
        // press must cancel the wait.
        if (automatic != AutomaticState.Off || IsWaitingForAutoNav())
            StopAutomatic();
        else
            StartAutomatic();
        SetAutomaticBehaviorPicture();
    }

    public void SetAutomaticOnOffBasedOnSelectedElement()
    {
        // The pending return to automatic is tested first, so it wins over what the selected
        // element is doing.
        automatic =
            AutomaticBehaviorReseter.SetAutoNavigationAfterReleaseCharacter ? AutomaticState.OnTemporaryOff
            : GetIsAutomaticBasedOnSelectedElementBehavior() ? AutomaticState.On
            : AutomaticState.Off;
        SetAutomaticBehaviorPicture();
    }

    /// <summary>Lets a character wander again once the player has let go of it.</summary>
    public void SetAutomaticOnElement(GeneratedElement element)
    {
        if (VehicleManager.Instance.IsInVehicle)
        {
            Log.Info("Skip Set Auto Nav 2!");
            return;
        }
        if (ItemsManager.Instance.Items.GetValueOrDefault(element.Id)?.ItemState is { IsAutomatic: false } state)
            state.ResumeWalkingByItself();
        // The type is fixed here instead of read from currentBehaviorType, so the panel's current
        // choice neither affects this character nor changes.
        StartWalking([element], () => BehaviorType.Automatic);
    }

    /// <summary>
    /// The button shows on for any of three reasons: the stored state, a first selected element
    /// about to become automatic, or one waiting its turn.
    /// </summary>
    public void SetAutomaticBehaviorPicture() =>
        SetAutomaticBehaviorPicture(
            automatic != AutomaticState.Off
                || FirstSelected is { IsGettingAutomaticBehavior: true }
                || IsWaitingForAutoNav()
        );

    public void SetAutomaticBehaviorPicture(bool isOn)
    {
        UpdateAutomaticBehaviorText(isOn);
        (AutomaticButton.Icon, AutomaticButton.IsSelected) = (isOn ? Icon.Robot : Icon.RobotOff, isOn);
    }

    public void UpdateAutomaticBehaviorText() => UpdateAutomaticBehaviorText(automatic != AutomaticState.Off);

    public void UpdateAutomaticBehaviorText(bool isOn) =>
        AutomaticButton.Label!.Key = isOn ? "NavigationAutomaticIsOn" : "NavigationAutomaticIsOff";

    private static bool IsWaitingForAutoNav() =>
        FirstSelected is { } element && NavMeshAgentsManager.Instance.WillGetAutoNav(element.Id);

    /// <summary>
    /// Judges by the first selected element only. One about to become automatic counts at once;
    /// otherwise it must be moving and have an agent whose type is Automatic. Standing still
    /// therefore reads as not automatic, and no agent is looked up.
    /// </summary>
    private static bool GetIsAutomaticBasedOnSelectedElementBehavior()
    {
        if (FirstSelected is not { } element)
            return false;
        if (element.IsGettingAutomaticBehavior)
            return true;
        if (!element.IsMoving(out _))
            return false;
        if (NavMeshAgentsManager.Instance.TryGetAgent(element.Id, out var agent))
            return agent.BehaviorType == BehaviorType.Automatic;
        Log.Error($"Unexpected no agent found for  element: {element.Id}");
        return false;
    }

    private void StartAutomatic()
    {
        automatic = AutomaticState.On;
        AutomaticBehaviorReseter.SetAuto();
        CharacterMovementsMB.DeactivateCharacterController();
        InfoManager.Instance.SetAutomaticModeOnOff(true);
        CustomEventSender.Instance.SendNavigationAutomaticStarted();
        VirtualCameraManager.Instance.AssignFollow();
        // With nothing selected only this reset is skipped; the steps below still run.
        if (FirstSelected is { } element)
            LegsAndArmsManager.Instance.ResetCharacter(element);
        else
            Log.Error("Unexpected nothing selected");
        SetBehavior(BehaviorType.Automatic);
        SelectedElementsActionsPanelDisplayer.Instance.SetSelectedElementsActionsOff();
    }

    private void StopAutomatic()
    {
        automatic = AutomaticState.Off;
        // Left set, this flag would make the next reading of the selection come out as On.
        foreach (var element in Selection.GetActiveSelectedElements())
            element.IsGettingAutomaticBehavior = false;
        AutomaticBehaviorReseter.ResetSetAuto();
        InfoManager.Instance.SetAutomaticModeOnOff(false);
        // Fix is what takes the walking agents away, by way of ApplyToNavigation.
        SetBehavior(BehaviorType.Fix);
        SelectedElementsActionsPanelDisplayer.Instance.SetSelectedElementsActionsOn();
    }
}
