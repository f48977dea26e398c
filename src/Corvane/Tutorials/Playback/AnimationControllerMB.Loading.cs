using System.Collections;

namespace Corvane.Tutorials.Playback;

// Loading the chosen lesson: its tool, its button, and its texts; and the panel that shows them.
public sealed partial class AnimationControllerMB
{
    private const float LightestLessonSymbol = 0.8f;

    private static readonly HashSet<string> MouseModeFields =
    [
        FieldNames.SelectionLockSwitcher,
        FieldNames.SelectionMultipleFromColorSwitcher,
        FieldNames.PlayPauseAnimationButton,
        FieldNames.SelectionTypeSingleMultipleSwitcherCreativeMode,
        "SelectionTypeSwitcher",
    ];

    private static ToolModeSelector Modes => ToolModeSelector.Instance;

    private void LoadAnimation(bool setSelectField, bool loadInitialState, bool setToolMode)
    {
        if (!GamesChecker.IsAllowedToEdit())
            return;
        // A lesson's situation goes into the help world only while it is shown: loaded over the player's own
        // elements it would clear their creation. A replay loads it anyway when it starts.
        loadInitialState &= !GeneratedElementsTransformGetter.Instance.UseGeneratedElementsTransform;
        if (loadInitialState)
            ClearEnvironment();
        // A lesson that is not shipped leaves the panel as it is: there is nothing to show for it.
        var lessons = Lessons.Animations;
        if (CurrentAnimationIndex < 0 || CurrentAnimationIndex >= lessons.Count)
        {
            CurrentAnimationInputField?.Text = "";
            return;
        }
        var lesson = lessons[CurrentAnimationIndex];
        if (loadInitialState)
            AnimationInitializer.Instance.LoadAnimationInitialState(lesson.InitialState, lesson.Version);
        string mainField =
            lesson.Index == Constants.DemoAnimationId
                ? FieldNames.PlayPauseAnimationButton
                : ButtonsManager.GetFieldName(lesson.ButtonId);
        if (loadInitialState)
            AdvancedParametersManager.Instance.DisplayAdvancedParameterIfNeeded(lesson.ButtonId);
        InGameUIHandler.Instance.DisplayButton(mainField, true);
        if (setSelectField)
            HelpButtonHighlighter.Instance.SetSelectField(lesson.ButtonId, false);
        // The practice shooter's round keeps its own tool under help: the lesson shows its tool when it plays.
        if (!ShooterTutorialManager.Instance.IsPlayingGame)
            TakeUpTheLessonsTool(lesson.ButtonId, mainField, setToolMode);
        InGameUIHandler.Instance.RefreshAllFieldsVisibility();
        if (mainField == "")
            Log.Warning($"buttonField is empty for lesson {CurrentAnimationIndex}");
        UpdateCurrentAnimationText(lesson.DescriptionKey);
        CurrentAnimationInputField?.Text = lesson.DescriptionKey;
        ShowLessonButton(ButtonsManager.GetFieldName(lesson.ButtonId));
    }

    private void TakeUpTheLessonsTool(ButtonId buttonId, string mainField, bool setToolMode)
    {
        // The lesson's tool lets go of a walked character: the replay hands it back at its end.
        PlayersWork.KeepWalker();
        if (setToolMode)
        {
            SetToolMode(mainField);
            AdvancedParametersManager.Instance.DisplayAdvancedParameterIfNeeded(buttonId);
            if (!GameController.IsStarting)
                SelectAnElementIfNeeded(mainField);
            ViewManager.Instance.SetViewType(mainField, false);
        }
        Modes.SetModeAndButtonVisibilityBasedOnButton(buttonId);
    }

    /// <summary>The panel shows the picture of the button that the lesson is about, as the child sees it.</summary>
    private void ShowLessonButton(string fieldName)
    {
        if (AnimationButtonImage is not { } picture)
            return;
        var button = SceneFields.Find(fieldName)?.Get<UiButton>();
        picture.Icon = button?.Icon is { } icon and not Icon.None ? icon : Icon.HelpCircle;
        // A symbol drawn light on its coloured face, as the colour button's is, would vanish on the panel's card.
        var color = button?.Symbol?.Color ?? Theme.Ink;
        picture.Color = color.Luma > LightestLessonSymbol ? Theme.Ink : color;
    }

