/*
 * Keeps the guide panel in step with the child's progress, runs the automatic build from its
 * button and decides when to offer a guided creation. Visibility and label text come from
 * comparing Index with NbGuideElements, and are worked out again on each update. Widgets stays
 * null until the layout has filled it, so methods check it first, while progress events go out
 * even without a panel. Build and suggestion both run as routines that wait frame by frame and
 * look at the state again before they act.
 */
using System.Collections;

namespace Corvane.Tutorials.Guide;

/// <summary>The guide panel's widgets, which its layout fills.</summary>
public sealed class GuidePanelWidgets
{
    public SceneObject UserGuidePanel { get; set; } = null!;
    public UiButton UserGuidePreviousStepButton { get; set; } = null!;
    public UiButton UserGuideReplayStepButton { get; set; } = null!;
    public UiButton UserGuideNextStepButton { get; set; } = null!;
    public UiButton ReopenUserGuideButton { get; set; } = null!;
    public UiButton ShowHideModelButton { get; set; } = null!;
    public UiButton PlayStopButton { get; set; } = null!;
    public SceneObject UserGuideLastStepActionsPanel { get; set; } = null!;
    public UiText StepLabel { get; set; } = null!;
}

public sealed partial class ModelAutoBuilder
{
    private static readonly Wait NextFrame = Wait.Frame;

    /// <summary>
    /// Index runs one past the last element: with five elements, steps are 0 to 4 and 5 means
    /// finished. An empty guide is never finished.
    /// </summary>
    public bool IsFinished => NbGuideElements >= 1 && Index >= NbGuideElements;

    /// <summary>
    /// Remembers the wish as well as applying it. A panel asked for while the guide is empty stays
    /// hidden, and shows once HandleButtonVisibility runs with elements present.
    /// </summary>
    public void DisplayPanel(bool isVisible)
    {
        IsPanelDisplayed = isVisible;
        DisplayPanelInner(isVisible);
    }

    public void DisplayPanelInner(bool isVisible) =>
        Widgets?.UserGuidePanel.SetActive(isVisible && NbGuideElements > 0);

    public void HideButton() => Widgets?.ReopenUserGuideButton.Owner.SetActive(false);

    public void HandleButtonVisibility()
    {
        Widgets?.ReopenUserGuideButton.Owner.SetActive(NbGuideElements > 0 && ShowReopenUserGuideButton);
        DisplayPanelInner(IsPanelDisplayed);
        if (Widgets is { } widgets)
            widgets.ShowHideModelButton.Icon = Guide.IsModelVisible ? Icon.EyeOff : Icon.Eye;
    }

    public void UpdateButtonsVisiblity()
    {
        int n = NbGuideElements;
        bool finished = n >= 1 && Index >= n;
        bool atLastStep = n >= 1 && Index + 1 == n;
        // The registry's count against the guide's. With ten guide elements, 7 gives 0.7 and
        // passes the test below, while 6 gives 0.6 and does not. The zero case avoids a division
        // by zero.
        float ratio = n == 0 ? 0 : Registry.GeneratedElementsDirectAccess.Count / (float)n;
        if (atLastStep && ratio > 0.6f && !_achieved)
        {
            _achieved = true;
            Events.SendUserGuideAchieved(ratio);
        }
        // The flag lets this go out once, though the method runs again on later updates.
        if (finished && !_lastStepSent)
        {
            _lastStepSent = true;
            Events.SendUserGuideLastStep(ratio);
        }
        if (Widgets is not { } widgets)
            return;
        widgets.UserGuidePreviousStepButton.Visible = n >= 1 && Index > 0;
        widgets.UserGuideNextStepButton.Visible = n >= 1 && !finished;
        widgets.UserGuideReplayStepButton.Visible = n >= 1 && !finished;
        widgets.PlayStopButton.Visible = n >= 1 && !finished;
        widgets.UserGuideLastStepActionsPanel.SetActive(finished);
        HandleButtonVisibility();
        Guide.UpdateUserGuideVisibility(Guide.IsModelVisible);
        widgets.StepLabel.Text = StepText(n, finished);
    }

    /// <summary>Writes the step again, in the language now chosen.</summary>
    public void UpdateStepLabel()
    {
        if (Widgets is { } widgets)
            widgets.StepLabel.Text = StepText(NbGuideElements, IsFinished);
    }

