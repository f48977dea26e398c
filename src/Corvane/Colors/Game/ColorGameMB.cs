using System.Globalization;

namespace Corvane.Colors.Game;

/// <summary>
/// The colour game's screen: the progress of the chosen colour, the colour column, the highlighter button, the camera
/// slider and the guide picture. It also holds the settings that the puzzle-style games read for their background,
/// their guide animation and their camera.
/// </summary>
public sealed partial class ColorGameMB : BaseBehaviour
{
    public static ColorGameMB Instance => SceneParts.Get<ColorGameMB>();

    // Progress of the chosen colour
    public UiRect CurrentColorProgressCard { get; set; } = null!;
    public UiProgressBar CurrentColorProgressBar { get; set; } = null!;
    public UiText CurrentColorProgressBarText { get; set; } = null!;
    public UiImage CurrentColorProgressBar_BarImage { get; set; } = null!;

    /// <summary>The edge inside the chosen colour's bar, and how far towards the ink it darkens that colour.</summary>
    private const float BarEdgeWidth = 2;
    private const float BarEdgeShade = 0.25f;

    /// <summary>A disc of the chosen colour beside its bar.</summary>
    public UiImage? CurrentColorSwatch { get; set; }

    // Guide picture
    public SceneObject UserGuideImagePanelGO { get; set; } = null!;
    public UiRect UserGuideImagePanelGORectTransform { get; private set; } = null!;

    /// <summary>The soft backgrounds behind a puzzle's model, one picked for each model shown.</summary>
    public Color[] BackgroundColors { get; set; } =
    [
        Color.FromHex(0xDCEBFA),
        Color.FromHex(0xE4F4E0),
        Color.FromHex(0xFBEBD9),
        Color.FromHex(0xEDE4F7),
        Color.FromHex(0xF8E1E6),
        Color.FromHex(0xFFF4CC),
    ];

    /// <summary>Whether every model is shown on the background at <see cref="BackgroundColorIndex"/>.</summary>
    public bool UseFixColor { get; set; }
    public int BackgroundColorIndex { get; set; }

    /// <summary>Whether the guide animation plays the values below rather than those that the level picks.</summary>
    public bool UseSpecificValue { get; set; }
    public Vector3 GuideAnimationAxis { get; set; } = new(1, 0, 0);
    public int GuideAnimationAngle { get; set; } = 90;
    public float GuideAnimationDuration { get; set; } = 1;
    public Ease GuideAnimationEase { get; set; } = Ease.InOutBack;

    /// <summary>How long the eased camera turn towards a new view centre lasts.</summary>
    public float LerpedRotationDuration { get; set; } = 0.5f;
    public Ease RotationEase { get; set; } = Ease.InCubic;

    /// <summary>Slows the camera's glide towards the view centre in the puzzle-style games.</summary>
    public float LerpCameraCoeff { get; set; } = 0.25f;

    public ColorGameAutoPlayerMB ColorGameAutoPlayerMB { get; set; } = null!;

    /// <summary>Counts the child's drags over the colour column.</summary>
    public ColorButtonsPanelDraggerMB? ColorButtonsPanelDragger { get; set; }

    private TestDataMB _testDataMB = null!;

    private static PuzzleDataManager Data => PuzzleDataManager.Instance;

    protected override void Awake()
    {
        _testDataMB = TestDataMB.Instance;
        if (UserGuideImagePanelGO is { } panel)
            UserGuideImagePanelGORectTransform = panel.Get<UiRect>()!;
    }

    /// <summary>After each paint, and once a game has started: the progress, the buttons and the column.</summary>
    public void UpdateProgressBarAndButtons()
    {
        UpdateProgressBar();
        if (ColorButtons is null)
        {
            Log.Error("Unexpected Null ColorButtons");
            return;
        }
        new ColorButtonsManager().UpdateColorButtons(ColorButtons);
        UpdateColorPicker();
    }

    public void UpdateProgressBar()
    {
        var percentage = Data.GetAchievedPercentage(out var achieved, out var total);
        UpdateProgressBar(percentage, achieved, total);
    }

    /// <summary>Shows the level's progress, and ends the level once it is all painted.</summary>
    public void UpdateProgressBar(float percentage, int achievedElementsNb, int nbElements)
    {
        PuzzleManager.Instance.LevelSelectionScene.UpdateProgression(achievedElementsNb, nbElements);
        if (IsWin(percentage))
            new ColorGameEnder().GameEnd(true);
    }

    public void TestProgressBar() => UpdateProgressBar(_testDataMB.TestValue, 0, 0);

    /// <summary>The bar of the chosen colour: how many of its pieces show it again.</summary>
    public void UpdateCurrentColorProgressBar()
    {
        var color = ColorGameManager.Instance.SelectedColor;
        Data.ComputeAchievedNumber(out var achieved, out var total, color);
        UpdateCurrentColorProgressBar(achieved, total, total == 0 ? 0 : (float)achieved / total);
    }

    public void UpdateCurrentColorProgressBar(
        int achievedElementsNbOfThatColor,
        int nbElementsOfThatColor,
        float percentage01
    )
    {
        if (CurrentColorProgressBar is null)
            return;
        CurrentColorProgressBar.Value = Math.Clamp(percentage01, 0, 1);
        CurrentColorProgressBarText.Text = string.Format(
            CultureInfo.InvariantCulture,
            "{0}/{1}",
            achievedElementsNbOfThatColor,
            nbElementsOfThatColor
        );
    }

    public void UpdateProgressBarColor(Color color)
    {
        // Opaque, so that a see-through model colour still reads as a bar; the count stays in ink to be read.
        // Its edge a shade darker, so that a white or pale colour still shows how far it fills on the white card.
        if (CurrentColorProgressBar_BarImage is { } bar)
            (bar.Color, bar.BorderWidth, bar.BorderColor) = (
                color.WithAlpha(1),
                BarEdgeWidth,
                Color.Lerp(color.WithAlpha(1), Theme.Ink, BarEdgeShade)
            );
        if (CurrentColorSwatch is { } swatch)
            swatch.Color = color.WithAlpha(1);
    }

    /// <summary>The picture of the model as it must look, except at the hardest difficulty.</summary>
    public void UpdateGuideVisibility() =>
        GuideVisibility(GamesManager.Instance.IsColorGame && !Data.IsDifficultyHardest);

    public void GuideVisibility(bool isVisible) => UserGuideImagePanelGO?.SetActive(isVisible);

    public void HideGuide() => GuideVisibility(false);

    /// <summary>
    /// The colour game's tips start over, as for a child who has never played. The pause panel that holds the button
    /// goes, so that the level plays on and the first tip is seen at once: left open, the press seemed to do nothing.
    /// </summary>
    public void ResetColorGameTutorial()
    {
        ColorTutorialProgression.Instance.ClearProgression();
        SceneParts.Get<PuzzleLevelSelectionMB>().ResumeGame();
        new ColorTutorialTexter().DisplayInitialText();
    }

    private static bool IsWin(float percentage) =>
        Constants.IsTestingWin ? percentage > 0.01f : PuzzleDataManager.GetIsWin(percentage);
}
