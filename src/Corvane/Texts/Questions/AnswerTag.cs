namespace Corvane.Texts.Questions;

/// <summary>The answers of the question dialog; the names are localisation keys.</summary>
public enum AnswerTag
{
    NoTag = 0,
    Yes = 1,
    No = 2,
    Cancel = 3,
    Ok = 4,
    NoNotNow = 5,
    ContinueTutorial = 6,
    RestartTutorial = 7,
    FiveStars = 8,
    NoThanks = 9,
    FeedbackSendAnyway = 10,
}
