/*
 * Holds object names as compile-time strings, so that a mistyped reference stops the build, where
 * a mistyped literal would show only at run time. Every constant is set to nameof of itself, which
 * makes the identifier and the value the same text; nameof does not evaluate its argument, so the
 * definition is not circular. The value follows the identifier, so renaming a constant must go
 * together with renaming the object it finds. TransformHelper uses two of the names the other way
 * round, to label objects that it creates itself.
 */
namespace Corvane.App.Settings;

/// <summary>The names by which the code finds the objects of the main scene.</summary>
public static partial class FieldNames
{
    // World roots and grid
    public const string Version = nameof(Version);
    /// <summary>
    /// Like any C# const, the text is copied into each assembly that uses it, so dependent
    /// assemblies must be rebuilt after a change or they keep the old string.
    /// </summary>
    public const string AudioSources = nameof(AudioSources);
    /// <summary>
    /// The letters GO belong to the string, so an exact search for the shorter word Materials does
    /// not find this name.
    /// </summary>
    public const string MaterialsGO = nameof(MaterialsGO);
    public const string WorldAxes = nameof(WorldAxes);
    /// <summary>
    /// This name also begins longer ones such as GridGroup and GridXAxis, so it needs a whole-name
    /// comparison; a prefix test would accept those as well.
    /// </summary>
    public const string Grid = nameof(Grid);
    public const string GridGroundCollider = nameof(GridGroundCollider);
    /// <summary>
    /// Extends GridGroundCollider by one word. The shorter name carries no side, so code cannot
    /// expect a Top counterpart to this one.
    /// </summary>
    public const string GridGroundColliderBottom = nameof(GridGroundColliderBottom);
    public const string GridGroup = nameof(GridGroup);
    public const string GridCentralPointContainer = nameof(GridCentralPointContainer);
    public const string GridCentralArrowContainer = nameof(GridCentralArrowContainer);
    /// <summary>
    /// The axis letter sits in the middle: a name built from a letter needs Grid, the letter, then
    /// Axis, so X gives GridXAxis.
    /// </summary>
    public const string GridZAxis = nameof(GridZAxis);
    public const string GridYAxis = nameof(GridYAxis);
    public const string GridXAxis = nameof(GridXAxis);
    public const string ArenaGround = nameof(ArenaGround);

