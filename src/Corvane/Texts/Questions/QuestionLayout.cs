namespace Corvane.Texts.Questions;

/// <summary>Lays out the question dialog: a picture, the words, and the answers under them.</summary>
public static class QuestionLayout
{
    public static void Build(InGameManagerMB game)
    {
        // Apart from the dialog, so that its delayed calls run while that is hidden.
        var flow = new SceneObject("QuestionsMessagesManager").Add<QuestionsMessagesManager>();
        var panel = flow.QuestionUIManager = flow.Owner.Add<QuestionUIManager>();

        // In front of any other dialog, since those ask questions too.
        var dialog = panel.Dialog = UiDialog.Create(
            "QuestionMessageScene",
            "",
            panel.Cancel,
            width: 640,
            order: UiOrder.Dialog + 1
        );
        dialog.Backdrop.Events().PointerClick += _ => panel.OnBackgroundClickAction();

        // With no title, the cross alone stays, in the corner beside the picture: at the end of the reading, as a
        // header puts it, so on the left in a language read from the right.
        dialog.Header.Visible = false;
        var close = dialog.CloseButton;
        close.Transform.SetParent(dialog.Frame.Transform, keepWorldPose: false);
        close.EachFrame(() => close.At(UiLanguage.IsRightToLeft ? Anchor.TopLeft : Anchor.TopRight));
        panel.IconHolder = dialog.Column().Aligned(Anchor.Center).Stretched();
        panel.Question = dialog.Paragraph().Stretched().Named("Question");
        panel.Answers =
        [
            AddAnswer(dialog, AnswerSide.LeftAnswer, flow.LeftAnswer),
            AddAnswer(dialog, AnswerSide.RightAnswer, flow.RightAnswer),
            AddAnswer(dialog, AnswerSide.MiddleAnswer, flow.MiddleAnswer),
        ];
        game.QuestionMessageSceneGO = dialog.Owner;
    }

    private static (AnswerSide, UiButton) AddAnswer(UiDialog dialog, AnswerSide side, Action answer) =>
        (side, dialog.Footer.Button(Icon.CheckBold, "", answer).AtLeast(176).Named(side.ToString()));
}
