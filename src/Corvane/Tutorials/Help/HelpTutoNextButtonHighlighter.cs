namespace Corvane.Tutorials.Help;

/// <summary>Makes the button of the tutorial's next lesson pulse, so that a child sees what to press.</summary>
public sealed class HelpTutoNextButtonHighlighter
{
    public const int MaxCount = 100;

    // From opaque it fades at 20 counts a second, then pulses between invisible and a quarter.
    private const float Min = 0;
    private const float Max = 0.25f;
    private const float Speed = 20;

    // The pulse dims the icon only this far: a child must still see what the button does, on its white face or on
    // the tool colour that it takes once selected.
    public const float LeastIconAlpha = 0.45f;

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
        if (!Levels.IsOnGoingTutorial || ScreenshotButtonsHandler.IsScreenShooting)
            return;
        // A lesson shows the button at work: whole, not caught half way through the pulse.
        if (AnimationPlayer.Instance.IsPlaying)
            SetIconAlpha(1);
        else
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
        // Driving and the race's own screens offer no tool: there the next lesson's button would be a way out of the
        // car into editing, its delete tool able to erase the car being raced.
        if (IsToolFreeMode())
        {
            if (InGameUIHandler.Instance.IsVisible(NextLessonsField(next)))
                InGameUIHandler.Instance.DisplayFromDictionary(NextLessonsField(next), false);
            return;
        }
        InGameUIHandler.Instance.DisplayNextLessonsButton(NextLessonsField(next));
        SetIconAlpha(IconAlpha(Math.Clamp(counter.Count / MaxCount, 0, 1)));
    }

    /// <summary>The icon's alpha for a value of the pulse: opaque while it fades, then between the least alpha and
    /// opaque as it swings between invisible and a quarter.</summary>
    public static float IconAlpha(float pulse) =>
        pulse >= Max ? 1 : LeastIconAlpha + (1 - LeastIconAlpha) * Math.Max(pulse, 0) / Max;

    private static bool IsToolFreeMode() =>
        ToolModeTester.Instance.CurrentToolModeType()
            is ToolModeType.LandVehicle
                or ToolModeType.PreRace
                or ToolModeType.PreRaceWait
                or ToolModeType.EndRace
                or ToolModeType.RaceReplay;

    private static string NextLessonsField(int next) =>
        ButtonsManager.GetFieldName(HelpAnimationsManager.Instance.GetAnimation(next).ButtonId);

    private static void SetIconAlpha(float alpha)
    {
        var next = Levels.CurrentTutoLevel + 1;
        if (next >= HelpAnimationsManager.Instance.Count)
            return;
        if (InGameUIHandler.Instance.GetButton(NextLessonsField(next))?.Symbol is { } icon)
            icon.Color = icon.Color.WithAlpha(alpha);
    }

    /// <summary>The button opaque for a moment; the next pulse starts again from nearly invisible.</summary>
    public void SetButtonToOpaqueColor()
    {
        counter.Count = MaxCount;
        UpdateButtonTransparency();
        counter.Count = 1;
    }
}