    // View buttons and the handles around the selection
    public const string PositionButtons = nameof(PositionButtons);
    public const string PlayNextNotYetPlayedHelpAnim = nameof(PlayNextNotYetPlayedHelpAnim);
    public const string TutoStepInfo = nameof(TutoStepInfo);
    /// <summary>
    /// The plural names are not the view buttons plus an s: RotateButtons and RotateViewButton
    /// differ by the word View too, so neither can be derived by adding or dropping a letter.
    /// </summary>
    public const string RotateButtons = nameof(RotateButtons);
    public const string ResizeButtons = nameof(ResizeButtons);
    public const string RotationCenterPositionButtons = nameof(RotationCenterPositionButtons);
    public const string PositionViewButton = nameof(PositionViewButton);
    public const string RotateViewButton = nameof(RotateViewButton);
    public const string ResizeViewButton = nameof(ResizeViewButton);
    public const string EmbarkViewButton = nameof(EmbarkViewButton);
    public const string RotationCenterViewButton = nameof(RotationCenterViewButton);
    public const string ResetRotationCenterToZeroButton = nameof(ResetRotationCenterToZeroButton);
    public const string SetRotationCenterToSameAsLastTimeButton = nameof(SetRotationCenterToSameAsLastTimeButton);
    /// <summary>
    /// For four of the view buttons the mask is the button's name plus Mask: PositionViewButton
    /// gives PositionViewButtonMask. Keep both names in step when renaming either.
    /// </summary>
    public const string PositionViewButtonMask = nameof(PositionViewButtonMask);
    public const string RotateViewButtonMask = nameof(RotateViewButtonMask);
    public const string ResizeViewButtonMask = nameof(ResizeViewButtonMask);
    public const string EmbarkViewButtonMask = nameof(EmbarkViewButtonMask);
    /// <summary>
    /// This one breaks the suffix pattern: the button is RotationCenterViewButton, while its
    /// similarly named mask starts with Set. Appending Mask to the button's name would give a
    /// string that no constant holds.
    /// </summary>
    public const string SetRotationCenterViewButtonMask = nameof(SetRotationCenterViewButtonMask);
    /// <summary>
    /// The three circle names end in the axis letter, with no Button suffix, unlike MoveOnXButton,
    /// where the letter stands before the suffix.
    /// </summary>
    public const string CircleX = nameof(CircleX);
    public const string CircleY = nameof(CircleY);
    public const string CircleZ = nameof(CircleZ);
    public const string MoveOnXButton = nameof(MoveOnXButton);
    public const string MoveOnYButton = nameof(MoveOnYButton);
    public const string MoveOnZButton = nameof(MoveOnZButton);
    public const string RotateXButton = nameof(RotateXButton);
    public const string RotateYButton = nameof(RotateYButton);
    public const string RotateZButton = nameof(RotateZButton);
    /// <summary>
    /// Each axis has its own pair of side words: Left and Right for X, Up and Down for Y, Near and
    /// Far for Z. A name composed from an axis and a side must respect that, since ResizeXUpButton,
    /// for example, does not exist here.
    /// </summary>
    public const string ResizeXLeftButton = nameof(ResizeXLeftButton);
    public const string ResizeXRightButton = nameof(ResizeXRightButton);
    public const string ResizeYUpButton = nameof(ResizeYUpButton);
    public const string ResizeYDownButton = nameof(ResizeYDownButton);
    public const string ResizeZNearButton = nameof(ResizeZNearButton);
    public const string ResizeZFarButton = nameof(ResizeZFarButton);
    /// <summary>
    /// Only XZ and XYZ have a combined name. There is no constant for XY or YZ, so code that joins
    /// axis letters cannot assume that every combination resolves.
    /// </summary>
    public const string ResizeXZButton = nameof(ResizeXZButton);
    public const string ResizeXYZButton = nameof(ResizeXYZButton);
    /// <summary>
    /// Unlike MoveOnXButton, these three end in the axis letter, so one format string cannot
    /// produce both families.
    /// </summary>
    public const string MoveRotationCenterOnX = nameof(MoveRotationCenterOnX);
    public const string MoveRotationCenterOnY = nameof(MoveRotationCenterOnY);
    public const string MoveRotationCenterOnZ = nameof(MoveRotationCenterOnZ);
    public const string ForwardButtons = nameof(ForwardButtons);
    /// <summary>
    /// Labels the outer object that the TransformHelper class creates in its constructor. The class
    /// shares this name, so code outside FieldNames needs the FieldNames qualifier to reach the
    /// string and not the type.
    /// </summary>
    public const string TransformHelper = nameof(TransformHelper);
    /// <summary>
    /// Labels the child that the same constructor places under the outer object. The text contains
    /// the outer name, so a search for a partial match on TransformHelper would accept both.
    /// </summary>
    public const string InnerTransformHelper = nameof(InnerTransformHelper);
    public const string ParentingHierarchyLine = nameof(ParentingHierarchyLine);
    public const string RemoveParentingConnectionButton = nameof(RemoveParentingConnectionButton);

    // Cameras, info lines and panels
    public const string MainCamera = nameof(MainCamera);
    public const string UICamera = nameof(UICamera);
    public const string NextCameraButton = nameof(NextCameraButton);
    public const string PreviousCameraButton = nameof(PreviousCameraButton);
    /// <summary>
    /// A single name covers both play and pause, so it tells nothing about the current state; code
    /// that needs the state has to read it elsewhere.
    /// </summary>
    public const string PlayPauseRaceReplayButton = nameof(PlayPauseRaceReplayButton);
    public const string RaceProgressBar = nameof(RaceProgressBar);
    public const string WorkshopToWorldSwitcher = nameof(WorkshopToWorldSwitcher);
    /// <summary>
    /// The underscore and final letter are part of the value. The L and P names are two separate
    /// strings, and the stem InfoHelpFieldBG alone equals neither.
    /// </summary>
    public const string InfoHelpFieldBG_L = nameof(InfoHelpFieldBG_L);
    public const string InfoHelpFieldBG_P = nameof(InfoHelpFieldBG_P);
    public const string TutoInfoText = nameof(TutoInfoText);
    /// <summary>
    /// Here the suffix is Bg, while InfoHelpFieldBG_L has BG. String equality in C# is
    /// case-sensitive, so the two spellings are not interchangeable.
    /// </summary>
    public const string TutoInfoTextBg = nameof(TutoInfoTextBg);
    public const string HelpBox = nameof(HelpBox);
    public const string ModeText = nameof(ModeText);
    /// <summary>
    /// Numbering starts at 1. A loop over a zero-based index must add one: index 0 maps to
    /// InputField_1 and index 2 to InputField_3, the last of the three.
    /// </summary>
    public const string InputField_1 = nameof(InputField_1);
    public const string InputField_2 = nameof(InputField_2);
    public const string InputField_3 = nameof(InputField_3);
    public const string GyroscopeQuaternionText = nameof(GyroscopeQuaternionText);
    public const string GyroscopeEulerRotationText = nameof(GyroscopeEulerRotationText);
    public const string ColorPickerForObjectManager = nameof(ColorPickerForObjectManager);
    public const string OpenBackgroundColorButton = nameof(OpenBackgroundColorButton);
    /// <summary>
    /// Several names contain ColorPicker, among them ColorPickerForObjectManager and
    /// ColorGameColorPicker, so that fragment does not identify one object.
    /// </summary>
    public const string ColorPickerPanel = nameof(ColorPickerPanel);
    public const string KinematicPanel = nameof(KinematicPanel);
    public const string PhysicsButton = nameof(PhysicsButton);
    /// <summary>
    /// Also the beginning of GameSceneButtonsMB, so a prefix test would take one for the other.
    /// </summary>
    public const string GameScene = nameof(GameScene);
    public const string GameSceneButtonsMB = nameof(GameSceneButtonsMB);
    public const string ExceptionPanel = nameof(ExceptionPanel);
    /// <summary>
    /// An ordinary name like the rest: its value is the text NoButton, not null or empty, so a
    /// check for missing text does not catch it.
    /// </summary>
    public const string NoButton = nameof(NoButton);
    public const string Mouse = nameof(Mouse);