    public void PlayStopAutoBuild()
    {
        Sounds.PlayClickSound();
        // IsBuilding still tells the state before the press. Starting needs the sweep below first,
        // as it sets the LastIndex that the build loop runs up to.
        if (!AutoBuilderMB.IsBuilding)
        {
            Guide.SetVisibleToTrue();
            ABColorsHelpers.Instance.SetTransparentAllElementsAndInitIndex();
        }
        AutoBuilder.PlayStop();
        if (Widgets is { } widgets)
            widgets.PlayStopButton.Icon = AutoBuilderMB.IsBuilding ? Icon.Stop : Icon.Play;
        // After a stop, the elements go back to the look of the child's own step, not of the step
        // the build had reached.
        if (!AutoBuilderMB.IsBuilding)
            ABColorsHelpers.Instance.SetHighlyTransparentAllElements(Math.Max(Index, 0));
        StartRoutine(PutBackPlayIconAtTheEnd());
    }

    public void SuggestToRebuildModelAfterSomeTime(float seconds)
    {
        // Drops the call still waiting, so that asking again restarts the delay.
        CancelSuggestion();
        CallAfter(seconds, SuggestToRebuildModel);
    }

    public void SuggestToRebuildModel()
    {
        // Outside the game the question is put off, and the reached event is not sent until a try
        // finds the game showing.
        if (!ScenesManager.Instance.IsInGame())
        {
            PostPoneSuggestion();
            return;
        }
        Events.SendStartUserGuidedCreationReached();
        if (ShouldSkipSuggestion())
        {
            Events.SendStartUserGuidedCreationSkipped();
            return;
        }
        StartRoutine(SuggestWhenReady());
    }

    public void PostPoneSuggestion() => CallAfter(PostPoneSuggestionDuration, SuggestToRebuildModel);

    public void CancelSuggestion() => CancelCall(SuggestToRebuildModel);

    /// <summary>
    /// The flag is up only while the highlight is set, and the finally lowers it even when that
    /// throws, so later changes are not taken for the guide's own.
    /// </summary>
    public static void Outline(GeneratedElement element)
    {
        IsUpdatingUserGuide = true;
        try
        {
            element.Highlighter.SetHighlight(HighlightType.Selected);
        }
        finally
        {
            IsUpdatingUserGuide = false;
        }
    }

    private static bool ShouldSkipSuggestion() =>
        Guide.NewCreationStarted || Guide.UserGuidedCreationStarted || Guide.UserGuidedModelOpened;

    private IEnumerator SuggestWhenReady()
    {
        Guide.HasSuggestedUserGuideCreation = true;
        // A child busy turning the view or building is not stopped by a question: it waits for a few quiet seconds.
        while (
            AnimationPlayer.Instance.IsPlaying
            || !ScenesManager.Instance.IsInGame()
            || !ClickChecker.Instance.WasNotDraggingOrTouchingDuringLastSeconds(WaitDurationAfterDragging)
        )
            yield return NextFrame;
        // Checked a second time, because the child may have started a creation or opened a guide
        // during the wait.
        if (ShouldSkipSuggestion())
            Events.SendStartUserGuidedCreationSkipped();
        else
            MessagesManager.Instance.AskQuestion(QuestionTag.StartUserGuidedCreationQuestion);
    }

    /// <summary>
    /// A build that ends by itself passes through no button press, so this routine watches for the
    /// end, refreshing the step label each frame until then.
    /// </summary>
    private IEnumerator PutBackPlayIconAtTheEnd()
    {
        while (AutoBuilderMB.IsBuilding)
        {
            UpdateStepLabel();
            yield return NextFrame;
        }
        UpdateStepLabel();
        if (Widgets is { } widgets)
            widgets.PlayStopButton.Icon = Icon.Play;
        if (Index >= 0)
            ABColorsHelpers.Instance.SetHighlyTransparentAllElements(Index);
    }

    /// <summary>While the automatic build plays, the step is the shape being built, which runs from the first
    /// shape whatever step the child had reached; once it stops, the child's own step again.</summary>
    private string StepText(int n, bool finished)
    {
        if (n == 0)
            return "";
        var texts = LocalizationManager.Instance;
        // The builder's index reaches n after the last element, and the clamp keeps the label
        // within range: with n at 5, index 5 becomes 4 and reads 5/5.
        if (AutoBuilderMB.IsBuilding)
            return texts.GetLocalizedValue("Step") + $"{Math.Clamp(AutoBuilder.Index, 0, n - 1) + 1}/{n}";
        return finished
            ? texts.GetLocalizedValue("UserGuidedModelFinished")
            : texts.GetLocalizedValue("Step") + $"{Index + 1}/{n}";
    }
}
