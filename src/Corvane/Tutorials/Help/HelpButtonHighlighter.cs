namespace Corvane.Tutorials.Help;

/// <summary>
/// Frames what the screen is about over the interface: orange round the main button of the help topic, magenta round
/// the field or point that a help animation is about to use, and, for a newcomer, magenta round the create button.
/// </summary>
public sealed class HelpButtonHighlighter
{
    private static readonly Color Magenta = new(1, 0, 1, 1);
    private static readonly Color Orange = new(1, 0.6f, 0, 1);

    // The help panel's own controls, and the menu, are never framed.
    private static readonly string[] NeverFramed =
    [
        "CloseHelpButton",
        FieldNames.MenuButton,
        FieldNames.UndoPanel,
        FieldNames.NoButton,
        FieldNames.PlayPauseAnimationButton,
        "PlayStopAnimationButton",
        FieldNames.NextAnimationButton,
    ];

    // During these moves of a help animation the frame goes once the hand is nearly there: the drags and gestures,
    // the presses on the handles' buttons, and the moves of a shape or the camera.
    private static readonly HashSet<ActionType> DragActions =
    [
        .. ActionsLists.DraggedActionTypes,
        .. ActionsLists.Button3DActionTypes,
        ActionType.MoveElement,
        ActionType.RotateElement,
        ActionType.CameraMoved,
    ];

    private const int StepsLeftToKeepFrame = 5;

    private string selectedField = FieldNames.NoButton;
    private bool magentaShown;
    private bool orangeShown;
    private bool hightedIsField = true;
    private Vector3 normalizedPosition;

    public static HelpButtonHighlighter Instance => field ??= new();

    public string MainField { get; private set; } = FieldNames.MouseModeButtonB;
    public ButtonId SelectedFieldId { get; private set; } = ButtonId.HelpButton;
    public string SelectedField => selectedField;
    public bool IsFieldHighlighted => hightedIsField;

    /// <summary>The point that the magenta frame marks while no field is framed, in shares of the screen.</summary>
    public Vector3 MarkedPosition => normalizedPosition;

    /// <summary>What the last drawing pass framed in magenta, for the tests and the arrow; empty for nothing.</summary>
    public string LastFramedField { get; private set; } = "";

    private static InGameManagerMB Game => SceneParts.Get<InGameManagerMB>();
    private static HandMB Hand => MouseAnimator.Instance.HandMB;

    public float LineWidth => Screen.Width * 0.016f;

    public float GetLineWidth() => Screen.Height / 1000f * Game.HighlightThicknessCoeff;

    /// <summary>One drawing pass over the screen.</summary>
    public void HighlightIfNeeded(ActionType actionType)
    {
        LastFramedField = "";
        (magentaShown, orangeShown) = (false, false);
        try
        {
            FramePass(actionType);
        }
        finally
        {
            // Switched only when it changes, so that a frame held from pass to pass is never off for a frame.
            if (Hand.MagentaFrame.Owner.IsActive != magentaShown)
                Hand.MagentaFrame.Owner.SetActive(magentaShown);
            if (Hand.OrangeFrame.Owner.IsActive != orangeShown)
                Hand.OrangeFrame.Owner.SetActive(orangeShown);
        }
    }

    private void FramePass(ActionType actionType)
    {
        // The block editor covers the game's buttons: nothing behind it is framed through it.
        if (DominosMB.IsUIProgShown)
        {
            Game.SetCreateElementHighlightingArrowVisibility(false);
            return;
        }
        // The open menu stands over the lesson's button: a frame there would go round one of the menu's rows.
        if (
            TutoHelpMB.IsHelpOn
            && ScenesManager.Instance.IsInGame()
            && !AnimationPlayer.Instance.IsPlaying
            && !SceneParts.Get<InGameMenu>().IsMenuPanelIsVisible
        )
            HighlightField(MainField, Orange);
        if (ShouldSkipHighlighting(actionType) || selectedField == "FileItem2")
            return;
        if (hightedIsField)
        {
            if (HighlightField(selectedField, Magenta))
                LastFramedField = selectedField;
            if (selectedField == FieldNames.CreateElementThenEditButtonR)
                PlaceCreateButtonArrow();
        }
        else
            HighlightPosition(normalizedPosition);
    }

