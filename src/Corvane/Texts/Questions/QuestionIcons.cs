/*
 * Maps icon types and answer tags to what the dialog draws, through two stateless overloads of Of.
 * QuestionUIManager calls one for the badge above the question and the other for the answer
 * buttons. Both end in a catch-all arm, so a value without an arm of its own still gets a symbol
 * instead of an exception.
 */
namespace Corvane.Texts.Questions;

/// <summary>The symbols and colours of the question dialog.</summary>
public static class QuestionIcons
{
    /// <summary>
    /// Info has no arm and takes the last one. For Gift and SaveWithPic the badge is only the
    /// fallback, used when QuestionUIManager finds no last saved picture to show.
    /// </summary>
    public static (Icon Icon, Color Color) Of(MessageIconType type) =>
        type switch
        {
            MessageIconType.Save or MessageIconType.SaveWithPic => (Icon.ContentSave, Theme.Go),
            MessageIconType.Open => (Icon.FolderOpen, Theme.Orange),
            MessageIconType.New => (Icon.Creation, Theme.Purple),
            MessageIconType.Quit => (Icon.ExitRun, Theme.Orange),
            MessageIconType.Delete => (Icon.TrashCan, Theme.Danger),
            MessageIconType.Replace => (Icon.FileReplace, Theme.Orange),
            MessageIconType.Logo => (Icon.Shape, Theme.Accent),
            MessageIconType.Gift => (Icon.Gift, Theme.Pink),
            MessageIconType.Help => (Icon.Help, Theme.Purple),
            MessageIconType.Warning => (Icon.Alert, Theme.Warning),
            MessageIconType.Tool => (Icon.Tools, Theme.Teal),
            MessageIconType.NoInternet => (Icon.WifiOff, Theme.Orange),
            MessageIconType.Wifi => (Icon.Wifi, Theme.Teal),
            MessageIconType.Cube => (Icon.Cube, Theme.Accent),
            MessageIconType.Rating => (Icon.Star, Theme.Warning),
            MessageIconType.Light => (Icon.Lightbulb, Theme.Warning),
            _ => (Icon.InformationVariant, Theme.Accent),
        };

    /// <summary>
    /// Yes and Ok reach the last arm and get the tick. So does NoTag, but its button is hidden.
    /// </summary>
    public static Icon Of(AnswerTag answer) =>
        answer switch
        {
            AnswerTag.No or AnswerTag.Cancel or AnswerTag.NoNotNow or AnswerTag.NoThanks => Icon.CloseThick,
            AnswerTag.ContinueTutorial => Icon.Play,
            AnswerTag.RestartTutorial => Icon.Restart,
            AnswerTag.FeedbackSendAnyway => Icon.Send,
            AnswerTag.FiveStars => Icon.Star,
            _ => Icon.CheckBold,
        };
}
