namespace Corvane.Texts.Questions;

/// <summary>The three answer buttons of the question dialog.</summary>
public enum AnswerSide
{
    Undefined = 0,
    LeftAnswer = 1,
    RightAnswer = 2,
    MiddleAnswer = 3,
}