    // Games other than the creation game
    public const string MenuButton = nameof(MenuButton);
    public const string GiftButton = nameof(GiftButton);
    public const string ShowRaceConfigurationButton = nameof(ShowRaceConfigurationButton);
    public const string StartStopHighlightCheckpointButton = nameof(StartStopHighlightCheckpointButton);
    public const string PuzzleSelectionPanel = nameof(PuzzleSelectionPanel);
    /// <summary>
    /// Showing and hiding the guide have a name each, unlike the combined names such as
    /// PlayPauseRaceReplayButton. Code that treats them as a pair has to look up both.
    /// </summary>
    public const string ShowPuzzleGuideButton = nameof(ShowPuzzleGuideButton);
    public const string HidePuzzleGuideButton = nameof(HidePuzzleGuideButton);
    public const string ShowProgUIButton = nameof(ShowProgUIButton);
    public const string TimeScaleSlider = nameof(TimeScaleSlider);
    public const string TimeScaleResetButton = nameof(TimeScaleResetButton);
    public const string DominoProgressionSlider = nameof(DominoProgressionSlider);
    public const string DominoAngleSlider = nameof(DominoAngleSlider);
    public const string SetStraightAngleButton = nameof(SetStraightAngleButton);
    public const string ReactionPlayStopButton = nameof(ReactionPlayStopButton);
    public const string ReactionResetButton = nameof(ReactionResetButton);
    /// <summary>
    /// The six DominoCurrent names differ only in the words between that prefix and Button. A wrong
    /// choice among them still compiles, so check the middle words when copying a line.
    /// </summary>
    public const string DominoCurrentDirectionButton = nameof(DominoCurrentDirectionButton);
    public const string DominoCurrentSplitButton = nameof(DominoCurrentSplitButton);
    public const string DominoCurrentCrossOverButton = nameof(DominoCurrentCrossOverButton);
    /// <summary>
    /// Not an extension of DominoCurrentDirectionButton: UpDown is inserted before Direction, so
    /// neither string contains the other.
    /// </summary>
    public const string DominoCurrentUpDownDirectionButton = nameof(DominoCurrentUpDownDirectionButton);
    public const string DominoCurrentTechnicButton = nameof(DominoCurrentTechnicButton);
    public const string DominoCurrentOrientationButton = nameof(DominoCurrentOrientationButton);
    public const string SetFixKinematicButton = nameof(SetFixKinematicButton);
    public const string SetFixToGravityKinematicButton = nameof(SetFixToGravityKinematicButton);
    public const string CurrentKinematicButton = nameof(CurrentKinematicButton);

    // Top bar
    public const string UndoPanel = nameof(UndoPanel);
    public const string TopLeftBackButton = nameof(TopLeftBackButton);
    public const string TopLeftPauseButton = nameof(TopLeftPauseButton);
    public const string ScoreText = nameof(ScoreText);
    /// <summary>
    /// Shares its stem with ScoreText. The suffix alone tells the two apart, so a search on Score
    /// would match both.
    /// </summary>
    public const string ScoreContainer = nameof(ScoreContainer);
    public const string InterfaceSwitcherButton = nameof(InterfaceSwitcherButton);

