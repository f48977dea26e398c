using System.Diagnostics;

namespace Corvane.Bench;

/// <summary>The cost of driving round the first world.</summary>
internal static class WorldFigures
{
    private const float BudgetSeconds = 1f / 30;
    private const int Frames = 900;

    public static double LogicVersusBudget() => Drive(draw: null).Order().ElementAt(Frames * 99 / 100) / BudgetSeconds;

    public static double FrameVersusBudget() => DriveAndDraw().Order().ElementAt(Frames / 2) / BudgetSeconds;

    public static double PeakMegabytes()
    {
        DriveAndDraw();
        return Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024);
    }

    private static List<double> DriveAndDraw()
    {
        GameDriver.NoteFirstState();
        using var app = new OffscreenApp();
        EngineDriver.Renderer = app.Host.Renderer;
        return Drive(() =>
        {
            Quality.Level = 0;
            app.Host.DrawFrame();
            app.Host.Renderer.Device.Gl.Finish();
        });
    }

    /// <returns>The seconds that each frame took.</returns>
    private static List<double> Drive(Action? draw)
    {
        using var game = GameDriver.InWorld();
        // A newcomer is asked, half a minute in, whether to take the lessons, and the world waits for the answer.
        game.WaitUntil(
            () =>
                ScenesManager.Instance.IsInMessageBox()
                && ScenesManager.Instance.QuestionsMessagesManager.CurrentQuestionTag
                    == QuestionTag.AskStartTutorialQuestion,
            seconds: IntroFlowController.DurationBeforeToAskIfPlayTutorial + 10
        );
        game.Answer(AnswerSide.RightAnswer);
        game.Run(2);
        game.GetInto(game.Park("V_Buggy", 2.5f, 4));
        game.FrameTime = BudgetSeconds;
        game.Hold(Key.W, Key.D);
        List<double> seconds = [];
        for (var frame = -Measure.WarmUpRuns; frame < Frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            game.Step();
            draw?.Invoke();
            if (frame >= 0)
                seconds.Add(Stopwatch.GetElapsedTime(start).TotalSeconds);
        }
        return seconds;
    }
}
