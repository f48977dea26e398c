/*
 * Works out the text that the info line shows for the current tool mode and selection, and sends
 * it there. GetModeTitle chooses between the parameter being edited and the mode itself; a mode's
 * text comes from the selection, from a text key or, failing both, from the label of its button.
 * The Set methods build such a text and pass it to SetToolModeTitleWithSaving, which also keeps it
 * as the title to go back to; SetCreationTypeTitle alone shows without saving. Nothing is cached
 * here: each call reads the selection, the view and the managers as they stand.
 */
namespace Corvane.Texts.Infos;

// The titles of the tool modes.
public sealed partial class InfoManager
{
    private static int NbSelected => SelectedElements.Instance.GetNbSelectedElements();
    private static ToolModeTester Tester => ToolModeTester.Instance;
    private static ToolModeType CurrentMode => Tester.CurrentToolModeType();

    /// <summary>
    /// Gives the text key of a view. A view without one gives "", which GetText returns as it is,
    /// without a lookup.
    /// </summary>
    public static string GetKey(ViewType viewType) =>
        viewType switch
        {
            ViewType.Position => "PositionView",
            ViewType.Rotate => "RotateView",
            ViewType.Resize => "ResizeView",
            ViewType.SetRotationCenter => "RotationCenterView",
            ViewType.Embark => "EmbarkView",
            ViewType.Duplicate => "DuplicateView",
            ViewType.Forward => "ForwardView",
            ViewType.Navigation => "AutoView",
            _ => "",
        };

    /// <summary>
    /// Zero counts as plural here, so with nothing selected the callers take their plural wording.
    /// </summary>
    public bool UseSingular() => NbSelected == 1;

    /// <summary>
    /// SetToolModeTitle calls this to work out the title afresh. While selected elements are being
    /// updated the current parameter decides, otherwise the mode does.
    /// </summary>
    public string GetModeTitle()
    {
        // Tested first, so that no parameter, selection or button is consulted while loading.
        if (Tester.IsInLoadingMode())
            return "";
        // Naming parts is reached from the link parameter, whose title would tell the player to link.
        return Tester.IsInUpdateSelectedElements() && !Tester.IsInAssignCategoryMode()
            ? GetParameterTitle(ParametersValuesManager.Instance.GetCurrentParameter().ParameterType)
            : GetModeTitleTextFromFixedTextOrButton();
    }

    /// <summary>
    /// Modes whose wording depends on the selection or on the creation settings come first. For the
    /// others, "" and null from GetModeKey differ: Puzzle gives "" and leaves the line empty, while
    /// null falls through to the button's label.
    /// </summary>
    public string GetModeTitleTextFromFixedTextOrButton() =>
        CurrentMode switch
        {
            ToolModeType.MouseSelection => GetMouseModeInfoText(),
            ToolModeType.SetParentElement => GetParentInfoText(),
            ToolModeType.CreateElements or ToolModeType.CharacterCreate or ToolModeType.CreateLine =>
                GetCreationTitle(),
            var mode => GetModeKey(mode) is { } key ? GetText(key) : GetModeTitleFromButton(),
        };

    /// <summary>A parameter with no title of its own leaves the line to describe the selection.</summary>
    public string GetParameterTitle(ParameterType parameterType) =>
        parameterType switch
        {
            ParameterType.ParentElement => GetParentInfoText(),
            ParameterType.Color => GetColorPickerInfoText(),
            ParameterType.KinematicGravity => GetKinematicInfoText(),
            ParameterType.Prefab => GetPrefabInfoText(),
            _ => GetMouseModeInfoText(),
        };

    /// <summary>
    /// With one element selected its own values follow, through GetExtraInfo, which may also update
    /// the precision panel. With three selected in the Rotate view, the text is the plural one
    /// filled with 3, then that of "RotateView". The line break turns into a space when ClearColor
    /// puts the text on one line.
    /// </summary>
    public string GetMouseModeInfoText() =>
        NbSelected switch
        {
            0 => GetText("MouseModeNothingSelected"),
            1 => GetText("MouseMode1ElementSelected") + "\n" + GetExtraInfo(ViewManager.Instance.CurrentViewType),
            var count => GetText("MouseModeXElementsSelected", $"{count}")
                + "\n"
                + GetText(GetKey(ViewManager.Instance.CurrentViewType)),
        };

