/*
 * Carries out a click in the mode where the player steers a character. Execute checks that a click
 * may count, asks NavigationByClickShortClickActionDetector for the action and hands it to
 * ExecuteAction, which drops the previous order before starting the new one. Models change hands
 * through TakeControlOfModel, and a touched part goes to editing through
 * SelectTouchedElementAndSwitchViewToEditMode. The controlled model is the current selection, so
 * the order of selecting and deselecting matters throughout.
 */
namespace Corvane.Tools.Walking;

/// <summary>Carries out a click that steers the controlled character.</summary>
public sealed partial class NavigationByClickShortClickExecutor : IVector2Executor
{
    /// <summary>
    /// Time of the last click that was acted on; clicks during a pause or while entering a vehicle
    /// do not update it.
    /// </summary>
    private static float lastClickTime;

    private static SelectedElements Selection => SelectedElements.Instance;
    private static GeneratedElementsManager Registry => GeneratedElementsManager.Instance;

    public static bool IsRecentClick(float duration) => GameTime.Now - lastClickTime < duration;

    public static void StopCurrentNavigationByClick() =>
        NavigateElementByClickMode.StopSelectedElements(true, true, false);

    /// <summary>
    /// Logs when there is no character, so callers can simply return on null.
    /// </summary>
    public static Item? ExpectCharacter()
    {
        var character = ItemsManager.Instance.GetCurrentCharacterItem();
        if (character is null)
            Log.Error("Unexpected null currentCharacterItem");
        return character;
    }

    public static void TakeControlOfModel(int topElementId)
    {
        // Checked before anything is released, so an unknown id leaves the player in control of
        // the current model.
        if (Registry.GetElementWithoutError(topElementId) is not { } model)
        {
            Log.Error($"Element {topElementId} does not exist");
            return;
        }
        ToolsUnlockerChecker.Instance.CheckUnlockFromCharacterSelected();
        CustomEventCounters.Instance.StoreSwitchCharacter();
        // Must come before the new selection, because the release works on whatever is selected at
        // that moment.
        ReleaseCurrentModel();
        Selection.SelectElement(topElementId);
        VirtualCameraManager.Instance.AssignFollow(model);
        NavigateElementByClickHighlighter.Instance.PrepareSelectedModel();
        CharacterMovementsMB.PrepareManualCharacterControllers(true);
        ScenesManager.Instance.BehaviorsMB.SetAutomaticOnOffBasedOnSelectedElement();
        // The selection above brought up the same-colour button before the model was the one in hand.
        BasedOnColorElementSelector.DisplayHideBasedOnColorElementSelectorButton();
    }

    public void Execute(Vector2 click2D)
    {
        GamesChecker.CheckIsQVZGame();
        // While the character is getting into a vehicle, clicks are dropped without a sound, so
        // they cannot disturb the entry.
        if (ExpectCharacter() is not { } character || character.VehicleEnterer.IsEnteringVehicle)
            return;
        // The item can exist without its main element. Steering is impossible then, so the mode is
        // left.
        if (CurrentCharacterManager.Instance.CurrentCharacterMainElement is null)
        {
            Log.Error("Unexpected no character but NavByClickMode");
            ToolModeSelector.Instance.SetMouseMode(true, false, false);
            return;
        }
        SoundsController.Instance.PlayClickSound();
        // Stands before the detector, which can already change the vehicle in use. A click during
        // a pause thus gives a sound and a hint but leaves the current order alone.
        if (NavMeshAgentsUpdater.Instance.IsGameInPause)
        {
            InfoManager.Instance.SetUnpauseNavigationInfo();
            return;
        }
        lastClickTime = GameTime.Now;
        Tap.Begin();
        var action = NavigationByClickShortClickActionDetector.GetActionToDo(
            click2D,
            out var destination,
            out var topId,
            out var touchedId
        );
        ExecuteAction(action, destination, topId, touchedId);
    }

