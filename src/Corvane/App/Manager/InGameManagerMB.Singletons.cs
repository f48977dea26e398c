/*
 * Brings the managers to life in a fixed order at start-up, mostly by reading each one's Instance
 * and discarding the result. InitMinimalSingletons covers just localisation, configuration and
 * messages. InitSingletons runs the full list, then sets the first dimension, scene type and
 * colour buttons, and marks the class as initialised last. It needs the screens built and showing,
 * since the managers look up their objects as they are created.
 */
namespace Corvane.App.Manager;

public sealed partial class InGameManagerMB
{
    /// <summary>
    /// Touches no dimension, scene type or button and leaves IsInitialized alone, so it does not
    /// stand in for InitSingletons.
    /// </summary>
    public static void InitMinimalSingletons()
    {
        _ = LocalizationManager.Instance;
        _ = ConfigurationManager.Instance;
        _ = MessagesManager.Instance;
    }

    /// <summary>Creates the managers while every screen shows, so that each finds the objects it needs.</summary>
    public static void InitSingletons()
    {
        // Comes first, so the settings below act on managers that have already found their
        // objects.
        CreateManagers();
        DimensionsManager.Instance.SetDimension(DimensionType.X);
        // May change which screens show, so it must wait until the managers no longer need them
        // all visible.
        ScenesManager.Instance.SetSceneType(FileAccessSceneType.OpenModel);
        ColorPickersManager.Instance.ColorPanelMB2.InitButtons();
        // Set last: if a step above throws, the flag is not raised.
        IsInitialized = true;
    }

    // The order matters: a manager may hide objects that an earlier one had to find.
    private static void CreateManagers()
    {
        // A real call and not just a read of Instance: the sliders are prepared before any manager
        // in the list below is asked for.
        SlidersManager.Instance.InitAwakeSliders();
        // Only the effect of reading Instance counts. Removing such a line would leave the manager
        // to be created at its first use, perhaps after its objects have been hidden.
        _ = DominoManager.Instance;
        _ = Buttons3DAngleSetter.Instance;
        _ = Buttons3D_UIPositionAndScaleSetter.Instance;
        _ = Buttons3DSizeAndPositionComputer.Instance;
        _ = ScenesManager.Instance;
        _ = InfoManager.Instance;
        _ = ToolModeTester.Instance;
        _ = AnimationsManager.Instance;
        _ = PressButtonsActor.Instance;
        _ = AimingObjectManager.Instance;
        _ = ButtonsManager.Instance;
        _ = ColorPickerOpenerCloser.Instance;
        _ = ColorPickersManager.Instance;
        _ = ParametersValuesManager.Instance;
        _ = CustomEventSender.Instance;
        _ = AdvertisementsManager.Instance;
        _ = ParametersTouchHandlersSetter.Instance;
        _ = ParametersManager.Instance;
        _ = GeneratedElementsManager.Instance;
        _ = ParentChildAccess.Instance;
        _ = ElementsHighlighter.Instance;
        _ = MainCameraMover.Instance;
        _ = ToolModesManager.Instance;
        _ = KinematicsManager.Instance;
        _ = InGameUIHandler.Instance;
        _ = AutoHideButtonsManager.Instance;
        _ = SelectedElements.Instance;
        _ = CommandsManagerGO.Instance;
        _ = CameraTranslator.Instance;
        _ = ApplyOnParentOrChildSelector.Instance;
        _ = LevelsManager.Instance;
        _ = TargetedElementsManager.Instance;
        _ = UpdateSelectionCommandFactory.Instance;
        _ = UserGuideManager.Instance;
        _ = CommandsManager.Instance;
        // Read here for its place in the order; its starting dimension is set only after the whole
        // list, in InitSingletons.
        _ = DimensionsManager.Instance;
        _ = PrefabsManager.Instance;
        _ = PrefabConverter.Instance;
        _ = SelectionSetter.Instance;
        _ = SelectionManager.Instance;
        _ = ObjectSelector.Instance;
        _ = DimensionsGenerator.Instance;
        _ = LowElementsDeleter.Instance;
        _ = SetViewCenterCommandFactory.Instance;
        _ = ClickChecker.Instance;
        _ = MouseModeDragActionDetector.Instance;
        _ = ButtonHelpers.Instance;
        _ = ViewCenterManager.Instance;
        _ = TargetManager.Instance;
        _ = CreationTypesManager.Instance;
        _ = ButtonsIconsManager.Instance;
        _ = ScreenShotManager.Instance;
        _ = MouseAnimator.Instance;
        _ = SnapManager.Instance;
        _ = CameraOrientationComputer.Instance;
        _ = RunModeActionSpecificator.Instance;
        _ = AnimationInitializer.Instance;
        _ = AroundTargetCameraMode.Instance;
        _ = WorkshopToWorldSwitchGridManager.Instance;
        _ = ResizeTypeManager.Instance;
        // Besides creating the manager this refreshes its view, at a point where the managers
        // above exist already.
        MoveElementsReferentielManager.Instance.UpdateView();
        _ = ElementsHider.Instance;
        _ = NavigationSwitcher.Instance;
        _ = BringDropSwitcher.Instance;
        _ = ShooterTutorialManager.Instance;
        _ = GeneratedElementsTransformGetter.Instance;
        _ = HelpAnimationTexts.Instance;
        _ = QuestsManager.Instance;
        _ = PuzzleManager.Instance;
        // A new manager goes after those that must find objects it hides, and before those that
        // hide objects it needs.
        _ = ColorGameManager.Instance;
    }
}