    /// <summary>
    /// The count fills {0}. A wording that has no use for it may leave it out, as string.Format
    /// ignores a spare value.
    /// </summary>
    public string GetParentInfoText() => GetText(GetSelectionKey("Parent"), $"{NbSelected}");

    public string GetColorPickerInfoText() => GetText(GetSelectionKey("ColorPicker"), $"{NbSelected}");

    /// <summary>
    /// The name of the shape's action fills {0} and the count {1}, so translations must keep to
    /// these numbers.
    /// </summary>
    public string GetPrefabInfoText() =>
        GetText(
            GetSelectionKey("Shape"),
            GetInfo(PrefabsManager.Instance.GetCurrentPrefab().ActionType),
            $"{NbSelected}"
        );

    /// <summary>
    /// Describes the kinematic now chosen; the overload below takes one that the caller names.
    /// </summary>
    public string GetKinematicInfoText() =>
        GetKinematicInfoText(KinematicsManager.Instance.GetCurrentKinematic().KinematicType);

    public string GetKinematicInfoText(KinematicType kinematicType)
    {
        // Any other type is described as a fixed element.
        var key = kinematicType switch
        {
            KinematicType.ZeroGravity => "ZeroGravity",
            KinematicType.Gravity => "Gravity",
            KinematicType.FixToGravity => "FixToGravity",
            _ => "FixedElement",
        };
        // The kinematic's name is translated first, then put into the sentence as {0}, with the
        // count as {1}.
        return GetText(GetSelectionKey("Physics"), GetText(key), $"{NbSelected}");
    }

    // A finished guide has no shape left to place: telling the player where "it" goes would send them looking. A domino
    // goes where the chain goes on, not where one clicks: a click on a domino chooses the one it goes on from.
    private string GetCreationTitle() =>
        UserGuideManager.Instance is { IsUserGuideUsed: true, ModelAutoBuilder.IsFinished: true }
            ? GetText("UserGuidedModelFinished")
        : DominoManager.Instance.IsDominoCreateMode() ? GetText(DominoLayingKey)
        : GetInfo(GetActionTypeSimpleMultipleLineOrDirect());

    public const string DominoLayingKey = "DominosLayInfo";

    /// <summary>
    /// Joins two independent settings into one action: single but not direct gives
    /// CreationSingleAsLine. GetInfo uses the name of the enum member as the text key, so renaming
    /// one of these members also changes the key looked up.
    /// </summary>
    public ActionType GetActionTypeSimpleMultipleLineOrDirect() =>
        (CreationTypesManager.Instance.CreationTypeIsSingle, CreationTypesManager.Instance.CreationTypeIsDirect) switch
        {
            (true, true) => ActionType.CreationSingleDirect,
            (true, false) => ActionType.CreationSingleAsLine,
            (false, true) => ActionType.CreationMultipleDirect,
            (false, false) => ActionType.CreationMultipleAsLine,
        };

    /// <summary>
    /// The text is built before ShouldSkip is asked, so the precision panel may be updated even
    /// when the line ignores the new title.
    /// </summary>
    public void SetMouseModeInfo() => SetToolModeTitleWithSaving(GetMouseModeInfoText());

    public void SetToolModeTitleFromKeyWithSaving(string key) => SetToolModeTitleWithSaving(GetText(key));

    public void SetSelectModeInfo() => SetToolModeTitleFromKeyWithSaving("SelectMode");

    public void SetSelectedElementsActionsInfo() => SetToolModeTitleFromKeyWithSaving("SelectedElementsActions");

    public void SetOpenColorPickerInfo() => SetToolModeTitleWithSaving(GetColorPickerInfoText());

    public void SetParentInfo() => SetToolModeTitleWithSaving(GetParentInfoText());

    public void SetPrefabInfo() => SetToolModeTitleWithSaving(GetPrefabInfoText());

    /// <summary>
    /// Resolves to the overload with the optional bool, as the other one needs a type, and so shows
    /// the current kinematic.
    /// </summary>
    public void SetKinematicSwitcher() => SetKinematicInfo();

    public void SetKinematicInfo(KinematicType type) => SetToolModeTitleWithSaving(GetKinematicInfoText(type));

    /// <summary>
    /// With skipTitle set, nothing is done at all.
    /// </summary>
    public void SetKinematicInfo(bool skipTitle = false)
    {
        if (!skipTitle)
            SetToolModeTitleWithSaving(GetKinematicInfoText());
    }

