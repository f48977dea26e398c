namespace Corvane.Tutorials.Guide;

/// <summary>Whether a guided rebuild runs for the open creation, and whether its model shows.</summary>
public sealed class UserGuideManager
{
    private const float DurationBeforeToSuggestToStartAModelAfterAnimation = 80;

    private bool isModelVisible = true;

    // The rebuild presets each step's colour, which a mode of changing colours would pass over: it colours in one
    // colour while it runs, and the player's chosen mode comes back when it is closed or left.
    private bool holdsOneColour;

    public static UserGuideManager Instance => field ??= new();

    public ModelAutoBuilder ModelAutoBuilder => field ??= SceneParts.Get<ModelAutoBuilder>();

    public bool IsUserGuideUsed { get; set; }
    public bool IsModelVisible => isModelVisible;
    public bool UserGuidedCreationStarted { get; set; }
    public bool UserGuidedModelOpened { get; set; }
    public bool NewCreationStarted { get; set; }
    public bool ModelOpened { get; set; }
    public bool HasSuggestedUserGuideCreation { get; set; }
    public bool AShapeWasCreatedDuringThisStep { get; set; }

    private static GeneratedElementsManager Registry => GeneratedElementsManager.Instance;
    private static bool HasGuideElements => Registry.UserGuideElements.Count > 0;

    /// <remarks>
    /// A rebuild that the child closed while its model was still loading stays closed, its reopen button kept: opened
    /// again here it would stand on no step.
    /// </remarks>
    public void ActivateUserGuideIfNeeded()
    {
        if (HasGuideElements && !ModelAutoBuilder.IsClosed)
            ActivateUserGuide();
    }

    public void ActivateUserGuide()
    {
        ColourInOneColour();
        IsUserGuideUsed = true;
        isModelVisible = true;
        HandleUserGuideVisibility();
        ModelAutoBuilder.DisplayPanel(true);
        ModelAutoBuilder.ShowReopenUserGuideButton = false;
        ModelAutoBuilder.HandleButtonVisibility();
    }

    public void DeactivateUserGuide()
    {
        GiveBackColourMode();
        IsUserGuideUsed = false;
        isModelVisible = false;
        ModelAutoBuilder.DisplayPanel(false);
        ModelAutoBuilder.ShowReopenUserGuideButton = false;
        ModelAutoBuilder.StopBuild();
        ModelAutoBuilder.ForgetHeldUserGuide();
        ModelAutoBuilder.HandleButtonVisibility();
        UpdateUserGuideVisibility(false);
    }

    public void EndOfPreparation(string modelName)
    {
        if (!ModelAutoBuilder.IsUpdatingUserGuide)
            return;
        ColourInOneColour();
        var panel = ScenesManager.Instance.OpenAsSaveAsScene;
        ModelAutoBuilder.FinishPreparingGame(modelName, panel.IsCreateFromUserGuide);
        // The load put away the creation that the walking surface was made for: the rebuild's own needs one.
        TerrainBaker.Instance.RebakeNeeded();
        if (panel.IsImporting)
            return;
        TerrainBaker.Instance.RebakeNavMeshNextFreeFrame(true, false, false);
        // The bake tells of its start and end on the info line; the queue holds this until it is over, and then the
        // line gives the first step's words back to the child.
        ExecutorMB.Instance.EnqueueAction(InfoManagerMB.Instance.SetBackModeInfo);
    }

    /// <summary>A guide model that could not be read leaves the registry serving the player's own shapes.</summary>
    public void EndOfFailedPreparation()
    {
        if (!ModelAutoBuilder.IsUpdatingUserGuide)
            return;
        ModelAutoBuilder.IsUpdatingUserGuide = false;
        DeactivateUserGuide();
    }

    public void ColourInOneColour()
    {
        ParameterSetter.DeactivateRandomColor();
        holdsOneColour = true;
    }

    public void GiveBackColourMode()
    {
        if (!holdsOneColour)
            return;
        holdsOneColour = false;
        ColorPickersManager.Instance.HsvColorPicker.RestoreChosenMode();
    }

    public void HideModelTemporarily()
    {
        ModelAutoBuilder.HideButton();
        ModelAutoBuilder.DisplayPanelInner(false);
    }

    public void UpdateUserGuideVisibility(bool isVisible) =>
        GeneratedElementsTransformGetter.Instance.UserGuideGO.SetActive(HasGuideElements && isVisible);

    public void HandleUserGuideVisibility()
    {
        UpdateUserGuideVisibility(isModelVisible);
        ModelAutoBuilder.HandleButtonVisibility();
    }

    public void SetVisibleToTrue() => SetVisible(true);

    public void SetVisibleToFalse() => SetVisible(false);

    public void SwitchVisibility() => SetVisible(!isModelVisible);

    public bool ShouldSuggestUserGuide() => GameController.IsFirstInstall && !HasSuggestedUserGuideCreation;

    public void SuggestToRebuildModelAfterSomeTime(bool firstTime) =>
        ModelAutoBuilder.SuggestToRebuildModelAfterSomeTime(DurationBeforeToSuggestToStartAModelAfterAnimation);

    public void CancelSuggestion() => ModelAutoBuilder.CancelSuggestion();

    /// <summary>A guide step is waiting for its shape to be placed.</summary>
    public bool ShouldHighlightPlusButton() =>
        IsUserGuideUsed && !AShapeWasCreatedDuringThisStep && !IsAShapeAtTheCurrentElementPosition();

    public bool IsAShapeAtTheCurrentElementPosition() => ModelAutoBuilder.IsAShapeAtTheCurrentElementPosition();

    public void CheckSomeUserGuideElements()
    {
        if (!HasGuideElements)
            Log.Error("Unexpected no user guide element. ModelName: " + ModelAutoBuilder.ModelName);
    }

    private void SetVisible(bool isVisible)
    {
        isModelVisible = isVisible;
        HandleUserGuideVisibility();
    }
}