    // Rotation animations
    public const string SelectAnElementContainingAnAnimationButton = nameof(SelectAnElementContainingAnAnimationButton);
    public const string AnimationNavigationOutsidePanel = nameof(AnimationNavigationOutsidePanel);
    public const string PreviousRotationAnimationButton = nameof(PreviousRotationAnimationButton);
    public const string NextRotationAnimationButton = nameof(NextRotationAnimationButton);
    public const string AngleVariatorSlider = nameof(AngleVariatorSlider);
    public const string PlayStopAnimationButton = nameof(PlayStopAnimationButton);
    public const string ShowRotationAnimationConfigPanelButton = nameof(ShowRotationAnimationConfigPanelButton);
    /// <summary>
    /// The line break inside nameof is layout only. The value is the single unbroken identifier,
    /// with Independant spelt exactly as it stands; respelling it would change the string.
    /// </summary>
    public const string ShowRotationAnimationConfigPanelIndependantButton = nameof(
        ShowRotationAnimationConfigPanelIndependantButton
    );
    /// <summary>
    /// The opposite of Show is Close here but Hide for the puzzle guide, so the name of a closing
    /// button cannot be worked out from its opening one by swapping a fixed word.
    /// </summary>
    public const string CloseRotationAnimationConfigPanelButton = nameof(CloseRotationAnimationConfigPanelButton);
    public const string RotationAnimationConfigPanel = nameof(RotationAnimationConfigPanel);
    /// <summary>
    /// The axis letter comes last in these three, after AxisTo, so X gives
    /// SetRotationAnimationAxisToX.
    /// </summary>
    public const string SetRotationAnimationAxisToX = nameof(SetRotationAnimationAxisToX);
    public const string SetRotationAnimationAxisToY = nameof(SetRotationAnimationAxisToY);
    public const string SetRotationAnimationAxisToZ = nameof(SetRotationAnimationAxisToZ);
    public const string RotationAnimationIsReversedToggle = nameof(RotationAnimationIsReversedToggle);
    /// <summary>
    /// Playing and stopping all animations have separate names, whereas PlayStopAnimationButton
    /// covers both actions with one.
    /// </summary>
    public const string PlayAllAnimationsButton = nameof(PlayAllAnimationsButton);
    public const string StopAllAnimationsButton = nameof(StopAllAnimationsButton);
    public const string DeleteAnimationButton = nameof(DeleteAnimationButton);
    public const string CreateAnimationButton = nameof(CreateAnimationButton);
    /// <summary>
    /// Values made with nameof must be valid C# identifiers. Digits may follow a letter, as here,
    /// but an object name that began with a digit or held a space could not be written this way.
    /// </summary>
    public const string Rotate90X = nameof(Rotate90X);
    public const string Rotate90Y = nameof(Rotate90Y);
    public const string Rotate90Z = nameof(Rotate90Z);

