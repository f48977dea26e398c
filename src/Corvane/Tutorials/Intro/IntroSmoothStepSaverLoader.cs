namespace Corvane.Tutorials.Intro;

/// <summary>Remembers how far the introduction has come, so that it takes up again where the child left it.</summary>
public static class IntroSmoothStepSaverLoader
{
    public const string StepKey = "IntroSmoothStep";
    public const string DoneKey = "IntroSmoothDone";
    public const string StopAskingKey = "IntroSmoothStopAsking";

    public static void Reset()
    {
        Preferences.Delete(StepKey);
        Preferences.Delete(DoneKey);
        Preferences.Delete(StopAskingKey);
    }

    public static void SaveStep(int index) => Preferences.SetInt(StepKey, index);

    public static void SaveEndOfIntro() => Preferences.SetInt(DoneKey, 1);

    public static int GetIndex() => Preferences.GetInt(StepKey, -1);

    public static int GetIntroDoneIndex() => Preferences.GetInt(DoneKey, -1);

    public static bool CanStillAskForSmoothIntro() => Preferences.GetInt(StopAskingKey, 0) == 0;

    public static void SaveDontAskAgainSmoothIntro() => Preferences.SetInt(StopAskingKey, 1);

    public static void ResetDone() => Preferences.Delete(DoneKey);

    /// <summary>Whether to offer the introduction; and, when not, whether a stored step is to be taken up.</summary>
    public static bool ShouldAskQuestion(out bool shouldLoad, out int index)
    {
        index = GetIndex();
        shouldLoad = false;
        if (GetIntroDoneIndex() == 1)
            return false;
        if (index != -1)
        {
            shouldLoad = true;
            return false;
        }
        return CanStillAskForSmoothIntro();
    }

    public static void LoadStepIfOngoing()
    {
        // The introduction belongs to the creation game; another game leaves its progress alone.
        if (!GamesChecker.IsQVZ())
            return;
        if (!ShouldAskQuestion(out bool shouldLoad, out int index) && shouldLoad)
            ToolsUnlocker.Instance.AccessTool(index);
    }

    public static void LoadStepAskQuestion()
    {
        if (ShouldAskQuestion(out _, out _))
            MessagesManager.Instance.AskQuestion(QuestionTag.WelcomeAndTryNewSmoothIntroQuestion);
    }
}
