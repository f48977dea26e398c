/*
 * Puts a single element into the selection or takes it out, and keeps the editor's panels, colour
 * picker and visuals in step. Select refuses a removed element, joins the selection, hands shape
 * and colour to the next creation, and then refreshes the controls; Deselect clears the flag first
 * and lets what remains selected decide how much of the interface closes. Both write through
 * IsSelected, so the selection list hears of each change. The static SkipUpdateSelectedElements is
 * shared by all elements and is up only during the hand-over of properties.
 */
namespace Corvane.Model.Elements;

// Selecting and deselecting, with all that the editor does in answer.
public sealed partial class GeneratedElement
{
    /// <summary>On while a selected element's colour is handed to the colour picker, which must not paint it back.</summary>
    public static bool SkipUpdateSelectedElements { get; set; }

    /// <summary>The bare flag; <see cref="IsSelected"/> also tells the selection list.</summary>
    public bool isSelected
    {
        get;
        set
        {
            // Stored before Set is told, so that whoever answers the note reads the new value.
            // With no Set, only the flag changes.
            field = value;
            Set?.NoteSelection(this);
        }
    }

    public bool IsSelected
    {
        get => isSelected;
        set
        {
            isSelected = value;
            SelectedElements.Instance.SelectedElementsListUpdated();
        }
    }

    /// <summary>
    /// The order matters: the element joins the selection before its properties are handed on, and
    /// the controls are refreshed last, when flag and current id are settled. With setShape and
    /// setColor both false, the next creation and the view centre's target are left alone.
    /// </summary>
    public void Select(
        bool setShape,
        bool setColor,
        bool assignAsCurrentElementId = true,
        bool allowDeselectRightAway = false
    )
    {
        if (Constants.LogSelectDeselect)
            Log.Info(
                $"Select element with id {id} setShape: {setShape} setColor: {setColor} IsDuplicating: {ElementsDuplicator.IsDuplicating}"
                    + $" IsADuplicate: {IsADuplicate} PrefabType: {PrefabType}"
            );
        AutomaticBehaviorReseter2.IncreaseTimeSetAutoNavIfNeeded(id);
        if (isRemoved)
        {
            Log.Error($"Unexpected element {id} is removed");
            return;
        }

        // Asked before the element joins the selection, since joining changes the state that the
        // answer may rest on; it is acted on only at the end, once the selection is complete.
        var deselectRightAway = allowDeselectRightAway && DominoSelector.ShouldDeselectRightAway(id);
        JoinSelection();
        var takesProperties = setShape || setColor;
        // False comes back only for a group without active children, which has just been removed,
        // so it must not become the current element or get controls.
        if (takesProperties && !HandPropertiesToNextCreation(setShape, setColor))
            return;

        if (ShouldHighlightElement())
            Highlight(false);
        InGameManagerMB.SomeElementWasJustSelectedInThisFrameUpdate = true;
        if (assignAsCurrentElementId)
            AssignCurrentElementId();
        if (takesProperties && !GamesManager.Instance.IsPuzzleStyleGame)
            SetViewCenterCommandFactory.Instance.CreateSetViewCenterCommandOnlySetTarget();
        ShowSelectionControls();
        if (deselectRightAway)
            Deselect(true);
    }

