/*
 * Keeps category labels on the elements while the mode is active and installs the click that
 * assigns a category. Labels are drawn once on activation, then refreshed by the recurring slot.
 * Leaving the mode stops the test animation, clears the linking graphics through
 * SetParentElementMode, and removes the labels.
 */
namespace Corvane.ToolModes.Linking;

/// <summary>Labels each part with its category, and lets a click assign one.</summary>
public sealed class AssignElementCategoryMode : ToolMode
{
    public AssignElementCategoryMode()
        : base(
            ToolModeType.AssignElementCategory,
            "ParentParameterButtonR",
            ActionType.SetAssignElementCategoryModeButton
        ) => ButtonName2 = ButtonName;

    public override List<string> GetSpecificButtons() =>
        [
            .. ButtonsLists.ModesWithPanelAndNavigation,
            ButtonName,
            "SetParentModeButton",
            "TestWalkAnimButton",
            .. InfoBar,
        ];

    protected override void DefineSpecificTouchs()
    {
        // Runs even during an animation; the return below then keeps this mode's click and label
        // refresh from being installed.
        ParentingManager.Instance.CreateSetParentingOnDrag();
        if (AnimationPlayer.Instance.IsPlaying)
            return;

        Handlers.SetShortClickExecutor(new AssignCategoryModeOnShortClickExecutor());
        Handlers.SetAllTheTimeHandler(new ActionStep(UpdateLabels));
    }

    protected override void OnModeActivatedSpecific()
    {
        GamesChecker.CheckAccessToEdit();
        base.OnModeActivatedSpecific();
        InitiateMode(deselect: true);
        ParentingLineTracer.Instance.CreateBlueAndBlackPointsElementsWithLabelsAndOnSelectedOne();
        // Shows the labels at once, which also covers the case where an animation kept the
        // recurring refresh out.
        ElementCategoryLabelsManager.Instance.CreateOrUpdateAllLabels();
    }

    protected override void OnModeDeactivatedSpecific()
    {
        LegsAndArmsManager.Instance.StopAnim();
        base.OnModeDeactivatedSpecific();
        // Shared with the parent mode, because this mode draws through ParentingLineTracer too.
        SetParentElementMode.EndOfParentingMode();
        ElementCategoryLabelsManager.Instance.ClearLabels();
    }

    private static void UpdateLabels()
    {
        // Labels are not refreshed while the test animation runs.
        if (!LegsAndArmsManager.Instance.IsTestingAnimation)
            ElementCategoryLabelsManager.Instance.CreateOrUpdateAllLabels();
    }
}