    /// <summary>
    /// Can be called without Execute, so it looks the character up itself. Actions without a case,
    /// such as NoAction or Seat, only drop the previous order and refresh the button.
    /// </summary>
    public void ExecuteAction(ClickAction action, Vector3 destination, int topElementId, int touchedElementId)
    {
        UserActivityTracker.Instance.ReportAction();
        if (ExpectCharacter() is not { } character)
            return;
        // Must precede the switch: it clears IsGoingToVehicle, which GoToVehicle sets again for
        // the new trip.
        DropPreviousOrder(character, getsUp: action != ClickAction.NoAction);
        switch (action)
        {
            case ClickAction.MoveToDestination:
                MoveToDestination(destination, destination);
                IntroSmoothSpecificInitializer.FollowTheWalk(destination);
                break;
            // The guarded case has to stand first. With the constant false, the same action falls
            // to the next case and takes control of the model directly.
            case ClickAction.SelectMovableElement when Constants.UseNewCodeClickOnOtherCharacter:
                Interactor.Instance.DisplayActions(topElementId);
                break;
            case ClickAction.SelectMovableElement:
                TakeControlOfModel(topElementId);
                InfoManager.Instance.SetCharacterSelectedInfo();
                break;
            case ClickAction.ElementReclickedStopMoving:
                StopCurrentNavigationByClick();
                InfoManager.Instance.SetNavigationStoppedInfo();
                break;
            case ClickAction.ElementRelickedSelectTouchedElement:
                SelectTouchedElementAndSwitchViewToEditMode(touchedElementId);
                break;
            case ClickAction.GoToVehicle:
                GoToVehicle(character, destination);
                break;
            // No walk is needed, so the entry follows after 0.1 instead of the 0.3 used on
            // arrival.
            case ClickAction.EnterVehicleDirectly:
                ExecutorMB.Instance.ExecuteWithDelay(EnterVehicle, DirectEntryDelay);
                break;
            case ClickAction.SelectBuilding:
                SoundsController.Instance.PlayClickSound();
                ScenesManager.Instance.InGameManagerMB.InteractionsManagerMB.SelectBuilding(topElementId);
                break;
        }
        RefreshStopButton();
    }

    private static void RefreshStopButton() => SelectionRelatedUIsManager.HandleStopResumeAgentsSwitcherVisibility();

    /// <summary>
    /// Even NoAction cancels a trip to a vehicle and hides the location's actions, but it leaves a
    /// seated character seated and reports no change to save.
    /// </summary>
    private static void DropPreviousOrder(Item character, bool getsUp)
    {
        if (getsUp)
        {
            DataSaver.Instance.SomethingHasChanged();
            // A riding character is not made to get up, so a new order can be given from the
            // saddle.
            if (!character.Seater.IsRiding)
                character.Seater.StopSeatingIfSeating();
        }
        IsGoingToVehicle = false;
        character.VehicleManager?.VehicleLeaver.ReallyResetVehicleNow(false);
        ScenesManager.Instance.InGameManagerMB.InteractionsManagerMB.HideLocationNameAndActions();
    }

    private static void ReleaseCurrentModel()
    {
        CharacterMovementsMB.ReleaseCharacter(true);
        // Read while the model is still selected; the deselection at the end of this method would
        // leave nothing to find.
        if (Selection.GetFirstSelectedElement() is { } released)
            AutomaticBehaviorReseter.SetAutoNavigationAfterReleaseCharacterIfNeeded(released);
        NavigateElementByClickHighlighter.Instance.ClearHighlightings();
        Selection.DeselectSelectedElements();
    }

    /// <summary>
    /// Goes from steering a whole model to editing one part of it. The model is let go and its pose
    /// reset before the part is selected.
    /// </summary>
    private static void SelectTouchedElementAndSwitchViewToEditMode(int touchedElementId)
    {
        ViewManager.Instance.SetViewAsPositionView(true);
        // Deselects the whole model, so that the selection made below holds just the touched part.
        LetGoToEdit(touchedElementId);
        // The reset starts from the top parent, so it covers the whole model and not only the
        // touched part.
        Registry.ResetPositionAndAngleFromTopParent(touchedElementId);
        Registry.ResetIsAnimatingFromTopParent(touchedElementId);
        Selection.SelectElement(touchedElementId);
        // The position view wrote its title while the whole model was still the one selected, where it stood then.
        InfoManager.Instance.SetToolModeTitle(ActionType.MouseMode);
        NavigationSwitcher.Instance.SetRotateAroundTargetNavigation(true);
        MoreButtonsManager.Instance.ShowAdvancedActions();
        ScenesManager.Instance.BehaviorsMB.HideCharacterActionsButton();
        AutomaticBehaviorReseter2.IncreaseTimeSetAutoNavIfNeeded(touchedElementId);
    }

    // A model in hand that wandered before it was taken wanders again once its edit is over, as any wandering model
    // that is edited does. Sent off at the release, it walked away from its handles while it was being edited.
    private static void LetGoToEdit(int touchedElementId)
    {
        // Read before the deselection and used after it, to decide whether the model should wander
        // again.
        var wandered = AutomaticBehaviorReseter.SetAutoNavigationAfterReleaseCharacter;
        // Automatic navigation is refused here, because it would set the model walking at the very
        // moment its edit begins.
        Selection.DeselectSelectedElements(allowSetAutoNav: false);
        // If the model did not wander or has no item, nothing is scheduled and the reseter keeps
        // its state.
        if (!wandered || AutomaticBehaviorReseter2.GetItem(touchedElementId) is not { } item)
            return;
        item.ItemState.ResumeWalkingByItself();
        // Comes after the item has been told to resume, so the item and not the reseter now
        // carries that intention.
        AutomaticBehaviorReseter.Reset();
    }
}