    public void SetToolMode(string mainFieldName)
    {
        if (ButtonsLists.SelectionRelatedButtons.Contains(mainFieldName) || MouseModeFields.Contains(mainFieldName))
            Modes.SetMouseMode(false, true, false);
        else
            switch (mainFieldName)
            {
                case FieldNames.CreateElementThenEditButtonB
                or FieldNames.CreateElementThenEditButtonR
                or FieldNames.CreationMultipleSwitcher:
                    Modes.SetCreateOrCharacterCreateMode();
                    break;
                case FieldNames.ParentParameterButtonR:
                    Modes.SetParentMode();
                    break;
                case FieldNames.PaintButtonR or FieldNames.PaintButtonB:
                    Modes.SetPaintOrCharacterPaintMode();
                    break;
                case FieldNames.AnimMagicStickModeButton:
                    Modes.SetAnimMagicStickMode();
                    break;
                case FieldNames.SetCurrentTerrainModeButtonR:
                    Modes.SetCurrentTerrainMode();
                    break;
                case FieldNames.DeleteModeButtonB or FieldNames.DeleteModeButtonR:
                    Modes.SetDeleteOrCharacterShootMode();
                    break;
                default:
                    Modes.SetMouseMode(false, false, false);
                    break;
            }
    }

    public static bool GetNeedASelectedElement(string name) => ButtonsLists.SelectionRelatedButtons.Contains(name);

    public void SelectAnElementIfNeeded(string name)
    {
        if (!GetNeedASelectedElement(name))
            return;
        // The lesson's tools stand round the chosen shape in the view of its handles, where the lesson shows them. In
        // the walking view, the world's, a chosen shape is one to walk: the select tool became the walking tool, the
        // character went for the shape, the camera flew into it, and the lesson's buttons never came.
        if (ViewManager.Instance.IsNavigationView())
            ViewManager.Instance.SetViewType(ViewType.Position, false);
        // The child's shape is chosen only to show the lesson's tools on it: the shape and colour that the child chose
        // for the next one stay theirs, and the lesson that plays then keeps them, as it keeps the rest of the tools.
        SelectedElements.Instance.SelectFirstCreatedActiveElementIfNothingSelected(takeShapeAndColour: false);
    }

    /// <summary>Shows the chosen lesson's texts again, in the language now chosen.</summary>
    public void RetranslateLessonTexts()
    {
        var lessons = Lessons.Animations;
        if (CurrentAnimationIndex >= 0 && CurrentAnimationIndex < lessons.Count)
            UpdateCurrentAnimationText(lessons[CurrentAnimationIndex].DescriptionKey);
    }

    public void UpdateCurrentAnimationText(string descriptionKey)
    {
        if (descriptionKey == "")
            return;
        try
        {
            var explanations = AnimationsExplanationsManager.Instance;
            explanations.SetAnimationExplanations(descriptionKey);
            ReducedText?.Text = explanations.ShortText;
            TitleText2?.Text = GetAnimationTitleText();
            LongText?.Text = explanations.LongText;
            AnimationPlayingInfoText?.Text = GetAnimationTitleText();
        }
        catch (Exception error)
        {
            Log.Warning($"The texts of '{descriptionKey}' cannot be read: {error.Message}");
            ReducedText?.Text = "";
            LongText?.Text = "";
        }
    }

    /// <summary>The lesson's title, with its number except while the demonstration plays.</summary>
    public string GetAnimationTitleText()
    {
        string title = MessagesManager.GetClearedTitleText();
        if (Player.IsPlaying && Player.IsPlayingDemo)
            return title;
        string count = LocalizationManager
            .Instance.GetLocalizedValue("DemoAnimTitle")
            .Replace("{0}", GetCurrentAnimationCount());
        return count + "\n" + title;
    }

    public string GetCurrentAnimationCount() =>
        Lessons.Animations.Count == 0 ? NoAnimationsText : $"{CurrentAnimationIndex + 1}/{NbAnimations(false) + 1}";

    public void DisplayShortText(bool displayText, bool useLerp)
    {
        HelpBox?.SetActive(IsPanelWanted);
        if (!displayText)
        {
            HideBothTexts(useLerp);
            return;
        }
        if (Player.IsPlaying)
            return;
        isShortText = false;
        ShowHideInfoText(true, shouldLerp);
    }