    // Editing tools
    public const string PrecisionPanel = nameof(PrecisionPanel);
    public const string StepForEditingPanel = nameof(StepForEditingPanel);
    public const string HelpButtonP = nameof(HelpButtonP);
    /// <summary>
    /// Has no final P, though HelpButtonP does, so the two names do not share an ending.
    /// </summary>
    public const string CloseHelpButton = nameof(CloseHelpButton);
    public const string StartSmoothIntroButton = nameof(StartSmoothIntroButton);
    /// <summary>
    /// The 2 does not imply a numbered series: this class has no InfoText or InfoText1 constant to
    /// step back to.
    /// </summary>
    public const string InfoText2 = nameof(InfoText2);
    public const string CloseColorPickerPanelButton = nameof(CloseColorPickerPanelButton);
    public const string LeftPanel = nameof(LeftPanel);
    public const string Stats = nameof(Stats);
    public const string MessageIcon = nameof(MessageIcon);
    public const string SelectedElementsActionsPanel = nameof(SelectedElementsActionsPanel);
    public const string CloseInventoriesButton = nameof(CloseInventoriesButton);
    public const string CloseShapesPanelButton = nameof(CloseShapesPanelButton);
    public const string SetViewCenterButton = nameof(SetViewCenterButton);
    public const string DeleteSelectedElementsButton = nameof(DeleteSelectedElementsButton);
    public const string DuplicateSelectedElementsButton = nameof(DuplicateSelectedElementsButton);
    public const string ShowAnimatorPanelButton = nameof(ShowAnimatorPanelButton);
    /// <summary>
    /// The panel and this button share the stem SelectedElementsActions. Renaming the feature means
    /// changing both constants and both objects.
    /// </summary>
    public const string SelectedElementsActionsButton = nameof(SelectedElementsActionsButton);
    public const string CreateModeButton = nameof(CreateModeButton);
    public const string ToolsBottom = nameof(ToolsBottom);
    public const string ToolsRight = nameof(ToolsRight);
    /// <summary>
    /// Five stems come as a B and R pair: ModesPanel, CreateElementThenEditButton,
    /// NavigateModeButton, MouseModeButton and DeleteModeButton. Code that handles one member of a
    /// pair should be checked against the other.
    /// </summary>
    public const string ModesPanelB = nameof(ModesPanelB);
    public const string ModesPanelR = nameof(ModesPanelR);
    public const string LightingAndSkyColorPanelOpenerButton = nameof(LightingAndSkyColorPanelOpenerButton);
    public const string SkyColorsPanel = nameof(SkyColorsPanel);
    public const string SelectBasedOnSelectedColorButtonBG = nameof(SelectBasedOnSelectedColorButtonBG);
    public const string CurrentModeButton = nameof(CurrentModeButton);
    public const string ParametersPanel = nameof(ParametersPanel);
    public const string CreateElementThenEditButtonB = nameof(CreateElementThenEditButtonB);
    public const string CreateElementThenEditButtonR = nameof(CreateElementThenEditButtonR);
    public const string NavigateModeButtonB = nameof(NavigateModeButtonB);
    public const string NavigateModeButtonR = nameof(NavigateModeButtonR);
    public const string TestWalkAnimButton = nameof(TestWalkAnimButton);
    public const string AnimTestingSpeedSlider = nameof(AnimTestingSpeedSlider);
    public const string MouseModeButtonB = nameof(MouseModeButtonB);
    public const string MouseModeButtonR = nameof(MouseModeButtonR);
    public const string RaceConfigurationScreen = nameof(RaceConfigurationScreen);
    public const string ColorGameHUD = nameof(ColorGameHUD);
    public const string ColorGameColorPicker = nameof(ColorGameColorPicker);
    public const string CurrentColorProgressBar = nameof(CurrentColorProgressBar);
    public const string DeleteModeButtonB = nameof(DeleteModeButtonB);
    public const string DeleteModeButtonR = nameof(DeleteModeButtonR);
    public const string AnimMagicStickModeButton = nameof(AnimMagicStickModeButton);
    /// <summary>
    /// From here several names exist with R only: swapping the last letter for B, which works for
    /// DeleteModeButtonR, gives no constant for this one.
    /// </summary>
    public const string UndoButtonR = nameof(UndoButtonR);
    public const string RedoButtonR = nameof(RedoButtonR);
    public const string ElementParametersPanelR = nameof(ElementParametersPanelR);
    public const string CreativeModesPanel = nameof(CreativeModesPanel);
    /// <summary>
    /// Creative, Create and Creation all occur as beginnings: CreativeSelectModeButton,
    /// CreateModeButton and CreationModeCrossTarget are unrelated strings, so completion on Creat
    /// needs care.
    /// </summary>
    public const string CreativeSelectModeButton = nameof(CreativeSelectModeButton);
    public const string CreativePaintModeButton = nameof(CreativePaintModeButton);
    public const string ColorParameterButtonR = nameof(ColorParameterButtonR);
    public const string ShowPrefabsButtonR = nameof(ShowPrefabsButtonR);
    public const string MoreActionsButton = nameof(MoreActionsButton);
    public const string KinematicsSwitcherR = nameof(KinematicsSwitcherR);
    public const string BackToAllShapesButton = nameof(BackToAllShapesButton);
    public const string PreviousShapeButton = nameof(PreviousShapeButton);
    public const string NextShapeButton = nameof(NextShapeButton);
    public const string TangentCreationAngleSwitcher = nameof(TangentCreationAngleSwitcher);
    public const string CreateElementButton = nameof(CreateElementButton);
    public const string CreationModeCrossTarget = nameof(CreationModeCrossTarget);
    /// <summary>
    /// A third family of rotation names, beside RotateXButton and Rotate90X. Each puts the axis
    /// letter in a different setting, so the word Rotate and a letter are not enough to choose one.
    /// </summary>
    public const string RotateTargetXButton = nameof(RotateTargetXButton);
    public const string RotateTargetYButton = nameof(RotateTargetYButton);
    public const string RotateTargetZButton = nameof(RotateTargetZButton);
    public const string ResetTargetRotationButton = nameof(ResetTargetRotationButton);
    public const string SetParentModeButton = nameof(SetParentModeButton);
    /// <summary>
    /// Differs from SetParentModeButton by the inserted word Reaction; neither string contains the
    /// other.
    /// </summary>
    public const string SetReactionParentModeButton = nameof(SetReactionParentModeButton);
    public const string ParentParameterButtonR = nameof(ParentParameterButtonR);
    public const string DisconnectElementButtonR = nameof(DisconnectElementButtonR);
    public const string CloseParameterButtonR = nameof(CloseParameterButtonR);