    public bool ShouldSkipHighlighting(ActionType actionType)
    {
        if (!ScenesManager.Instance.IsInGame() || SceneParts.Get<InGameMenu>().IsMenuPanelIsVisible)
        {
            Game.SetCreateElementHighlightingArrowVisibility(false);
            return true;
        }
        if (InventoryManager.Instance.IsInventoryDisplayed())
        {
            Game.SetCreateElementHighlightingArrowVisibility(false);
            return false;
        }
        bool plus = ShouldHighlightPlusButton();
        // The arrow points at the button, so it waits for it: while a launch or a loading has put the buttons away, the
        // world is still empty of the creation to come, and the arrow would point at nothing.
        Game.SetCreateElementHighlightingArrowVisibility(
            plus && GetHighlightedScreenPosition(FieldNames.CreateElementThenEditButtonR, out _)
        );
        if (plus)
        {
            (selectedField, hightedIsField) = (FieldNames.CreateElementThenEditButtonR, true);
            return false;
        }
        if (!TutoHelpMB.IsHelpOn)
            return true;
        var modes = ToolModeTester.Instance;
        bool playing = AnimationPlayer.Instance.IsPlaying;
        if (
            !playing
            && (
                modes.IsInCreateLineMode()
                || (modes.IsInCreateOrCharacterCreateMode() && CreationTypesManager.Instance.CreationTypeIsSingle)
            )
        )
            return true;
        if (TutoHelpMB.HelpIntroPanelIsDiplayed)
            return true;
        if (!playing)
            return false;
        return DragActions.Contains(actionType) && MouseAnimator.Instance.RemainingSteps() < StepsLeftToKeepFrame;
    }

    /// <summary>A newcomer in an empty creation, or at a guide step still waiting for its shape, is shown the create button.</summary>
    public bool ShouldHighlightPlusButton()
    {
        var modes = ToolModeTester.Instance;
        if (
            !GameController.IsNewUser()
            || SceneParts.Get<InGameMenu>().IsMenuPanelIsVisible
            || TutoHelpMB.IsHelpOn
            || modes.IsInCreateOrCharacterCreateMode()
            || modes.IsInCreateLineMode()
            || WorkshopToWorldSwitchGridManager.Instance.IsIn3DWorld
        )
            return false;
        return (!GeneratedElementsManager.Instance.AnyActiveElement() && !IsAnotherLessonNext())
            || UserGuideManager.Instance.ShouldHighlightPlusButton();
    }

    // While the tutorial runs, the button of its next lesson pulses: the frame would send the child to the create
    // button instead, which has its own lesson, long watched once the tutorial is past it.
    private static bool IsAnotherLessonNext()
    {
        var levels = HelpTutoFieldDisplayer.Instance;
        var lessons = HelpAnimationsManager.Instance;
        var next = levels.CurrentTutoLevel + 1;
        return levels.IsOnGoingTutorial
            && next < lessons.Count
            && lessons.GetAnimation(next).ButtonId != ButtonId.CreateElementThenEditButton;
    }

    public void SetSelectField(ButtonId buttonId, bool showAnimationForThisField)
    {
        string fieldName = buttonId is ButtonId.Undefined or ButtonId.HelpButton
            ? ""
            : ButtonsManager.GetFieldName(buttonId);
        var main = GetMainButtonId(buttonId);
        string mainField = main == ButtonId.Undefined ? "" : ButtonsManager.GetFieldName(main);
        if (buttonId == SelectedFieldId)
            return;
        (MainField, SelectedFieldId) = (mainField, buttonId);
        if (main == ButtonId.Undefined || fieldName == "")
            return;
        // A field that the drawing never frames: the magenta frame goes.
        SetFieldToHighlight(FieldNames.PlayPauseAnimationButton);
    }

    /// <summary>The button that stands for a family of buttons, whose lesson shows them all.</summary>
    public static ButtonId GetMainButtonId(ButtonId buttonId) =>
        buttonId switch
        {
            ButtonId.MoveUp or ButtonId.MoveDown or ButtonId.ResetCamera => ButtonId.NavigationSwitcher,
            _ when ButtonsOrderDefinition.ResizeButtonsIds.Contains(buttonId) => ButtonId.ResizeViewButton,
            _ when ButtonsOrderDefinition.RotationButtonsIds.Contains(buttonId) => ButtonId.RotateViewButton,
            _ when ButtonsOrderDefinition.MoveButtonsIds.Contains(buttonId) => ButtonId.PositionViewButton,
            // The handles of the rotation centre are shown by the lesson of its view.
            _ when ButtonsOrderDefinition.MoveRotationCenterButtonsIds.Contains(buttonId) =>
                ButtonId.RotationCenterViewButton,
            ButtonId.CreateElementThenEditButton => ButtonId.CreateElement,
            _ => buttonId,
        };

    public void SetMainFieldToHighlight(string fieldName) => MainField = fieldName;

    public void SetFieldToHighlight(string fieldName) => (selectedField, hightedIsField) = (fieldName, true);

    public void SetPositionToHighlight(Vector3 normalizedPosition) =>
        (this.normalizedPosition, hightedIsField) = (normalizedPosition, false);

    public void SetSelectedField(ButtonId buttonId) => SelectedFieldId = buttonId;

    public void SetSelectedFieldAsNavigationSwitcher() => SetSelectField(ButtonId.NavigationSwitcher, true);

    public bool ShouldDisplayMainButton(string fieldName) =>
        AnimationPlayer.Instance.IsPlaying && fieldName == MainField;

    public static bool IsAnimationButton(string fieldName) =>
        fieldName is FieldNames.PlayPauseAnimationButton or FieldNames.NextAnimationButton;