    /// <summary>
    /// Steps guarded by "alone" are left out while the whole selection is being dropped, as they
    /// would otherwise run again for each element. The flag, the visual and the navigation are the
    /// element's own business and are handled in either case.
    /// </summary>
    public void Deselect(bool allowSetAutoNav = true)
    {
        if (Constants.LogSelectDeselect)
            Log.Info($"Deselect element {id} allowSetAutoNav: {allowSetAutoNav}");
        AutomaticBehaviorReseter2.IncreaseTimeSetAutoNavIfNeeded(id);
        ResetCharacterNavigationIfNeeded();

        // When the whole selection goes, its list refreshes the editor once, at the end.
        var alone = !SelectedElements.IsDeselecting;
        if (alone)
            DimensionsGenerator.Instance.ClearDimensionsGraphics();
        IsSelected = false;
        if (alone && GamesManager.Instance.IsCorvaneGame)
            ResetToDefinedColor();
        ColorPalletLastColorsManager.Instance.ColorWasUsed();
        if (alone)
            UpdateResizeAndRotateButtons();

        // Has to follow the clearing of IsSelected above, or this element could still count as
        // selected and the buttons would stay. With two selected, the first to go leaves wasLast
        // false and the second makes it true.
        var wasLast = alone && !SelectedElements.Instance.AnySelectedElements(false);
        if (wasLast && !DominoSelector.IsSelectDeselect)
        {
            BringDropSwitcher.Instance.Release();
            SelectionRelatedUIsManager.HideSelectionRelatedButtons();
        }
        SelectedElementsVisualGenerator.Instance.DeleteVisual(id);
        // Unlike the release above, this also runs while DominoSelector is selecting or
        // deselecting.
        if (wasLast)
            UpdateButtonsVisibility();
        if (allowSetAutoNav && ShouldSetAutoNavIfNeeded())
            AutomaticBehaviorReseter.SetAutoNavigationAfterReleaseCharacterIfNeeded(this);
    }

    /// <summary>
    /// The batch spans both the deselection and the new selection, and is closed before the related
    /// controls are displayed. The element hands on shape and colour, becomes the current one and
    /// stays selected.
    /// </summary>
    public void DeselectAllThenSelect()
    {
        if (Constants.LogSelectDeselect)
            Log.Info($"Deselect element with id {id}");
        using (ElementBatch.Begin())
        {
            SelectedElements.Instance.DeselectSelectedElements(true);
            DimensionsGenerator.Instance.ClearDimensionsGraphics();
            Select(true, true, true, false);
        }
        SelectionRelatedUIsManager.Instance.DisplaySelectionRelatedUIs(true);
    }

    /// <summary>
    /// Flips the flag and tells the list, but skips the rest of Select and Deselect: no properties
    /// are handed on and no current id is set. The highlight comes after the flip because it
    /// follows the flag.
    /// </summary>
    public void ReverseSelectionState()
    {
        if (Constants.LogSelectDeselect)
            Log.Info($"ReverseSelectionState {IsSelected} -> {!IsSelected}");
        IsSelected = !IsSelected;
        Highlighter.SetHighlight(HighlightType.Selected);
    }

    public static void UpdateButtonsVisibility()
    {
        InGameUIHandler.Instance.DisplayHideStepForEditingPanel();
        BasedOnColorElementSelector.DisplayHideBasedOnColorElementSelectorButton();
        ViewButtonsAnd3DButtonsVisibilitySetter.Instance.UpdateButtonsVisibility();
    }

    /// <summary>
    /// The current id changes only if the registry knows this element; otherwise the former id
    /// stays and an error is logged.
    /// </summary>
    public void AssignCurrentElementId()
    {
        if (Registry.ExistElement(id, true))
            SetAsSelectionExecutor.CurrentElementId = id;
        else
            Log.Error(Registry.ExistElement(id, false) ? $"{id} does not exist" : $"Element {id} does not exist");
    }

    /// <summary>
    /// The drag action is reset only if this id was the current one. Removal and restoring both
    /// call this first, before the element's state changes.
    /// </summary>
    public static void ResetCurrentElementIfSame(int id)
    {
        if (SetAsSelectionExecutor.ResetIfSameId(id))
            MouseModeDragActionDetector.Instance.ResetAction();
    }

    public bool ShouldUpdateSlider() =>
        !DominoSelector.IsSelectDeselect && !CreateModeRotationManager.Instance.IsRotatingTarget;

    public bool SkipUpdateProperties() => GamesManager.Instance.IsDominoGame && ToolModeTester.Instance.IsInPaintMode();

    public bool ShouldHighlightElement() =>
        !HsvColorPicker.IsSelectingOtherOfTheSameColor
        && !VehicleLeaver.IsLeavingVehicleOngoing
        && !CurrentCharacterManager.Instance.IsACharacterBasedOnAllCheck();

    /// <summary>Refreshes the highlight, which follows the selection whatever the argument.</summary>
    public void Highlight(bool shouldBeHighlighted)
    {
        if (GamesManager.Instance.IsCorvaneGame)
            Highlighter.SetHighlight(HighlightType.Selected);
    }

