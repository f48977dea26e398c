namespace Corvane.Tutorials.Help;

/// <summary>Makes the button of the tutorial's next lesson pulse, so that a child sees what to press.</summary>
public sealed class HelpTutoNextButtonHighlighter
{
    public const int MaxCount = 100;

    // From opaque it fades at 20 counts a second, then pulses faintly between invisible and a quarter.
    private const float Min = 0;
    private const float Max = 0.25f;
    private const float Speed = 20;

    private readonly CounterUpDown counter = new(
        MaxCount,
        MaxCount,
        countInitialDirectionIsUp: true,
        Min,
        Max,
        Speed,
        alwaysUp: false,
        updateAngleBasedOnSpeed: false
    );

    public static HelpTutoNextButtonHighlighter Instance => field ??= new();

    private static HelpTutoFieldDisplayer Levels => HelpTutoFieldDisplayer.Instance;

    /// <summary>Each rendered frame: the pulse goes on while the tutorial runs and nothing else is shown.</summary>
    public void NextLevelButtonHighlighting()
    {
        if (
            !Levels.IsOnGoingTutorial
            || ScreenshotButtonsHandler.IsScreenShooting
            || AnimationPlayer.Instance.IsPlaying
        )
            return;
        BlinkingHighlightNextLevelButton();
    }

    public void BlinkingHighlightNextLevelButton()
    {
        counter.UpdateCount(GameTime.UnscaledDelta);
        UpdateButtonTransparency();
    }

    /// <summary>Shows the next lesson's button, as see-through as the pulse is now.</summary>
    public void UpdateButtonTransparency()
    {
        var next = Levels.CurrentTutoLevel + 1;
        var lessons = HelpAnimationsManager.Instance;
        if (next >= lessons.Count)
            return;
        var field = ButtonsManager.GetFieldName(lessons.GetAnimation(next).ButtonId);
        InGameUIHandler.Instance.DisplayButton(field, true);
        if (InGameUIHandler.Instance.GetButton(field)?.Symbol is { } icon)
            icon.Color = icon.Color.WithAlpha(Math.Clamp(counter.Count / MaxCount, 0, 1));
    }

    /// <summary>The button opaque for a moment; the next pulse starts again from nearly invisible.</summary>
    public void SetButtonToOpaqueColor()
    {
        counter.Count = MaxCount;
        UpdateButtonTransparency();
        counter.Count = 1;
    }
}
