/*
 * Keeps the references to the screens, panels, widgets and hints that the rest of this class and
 * other code switch and fill. The properties hold no logic: each is a plain slot that stays null
 * until something assigns it. A type without a question mark promises that the slot is filled
 * before use, while a nullable one means that the object may be absent and must be tested. The
 * other parts of the class rely on this split, calling the first kind directly and the second
 * through ?. operators.
 */
namespace Corvane.App.Manager;

// The screens and widgets that the layouts hand in while the scene is built.
public sealed partial class InGameManagerMB
{
    // Screens
    public SceneObject GameSceneGO { get; set; } = null!;
    /// <summary>
    /// The null! initialiser only quiets the compiler. Until the property is assigned it really is
    /// null, and using a member of it throws.
    /// </summary>
    public SceneObject MainMenuSceneGO { get; set; } = null!;
    public SceneObject CurrentCreationSceneGO { get; set; } = null!;
    public SceneObject PictureModelSelectionSceneGO { get; set; } = null!;
    public SceneObject BackgroundSelectionSceneGO { get; set; } = null!;
    public SceneObject CategorySelectionSceneGO { get; set; } = null!;
    public SceneObject PickCategorySceneGO { get; set; } = null!;
    public SceneObject SelectBackgroundPictureSceneGO { get; set; } = null!;
    public SceneObject ShareScreenshotSceneGO { get; set; } = null!;
    public SceneObject ContactSceneGO { get; set; } = null!;
    public SceneObject LanguageSelectionSceneGO { get; set; } = null!;
    public SceneObject ProfileSceneGO { get; set; } = null!;
    public SceneObject SettingsSceneGO { get; set; } = null!;
    public SceneObject LastMessagePanelGO { get; set; } = null!;
    public SceneObject QuestionMessageSceneGO { get; set; } = null!;

    // Screens that only some games have
    public SceneObject? RaceCommunitySceneGO { get; set; }
    /// <summary>
    /// Code that opens one of these has to cope with null, as the compiler will warn where it does
    /// not.
    /// </summary>
    public SceneObject? TutorialGamesSceneGO { get; set; }
    public SceneObject? LeaderBoardSceneGO { get; set; }
    public SceneObject? RecordSceneGO { get; set; }

    // Panels
    public SceneObject InventoriesPanel { get; set; } = null!;
    public SceneObject ForegroundCaneva { get; set; } = null!;
    public SceneObject WhatsNewPanelGO { get; set; } = null!;
    public SceneObject LightingsPanel { get; set; } = null!;
    public SceneObject RotationAnimationsConfigPanel { get; set; } = null!;
    public SceneObject ColorPickerPanel { get; set; } = null!;
    public SceneObject PrecisionPanel { get; set; } = null!;
    /// <summary>
    /// May be absent; CloseExceptionPanel then does nothing.
    /// </summary>
    public SceneObject? ExceptionPanel { get; set; }
    public NewWorldConfigurationPanelMB NewWorldConfigurationPanelMB { get; set; } = null!;
    public SkyPanelMB SkyPanelMB { get; set; } = null!;
    public TextureSettingsMB TextureSettingsMB { get; set; } = null!;

    // Inventory
    public SceneObject InventoryPanel { get; set; } = null!;
    public SceneObject PrefabsPanel { get; set; } = null!;
    public SceneObject PrefabsPanelInner1 { get; set; } = null!;
    public SceneObject PrefabsPanelInner2 { get; set; } = null!;
    /// <summary>
    /// Typed as the base Component, which is enough for ActivateDragAndDrop: it only sets Enabled.
    /// </summary>
    public Component? PrefabsPanelDragAndDrop { get; set; }
    public Component? ColorPanelDragAndDrop { get; set; }
    /// <summary>
    /// Switched together with the two drag-and-drop components, so scrolling and dragging are
    /// allowed or blocked as one.
    /// </summary>
    public UiScrollView? PrefabsPanelScrollRect { get; set; }
    public UiScrollView ElementCategoriesScrollRect { get; set; } = null!;
    public UiComponent ElementCategoryLabelsContainer { get; set; } = null!;
    public UiComponent ElementCategoryButtonsContainer { get; set; } = null!;
    public UiRect PrefabButtonImageTransform { get; set; } = null!;
    public UiImage SpecificModelImage { get; set; } = null!;
    /// <summary>
    /// SetCreationNameTextColor gives this and the placeholder one colour, so both must be assigned
    /// before it runs.
    /// </summary>
    public UiText CreationName { get; set; } = null!;
    public UiText CreationNamePlaceholder { get; set; } = null!;