    // Terrain tools
    public const string TerrainVPanel = nameof(TerrainVPanel);
    public const string SetRaiseTerrainButton = nameof(SetRaiseTerrainButton);
    public const string SetLowerTerrainButton = nameof(SetLowerTerrainButton);
    public const string SetSmoothTerrainButton = nameof(SetSmoothTerrainButton);
    public const string SetTerrainHeightButton = nameof(SetTerrainHeightButton);
    /// <summary>
    /// Get and Set versions of this name differ by one letter and both exist, so a slip between
    /// them compiles without complaint.
    /// </summary>
    public const string GetTerrainHeightButton = nameof(GetTerrainHeightButton);
    public const string SetTerrainTextureButton = nameof(SetTerrainTextureButton);
    public const string TerrainToolsRatioSlider = nameof(TerrainToolsRatioSlider);
    public const string IncreaseOrReduceTerrainHeightButtonsPanel = nameof(IncreaseOrReduceTerrainHeightButtonsPanel);
    /// <summary>
    /// Ends in Ratio, while TerrainToolsRatioSlider ends in Slider; the two are separate names and
    /// the shorter ending is complete as it stands.
    /// </summary>
    public const string TerrainHeightRatio = nameof(TerrainHeightRatio);

    // Camera and selection switches
    public const string MoveUpButton = nameof(MoveUpButton);
    public const string MoveDownButton = nameof(MoveDownButton);
    /// <summary>
    /// The up and down buttons follow a regular scheme: the button's name plus Mask or Image.
    /// MoveUpButton gives MoveUpButtonMask and MoveUpButtonImage, so a rename touches three
    /// constants for each direction.
    /// </summary>
    public const string MoveUpButtonMask = nameof(MoveUpButtonMask);
    public const string MoveDownButtonMask = nameof(MoveDownButtonMask);
    public const string MoveUpButtonImage = nameof(MoveUpButtonImage);
    public const string MoveDownButtonImage = nameof(MoveDownButtonImage);
    public const string NavigationSwitcher = nameof(NavigationSwitcher);
    public const string CreationMultipleSwitcher = nameof(CreationMultipleSwitcher);
    public const string ResetCameraButton = nameof(ResetCameraButton);
    public const string SetView360 = nameof(SetView360);
    public const string SelectionMultipleFromColorSwitcher = nameof(SelectionMultipleFromColorSwitcher);
    public const string SelectionLockSwitcher = nameof(SelectionLockSwitcher);
    public const string ApplyToChildrenSwitcher = nameof(ApplyToChildrenSwitcher);

    // Race tracks
    public const string EditTrackButton = nameof(EditTrackButton);
    public const string ContinueToTestTrackButton = nameof(ContinueToTestTrackButton);
    /// <summary>
    /// RaceRestartButton in this class has the same words in another order. Both are valid
    /// constants, so the compiler cannot tell when one is used for the other.
    /// </summary>
    public const string RestartRaceButton = nameof(RestartRaceButton);
    public const string TracksButtonsPanel = nameof(TracksButtonsPanel);
    public const string PreviousCheckpointButton = nameof(PreviousCheckpointButton);
    public const string NextCheckpointButton = nameof(NextCheckpointButton);
    /// <summary>
    /// Increase and Decrease go with the checkpoint's index, Previous and Next with the checkpoint
    /// itself. They are four separate names, so a handler bound to one pair does not cover the
    /// other.
    /// </summary>
    public const string IncreaseCheckpointIndexButton = nameof(IncreaseCheckpointIndexButton);
    public const string DecreaseCheckpointIndexButton = nameof(DecreaseCheckpointIndexButton);
    public const string AddJumpTakeOffPositionButton = nameof(AddJumpTakeOffPositionButton);
    public const string AddJumpLandingStartPositionButton = nameof(AddJumpLandingStartPositionButton);
    public const string AddCheckpointVisualButton = nameof(AddCheckpointVisualButton);
    public const string AddWaypointVisualButton = nameof(AddWaypointVisualButton);
    public const string AddDirectionSignVisualButton = nameof(AddDirectionSignVisualButton);

