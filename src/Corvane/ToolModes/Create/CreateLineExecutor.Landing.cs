/*
 * Finishes a creation when its element reaches its place. Send calls Land, directly in domino
 * create mode and otherwise as the callback of the shot; Land runs EndOfInstantiation and then
 * releases IsCreating. EndOfInstantiation settles the element if it is still active, closes the
 * create action, may select the element and starts a model's waiting items. Those items are found
 * in ItemsToInit under the instantiation id that Send read before the shot.
 */
namespace Corvane.ToolModes.Create;

// What is settled once the element has arrived.
public sealed partial class CreateLineExecutor
{
    private const float AutoNavDelay = 2.5f;

    private static void Settle(GeneratedElement element, PrefabType prefabType)
    {
        SoundsController.Instance.PlayCreateSound();
        if (prefabType != PrefabType.CreatedModel)
        {
            CustomEventSender.Instance.SendElementCreated();
            CustomEventCounters.Instance.StoreShoot(BulletType.Instantiate);
        }

        GEPositionHelpers.ResetPositionAndAngleFromTransforms(element, applyOnChildren: true);
        ElementCubicSizeComputer.UpdateTopParentBoxSizeAndReactivateNavigation(element.Id);
        TargetManager.Instance.SetTargetedElementId(element.Id);
        // Decides two things below: an element due to move by itself gets no obstacle here and
        // goes on the auto-navigation list instead.
        bool willMove = WillStartAutoMove(prefabType);
        if (
            GamesManager.Instance.IsCorvaneGame
            && !element.IsMainlyTransparent()
            && !willMove
            && !element.HasAnAgentAtTopLevel()
        )
            NavMeshObstaclesManager.Instance.AddNavMeshObstacle(element);

        InvisibleMiddleElementRemover.RemoveInvisibleElementAtEndOfInstantiationIfNeeded(element);
        InstantiationItemsHelpers.ResetParentOfMovableItemsAndSetAutoNavIfNeeded(element);
        if (willMove)
        {
            // Listed at once, so that it is already known as waiting during the AutoNavDelay that
            // passes before it is queued.
            NavMeshAgentsManager.Instance.AddElementToWillGetAutoNavList(element);
            ExecutorMB.Instance.ExecuteWithDelay(
                () => NavMeshAgentsManager.Instance.EnqueueSetAutoNavAfterInstantiation(element),
                AutoNavDelay
            );
        }

        // A group that its lone part has just replaced is gone: only an element still there becomes a marker.
        if (GamesManager.Instance.IsRacingGame && element.IsActive)
            TrackVisualsAdders.Instance.EndOfInstantiation(element);
    }

    // Not a shape that lands in a group deleted while it flew: it goes with the group, and the buttons would act on it.
    private static void SelectUnlessAnotherWasPicked(GeneratedElement element)
    {
        // CreateElement resets the current id before the shot, so a different element's id here
        // means a pick made during the flight, which is kept.
        int pickedId = SetAsSelectionExecutor.CurrentElementId;
        if (element.IsActive && !element.IsDoomed && (pickedId == Constants.UndefinedId || pickedId == element.Id))
        {
            element.Select(setShape: true, setColor: true);
            SelectionRelatedUIsManager.Instance.DisplaySelectionRelatedUIs(true);
            TrackVisualsManager.Instance.HandleVisualsVisibility();
            if (ViewManager.Instance.IsNavigationView())
                NavigateElementByClickHighlighter.Instance.PrepareSelectedModel();
        }

        InfoManager.Instance.SetToolModeTitle(ActionType.MouseMode);
    }

    private static void StartItems(int instantiationId)
    {
        if (instantiationId == Constants.UndefinedId || GamesManager.Instance.IsDominoGame)
            return;

        // Remove hands over the list and drops the entry in one step, so the items start once:
        // with ids 4 and 5 waiting, landing 4 leaves only 5. After ForgetModelsWaitingToLand the
        // id is missing, which is only logged.
        if (ItemsToInit.Remove(instantiationId, out var items))
            DataLoader.Instance.InitAutoNavOfItems(isImporting: true, items);
        else
            Log.Warning($"Unexpected not found: {instantiationId}");
    }

    private void Land(GeneratedElement element, PrefabType prefabType, int instantiationId)
    {
        try
        {
            EndOfInstantiation(element, prefabType, instantiationId);
        }
        finally
        {
            // Needed even when a step throws: with IsCreating left true, the constructor would
            // return at once on later presses. In domino create mode this runs before the
            // constructor ends, and its &= then keeps the flag false.
            ResetIsCreating();
        }
    }

    private void EndOfInstantiation(GeneratedElement element, PrefabType prefabType, int instantiationId)
    {
        element.IsTravelling = false;
        // An element deactivated in flight is not settled, but the steps below still run so that
        // the create action is closed.
        if (element.IsActive)
            Settle(element, prefabType);

        EndOfCreateLineExecutor.EndOfCreationActions(wasInCharacterCreateMode);
        PrefabsHelpers.SavePrefabTypeInParams(
            prefabType,
            shouldCreateTransparentElement: ToolModeTester.Instance.IsInCreateOrCharacterCreateMode()
        );
        if (EndOfCreateLineExecutor.LeavesCreateMode(wasInCharacterCreateMode))
            SelectUnlessAnotherWasPicked(element);

        EndOfCreationBuildingManager.HandleBuildingCaseEndOfLerp(element);
        // Must follow the selection above, so that a model about to move by itself ends up
        // deselected.
        if (WillStartAutoMove(prefabType))
        {
            InputFieldsManager.Instance.HideInputFields();
            element.Deselect();
        }

        if (!CreateModeTransparentElementManager.Instance.IsCreatingTransparentElement)
            DominoManager.Instance.EndOfInstantiation(element);
        if (prefabType == PrefabType.CreatedModel)
            StartItems(instantiationId);
        else if (ParameterSetter.IsRandomColor())
            NextElementColor.Show();
        InGameUIHandler.Instance.RefreshAllFieldsVisibility();
    }
}
