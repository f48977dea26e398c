/*
 * Decides which selection buttons show, from the selection, the tool mode, the view and the
 * animation state. HandleSelectionRelatedUIs asks whether the selection calls for the group and
 * passes the answer to DisplaySelectionRelatedUIs, which goes through the listed buttons. A button
 * with a rule of its own follows that rule, and the others follow the group. Both methods leave
 * the screen alone while the game is initiating.
 */
namespace Corvane.UI.InGame.Visibility;

/// <summary>Shows and hides, as a group, the buttons that act on the selection.</summary>
public sealed class SelectionRelatedUIsManager
{
    public static SelectionRelatedUIsManager Instance => field ??= new();

    private static InGameUIHandler Handler => InGameUIHandler.Instance;
    private static ToolModeType CurrentMode => ToolModesManager.Instance.CurrentToolModeType();

    public static void HideSelectionRelatedButtons()
    {
        Handler.RefreshAllFieldsVisibility();
        InputFieldsManager.Instance.HideInputFields();
        ViewButtonsAnd3DButtonsVisibilitySetter.Instance.Buttons3D_UiVisibility(false);
    }

    public static void DisplayButton(string fieldName, bool shouldDisplay)
    {
        // The handler is called just when the state would change, so repeated calls with the same
        // answer cost no more than the check.
        if (shouldDisplay != Handler.IsVisible(fieldName))
            Handler.DisplayButton(fieldName, shouldDisplay);
    }

    public static void HandleStopResumeAgentsSwitcherVisibility() =>
        DisplayButton(FieldNames.StopResumeAgentsSwitcher, ShouldDisplayStopResumeAgentsSwitcher());

    public static bool ShouldDisplayStopResumeAgentsSwitcher()
    {
        // These conditions win over the tool mode: with an animation playing, the switcher stays
        // hidden even in LandVehicle mode.
        if (
            AnimationPlayer.Instance.IsPlaying
            || RaceManager.Instance.IsRelatedRaceAction
            || CurrentMode == ToolModeType.RaceReplay
        )
            return false;
        // LandVehicle mode is enough by itself. In other modes the secondary tools must be open
        // and some element must have an agent; the agents are not searched while the tools are
        // closed.
        return CurrentMode == ToolModeType.LandVehicle
            || (
                MoreButtonsManager.Instance.AreMoreActionsDisplayed
                && NavMeshAgentsManager.Instance.AnyElementHasAnAgent()
            );
    }

    public static bool GetRotationCenterVisibility() =>
        ViewManager.Instance.CurrentViewType is ViewType.SetRotationCenter or ViewType.Rotate;

    /// <summary>Shows the group if the selection calls for it, and says whether it does.</summary>
    public bool HandleSelectionRelatedUIs()
    {
        // False here means that nothing was decided, and the buttons keep their present state.
        if (InGameManagerMB.IsInitiating)
            return false;
        bool shouldDisplay =
            SelectedElementsActionsPanelDisplayer.Instance.RelatedToSelectedElementsShouldBeDisplayed();
        DisplaySelectionRelatedUIs(shouldDisplay);
        return shouldDisplay;
    }

    public void DisplaySelectionRelatedUIs(bool shouldDisplay)
    {
        if (InGameManagerMB.IsInitiating)
            return;
        bool isCreating = CurrentMode is ToolModeType.CreateElements or ToolModeType.CharacterCreate;
        foreach (var name in ButtonsLists.SelectionRelatedButtons)
        {
            // A specific answer is used even in a creation mode and whatever shouldDisplay says.
            // While all buttons are hidden, SpecificVisibility returns null for every name, so the
            // group rule below applies instead.
            if (SpecificVisibility(name) is { } isVisible)
                DisplayButton(name, isVisible);
            else
                Handler.DisplayButton(name, !isCreating && (shouldDisplay || IsInUse(name)));
        }
        // The drag rectangle is turned off whether the group is shown or hidden.
        UIDrawerManager.Instance.ShowDragRectangle = false;
    }

    public float GetAverageDepth(Vector3 selectedElementsCenterPosition) =>
        MainCameraHelpers.GetLocalZ(selectedElementsCenterPosition);

    /// <summary>Null for a field that simply follows the group.</summary>
    private static bool? SpecificVisibility(string name) =>
        name switch
        {
            _ when AutoHideButtonsManager.Instance.AllButtonsAreHidden => null,
            FieldNames.Rotate90X or FieldNames.Rotate90Y or FieldNames.Rotate90Z => ViewManager.Instance.CurrentViewType
                == ViewType.Rotate
                && SelectedElements.Instance.GetActiveSelectedElements().Any(),
            FieldNames.StopResumeAgentsSwitcher => ShouldDisplayStopResumeAgentsSwitcher(),
            FieldNames.RotationCenterViewButton
            or FieldNames.ResetRotationCenterToZeroButton
            or FieldNames.SetRotationCenterToSameAsLastTimeButton => GetRotationCenterVisibility(),
            _ => null,
        };

    /// <summary>
    /// Keeps the button of the running tool or animation on screen when the selection no longer
    /// calls for the group, so selecting nothing does not remove it. Without a current tool mode
    /// the first comparison fails for any real name. DisplaySelectionRelatedUIs still hides the
    /// button in a creation mode, because that test comes first.
    /// </summary>
    private static bool IsInUse(string name) =>
        name == ToolModesManager.Instance.CurrentToolMode?.ButtonName
        || (AnimationPlayer.Instance.IsPlaying && name == AnimationPlayerMB.Instance.CurrentField);
}
