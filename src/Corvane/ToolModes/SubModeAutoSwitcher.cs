/*
 * Chooses between position and navigation view, and between mouse mode and click navigation, from
 * the element concerned and the current view. For a selected element, ShouldSwitchToNavByClick
 * decides whether to go to the navigation view. For one just created, it depends on whether it is
 * a single shape and which view is on.
 */
namespace Corvane.ToolModes;

/// <summary>Picks the view for a model just selected or created: a moving one is steered, a still one is edited.</summary>
public static class SubModeAutoSwitcher
{
    private const float AutoNavDelay = 1;

    public static void SwitchToPositionOrToNavByClickIfNeeded(int topElementId)
    {
        var views = ViewManager.Instance;
        if (
            views.IsNavigationView()
            && !CategoriesBrain.Instance.IsAMovingCategoryOrABuilding(
                topElementId,
                out _,
                out _,
                includeVehicles: false
            )
        )
            views.SetViewAsPositionView(true);
        else if (ShouldSwitchToNavByClick(topElementId))
            views.SetViewAsNavigationView(true);
    }

    /// <summary>
    /// More than a question: when automatic navigation is due, it also schedules SetAuto, so each
    /// such call starts another delayed run.
    /// </summary>
    public static bool ShouldSwitchToNavByClick(int elementId)
    {
        if (
            AnimationPlayer.Instance.IsPlaying
            || ToolModeTester.Instance.IsInAModeWithCharacterNavigation()
            || NavMeshAgentsUpdater.Instance.IsGameInPause
        )
            return false;

        if (!GeneratedElementsManager.Instance.GetTopTrunkParentElement(elementId, out var top))
        {
            Log.Error($"Top parent not found for element {elementId}");
            return false;
        }

        // An open navigation view or an active agent is enough, and returns before anything is
        // scheduled.
        if (ViewManager.Instance.IsNavigationView() || NavMeshAgentsManager.Instance.IsMovingHasAnActiveAgent(top))
            return true;
        if (!NavMeshAgentsManager.Instance.WillGetAutoNav(top.Id))
            return false;

        ExecutorMB.Instance.ExecuteWithDelay(() => AutomaticBehaviorReseter.SetAuto(), AutoNavDelay);
        return true;
    }

    public static void EndOfCreationModeSwitch(int instantiatedId)
    {
        if (ToolModeTester.Instance.IsInCharacterCreateMode())
            return;

        // An element that is not found counts as a single shape, and so ends in mouse mode.
        bool isSingleShape = GeneratedElementsManager.Instance.GetElement(instantiatedId)?.IsASingleShape ?? true;
        bool isNavigationView = ViewManager.Instance.IsNavigationView();
        if (isSingleShape && isNavigationView)
            ViewManager.Instance.SetViewAsPositionView(true);

        // Only a model of several shapes created in navigation view goes on to click navigation;
        // in another view the same model ends in mouse mode.
        if (isSingleShape || !isNavigationView)
            ToolModeSelector.Instance.SetMouseMode();
        else
            ToolModeSelector.Instance.SetNavByClickMode();
    }
}
