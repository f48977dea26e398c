/*
 * Small setters and one-line actions through which other code drives the speed display, timer,
 * highlighter, arrows, preview cameras and the inventory's drag and drop. Few of them hold state:
 * they switch objects kept in the other parts of this class, or pass the request on to a manager's
 * single instance. Widgets declared nullable are reached with ?. and skipped when absent, while
 * the others must have been assigned before the first call. The three targeting actions share
 * Target, and the two progressive-delete actions share FindOrWarn, which turns an unknown id into
 * a warning and null.
 */
using System.Globalization;

namespace Corvane.App.Manager;

// Small displays, and the actions that controls of the scene are bound to.
public sealed partial class InGameManagerMB
{
    /// <summary>Shows the speed; a negative one hides the display.</summary>
    public void SetKPH(int speedInKPM)
    {
        // GetIsSpeedVisible does not ask about multiplayer, so that test is added here. At 0 the
        // display can show "0"; at -1 the background is hidden and the text emptied.
        bool isVisible = GetIsSpeedVisible(speedInKPM) && !RaceManager.Instance.IsMultiplayer;
        SpeedBG.SetActive(isVisible);
        SpeedKPH.Text = isVisible ? speedInKPM.ToString(CultureInfo.InvariantCulture) : "";
    }

    /// <summary>
    /// Zero passes, as a standing vehicle has a speed to show; a negative value fails at once, and
    /// the race and tool states are then not asked.
    /// </summary>
    public bool GetIsSpeedVisible(int speedInKPM) =>
        speedInKPM >= 0
        && !RaceButtonsVisibility.Instance.IsNoUI()
        && !RaceStarterMB.IsPreparingRace
        && !RaceStarterMB.IsReadyToStartRace
        && !ToolModeTester.Instance.IsInRaceReplayMode();

    public void DisplayTimer(bool isVisible = true) => RemainingTimeTextGO.SetActive(isVisible);

    public void HideTimer() => DisplayTimer(false);

    public void DisplayEnterVehicleHighlighter(bool isVisible) => EnterVehicleHighlighterGO.SetActive(isVisible);

    public void UpdateTargetIconPosition(Vector2 screenPosition) =>
        TargetElementRectTransform.ScreenPosition = screenPosition;

    /// <summary>Shows the arrow that points a newcomer at the create button; the right-hand twin stays retired.</summary>
    public void SetCreateElementHighlightingArrowVisibility(bool isVisible)
    {
        // Either arrow may be null, and the null-conditional call then does nothing.
        CreateElementHighlightingRedArrow?.SetActive(isVisible);
        CreateElementHighlightingRedArrowRight?.SetActive(false);
    }

    public void CheckObjective() => LevelsManager.Instance.CheckObjective();

    /// <summary>
    /// The chained assignment gives both cameras the same value, so they go on and off together.
    /// </summary>
    public void ActivateDeactivatePrefabsCamera(bool isActivate) =>
        PrefabsCamera.Enabled = SingleShapeCamera.Enabled = isActivate;

    /// <summary>Leaves the cameras off; the inventory turns them on once it shows the shapes.</summary>
    public void ActivatePrefabsCamera() => DeactivatePrefabsCamera();

    public void DeactivatePrefabsCamera() => ActivateDeactivatePrefabsCamera(false);

    public void ActivateDragAndDrop(bool shouldActivate)
    {
        // A null-conditional assignment skips a missing part, so the remaining ones are still
        // switched.
        PrefabsPanelDragAndDrop?.Enabled = shouldActivate;
        ColorPanelDragAndDrop?.Enabled = shouldActivate;
        PrefabsPanelScrollRect?.Enabled = shouldActivate;
    }

    public void CloseExceptionPanel() => ExceptionPanel?.SetActive(false);

    public void ManualCloseWhatsNewPanel() => WhatsNewPanel.ManualCloseWhatsNewPanel();

    public void OpenColorPicker() =>
        ToolModeSelector.Instance.SetToolType(ToolModeType.ColorPicker, false, false, false, false);

    /// <summary>
    /// The cast drops the fraction and does not round: 49.9 is saved as 49.
    /// </summary>
    public void SetTransparency(float transparencyPercentage) =>
        ParametersValuesManager.Instance.SaveTransparencyInParams((int)transparencyPercentage);

    public void SetTargetedElementsToCurrentParameters() => Target(TargetedElementsTypeEnum.CurrentParameter);

    public void SetTargetedElementsToSelectedElements() => Target(TargetedElementsTypeEnum.SelectedElements);

    public void SetTargetedElementsToTouchedElements() => Target(TargetedElementsTypeEnum.TouchedElements);

    public void HighlightCurrentElements() => ElementsHighlighter.Instance.SwitchHighlighting();

    public void NavigationLabelClickAction()
    {
        // A click during a playing animation is ignored, which leaves the hints as they are.
        if (!AnimationPlayer.Instance.IsPlaying)
            NavigationInfoVisibility.Instance.HideNavigationSidesInfo();
    }

    public void BackButton() => ShooterTutorialManager.Instance.StopTutorial();

    public void StopTutorial() => HelpTutoFieldDisplayer.Instance.StopTutorial();

    public void DeleteProgressively(int elementId)
    {
        // The remover is added to the element's own object, where
        // TerminateProgressiveDeleteAnimation later looks for it. For an unknown id, nothing is
        // added.
        if (FindOrWarn(elementId) is { } element)
            element.GameObject1.Add<ProgressiveRemoverMB>().DeleteElementProgressively(element);
    }

    /// <summary>
    /// Ends quietly when the element has no remover; an unknown id also leaves a warning in the
    /// log.
    /// </summary>
    public void TerminateProgressiveDeleteAnimation(int elementId) =>
        FindOrWarn(elementId)?.GameObject1.Get<ProgressiveRemoverMB>()?.StopProgressiveDeleteAnimation();

    private static void Target(TargetedElementsTypeEnum target) =>
        TargetedElementsManager.Instance.SetTargetedElement(target, true);

    /// <summary>
    /// Looks up inactive elements too, so null means that the id is unknown and not merely that the
    /// element is hidden. Callers must handle the null.
    /// </summary>
    private static GeneratedElement? FindOrWarn(int elementId)
    {
        if (GeneratedElementsManager.Instance.ExistElement(elementId, andCheckElementIsActive: false))
            return GeneratedElementsManager.Instance.GetElement(elementId);
        Log.Warning($"Element {elementId} does not exist");
        return null;
    }
}