    // Inventory
    public const string CharactersGroupButton = nameof(CharactersGroupButton);
    public const string ShapesGroupButton = nameof(ShapesGroupButton);
    /// <summary>
    /// Singular here, but the closing name is CloseInventoriesButton, in the plural. Replacing Show
    /// with Close does not give it.
    /// </summary>
    public const string ShowInventoryButton = nameof(ShowInventoryButton);
    public const string HeadersButtonsPanel = nameof(HeadersButtonsPanel);
    public const string SubCategoriesPanel = nameof(SubCategoriesPanel);
    public const string UserCreationsPanel = nameof(UserCreationsPanel);

    // Characters
    public const string HideOtherElements = nameof(HideOtherElements);
    public const string StopHidingElements = nameof(StopHidingElements);
    public const string NavigationViewButton = nameof(NavigationViewButton);
    public const string ReBakeNavMeshButton = nameof(ReBakeNavMeshButton);
    public const string ForwardDirectionSliderGroup = nameof(ForwardDirectionSliderGroup);
    public const string StartDefineForwardDirectionModeButton = nameof(StartDefineForwardDirectionModeButton);
    public const string StopDefineForwardDirectionModeButton = nameof(StopDefineForwardDirectionModeButton);
    public const string EmbarkDebarkCameraButton = nameof(EmbarkDebarkCameraButton);
    public const string DeselectSelectedElementsButton = nameof(DeselectSelectedElementsButton);
    public const string DeselectCharacterButton = nameof(DeselectCharacterButton);
    public const string TakeCharacterControlButton = nameof(TakeCharacterControlButton);
    /// <summary>
    /// The end of no other name should be cut down to this one: a suffix test on EditButton is
    /// wider than an exact match.
    /// </summary>
    public const string EditButton = nameof(EditButton);
    public const string StopElementButton = nameof(StopElementButton);
    public const string JumpButton = nameof(JumpButton);
    public const string PunchButton = nameof(PunchButton);
    public const string KickButton = nameof(KickButton);
    public const string LeftJoystick = nameof(LeftJoystick);
    /// <summary>
    /// Extends LeftJoystick, so a lookup by prefix could return either; only the full name
    /// separates them.
    /// </summary>
    public const string LeftJoystickVisual = nameof(LeftJoystickVisual);
    /// <summary>
    /// The w in Steeringwheel is lower case, and the value keeps it so.
    /// </summary>
    public const string SteeringwheelFirstSecondHelper = nameof(SteeringwheelFirstSecondHelper);
    public const string NavigationJoystick = nameof(NavigationJoystick);

    // Help animations and sharing
    public const string PlayPauseAnimationButton = nameof(PlayPauseAnimationButton);
    public const string PlayPauseAnimationImage = nameof(PlayPauseAnimationImage);
    /// <summary>
    /// Lacks the word Rotation that NextRotationAnimationButton has, and both constants exist, so
    /// the shorter name is not an abbreviation of the longer.
    /// </summary>
    public const string NextAnimationButton = nameof(NextAnimationButton);
    public const string AddAnimationBreakButton = nameof(AddAnimationBreakButton);
    public const string ShareScreenshotScene = nameof(ShareScreenshotScene);
    public const string OpenGalleryButton = nameof(OpenGalleryButton);
    public const string ShareButton = nameof(ShareButton);
    public const string ScreenShotSamplePicture = nameof(ScreenShotSamplePicture);
    public const string AccessShareMenu = nameof(AccessShareMenu);

    // Parameters
    public const string TargetedOnSelectedElementsButton = nameof(TargetedOnSelectedElementsButton);
    public const string XDimensionButton = nameof(XDimensionButton);
    public const string YDimensionButton = nameof(YDimensionButton);
    public const string ZDimensionButton = nameof(ZDimensionButton);
    public const string InitButton = nameof(InitButton);
    public const string PaintColorParameterButton = nameof(PaintColorParameterButton);
    public const string TransparencyParameterButton = nameof(TransparencyParameterButton);
    public const string BottomMiddlePanel = nameof(BottomMiddlePanel);
    public const string OpenColorPickerButton = nameof(OpenColorPickerButton);
    public const string QuitColorPickerButton = nameof(QuitColorPickerButton);
    public const string TransparencySlider = nameof(TransparencySlider);
    /// <summary>
    /// SetFixKinematicButton ends with this whole text, so a suffix or partial match on it would
    /// also accept that name.
    /// </summary>
    public const string FixKinematicButton = nameof(FixKinematicButton);
    public const string ZeroGravityKinematicButton = nameof(ZeroGravityKinematicButton);
    /// <summary>
    /// ZeroGravityKinematicButton and SetFixToGravityKinematicButton both contain this text.
    /// Testing for it with Contains or EndsWith would give three hits, not one.
    /// </summary>
    public const string GravityKinematicButton = nameof(GravityKinematicButton);
    public const string CreationSpeedSlider = nameof(CreationSpeedSlider);
    public const string AnimationSpeedSlider = nameof(AnimationSpeedSlider);
    public const string TestSlider = nameof(TestSlider);
    public const string TestSliderText = nameof(TestSliderText);

