/*
 * Gives the editing tools one method per event to announce, so that callers need not know text
 * keys. Most methods choose a key or an ActionType and pass it to SetInfoFromKey or SetToolInfo;
 * some give both, and a number goes along as a postfix. GetRotateDirectionKey and
 * GetSizeDirectionKey display nothing: they return a key for the current tool mode, and throw in a
 * mode that has no direction.
 */
namespace Corvane.Texts.Infos;

// What the line says about colours and the editing tools.
public sealed partial class InfoManager
{
    /// <summary>
    /// The offset is part of the key, so another hue step needs a key and a method of its own.
    /// </summary>
    public void DisplayHueMinus2() => SetInfoFromKey("HueMinus2");

    public void DisplayHueMinus1() => SetInfoFromKey("HueMinus1");

    public void DisplayHuePlus1() => SetInfoFromKey("HuePlus1");

    public void DisplayHuePlus2() => SetInfoFromKey("HuePlus2");

    public void DisplayTriadColor1() => SetInfoFromKey("TriadColor1");

    public void DisplayTriadColor2() => SetInfoFromKey("TriadColor2");

    public void DisplayTetradColor1() => SetInfoFromKey("TetradColor1");

    public void DisplayTetradColor2() => SetInfoFromKey("TetradColor2");

    public void DisplayTetradColor3() => SetInfoFromKey("TetradColor3");

    public void DisplayPreviouslyUsedColor() => SetInfoFromKey("PreviouslyUsedColor");

    public void DisplayCurrentColorFullyOpaque() => SetInfoFromKey("CurrentColorFullyOpaque");

    public void DisplayCurrentColor() => SetInfoFromKey("CurrentColor");

    public void DisplaySelectBasedOnSelectedColorInfo() => SetInfoFromKey("SelectBasedOnSelectedColorInfo");

    public void SetRandomColorInfo(bool activated) =>
        SetToolInfo(activated ? ActionType.RandomColorActivated : ActionType.RandomColorDeactivated);

    public void SetColorUpdated() => SetToolInfo(ActionType.ColorUpdated);

    /// <summary>
    /// Passes a key and an action type that differ in name, so the message is worded apart from the
    /// action it is reported under.
    /// </summary>
    public void SetTouchedElementColorUpdated() =>
        SetInfoFromKey("TouchedElementColorUpdated", ActionType.TouchedElementPainted);

    public void DisplaySnapOnOffInfo(bool isOn) => SetInfoFromKey(isOn ? "SnapActivated" : "SnapDeactivated");

    /// <summary>
    /// Goes by the action types GridOn and GridOff, whereas DisplaySnapOnOffInfo gives the keys
    /// SnapActivated and SnapDeactivated; a change to one leaves the other as it was.
    /// </summary>
    public void SetSnappToolInfo(bool useSnaping) => SetToolInfo(useSnaping ? ActionType.GridOn : ActionType.GridOff);

    public void DisplaySecondaryToolsMessage(bool isOn) =>
        SetInfoFromKey(isOn ? "SecondaryToolsVisible" : "SecondaryToolsHidden");

    /// <summary>
    /// Both units share one action type, so the key alone tells them apart: true gives
    /// "UnitSetToMeters", false "UnitSetToUnits".
    /// </summary>
    public void DisplayUnitInfo(bool isUnitInMeters) =>
        SetInfoFromKey(isUnitInMeters ? "UnitSetToMeters" : "UnitSetToUnits", ActionType.UnitSwicth);

    public void DisplaySizeReset() => SetToolInfo(ActionType.SizeReset);

    public void SetApplyToChildrenInfo(bool applyToChildren) =>
        SetToolInfo(applyToChildren ? ActionType.ApplyToChildrenOn : ActionType.ApplyToChildrenOff);

    public void DisplayRotationCenterResetInfo() => SetInfoFromKey("ResetRotationCenterToZeroButtonInfo");

    public void DisplaySetRotationCenterToSameAsLastTimeInfo() =>
        SetInfoFromKey("SetRotationCenterToSameAsLastTimeButtonInfo");

    public void SetResizeTypeInfo(bool isSymetricalResize) =>
        SetInfoFromKey(isSymetricalResize ? "SymetricalResize" : "AsymetricalResize");

    public void SetRotateTypeInfo(bool isGlobal) => SetInfoFromKey(isGlobal ? "GlobalRotation" : "LocalRotation");

    public void SetMoveGlobalLocalInfo(bool isGlobal) =>
        SetInfoFromKey(isGlobal ? "GlobalTranslation" : "LocalTranslation");

    public void SetTangentTypeInfo(bool isTangent) => SetInfoFromKey(isTangent ? "TangentInfo" : "NotTangentInfo");

    public void SetRotateTarget90DegreesInfo() => SetInfoFromKey("RotateTarget90Degrees");

    public void SetResetTargetAngleInfo() => SetInfoFromKey("ResetTargetAngle");

    /// <summary>
    /// The argument is the state after the switch: true announces the advanced parameters, false
    /// their hiding, both under the same action type.
    /// </summary>
    public void SetDetailedParameterInfo(bool advancedButtonsAreDisplayed) =>
        SetInfoFromKey(
            advancedButtonsAreDisplayed ? "AdvancedParametersButton" : "HideAdvancedParameters",
            ActionType.AdvancedParameters
        );

    public void SetView360Info() => SetToolInfo(ActionType.SetView360);

    public void DisplayDragToChildInfo() => SetToolInfo(ActionType.DragToChild);

