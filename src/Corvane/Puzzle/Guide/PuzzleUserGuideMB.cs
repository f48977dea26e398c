using System.Globalization;

namespace Corvane.Puzzle.Guide;

/// <summary>
/// The step guide of a level: a step for each visible element of the model, chosen with the slider, the number or the
/// four step buttons. While it is open the pieces are not drawn and the step's element blinks; closing it brings the
/// pieces back and the level's own target blinks again.
/// </summary>
public sealed class PuzzleUserGuideMB : Component
{
    private int _currentStepIndex;

    // While the guide is set up for a level, a step change touches neither the slider, nor the number, nor the scene.
    private bool _skipUpdate;

    // The places already filled, taken off the hidden layer while the guide shows them; back on it when it closes.
    private readonly HashSet<GeneratedElement> _shownPlacedElements = [];

    // The view of the level as it was when the guide opened, which moves the view to frame the model above its card.
    private ViewPose? _playView;

    private readonly record struct ViewPose(
        Vector3 RigPosition,
        Quaternion RigRotation,
        Vector3 CameraPosition,
        Quaternion CameraRotation,
        Vector3 Target
    )
    {
        public static ViewPose Current()
        {
            var rig = CameraHelper.Instance;
            var (container, camera) = (rig.MainCameraContainerTransform, rig.MainCameraTransform);
            return new(
                container.Position,
                container.Rotation,
                camera.LocalPosition,
                camera.LocalRotation,
                TargetManager.Instance.GetTargetPosition()
            );
        }

        public void Restore()
        {
            var rig = CameraHelper.Instance;
            var (container, camera) = (rig.MainCameraContainerTransform, rig.MainCameraTransform);
            (container.Position, container.Rotation) = (RigPosition, RigRotation);
            (camera.LocalPosition, camera.LocalRotation) = (CameraPosition, CameraRotation);
            TargetManager.Instance.SetTargetPosition(Target);
        }
    }

    public static PuzzleUserGuideMB Instance => SceneParts.Get<PuzzleUserGuideMB>();

    /// <summary>Whether the guide's panel is shown.</summary>
    public static bool IsUserGuideVisible { get; private set; }

    public SceneObject PuzzleUserGuidePanelGO { get; set; } = null!;
    public SceneObject FirstStepGO { get; set; } = null!;
    public SceneObject PreviousStepGO { get; set; } = null!;
    public SceneObject NextStepGO { get; set; } = null!;
    public SceneObject LastStepGO { get; set; } = null!;
    public UiSlider UserGuideStepsSlider { get; set; } = null!;
    public SceneObject ShowPuzzleGuideButtonGO { get; set; } = null!;
    public SceneObject HidePuzzleGuideButtonGO { get; set; } = null!;
    public UiInputField UserGuideStepIndex { get; set; } = null!;

    /// <summary>How many steps there are, beside the step's number.</summary>
    public UiText UserGuideStepsTotal { get; set; } = null!;

    /// <summary>The shown step, counted from 1.</summary>
    public int CurrentStepIndex => _currentStepIndex;

    private static PuzzleDataManager Data => PuzzleDataManager.Instance;

    /// <summary>At each level start: step 1 of as many steps as visible elements, and the guide closed.</summary>
    public void InitUserGuide()
    {
        _skipUpdate = true;
        try
        {
            _shownPlacedElements.Clear();
            // A new level sets up its own view.
            _playView = null;
            UserGuideStepsSlider.Max = Math.Max(1, Data.NbElementsWithoutInvisible);
            // The slash stands beside the step's box, as "45 /".
            UserGuideStepsTotal.Text = LanguageManager.Instance.FromReadingSide(
                "/ " + NbElements().ToString(CultureInfo.InvariantCulture)
            );
            SpecificStep(1);
            ShowHideGuide(false);
        }
        finally
        {
            _skipUpdate = false;
        }
    }

    public void ShowHideGuide(bool isVisible)
    {
        IsUserGuideVisible = isVisible;
        if (PuzzleUserGuidePanelGO.Exists())
            PuzzleUserGuidePanelGO.SetActive(isVisible);
        // The puzzle manager hides the guide as it is made, and the fields' rules ask that manager in turn.
        if (!PuzzleManager.IsPuzzleConstructor)
            InGameUIHandler.Instance.RefreshAllFieldsVisibility();
    }

    public void ShowPuzzleGuide() => ShowHideGuide(true);

    public void HidePuzzleGuide() => ShowHideGuide(false);

    public void ShowPuzzleGuideButtonAction() => ShowHideButtonAction(true);

    public void HidePuzzleGuideButtonAction() => ShowHideButtonAction(false);

