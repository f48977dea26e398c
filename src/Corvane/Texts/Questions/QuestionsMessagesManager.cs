namespace Corvane.Texts.Questions;

/// <summary>Runs the one question dialog. There is no queue: a new question replaces the one that is shown.</summary>
public sealed partial class QuestionsMessagesManager : BaseBehaviour
{
    /// <summary>Set while a save is only a step towards opening something else.</summary>
    public static bool IsOpeningAModel { get; set; }

    public QuestionUIManager QuestionUIManager { get; set; } = null!;
    public QuestionTag CurrentQuestionTag { get; set; }

    /// <summary>What runs after the answer to the question that was asked last.</summary>
    public ZeroArgumentDelegate? executorAfter { get; set; }

    private static ScenesManager Screens => ScenesManager.Instance;
    private static MainMenu Menu => Screens.MainMenuScene;
    private static OutOfGameActionsManager Actions => OutOfGameActionsManager.Instance;
    private static MessagesManager Messages => MessagesManager.Instance;
    private static CustomEventSender Events => CustomEventSender.Instance;

    public void AskQuestion(
        QuestionTag questionTag,
        ZeroArgumentDelegate? executorAfter,
        bool showNow,
        params string?[] parameters
    )
    {
        // A tag with no question must not take over the buttons of one that is shown.
        if (!QuestionsFactory.IsAvailable(questionTag) || QuestionsFactory.Instance.GetMessage(questionTag) is null)
            return;
        this.executorAfter = executorAfter;
        CurrentQuestionTag = questionTag;
        QuestionUIManager.DisplayMessage(questionTag, showNow, parameters);
    }

    public void LeftAnswer() => Answer(AnswerSide.LeftAnswer);

    public void RightAnswer() => Answer(AnswerSide.RightAnswer);

    public void MiddleAnswer() => Answer(AnswerSide.MiddleAnswer);

    public void IfOneAnswerClickIt()
    {
        if (IsOnlyOneAnswer())
            MiddleAnswer();
    }

    public bool IsOnlyOneAnswer() => QuestionsFactory.Instance.NumberOfAnswers(CurrentQuestionTag) == 1;

    public void ExecuteIfExecutor() => executorAfter?.Invoke();

    /// <summary>Goes on with whatever the dialog interrupted.</summary>
    public void HideQuestionMessageMenu() => Menu.ResumeIfSomethingToResume();

    private static void ShowGame() => Screens.ShowInGameScene(false);

    private static void ShowGameFromMenu() => Menu.ShowInGameScene(false);

    private void Answer(AnswerSide side)
    {
        SoundsController.Instance.PlayClickSound();

        // First, so that an answer can ask another question.
        Screens.HideMessageBox();

        var tag = CurrentQuestionTag;
        if (IsForCorvaneOnly(tag, side) && !GamesChecker.IsQVZ())
        {
            Log.Error("Unexpected");
            return;
        }

        var followUp = executorAfter;
        var action = GetCreationAnswer(tag, side) ?? GetGuidanceAnswer(tag, side) ?? GetOfferAnswer(tag, side);
        (action ?? HideQuestionMessageMenu)();

        // Replacing hands the follow-up to the save, and that of a question asked just now waits for its own answer.
        if (tag != QuestionTag.ReplaceReally && executorAfter == followUp)
            ExecuteIfExecutor();
    }

    private static bool IsForCorvaneOnly(QuestionTag tag, AnswerSide side) =>
        side == AnswerSide.LeftAnswer
            ? tag
                is QuestionTag.SaveBeforeNewIntro
                    or QuestionTag.WelcomeAndTryNewSmoothIntroQuestion
                    or QuestionTag.StartSmoothIntroQuestion
                    or QuestionTag.AskStartTutorialQuestion
            : tag is QuestionTag.SaveBeforeNewMapFromMenu;

    private static Action Either(AnswerSide side, Action yes, Action no) => side == AnswerSide.LeftAnswer ? yes : no;

    private static Action Steps(params Action[] steps) => () => Array.ForEach(steps, step => step());
}