    // Containers and aiming
    public const string GeneratedElements = nameof(GeneratedElements);
    public const string HelpWorld = nameof(HelpWorld);
    public const string UserGuideElements = nameof(UserGuideElements);
    public const string Maps = nameof(Maps);
    /// <summary>
    /// A common word that also occurs inside names such as CreationModeCrossTarget, so it is useful
    /// only as a complete name.
    /// </summary>
    public const string Target = nameof(Target);
    public const string AimingObject = nameof(AimingObject);
    public const string AimingPrefab = nameof(AimingPrefab);
    public const string AimingCenter = nameof(AimingCenter);
    public const string AimingCross = nameof(AimingCross);
    public const string StopResumeAgentsSwitcher = nameof(StopResumeAgentsSwitcher);
    public const string StopResumeAgentsSwitcherImage = nameof(StopResumeAgentsSwitcherImage);

    // Menus
    public const string MainMenuScene = nameof(MainMenuScene);
    public const string ContinueCurrentCreationButton = nameof(ContinueCurrentCreationButton);
    public const string ContinueCurrentCreationText = nameof(ContinueCurrentCreationText);
    public const string GoTo3DViewButtonText = nameof(GoTo3DViewButtonText);
    public const string MainMenuNewButton = nameof(MainMenuNewButton);
    public const string OpenButton = nameof(OpenButton);
    public const string DataFilenameInputField = nameof(DataFilenameInputField);
    /// <summary>
    /// Split over lines for width; the resulting string still has no break or space in it.
    /// </summary>
    public const string SaveCreationFileInCurrentCreationMenuButton = nameof(
        SaveCreationFileInCurrentCreationMenuButton
    );
    public const string CreationFilenameInputField = nameof(CreationFilenameInputField);
    public const string DeleteCreationFileButton = nameof(DeleteCreationFileButton);
    public const string BackgroundTypeDropdown = nameof(BackgroundTypeDropdown);
    public const string CreationPicture = nameof(CreationPicture);
    public const string CreationCategory = nameof(CreationCategory);
    public const string FloorAndAxisDisplayedText = nameof(FloorAndAxisDisplayedText);
    public const string OpenSaveTitleText = nameof(OpenSaveTitleText);
    public const string OpenAsSaveAsButton = nameof(OpenAsSaveAsButton);
    public const string CreationSourceSwitcherButton = nameof(CreationSourceSwitcherButton);
    public const string CreationSourceSwitcherText = nameof(CreationSourceSwitcherText);

    // Question dialog
    public const string QuestionMessage = nameof(QuestionMessage);
    public const string LeftAnswerButton = nameof(LeftAnswerButton);
    public const string MiddleAnswerButton = nameof(MiddleAnswerButton);
    /// <summary>
    /// The value is spelt Rigth, letter for letter. Changing the identifier changes the string too,
    /// so the object it names has to be changed in the same step.
    /// </summary>
    public const string RigthAnswerButton = nameof(RigthAnswerButton);
    public const string ExtraButton = nameof(ExtraButton);
    public const string PlayPauseText = nameof(PlayPauseText);

    // Vehicles
    public const string EnterVehicleButton = nameof(EnterVehicleButton);
    public const string LeaveVehicleButton = nameof(LeaveVehicleButton);
    public const string RightJoystick = nameof(RightJoystick);
    public const string AccelerateVehicleButton = nameof(AccelerateVehicleButton);
    /// <summary>
    /// The string says Break, and a lookup has to use that spelling exactly.
    /// </summary>
    public const string BreakVehicleButton = nameof(BreakVehicleButton);
    public const string RespawnVehicleButton = nameof(RespawnVehicleButton);
    public const string SwitchVehicleCameraButton = nameof(SwitchVehicleCameraButton);
}
