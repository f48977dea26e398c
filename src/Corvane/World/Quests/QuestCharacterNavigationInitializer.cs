/*
 * Switches to the navigation view where needed, then to navigation by click, and prepares the
 * controllers. A character must already be selected, and a failed check stops the sequence with
 * false.
 */
namespace Corvane.World.Quests;

/// <summary>Puts the selected character under the player's control.</summary>
public static class QuestCharacterNavigationInitializer
{
    public static bool PrepareNavigationMode()
    {
        var (tester, selector) = (ToolModeTester.Instance, ToolModeSelector.Instance);

        if (!tester.IsInAModeWithCharacterNavigation() && !ViewManager.Instance.IsNavigationView())
            ViewManager.Instance.SetViewAsNavigationView(true);
        if (!HasSelection(step: 1))
            return false;
        if (!tester.IsInNavigateByClickMode())
            selector.SetNavByClickMode();
        // Checked again because the mode change may have cleared the selection. The step number in
        // the log tells which check failed.
        if (!HasSelection(step: 2))
            return false;
        CharacterMovementsMB.PrepareNavigationControllersIfNeeded();
        return true;
    }

    private static bool HasSelection(int step)
    {
        bool hasSelection = SelectedElements.Instance.AnySelectedElements(includeCharacter: true);
        if (!hasSelection)
            Log.Error($"Unexpected: nothing selected. {step}");
        return hasSelection;
    }
}