    // Game screen
    public GameScreen Screen { get; set; } = null!;
    /// <summary>
    /// Also leads to the creation's name field, whose card SetCreationNameTextColor repaints.
    /// </summary>
    public GameSceneButtonsMB GameSceneButtonsMB { get; set; } = null!;
    public SceneObject PositionViewButton { get; set; } = null!;
    public SceneObject DuplicateViewButton { get; set; } = null!;
    public SceneObject RotateViewButton { get; set; } = null!;
    public SceneObject ResizeViewButton { get; set; } = null!;
    public SceneObject NavigationViewButton { get; set; } = null!;
    public SceneObject RotationCenterViewButton { get; set; } = null!;
    /// <summary>
    /// Each of these is an object of its own beside the button above it, so showing or hiding one
    /// does not by itself change the other.
    /// </summary>
    public SceneObject PositionViewButtonMask { get; set; } = null!;
    public SceneObject DuplicateViewButtonMask { get; set; } = null!;
    public SceneObject RotateViewButtonMask { get; set; } = null!;
    public SceneObject ResizeViewButtonMask { get; set; } = null!;
    public SceneObject NavigationViewButtonMask { get; set; } = null!;
    public SceneObject SetRotationCenterViewButtonMask { get; set; } = null!;
    public SceneObject AutoNavigationButton { get; set; } = null!;
    /// <summary>
    /// Shown and hidden only as a whole, through DisplayEnterVehicleHighlighter.
    /// </summary>
    public SceneObject EnterVehicleHighlighterGO { get; set; } = null!;
    /// <summary>
    /// SetKPH hides this object and empties SpeedKPH in the same call, so no old speed is left when
    /// it shows again.
    /// </summary>
    public SceneObject SpeedBG { get; set; } = null!;
    /// <summary>
    /// DisplayTimer switches this object; the text itself is the separate RemainingTimeText.
    /// </summary>
    public SceneObject RemainingTimeTextGO { get; set; } = null!;
    public SceneObject? HelpButtonGO { get; set; }
    /// <summary>
    /// SetCreateElementHighlightingArrowVisibility follows its argument for this arrow, and
    /// switches the right-hand one off on every call.
    /// </summary>
    public SceneObject? CreateElementHighlightingRedArrow { get; set; }
    public SceneObject? CreateElementHighlightingRedArrowRight { get; set; }
    /// <summary>
    /// Written by SetActionSprite from the current tool, so an icon set directly lasts only until
    /// its next call.
    /// </summary>
    public UiImage ActionButtonImage { get; set; } = null!;
    /// <summary>
    /// SetFollowinNotFollowingCameraImage puts the eye or the video camera here.
    /// </summary>
    public UiImage embarkDebarkImage { get; set; } = null!;
    public UiImage PlayStopAnimImage { get; set; } = null!;
    public UiImage PhysicsButtonImage { get; set; } = null!;
    /// <summary>
    /// Shows the current tool's group, as chosen by SetCurrentModeImage, which is not always the
    /// picture on ActionButtonImage. For Delete this one gets the eraser and the other the target.
    /// </summary>
    public UiImage CurrentModelImage { get; set; } = null!;
    public UiImage TangentImage { get; set; } = null!;
    public UiImage ScreenShotSamplePicture { get; set; } = null!;
    /// <summary>
    /// Placed by UpdateTargetIconPosition, which takes a position on the screen and not one in the
    /// world.
    /// </summary>
    public UiRect TargetElementRectTransform { get; set; } = null!;
    public UiText SpeedKPH { get; set; } = null!;
    public UiText RemainingTimeText { get; set; } = null!;
    public UiInputField TerrainHeightInputField { get; set; } = null!;

    // Navigation hints
    public SceneObject? NavigationDraggingInfos { get; set; }
    /// <summary>
    /// The hints may be missing one by one, so a test of one says nothing about its neighbours.
    /// </summary>
    public SceneObject? NavigationLeftSideInfos { get; set; }
    public SceneObject? NavigationRightSideInfos { get; set; }
    public SceneObject? VerticalLineHalfScreenDelimiterGO { get; set; }
    public SceneObject? RightSideRotateViewLabel { get; set; }
    public SceneObject? RightSideRotateAroundTargetLabel { get; set; }
    /// <summary>
    /// Unlike the hints above, this one is not nullable, so code may use it without a test once it
    /// is assigned.
    /// </summary>
    public SceneObject JoystickVisualGO { get; set; } = null!;

    // Walking and driving
    public UiJoystick Joystick { get; set; } = null!;
    /// <summary>
    /// A second joystick with its own reference; handling Joystick does not cover it.
    /// </summary>
    public UiJoystick LeftRightJoystick { get; set; } = null!;
    public UiButton JumpButton { get; set; } = null!;
    public UiButton AccelerateButton { get; set; } = null!;
    public UiButton BreakButton { get; set; } = null!;
    /// <summary>
    /// The picture is kept apart from its button, so its look can change without touching the
    /// button's behaviour.
    /// </summary>
    public UiImage AccelerateButtonImage { get; set; } = null!;
    public UiImage BreakButtonImage { get; set; } = null!;
    public UiImage SteeringwheelUI { get; set; } = null!;
    public UiSlider AnimTestingSpeedSlider { get; set; } = null!;

    // Background and category choices
    public UiButton BackgroundTypeButton { get; set; } = null!;
    public UiButton GridVisibleSwitcherButton { get; set; } = null!;
    public UiButton CornerPictureButton { get; set; } = null!;
    public UiButton CategoryButton { get; set; } = null!;

    // Tutorials
    public SceneObject? ScreenLeftSideHider { get; set; }
    /// <summary>
    /// The tutorial objects are all optional, so a tutorial step has to test each one it uses.
    /// </summary>
    public SceneObject? ScreenRightSideHider { get; set; }
    public SceneObject? ShootTargetGo { get; set; }
    public UiRect? ArrowDirectionTransformLeft { get; set; }
    public UiRect? ArrowDirectionTransformRight { get; set; }
    public UiRect? ArrowDirectionTransformRightInner { get; set; }
}
