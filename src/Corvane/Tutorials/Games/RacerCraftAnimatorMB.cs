using System.Collections;

namespace Corvane.Tutorials.Games;

/// <summary>
/// Points the hand at the set-up's buttons and shows the words of the track crafting; it can also play the whole
/// crafting by itself, as a demonstration.
/// </summary>
public sealed class RacerCraftAnimatorMB : BaseBehaviour
{
    /// <summary>The crafting texts wait this long for their continue button: in effect they show none.</summary>
    private const float NoContinueDelay = 100000;

    private const int NbDemoModelChanges = 3;
    private const int NbDemoSkyChanges = 4;

    public float DurationBeforeStart { get; set; } = 0.2f;
    public float ShortDuration { get; set; } = 0.7f;
    public float LongDuration { get; set; } = 2;

    public UiRect? SkyButtonRectTransform { get; set; }
    public UiRect? NextModelButtonRectTransform { get; set; }
    public UiRect? ContinueButtonRectTransform { get; set; }

    /// <summary>The headers of the track, the start line, the checkpoint sides and the direction signs, in that order.</summary>
    public UiRect[] HeadersRectTransform { get; set; } = [];

    private RaceConfigurationMB? _raceConfigurationMB;
    private DialogueMB? _dialogueMB;

    private RaceConfigurationMB RaceConfiguration => _raceConfigurationMB ??= RaceManager.Instance.RaceConfigurationMB;
    private DialogueMB Dialogue => _dialogueMB.Exists() ? _dialogueMB : _dialogueMB = SceneParts.Get<DialogueMB>();

    /// <summary>The hand points at the button to press, which takes the focus too, so that a pad can press it.</summary>
    public void HighlightPosition(UiRect? rect)
    {
        if (rect is null)
            return;
        Dialogue.ShowHand(rect);
        if (rect.Owner.Get<UiControl>() is { IsLive: true } control)
            control.Focus();
    }

    public void HighlightPosition(RaceSelectedModelType header) => HighlightPosition(GetHeaderRectTransform(header));

    public void HighlightNextModelButton() => HighlightPosition(NextModelButtonRectTransform);

    public void HighlightSkyButton() => HighlightPosition(SkyButtonRectTransform);

    public void HighlightContinueButton() => HighlightPosition(ContinueButtonRectTransform);

    public void DisplayMessage(RaceSelectedModelType header, int index) => DisplayShortText(GetKey(header, index));

    public void DisplayShortText(string key) => Dialogue.DisplayMessageFromKey(key, NoContinueDelay);

    /// <summary>The text of a crafting step: one for choosing the part's header, two for trying its models.</summary>
    public static string GetKey(RaceSelectedModelType header, int index) => $"CraftTuto_{header}{index}";

    public UiRect? GetHeaderRectTransform(RaceSelectedModelType header)
    {
        var index = GetHeaderTrackIndex(header);
        if (index < HeadersRectTransform.Length)
            return HeadersRectTransform[index];
        Log.Error($"out of range: {index}");
        return null;
    }

    public static int GetHeaderTrackIndex(RaceSelectedModelType header)
    {
        if (header is >= RaceSelectedModelType.Track and <= RaceSelectedModelType.DirectionSigns)
            return header - RaceSelectedModelType.Track;
        Log.Error($"Undefined for {header}");
        return 0;
    }

    /// <summary>Starts the crafting straight from the set-up, without the race before it.</summary>
    public void StartCraftAnimation()
    {
        var tutorial = RacerTutorialManager.Instance;
        tutorial.MarkAsRunning();
        Dialogue.UseBottomRightDialogue();
        var configuration = RaceConfiguration;
        configuration.SetTrackStep();
        configuration.ShowRaceConfigurationPanel();
        configuration.HideButtonsForCraftingRaceTuto();
        tutorial.CraftStepStartline1();
    }

    /// <summary>The crafting played by itself: each part chosen and tried, then a few skies.</summary>
    public IEnumerator CraftAnimationCoroutine()
    {
        yield return Wait.Seconds(DurationBeforeStart);
        var configuration = RaceConfiguration;
        foreach (
            var header in new[]
            {
                RaceSelectedModelType.StartCheckpoint,
                RaceSelectedModelType.CheckpointSides,
                RaceSelectedModelType.DirectionSigns,
            }
        )
        {
            HighlightPosition(header);
            DisplayMessage(header, 1);
            configuration.SetHeader(header);
            yield return Wait.Seconds(LongDuration);
            for (var i = 0; i < NbDemoModelChanges; i++)
            {
                HighlightNextModelButton();
                yield return Wait.Seconds(ShortDuration);
                configuration.SetHeader(header);
                configuration.NextModel();
            }
            yield return Wait.Seconds(LongDuration);
        }

        DisplayShortText("CraftTuto_Sky");
        HighlightSkyButton();
        for (var i = 0; i < NbDemoSkyChanges; i++)
        {
            yield return Wait.Seconds(ShortDuration);
            configuration.ShuffleRaceSkyButtonAction();
        }
        Dialogue.HideHand();
        yield return Wait.Seconds(LongDuration);
        RacerTutorialManager.Instance.AfterCraftRaceStep();
    }
}
