namespace Corvane.UI.InGame.Fields;

// The chain of filters that one field passes on its way to being shown.
public sealed partial class InGameUIHandler
{
    private static ToolModeTester Mode => ToolModeTester.Instance;
    private static bool IsCreativeColorGame => PuzzleDataManager.Instance.IsInCreativeMode;

    public void Display(IEnumerable<string> uiFieldNames, bool shouldBeDisplayed)
    {
        foreach (var name in uiFieldNames)
            DisplayField(name, shouldBeDisplayed);
    }

    public void DisplayButton(string uiElementToDisplay, bool shouldBeDisplayed = true) =>
        DisplayField(uiElementToDisplay, shouldBeDisplayed);

    /// <summary>Shows or hides a field, as far as the moment and its own rule allow.</summary>
    public void DisplayField(string uiFieldName, bool shouldBeDisplayed) =>
        DisplayField(uiFieldName, shouldBeDisplayed, aheadOfItsLevel: false);

    /// <summary>
    /// Shows the button of the tutorial's next lesson, which the level keeps back until that lesson is watched: it is
    /// the way on to the lesson. The moment and the button's other rules still apply.
    /// </summary>
    public void DisplayNextLessonsButton(string fieldName) => DisplayField(fieldName, true, aheadOfItsLevel: true);

    private void DisplayField(string uiFieldName, bool shouldBeDisplayed, bool aheadOfItsLevel)
    {
        if (SkipField(uiFieldName, aheadOfItsLevel))
            return;
        bool requested =
            shouldBeDisplayed
            && uiFieldName switch
            {
                FieldNames.SkyColorsPanel => !WorkshopToWorldSwitchGridManager.Instance.IsInWorkshop,
                FieldNames.SelectBasedOnSelectedColorButtonBG => BasedOnColorElementSelector.ShouldDisplayButton(),
                FieldNames.HideOtherElements => !IsCreativeColorGame && !Mode.IsInDragButtonMode(),
                // The models' shelf stands in a corner of the screen, apart from the selection's actions: it goes with
                // the other corner buttons while a handle is dragged, not with the selection.
                FieldNames.ExportModelButton => !Mode.IsInDragButtonMode(),
                FieldNames.SelectedElementsActionsButton => !Mode.IsInSetParentElementMode()
                    && !Mode.IsInDragButtonMode(),
                _ => true,
            };
        if (uiFieldName == FieldNames.SelectedElementsActionsButton)
        {
            SelectedElementsActionsPanelDisplayer.Instance.HandleSelectedElementsActionsButtonVisibility(requested);
            return;
        }
        bool isVisible = GetShouldBeDisplayedBasedOnTimeOrHelpmode(uiFieldName, requested);
        try
        {
            DisplayFromDictionary(uiFieldName, isVisible);
        }
        catch (Exception exception)
        {
            // One failing rule must not leave the rest of the screen hidden.
            ReportAndRepair(uiFieldName, exception);
        }
    }

    public bool SkipField(string uiFieldName) => SkipField(uiFieldName, aheadOfItsLevel: false);

    private bool SkipField(string uiFieldName, bool aheadOfItsLevel)
    {
        // The kinematic buttons come and go with their panel.
        if (uiFieldName == FieldNames.NoButton || ButtonsLists.Kinematics.Contains(uiFieldName))
            return true;
        if (!UIelements.ContainsKey(uiFieldName))
            throw new KeyNotFoundException($"UIelements does not contain '{uiFieldName}'");
        return skippedFieldnames.Contains(uiFieldName)
            || UIFieldsNames.GetSkippedButtons().Contains(uiFieldName)
            || (!aheadOfItsLevel && !HelpTutoFieldDisplayer.Instance.CanBeDisplayed(uiFieldName));
    }

    public bool GetShouldBeDisplayedBasedOnTimeOrHelpmode(string uiFieldName, bool shouldBeDisplayed)
    {
        if (IsHelpPlaying && HelpButtonHighlighter.Instance.ShouldDisplayMainButton(uiFieldName))
            return true;
        return uiFieldName switch
        {
            FieldNames.DisconnectElementButtonR => shouldBeDisplayed
                && SelectedElements.Instance.GetActiveSelectedElements().Any(element => !element.IsATrunkElement()),
            FieldNames.ToolsRight => true,
            FieldNames.ToolsBottom or FieldNames.InfoHelpFieldBG_P => false,
            FieldNames.CreationNameInputField
                when IsHelpPlaying || WorkshopToWorldSwitchGridManager.Instance.IsIn3DWorld => false,
            _ => shouldBeDisplayed
                && !IsEverythingHidden()
                && !ScenesManager.Instance.InGameToolsMenu.ShouldHide(uiFieldName)
                && !AdvancedButtonsManager.Instance.ShouldHideButton(uiFieldName),
        };
    }

    /// <summary>The last link of the chain: only the field's own rule is asked.</summary>
    public void DisplayFromDictionary(string uiFieldName, bool isVisible = true)
    {
        if (uiFieldName == FieldNames.NoButton)
            return;
        if (!UIelements.TryGetValue(uiFieldName, out var data))
        {
            WarnOnce("Error in DisplayFromDictionary. Key not found: ", uiFieldName);
            return;
        }
        if (data.gameObject is not { } owner)
            return;
        bool isAllowed = GetIsVisible(uiFieldName, isVisible);
        if (HelpTutoFieldDisplayer.Instance.IsOnGoingTutorial)
            ButtonHelpers.UpdateButtonToOpaque(uiFieldName);
        if (!IsHeldByRace(owner))
            owner.SetActive(isAllowed);
    }

    private static bool IsHeldByRace(SceneObject owner) =>
        RaceManager.Instance.RaceUIMB.ShouldHideButtons && RaceManager.Instance.RaceUIMB.ButtonsToHide.Contains(owner);

    private static bool IsEverythingHidden() =>
        AutoHideButtonsManager.Instance.AllButtonsAreHidden && (!IsHelpPlaying || Mode.IsInResizeModeFromButton());

    private void ReportAndRepair(string name, Exception exception)
    {
        var node = GetButtonTransform(name);
        Log.Error(
            $"Error during DisplayField {name} position: {Text(node.Position)} localPosition: {Text(node.LocalPosition)}"
                + $" localScale: {Text(node.LocalScale)} lossyScale: {Text(node.WorldScale)}"
                + $" localRotation: {RotationsHelpers.QuaternionToString(node.LocalRotation)}"
                + $" rotation: {RotationsHelpers.QuaternionToString(node.Rotation)} Exception: {exception}"
        );
        if (!Vector3Helpers.IsAnyValueNull(node.LocalScale, 0.0001f))
            return;
        node.LocalScale = Vector3.One;
        Log.Error($"During Error, null scale was reset. DisplayField {name} Exception: {exception}");

        static string Text(Vector3 vector) => GraphicObjectsToString.VectorToString(vector, "0.0");
    }
}
