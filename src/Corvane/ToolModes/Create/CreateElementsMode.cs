/*
 * Runs the mode in which a transparent preview follows a target until the create button turns it
 * into an element. Activation prepares the colour, the preview, the panels and the layers; a
 * handler then updates the preview continuously, and deactivation removes it and resets the
 * layers. CharacterCreateMode derives from this class and extends its button list and both hooks,
 * so changes here reach that mode too.
 */
namespace Corvane.ToolModes.Create;

/// <summary>Shows a preview of the next element at a target that a click moves; the create button lays it.</summary>
public class CreateElementsMode : ToolMode
{
    public CreateElementsMode(ToolModeType toolModeType = ToolModeType.CreateElements)
        : base(toolModeType, "CreateElementThenEditButtonB", ActionType.CreationButtonClicked) =>
        ButtonName2 = "CreateElementThenEditButtonR";

    private static CreateModeTransparentElementManager Preview => CreateModeTransparentElementManager.Instance;
    /// <summary>
    /// Compares the type given to the constructor, so it is false in the character mode, which then
    /// gets no multiple-creation switcher and skips the deselecting InitiateMode call.
    /// </summary>
    private bool IsWithoutCharacter => ToolModeType == ToolModeType.CreateElements;

    /// <summary>
    /// True outside domino creation; within it, only the forward technic keeps the panel.
    /// </summary>
    public static bool UsePrecisionPanel() =>
        !DominoManager.Instance.IsDominoCreateMode() || DominoManager.Instance.Data.IsTechnicForward();

    /// <summary>Whether choosing a shape means creating one, rather than reshaping the selection.</summary>
    public static bool ShouldSetCreateModeOnClickPrefabButton() =>
        ToolModeTester.Instance.IsInMouseMode()
            ? !SelectedElements.Instance.AnySelectedElements(false)
            : !ToolModeTester.Instance.IsInCreateOrCharacterCreateMode();

    /// <summary>
    /// Laying the element is left to this button; a short click goes to the CreateObjectExecutor
    /// set in DefineSpecificTouchs.
    /// </summary>
    public override void ActionButtonExecutor() => Preview.ReallyCreateElement();

    public override List<string> GetSpecificButtons()
    {
        // The spread copies the shared list, so the buttons added below do not pile up in
        // ButtonsLists at each call.
        List<string> buttons = [.. ButtonsLists.ModesWithPanelAndNavigation];
        if (IsWithoutCharacter)
            buttons.Add("CreationMultipleSwitcher");
        buttons.AddRange("ShowPrefabsButtonR", "ColorParameterButtonR", "CreateElementButton");
        if (GamesManager.Instance.IsDominoGame)
            buttons.AddRange(
                "DominoCurrentTechnicButton",
                "DominoCurrentDirectionButton",
                "DominoCurrentOrientationButton",
                "SetStraightAngleButton",
                "DominoAngleSlider",
                "DominoCurrentUpDownDirectionButton",
                "DominoCurrentSplitButton",
                "DominoCurrentCrossOverButton",
                "CurrentKinematicButton"
            );
        buttons.AddRange(
            "CreationModeCrossTarget",
            "RotateTargetXButton",
            "RotateTargetYButton",
            "RotateTargetZButton",
            "ResetTargetRotationButton",
            "TangentCreationAngleSwitcher"
        );
        if (UsePrecisionPanel())
            buttons.Add("PrecisionPanel");
        buttons.AddRange(InfoBar);
        if (GamesManager.Instance.IsRacingGame)
            buttons.AddRange(ButtonsLists.TracksButtons);
        return buttons;
    }

    protected override void InitHighlightSelectedElementParameter() =>
        UseSelectedElementColorHighlighting = ParametersManager.Instance.CurrentParameter.UseHighlightSelectedElement();

    protected override void DefineSpecificTouchs()
    {
        // Access to editing is checked before any handler is set.
        GamesChecker.CheckAccessToEdit();
        Handlers.SetShortClickExecutor(new CreateObjectExecutor());
        Handlers.SetAllTheTimeHandler(new ActionStep(FollowTarget));
    }

    protected override void OnModeActivatedSpecific()
    {
        base.OnModeActivatedSpecific();
        // A picker closed here can come back through ReopenIfJustClosed further down, so the two
        // calls belong together, in this order.
        CloseColorPickerUnlessInUse();
        TargetedElementsManager.Instance.SetTargetedElement(TargetedElementsTypeEnum.CurrentParameter, false);
        ParametersManager.Instance.DiscolorParametersButtons();
        NavigationInfoVisibility.Instance.SetFirstSecondsDone();
        if (IsWithoutCharacter)
            InitiateMode(deselect: true);
        ColorPickerOpenerCloser.Instance.ReopenIfJustClosed();
        // A marker button has just given the colour picker the marker's colour, which the colour button shows: a new
        // random colour would show there while the marker keeps its own.
        if (!TrackVisualsAdders.Instance.IsPreparingToAddAVisual)
            NextElementColor.Renew();
        LayersManager.Instance.ComputeMovingElements();
        // The preview is created after the selection has been dealt with and the next colour
        // renewed, and before the moving elements' layer is managed.
        Preview.CreateTransparentElement();
        ParametersManager.Instance.SetParameterToSize();
        PrecisionPanelMB.Instance.Reinit();
        LayersManager.Instance.ManageMovingElementsLayer();
        if (GamesManager.Instance.IsDominoGame)
            AdderManager.Instance.Regenerate();
        Game.SetActionSprite();
    }

    protected override void OnModeDeactivatedSpecific()
    {
        base.OnModeDeactivatedSpecific();
        // The colour picker is left open when the tester reports the create-line mode; the preview
        // and the layers are cleaned up in either case.
        if (!ToolModeTester.Instance.IsInCreateLineMode())
            ColorPickerOpenerCloser.Instance.CloseColorPickerUI();
        Preview.RemoveTransparentElement();
        LayersManager.Instance.ResetElementsLayer();
    }

    /// <summary>
    /// Runs all the time while the mode's handlers are in force, so work added here is repeated
    /// constantly. The checkpoints line is redrawn only in a racing game while a visual other than
    /// a direction sign is being added.
    /// </summary>
    private static void FollowTarget()
    {
        Preview.UpdateTransparentElement();
        if (
            GamesManager.Instance.IsRacingGame
            && TrackVisualsAdders.Instance.IsAddingVisuals
            && !TrackVisualsAdders.Instance.IsAddingDirectionSign()
        )
            CheckpointsLineRenderer.Instance.UpdateCheckpointsLine();
    }
}