    public void HideBothTexts(bool useLerp)
    {
        HelpBox?.SetActive(false);
        ShowHideInfoText(false, useLerp);
    }

    public void SwitchTextSize()
    {
        Sounds.PlayClickSound();
        ShowHideInfoText(isShortText, shouldLerp);
        isShortText = !isShortText;
    }

    public void DisplayFullText(bool isFullText)
    {
        isShortText = !isFullText;
        ShowHideInfoText(isFullText, shouldLerp);
    }

    public void ExtendTextSize() => DisplayFullText(true);

    public void ReduceTextSize() => DisplayFullText(false);

    public void ShowHideInfoText(bool isVisible, bool useLerp)
    {
        if (useLerp && Owner.IsActiveInHierarchy && HelpPanelRectTransform is not null)
            CloseHelpWithLerp(isVisible);
        else
            InfoFullTextPanel?.SetActive(isVisible);
    }

    public void CloseHelpWithLerp(bool show)
    {
        StopAllRoutines();
        StartRoutine(CloseHelpWithLerpInner(show));
    }

    /// <summary>Frames of the panel's slide: ten at least, more on slow frames.</summary>
    public int PanelFrames() => Math.Max(10, (int)(GameTime.Delta * 10 / CloseHelpAnimationSpeed));

    private IEnumerator CloseHelpWithLerpInner(bool show)
    {
        if (show)
            InfoFullTextPanel?.SetActive(true);
        if (HelpPanelRectTransform is { } panel)
        {
            var (start, target) = show
                ? (bottomRightCornerPosition, panelRealPosition)
                : (panelRealPosition, bottomRightCornerPosition);
            int frames = PanelFrames();
            for (int k = 0; k <= frames; k++)
            {
                float t = Scalar.Clamp01(k / (float)frames);
                panel.AnchoredPosition = start + (target - start) * t;
                float scale = show ? t : 1 - t;
                panel.Owner.Transform.LocalScale = new Vector3(scale, scale, 1);
                yield return Wait.Frame;
            }
        }
        if (!show)
            InfoFullTextPanel?.SetActive(false);
        TutoHelpMB.Instance.ScrollToTopHelp();
    }

    public void SetAnimationSprite(Texture? sprite, Material? material, Color backgroundColor)
    {
        foreach (var image in (ReadOnlySpan<UiImage?>)[AnimationButtonImage, AnimationButtonImage2])
            image?.Texture = sprite;
        foreach (var mask in (ReadOnlySpan<UiImage?>)[ReferenceButtonMaskImage, ReferenceButtonMaskImage2])
            mask?.Color = backgroundColor;
    }

    // Lesson authoring: reached only where recording is allowed.
    public void RecordStartStopAnimation()
    {
        AnimationRecorder.Instance.StartStopRecording();
        UpdateAnimationControllersButtonsVisibility();
    }

    public void SaveAnimations() => Lessons.SaveAnimationsToFile();

    public void AnimationAdded() => CurrentAnimationIndex++;

    public void DeleteHelpAnimation()
    {
        int index = CurrentAnimationIndex;
        if (index >= NbAnimations(false))
            CurrentAnimationIndex = index - 1;
        Lessons.DeleteHelpAnimation(index);
        UpdateCurrentAnimation(true, true, true, false);
        UpdateAnimationControllersButtonsVisibility();
    }

    public void MoveAnimationUp() => Lessons.MoveAnimationUp(CurrentAnimationIndex);

    public void MoveAnimationDown() => Lessons.MoveAnimationDown(CurrentAnimationIndex);

    public void OnDecriptionChange(string key)
    {
        Lessons.UpdateDescription(CurrentAnimationIndex, key);
        UpdateCurrentAnimationText(key);
    }

    public void AssignButtonOnNextClick()
    {
        Log.Info("AssignButtonOnNextClick");
        IsAssigningButtonOnNextClick = true;
    }

    public void AssignButtonToCurrentAnimation(ButtonId buttonId) =>
        Lessons.AssignButtonToCurrentAnimation(CurrentAnimationIndex, buttonId);

    public void ClearAnimationDescriptionKey() => CurrentAnimationInputField?.Text = "";
}