    /// <summary>A group lends its first shape's colour to the next creation. An empty group is removed, and answers false.</summary>
    public bool ForInvisibleElementSetColorAsFirstChild()
    {
        // True means "carry on", not "colour was set": ordinary shapes and duplicates pass through
        // here untouched.
        if (PrefabType != PrefabType.Invisible || ElementsDuplicator.IsDuplicating || IsADuplicate)
            return true;
        // Only active children count, so a group whose shapes have all been removed is empty too.
        if (!HasChildren())
        {
            Log.Error($"Invisible element without child element is unexpected. element: {id}");
            SetElementAsRemoved();
            return false;
        }
        AimingObjectManager.Instance.SetColorParameter(GetColorOfFirstNotInvisibleChild());
        return true;
    }

    /// <summary>
    /// True only when none of the listed states holds; a loading quest alone is enough for false.
    /// </summary>
    public static bool ShouldSetMouseModeIfNotAlreadyInThatMode()
    {
        var mode = ToolModeTester.Instance;
        return !(
            QuestsManager.Instance.IsQuestLoading
            || ShootersManager.Instance.IsOn
            || mode.IsInDragButtonMode()
            || mode.IsInCreateOrCharacterCreateMode()
            || mode.IsInAModeWithCharacterNavigation()
            || mode.IsInDefineForwardDirectionMode()
            || mode.IsInAssignCategoryMode()
        );
    }

    private void JoinSelection()
    {
        // Comes before the flag goes up, while the selection does not yet count this element.
        SelectedElements.Instance.SetFirstSelectedElementIfFirst(this);
        IsSelected = true;
        if (ShouldUpdateSlider())
            DominoSelector.UpdateSliderAndCurrentElement(this, true);
        GEPositionHelpers.ResetPositionAndAngleFromTransforms(this, true);
        if (!HsvColorPicker.IsSelectingOtherOfTheSameColor && CreationTypesManager.Instance.CreationTypeIsSingle)
            ComputeOrientation();
        UpdateAimingDepth();
    }

    /// <summary>
    /// Answers false only for an empty group, and then nothing more is handed on. In the paint mode
    /// of the dominos game SetProperties is skipped, though a group has already lent its colour by
    /// then.
    /// </summary>
    private bool HandPropertiesToNextCreation(bool setShape, bool setColor)
    {
        try
        {
            if (setColor)
            {
                ColorPalletLastColorsManager.Instance.ColorWasUsed();
                SkipUpdateSelectedElements = true;
                if (!ForInvisibleElementSetColorAsFirstChild())
                    return false;
            }
            if (!SkipUpdateProperties())
                AimingObjectManager.Instance.SetProperties(PrefabType, Color, true, setShape, setColor);
        }
        finally
        {
            // In a finally block because the early return and an exception must lower the flag
            // too; left up, it would go on muting the picker's updates for every element.
            SkipUpdateSelectedElements = false;
        }

        // Runs with the flag already lowered, so the picker reopens in its normal state.
        if (setColor)
        {
            ColorPickerOpenerCloser.Instance.ReopenIfJustClosed();
            ColorPalletLastColorsManager.Instance.ColorWasUsed();
        }
        return true;
    }

    private void ShowSelectionControls()
    {
        // When elements are gathered by colour, each gets its own visual, but the shared buttons
        // and icons are not refreshed for every one of them.
        var oneOfMany = HsvColorPicker.IsSelectingOtherOfTheSameColor;
        if (!oneOfMany)
            UpdateResizeAndRotateButtons();
        SelectedElementsVisualGenerator.Instance.GenerateVisualIfNeeded(id);
        if (oneOfMany)
            return;
        NewElementsOrientationComputer.Instance.ReComputationIsNeeded();
        UpdateButtonsVisibility();
        KinematicsManager.Instance.UpdateIconBasedOnSelection();
    }

    private static void UpdateResizeAndRotateButtons()
    {
        ResizeTypeManager.Instance.UpdateResizeIconAndButtons();
        RotateTypeManager.Instance.UpdateRotateIconAndButtons();
    }
}
