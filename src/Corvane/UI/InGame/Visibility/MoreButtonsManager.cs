/*
 * Keeps the flag that opens the secondary tools and refreshes the fields whenever one of its
 * methods sets it. HideSecondaryButton answers, for one field name, whether that flag and the
 * current mode keep the field hidden. Setting AreMoreActionsDisplayed directly skips the refresh.
 */
namespace Corvane.UI.InGame.Visibility;

/// <summary>Keeps the secondary tools out of sight until the player asks for more.</summary>
public sealed class MoreButtonsManager
{
    /// <summary>
    /// A field listed here is hidden by HideSecondaryButton while more actions are off; a field not
    /// listed is unaffected by it.
    /// </summary>
    public static readonly List<string> AllwaysSecondaryTools =
    [
        FieldNames.UndoButtonR,
        FieldNames.RedoButtonR,
        FieldNames.StopResumeAgentsSwitcher,
        FieldNames.ParentParameterButtonR,
        FieldNames.SelectionTypeSingleMultipleSwitcher,
        FieldNames.SelectionMultipleFromColorSwitcher,
        FieldNames.ApplyToChildrenSwitcher,
        FieldNames.StepForEditingPanel,
        FieldNames.StartDefineForwardDirectionModeButton,
        FieldNames.PrecisionPanel,
        FieldNames.TangentCreationAngleSwitcher,
        FieldNames.RotateTargetXButton,
        FieldNames.RotateTargetYButton,
        FieldNames.RotateTargetZButton,
        FieldNames.ResetTargetRotationButton,
        FieldNames.CreationSingleOrMultipleTypeSwitcher,
        FieldNames.NavigationSwitcher,
        FieldNames.ResetCameraButton,
        FieldNames.EmbarkDebarkCameraButton,
        FieldNames.HideOtherElements,
        FieldNames.StopHidingElements,
    ];

    public static MoreButtonsManager Instance => field ??= new();

    public bool AreMoreActionsDisplayed { get; set; }

    public void SwitchDisplayMoreActions()
    {
        Show(!AreMoreActionsDisplayed);
        // Show has already flipped the flag, so the message gets the new state.
        InfoManager.Instance.DisplaySecondaryToolsMessage(AreMoreActionsDisplayed);
    }

    public void ShowAdvancedActions() => Show(true);

    public void HideAdvancedActions() => Show(false);

    public void HideAdvancedActionsIfNeeded()
    {
        // Testing the flag first avoids a refresh when the tools are already closed.
        if (AreMoreActionsDisplayed && ShouldHideMoreActionButton())
            HideAdvancedActions();
    }

    /// <summary>
    /// Help that is on overrides both other conditions, so during help the answer is false even in
    /// the 3D world or on a first install.
    /// </summary>
    public bool ShouldHideMoreActionButton() =>
        !TutoHelpMB.IsHelpOn
        && (WorkshopToWorldSwitchGridManager.Instance.IsIn3DWorld || GameController.IsFirstInstall);

    /// <summary>
    /// All four conditions must hold. Outside creative mode with more actions off, the undo button
    /// is hidden; the embark and disembark button is hidden too, but stays available while the
    /// player is in a vehicle.
    /// </summary>
    public bool HideSecondaryButton(string fieldName) =>
        !AreMoreActionsDisplayed
        && AllwaysSecondaryTools.Contains(fieldName)
        && !PuzzleDataManager.Instance.IsInCreativeMode
        && !(fieldName == FieldNames.EmbarkDebarkCameraButton && VehicleManager.Instance.IsInVehicle);

    private void Show(bool isShown)
    {
        AreMoreActionsDisplayed = isShown;
        InGameUIHandler.Instance.RefreshAllFieldsVisibility();
    }
}