    /// <summary>
    /// The action goes along with its text, and decides whether the line later returns to the saved
    /// title, which stays unchanged.
    /// </summary>
    public void SetCreationTypeTitle() => SetToolInfo(GetActionTypeSimpleMultipleLineOrDirect());

    /// <summary>
    /// Builds the key from the subject and the count. "Parent" gives "ParentWithoutElementSelected"
    /// for 0, "MouseModeParentWithElementSelected" for 1 and "MouseModeParentWithElementsSelected"
    /// from 2 on. The key for 0 has no "MouseMode" in front, and a new subject needs all three
    /// texts.
    /// </summary>
    private static string GetSelectionKey(string subject) =>
        NbSelected switch
        {
            0 => $"{subject}WithoutElementSelected",
            1 => $"MouseMode{subject}WithElementSelected",
            _ => $"MouseMode{subject}WithElementsSelected",
        };

    /// <summary>
    /// Returns "" for a mode that shows no title, and null for one whose button is to be asked. The
    /// order of the arms matters: modes named above the "when" arms win over the Tester's checks,
    /// while the two colour pickers below them are reached only if all those checks fail. Among the
    /// checks, the first that holds wins.
    /// </summary>
    private static string? GetModeKey(ToolModeType mode) =>
        mode switch
        {
            ToolModeType.NavElementByClick => "NavigateElementByClick",
            ToolModeType.LandVehicle => "LandVehicleMode",
            ToolModeType.RaceReplay
            or ToolModeType.View360
            or ToolModeType.PreRace
            or ToolModeType.PreRaceWait
            or ToolModeType.EndRace
            or ToolModeType.Puzzle
            or ToolModeType.DominoReaction => "",
            ToolModeType.Delete or ToolModeType.CharacterShoot => IfThereAreElements("Delete"),
            ToolModeType.Paint
            or ToolModeType.CharacterPaint
            or ToolModeType.ColorGamePaint
            or ToolModeType.CreativeColorGamePaint => IfThereAreElements("Paint"),
            ToolModeType.AssignElementCategory => "AssignElementCategory",
            ToolModeType.DefineForwardDirectionMode => "DefineForwardDirectionMode",
            ToolModeType.SetCurrentTerrainMode => "SetCurrentTerrainMode",
            ToolModeType.RaiseTerrain => "RaiseTerrain",
            ToolModeType.LowerTerrain => "LowerTerrain",
            ToolModeType.SetTerrainHeight => "SetTerrainHeight",
            ToolModeType.SetTerrainTexture => "UpdateTerrainTexture",
            ToolModeType.SmoothTerrain => "SetSmoothTerrain",
            ToolModeType.GetTerrainHeight => "GetTerrainHeight",
            ToolModeType.SharePicture => "SharePicture",
            ToolModeType.Navigation => "NavigationMode",
            ToolModeType.CameraStrafe => "PanView",
            ToolModeType.CameraNavigation => "Navigate",
            ToolModeType.AnimMagicStick => "AnimMagicStick",
            _ when Tester.IsInRotateModeFromButton() => "DragToRotate",
            _ when Tester.IsInResizeModeFromButton() => "DragToResize",
            _ when Tester.IsInMoveOnAxisModeFromButton() => "DragToMove",
            _ when Tester.IsInMoveRotationCenterOnAxisModeFromButton() => "DragToMoveRotationCenter",
            _ when Tester.IsInUpdateDepth() => ToolModeTypeHelpers.IsVertical(mode)
                ? "DragVerticallyToUpdateDepth"
                : "DragHorizontallyToUpdateDepth",
            ToolModeType.BackgroundColorPicker => "SelectBackgroundColor",
            ToolModeType.ColorPicker => "ColorSelection",
            _ => null,
        };

    /// <summary>
    /// With no active element there is nothing to paint or delete, and both kinds of mode share one
    /// text saying so.
    /// </summary>
    private static string IfThereAreElements(string key) =>
        GeneratedElementsManager.Instance.HasActiveElements() ? key : "PaintAndDeleteModeNoElements";

    // Most tool buttons show an icon only.
    private static string GetModeTitleFromButton() =>
        Scene.Find(ToolModesManager.Instance.CurrentToolMode.ButtonName)?.Get<UiButton>()?.Label?.Text ?? "";
}
