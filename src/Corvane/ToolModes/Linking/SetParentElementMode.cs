/*
 * Draws the parent links and installs the drag and short click that edit them. Activation notes
 * the selected element, ends the selection, and then draws the lines with that element in hand.
 * EndOfParentingMode undoes the drawing and is static so that AssignElementCategoryMode can call
 * it on its own way out.
 */
namespace Corvane.ToolModes.Linking;

/// <summary>Shows the parent links as lines, and lets the player drag new ones.</summary>
public sealed class SetParentElementMode : ToolMode
{
    public SetParentElementMode()
        : base(
            ToolModeType.SetParentElement,
            "ParentParameterButtonR",
            ActionType.SetParentElement,
            useColorHighlighting: true
        ) => ButtonName2 = ButtonName;

    /// <summary>Clears away what either linking mode drew.</summary>
    public static void EndOfParentingMode()
    {
        GeneratedElementHighlighter.SetTransparencyHighlight();
        ParentingManager.Instance.ResetSelectedConnection(false);
        ParentingLineTracer.Instance.ClearLines();
        ElementCategoryButtonsManager.Instance.ClearButtonsList();
        LayersManager.Instance.ResetElementsLayer();
    }

    public override List<string> GetSpecificButtons()
    {
        List<string> buttons = [ButtonName, "AssignElementCategoryModeButton", "DisconnectElementButtonR"];
        if (GamesManager.Instance.IsDominoGame)
            buttons.Add("SetReactionParentModeButton");
        return [.. buttons, .. ButtonsLists.ModesWithPanelAndNavigation, .. InfoBar];
    }

    protected override void DefineSpecificTouchs()
    {
        // Comes before ParentingOnDraggingSetter is read below and handed over as the drag
        // executor.
        ParentingManager.Instance.CreateSetParentingOnDrag();
        if (AnimationPlayer.Instance.IsPlaying)
            return;

        // Not reached while an animation plays, so links can then be neither dragged nor clicked
        // through this mode's executors.
        Handlers.SetDragExecutor(ParentingManager.Instance.ParentingOnDraggingSetter);
        Handlers.SetShortClickExecutor(new ParentModeOnShortClickExecutor());
    }

    protected override void OnModeActivatedSpecific()
    {
        GamesChecker.CheckAccessToEdit();
        // Read before the base activation and the call that stops the selection, since the lines
        // below still need this element. It is the first one if several are selected, and null if
        // none is.
        var selected = SelectedElements.Instance.GetActiveSelectedElements().FirstOrDefault();
        base.OnModeActivatedSpecific();
        ParentingLineTracer.Instance.UpdateMaxDistance();
        ParentingLineColorsGenerator.GenerateParentingLineColors();
        if (selected is not null)
            NavigateElementByClickMode.StopSelectedElements(false, false, true);
        // No deselecting is asked for here, as the selection was already dealt with just above.
        InitiateMode(deselect: false);
        // The moving elements are worked out before ManageMovingElementsLayer deals with their
        // layer; EndOfParentingMode resets the layers on the way out.
        LayersManager.Instance.ComputeMovingElements();
        ParentingLineTracer.Instance.UpdateLines(selected);
        LayersManager.Instance.ManageMovingElementsLayer();
        CurrentModeMB.Instance.ExecuteEvery5Seconds();
    }

    protected override void OnModeDeactivatedSpecific()
    {
        base.OnModeDeactivatedSpecific();
        EndOfParentingMode();
    }
}