    public void DisplayParentingDraggingOnAChildInfo() => SetToolInfo(ActionType.DraggingOnAChild);

    public void DisplayParentAssignedInfo() => SetToolInfo(ActionType.ParentAssigned);

    public void DisplayParentingConnectionSelectedInfo() => SetToolInfo(ActionType.ParentingConnectionSelected);

    public void DisplayParentingResetInfo() => SetToolInfo(ActionType.ParentingReset);

    public void SetParentElementSelectedInfo() => SetToolInfo(ActionType.ParentGroupSet);

    public void SetParentElementResetInfo() => SetToolInfo(ActionType.ParentGroupReset);

    public void DisplayDuplicateMessage() => SetInfoFromKey("Duplicating");

    public void SetCreationNameEdit() => SetInfoFromKey("CreationNameEdit");

    public void SetCategoryAssignedInfo() => SetInfoFromKey("CategoryAssigned");

    public void SetCategoryRemovedInfo() => SetInfoFromKey("CategoryRemoved");

    /// <summary>
    /// Uses the general key "Start" and not one named after the daily model, so a new wording for
    /// that key shows here as well.
    /// </summary>
    public void DailyModel() => SetInfoFromKey("Start");

    public void SetPrefabButtonInfo() => SetInfoFromKey("PrefabParameterButton", ActionType.ShowPrefabsButton);

    /// <summary>
    /// The count travels beside the key and not inside it, so one key serves any number: 12 is
    /// handed on as "12".
    /// </summary>
    public void DisplayNbColors(int n) => SetInfoFromKey("NbColors", postfix: $"{n}");

    /// <summary>
    /// Reported under ColorUpdated, the same action type as SetColorUpdated, but with a text of its
    /// own and the speed behind it.
    /// </summary>
    public void SetColorChangeSpeedInfo(int speed) =>
        SetInfoFromKey("ColorSpeedChangeInfo", ActionType.ColorUpdated, postfix: $"{speed}");

    public void SetCreationSpeedInfo(int speed) =>
        SetInfoFromKey("CreationSpeedInfo", ActionType.CreationSpeedUpdated, postfix: $"{speed}");

    /// <summary>
    /// UseSingular() is asked at the moment of the call, so whatever it depends on must already be
    /// up to date. Singular and plural share the action type.
    /// </summary>
    public void SetElementsDuplicatedModeTitle() =>
        SetInfoFromKey(UseSingular() ? "ElementDuplicated" : "ElementsDuplicated", ActionType.ElementDuplicated);

    /// <summary>
    /// A parameter without a ButtonFieldName1 passes an empty key, never null, and its action type
    /// still goes along.
    /// </summary>
    public void SetInfoParameter(Parameter parameter) =>
        SetInfoFromKey(parameter.ButtonFieldName1 ?? "", parameter.ActionType);

    /// <summary>
    /// What isUp means depends on the type: for saturation it stands for right, otherwise for up.
    /// So false with SaturationVariation gives "VariateColorParamToTheLeft", and a type not named
    /// here falls back to the general up and down texts instead of failing.
    /// </summary>
    public void DisplayColorModeOrientation(bool isUp, ColorVariatorType type) =>
        SetInfoFromKey(
            type switch
            {
                ColorVariatorType.HueVariation => isUp ? "VariateHueUpwards" : "VariateHueDownwards",
                ColorVariatorType.SaturationVariation => isUp
                    ? "VariateColorParamToTheRight"
                    : "VariateColorParamToTheLeft",
                _ => isUp ? "VariateColorParamUpwards" : "VariateColorParamDownwards",
            }
        );

    public void DisplaySetHideOtherElementsInfo()
    {
        // Reads the state from ElementsHider, so call this after the hiding has been switched:
        // IsHidingElements must already hold the new value.
        SetToolInfo(
            ElementsHider.Instance.IsHidingElements ? ActionType.HideOtherElements : ActionType.StopHidingElements
        );
        // Begun after the message is set; the other way round, the skip would already be running
        // when the message arrives.
        SkipForXSeconds(0.2f);
    }

    /// <summary>
    /// Call it in one of the three rotation modes only, since any other throws. The var pattern
    /// keeps the mode that was tested, so the exception names that very value.
    /// </summary>
    public string GetRotateDirectionKey() =>
        CurrentMode switch
        {
            ToolModeType.RotateX => "OnHorizonalAxis",
            ToolModeType.RotateY => "OnVerticalAxis",
            ToolModeType.RotateZ => "OnForwardAxis",
            var mode => throw new InvalidOperationException($"not defined for {mode}"),
        };

    /// <summary>
    /// Size and ResizeXYZ share "On3Dimensions", as both act on the three axes, while ResizeXZ
    /// gives "On2Dimensions". A new resize mode needs a case here, or asking for its key throws.
    /// </summary>
    public string GetSizeDirectionKey() =>
        CurrentMode switch
        {
            ToolModeType.ResizeTop => "Upward",
            ToolModeType.ResizeBottom => "Downward",
            ToolModeType.ResizeLeft => "ToLeft",
            ToolModeType.ResizeRight => "ToRight",
            ToolModeType.ResizeZNear => "TowardYourself",
            ToolModeType.ResizeZFar => "Forward",
            ToolModeType.ResizeXYZ or ToolModeType.Size => "On3Dimensions",
            ToolModeType.ResizeXZ => "On2Dimensions",
            var mode => throw new InvalidOperationException($"not defined for {mode}"),
        };
}