    /// <summary>Frames a field that is shown; false when there is nothing to frame.</summary>
    public bool HighlightField(string fieldName, Color color)
    {
        if (ScreenshotButtonsHandler.IsTakingScreenShot || fieldName == "" || NeverFramed.Contains(fieldName))
            return false;
        if (!GetHighlightedScreenPosition(fieldName, out var point))
            return false;
        // In floats: whole numbers would round a frame of any window below 1400 pixels down to nothing.
        float a = (Screen.Width + Screen.Height) / 2f / 1400;
        float side = a * 100;
        // A frame of the hand's canvas, over every button, placed anew each frame.
        var frame = color == Orange ? Hand.OrangeFrame : Hand.MagentaFrame;
        float scale = UiCanvas.ScaleFactor;
        frame.Rect.Size = new Vector2(side / scale);
        (frame.BorderWidth, frame.CornerRadius) = (GetLineWidth() / scale, a * 20 / scale);
        frame.Rect.ScreenPosition = point;
        if (frame == Hand.OrangeFrame)
            orangeShown = true;
        else
            magentaShown = true;
        if (!frame.Owner.IsActive)
            frame.Owner.SetActive(true);
        return true;
    }

    /// <summary>Where a shown field stands on the screen, from the bottom left.</summary>
    public static bool GetHighlightedScreenPosition(string fieldName, out Vector2 point)
    {
        point = default;
        if (SceneFields.Find(fieldName) is not { IsActiveInHierarchy: true } owner || IsBehindAPage(owner))
            return false;
        if (owner.Get<UiRect>() is { } rect)
        {
            point = rect.ScreenCenter;
            return true;
        }
        if (!ScreenHelper.ConvertVectorFromWorldToScreen(owner.Transform.Position, out var screen))
            return false;
        point = screen.XY;
        return true;
    }

    /// <summary>
    /// A page fills the window, as the files and the new-world page do: the game's own buttons, and the 3D view, stay
    /// active beneath it, out of sight. What stands on the page itself, or on a canvas in front of it, is seen.
    /// </summary>
    private static bool IsBehindAPage(SceneObject owner)
    {
        int order = owner.GetInParent<UiCanvas>()?.SortOrder ?? int.MinValue;
        foreach (var page in Scene.FindAll<UiPage>())
        {
            if (page.Owner.Get<UiCanvas>() is { } canvas && canvas.SortOrder > order)
                return true;
        }
        return false;
    }

    private static void PlaceCreateButtonArrow()
    {
        if (
            Game.CreateElementHighlightingRedArrow?.Get<UiRect>() is not { } arrow
            || SceneFields.Find(FieldNames.CreateElementThenEditButtonR)?.Get<UiRect>() is not { } button
        )
            return;
        // Just above the button's frame, pointing down at it.
        var rect = button.ScreenRect;
        arrow.ScreenPosition = new Vector2(rect.Center.X, rect.Max.Y + rect.Size.Y * 0.1f);
    }

    public void HighlightPosition(Vector3 position)
    {
        float c = Game.AnimationPointedSquareWidth;
        var shift = Game.AnimationMousePositionShift;
        var (x, y) = (position.X * Screen.Width, position.Y * Screen.Height);
        var topLeft = new Vector2(x + c * shift.X, Screen.Height - y + c * shift.Y);
        UiOverlay.DrawRect(new Rect(topLeft, new Vector2(c)), Magenta, LineWidth * 0.25f);
    }
}

/// <summary>The colours of help labels by the kind of field they explain.</summary>
public sealed class HelpTextsColors
{
    public enum FieldType
    {
        Undefined = 0,
        Resize = 1,
        Rotate = 2,
        Depth = 3,
        Create = 4,
        Delete = 5,
        Select = 6,
    }

    /// <summary>How a help label is placed and what it says; nested, as the reflection type has its name.</summary>
    public sealed class FieldInfo(Vector2 relativePosition, Vector2 size, string localizationKey, FieldType type)
    {
        public Vector2 RelativePosition => relativePosition;
        public Vector2 Size => size;
        public string LocalizationKey => localizationKey;
        public FieldType Type => type;
    }

    private static readonly Color defaultColor = new(0.91f, 0.92f, 0.74f, 1);
    private static readonly Color depthColor = new(0.79f, 0, 1, 1);
    private static readonly Color resizeColor = new(0, 1, 0, 1);
    private static readonly Color rotateColor = new(0, 1, 1, 1);
    private static readonly Color deleteColor = new(0.14f, 0.1f, 0.1f, 1);
    private static readonly Color createColor = new(0.19f, 0.16f, 0.5f, 1);
    private static readonly Color selectColor = new(0.27f, 0.05f, 0.37f, 1);

    public static HelpTextsColors Instance => field ??= new();

    public Color GetBGColor(FieldType type) =>
        type switch
        {
            FieldType.Resize => resizeColor,
            FieldType.Rotate => rotateColor,
            FieldType.Depth => depthColor,
            FieldType.Create => createColor,
            FieldType.Delete => deleteColor,
            FieldType.Select => selectColor,
            _ => defaultColor,
        };

    public Color GetTextColor(FieldType type) =>
        type is FieldType.Create or FieldType.Delete or FieldType.Select ? Color.White : Color.Black;
}