    public void ShowHideButtonAction(bool isGuideVisible)
    {
        // Between a won level and the next one the level's steps are being emptied: there is nothing to go through.
        if (isGuideVisible && ColorGameEnder.IsLevelEnded)
            return;
        ShowHideGuide(isGuideVisible);
        PuzzleManager.Instance.ShowHidePieces(!isGuideVisible);
        if (isGuideVisible)
        {
            // The slider and the number are left alone at the level's start; they show the step once the guide opens.
            UserGuideStepsSlider.SetSilently(_currentStepIndex);
            UserGuideStepIndex.SetSilently(_currentStepIndex.ToString(CultureInfo.InvariantCulture));
            DisplayCurrentStep();
            // The card stands over the bottom of the view, where the model's feet would be, and the level's count
            // over its top: the model moves in between.
            if (PuzzleUserGuidePanelGO.Get<UiRect>() is { } card)
            {
                _playView ??= ViewPose.Current();
                var top = PuzzleManager.Instance.LevelSelectionScene.PlayInfoRect?.ScreenRect.Min.Y ?? Screen.Height;
                PuzzleGamePlayManager.KeepModelInViewBetween(
                    card.ScreenRect.Max.Y / Screen.Height,
                    1 - top / Screen.Height
                );
            }
            return;
        }
        if (PuzzleManager.Instance.PuzzleVisualsManagerMB is { } visuals && visuals.Exists())
            visuals.StopHighlighting();
        foreach (var element in _shownPlacedElements)
            element.SetLayerToHiddenLayer();
        _shownPlacedElements.Clear();
        // The pieces come back where they were seen before the guide: the view that framed the model goes.
        _playView?.Restore();
        _playView = null;
        // Back in play, only the piece being looked for shows where it goes.
        if (Data.AnyGroups())
            Data.UpdateTargetElementsVisibility();
        PuzzleGamePlayManager.Instance.StartHighlightingCurrentTargetAndPositionSphere();
    }

    public void SpecificStep(int index)
    {
        // Also ends the echo of the slider and the number, whose change events come back here with the step stored.
        if (index == _currentStepIndex)
            return;
        _currentStepIndex = CapIndex(index);
        if (_skipUpdate)
            return;
        UserGuideStepsSlider.Value = _currentStepIndex;
        UserGuideStepIndex.Text = _currentStepIndex.ToString(CultureInfo.InvariantCulture);
        DisplayCurrentStep();
    }

    public void SpecificStep(float value) => SpecificStep((int)value);

    public void FirstStep() => SpecificStep(1);

    public void PreviousStep() => SpecificStep(_currentStepIndex - 1);

    public void NextStep() => SpecificStep(_currentStepIndex + 1);

    public void LastStep() => SpecificStep(NbElements());

    /// <summary>Text that is not a whole number chooses the first step.</summary>
    public void OnStepIndexInputFieldUpdate(string text)
    {
        if (_skipUpdate)
            return;
        SpecificStep(int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var step) ? step : 1);
    }

    public static int CapIndex(int index)
    {
        var capped = index < 2 ? 1 : index;
        return Math.Min(capped, Data.NbElementsWithoutInvisible);
    }

    public static int NbElements() => Data.NbElementsWithoutInvisible;

    public GeneratedElement? GetCurrentTargetElement() => Data.GetTargetElementFromIndex(_currentStepIndex);

    public void UpdateButtonsVisibility()
    {
        FirstStepGO.SetActive(_currentStepIndex > 1);
        PreviousStepGO.SetActive(_currentStepIndex > 1);
        NextStepGO.SetActive(_currentStepIndex < NbElements());
        LastStepGO.SetActive(_currentStepIndex < NbElements());
    }

    public void DisplayCurrentStep()
    {
        UpdateButtonsVisibility();
        // The model is shown as built up to the step, in a level cut into pieces as in one that is not: showing the
        // piece being looked for at every step would leave the slider changing nothing on the screen.
        var hasGroups = Data.AnyGroups();
        if (hasGroups)
            Data.HideAllTargetedElements();
        Data.ExecuteOnAllTargetsWithoutInvisible(
            (number, element) =>
            {
                var isShown = number <= _currentStepIndex;
                element.GameObject2.SetActive(isShown);
                if (hasGroups)
                {
                    // A piece put in place leaves its place on the hidden layer, which the camera does not draw.
                    if (isShown && element.IsHidden() && Data.GetGroup(element) is { IsAchieved: true })
                    {
                        _shownPlacedElements.Add(element);
                        element.SetLayerToGeneratedElements();
                    }
                    return;
                }
                if (isShown)
                    element.SetLayerToGeneratedElements();
                else
                    element.SetLayerToHiddenLayer();
            }
        );
        if (PuzzleManager.Instance.PuzzleVisualsManagerMB is not { } visuals || !visuals.Exists())
            return;
        visuals.StopHighlighting();
        visuals.StartHighlighting(GetCurrentTargetElement());
    }
}
