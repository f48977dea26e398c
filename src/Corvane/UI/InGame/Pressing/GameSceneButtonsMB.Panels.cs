namespace Corvane.UI.InGame.Pressing;

// The pause screen, the forward direction, the creation's name and the logs box.
public sealed partial class GameSceneButtonsMB
{
    /// <summary>True while code sets the forward slider, which must then make no command.</summary>
    public static bool IsInitForwardDirection { get; set; }

    public SceneObject PauseSceneGO { get; set; } = null!;
    public UiSlider ForwardDirectionAngleSlider { get; set; } = null!;
    public float ForwardDirectionAnglePreviousValue { get; set; }
    public UiText AngleInfoLabelText { get; set; } = null!;
    public UiInputField CreationNameField { get; set; } = null!;
    public UiImage SamplePictureImage { get; set; } = null!;
    public UiImage RotationCenterImage { get; set; } = null!;
    public SceneObject StopHidingElementGO { get; set; } = null!;
    public SceneObject HideOtherElementsGO { get; set; } = null!;
    public UiSlider TerrainToolsRatioSlider { get; set; } = null!;

    public UiScrollView? ShapesScrollbarScrollRect { get; set; }
    public ShapesCameraDragger? ShapesCameraDragger { get; set; }
    public SceneObject PreviousShapeButtonGO => InGameUIHandler.Instance.GetButtonGO(FieldNames.PreviousShapeButton);
    public SceneObject NextShapeButtonGO => InGameUIHandler.Instance.GetButtonGO(FieldNames.NextShapeButton);

    public SceneObject OpenLogsBoxButtonGO { get; set; } = null!;
    public SceneObject LogsBoxGO { get; set; } = null!;
    public UiText LogsBoxText { get; set; } = null!;
    public UiInputField LogsBoxDepth { get; set; } = null!;
    public UiToggle LoggingInLogsBoxOnOffToggle { get; set; } = null!;

    private static CurrentCreationScene Creation => ScenesManager.Instance.CurrentCreationScene;

    public bool IsPauseSceneVisible() => PauseSceneGO.IsActiveInHierarchy;

    public void DisplayPauseScene(bool visible = true) => PauseSceneGO.SetActive(visible);

    public void HidePauseScene() => DisplayPauseScene(false);

    public void PausePanelBackgroundButton() => ScenesManager.Instance.InGameMenu.ClearMenusIfOpen();

    public float GetForwardDirectionAngle() => ForwardDirectionAngleSlider.Value;

    public void InitForwardAngle()
    {
        IsInitForwardDirection = true;
        try
        {
            if (ForwardDirectionComputer.GetForwardDirectionAngleSliderValue(out int angle))
                ForwardDirectionAnglePreviousValue = ForwardDirectionAngleSlider.Value = angle;
        }
        finally
        {
            IsInitForwardDirection = false;
        }
    }

    public void ForwardDirectionAngleUpdate(string angleString)
    {
        RecordForwardDirection();
        ForwardDirectionComputer.ForwardDirectionAngleUpdate(angleString);
    }

    public void ForwardDirectionAngleUpdate(float angle)
    {
        RecordForwardDirection();
        ForwardDirectionComputer.ForwardDirectionAngleUpdateInt((int)angle);
        SetAngleInfoLabelText(FloatHelpers.ToText(angle));
    }

    public void SetAngleInfoLabelText(string text) => AngleInfoLabelText.Text = text + "°";

    public void OnCreationNameChanged(string entered)
    {
        CreationNameField.SetSilently(TextHelpers.SetUpperCaseOnFirstChar(entered));
        Creation.TypeCreationName(CreationNameField.Text);
    }

    /// <summary>The creation's page holds the name that is saved; the box on the screen follows it.</summary>
    public void ShowCreationName()
    {
        // The racing game's set-up and race show the name but take no other: they load the track again from its file,
        // the pencil too, so a name typed there was lost without a word. It is given in the editor.
        CreationNameField.Interactable = !GamesManager.Instance.IsRacingGame || RaceConfigurationMB.IsInTheEditor();
        if (!CreationNameField.IsFocused)
            CreationNameField.SetSilently(Creation.CreationNameInputField.Text);
    }

    public void OnCreationNameEnter() => InfoManager.Instance.SetCreationNameEdit();

    public void OnCreationNameLeave()
    {
        InfoManager.Instance.SetToolModeTitle(ActionType.MouseMode);
        Creation.SetCreationName(Creation.GetCreationName());
    }

    public void SetSamplePictureBorderColor(bool dark) => SamplePictureImage.Color = dark ? Color.Black : Color.White;

    public void SetRotationCenterIcon(bool isSetMode) =>
        RotationCenterImage.Icon = isSetMode ? Icon.ImageFilterCenterFocus : Icon.CheckBold;

    public void UpdateStopHidingElementButtonVisibility()
    {
        bool isDragging = ToolModeTester.Instance.IsInDragButtonMode();
        // While the interface is put away, as the turning view does, a refresh (such as closing the menu over it) must
        // not bring these buttons back: the hide-others one over an empty selection, the eye over a view that only a
        // touch of the screen ends.
        bool isPutAway = AutoHideButtonsManager.Instance.AllButtonsAreHidden;
        StopHidingElementGO.SetActive(ElementsHider.Instance.IsHidingElements && !isDragging && !isPutAway);
        if (
            !isDragging
            && !isPutAway
            && ScenesManager.Instance.BehaviorsMB.IsCharacterActions()
            && MoreButtonsManager.Instance.AreMoreActionsDisplayed
        )
            HideOtherElementsGO.SetActive(true);
    }

    public void HideStopHidingElementButton() => StopHidingElementGO.SetActive(false);

    public void ScrollShapesScrollbarToTop()
    {
        ShapesScrollbarScrollRect?.Progress = 0;
        ShapesCameraDragger?.InitShapesPanelToTheTop();
    }

    public void InitLogsBoxAndButton()
    {
        DisplayLogsBoxButton(Constants.UseLogsBox);
        DisplayLogsBox(false);
        ClearLogs();
    }

    public void DisplayLogsBox(bool isVisible) => LogsBoxGO.SetActive(isVisible);

    public void DisplayLogsBoxButton(bool isVisible) => OpenLogsBoxButtonGO.SetActive(isVisible);

    public void ClearLogs() => LogsBoxText.Text = "";

    public void SendLogsByEmail() => LogsEmailer.SendLogsToDevByEmail();

    private static void RecordForwardDirection()
    {
        if (!IsInitForwardDirection)
            SetForwardDirectionCommandsFactory.Instance.CreateSetForwardDirectionCommand();
    }
}
