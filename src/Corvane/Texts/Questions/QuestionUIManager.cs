namespace Corvane.Texts.Questions;

/// <summary>Fills the question dialog, which takes the size of its words.</summary>
public sealed class QuestionUIManager : BaseBehaviour
{
    private const float SecondsBeforeBackgroundAnswers = 1.6f;
    private const float IconSize = 96;
    private const float PictureSize = 224;

    private QuestionTag currentQuestionTag;
    private float messageDisplayedStartTime;

    public UiDialog Dialog { get; set; } = null!;
    public UiComponent IconHolder { get; set; } = null!;
    public UiText Question { get; set; } = null!;

    /// <summary>The buttons, in the order of a message's answers.</summary>
    public IReadOnlyList<(AnswerSide Side, UiButton Button)> Answers { get; set; } = [];

    private static QuestionsFactory Factory => QuestionsFactory.Instance;
    private bool IsNotice => Factory.NumberOfAnswers(currentQuestionTag) == 1;

    public void DisplayMessage(QuestionTag questionTag, bool showNow, params string?[] parameters)
    {
        if (QuestionAnswersTexts.GetQuestionAnswerTexts(questionTag, parameters) is not { } texts)
            return;

        currentQuestionTag = questionTag;
        messageDisplayedStartTime = GameTime.Now;
        Dialog.Backdrop.Color = Theme.Scrim.WithAlpha(Theme.Scrim.A * Factory.GetMessageBackgroundOpacity(questionTag));
        Dialog.CloseButton.Visible = !IsNotice;
        SetIcon(texts.Message.IconType);
        SetQuestion(texts.QuestionText);
        SetAnswers(texts);
        if (showNow)
            ScenesManager.Instance.ShowMessageBox();
        NavMeshAgentsUpdater.Instance.InLandVehicleNavigationModePauseGame();
    }

    /// <summary>A press beside the card acknowledges a notice, and leaves a question unanswered.</summary>
    public void OnBackgroundClickAction()
    {
        if (IsClickTooEarly())
            return;
        if (IsNotice)
            ScenesManager.Instance.QuestionsMessagesManager.MiddleAnswer();
        else
            Cancel();
    }

    /// <summary>Closes the dialog with neither answer.</summary>
    public void Cancel()
    {
        var tag = currentQuestionTag;
        ScenesManager.Instance.HideMessageBox();
        ScenesManager.Instance.ShowHomeScreen();
        // The race's menu made way for the question whether to save its track: left unanswered, the race is still
        // paused, and without its menu nothing but a key would lead on. Asked from the missions board at the race's
        // end, the board stays as it was, with no end of the race over it.
        if (tag == QuestionTag.SaveBeforeLeavingRace && !RaceConfigurationMB.Instance.IsMissionsBoardVisible())
            RaceManager.Instance.RaceUIMB.DisplayAppropriateRaceMenu();
    }

    public bool IsClickTooEarly() =>
        TimeScaleManager.Instance.IsTimeGoing
        && GameTime.Now - messageDisplayedStartTime < SecondsBeforeBackgroundAnswers;

    private void SetIcon(MessageIconType type)
    {
        IconHolder.Clear();
        IconHolder.Visible =
            currentQuestionTag is not (QuestionTag.LoadModelFromInternetInstructions or QuestionTag.WheelsInstructions);
        if (type is MessageIconType.Gift or MessageIconType.SaveWithPic && LoadLastSavedPicture() is { } picture)
        {
            IconHolder.Picture(picture, PictureSize, PictureSize);
            return;
        }
        var (icon, color) = QuestionIcons.Of(type);
        IconHolder.Badge(icon, color, IconSize);
    }

    private static Texture? LoadLastSavedPicture() =>
        ToFileTextureSaver.LastSavedPicturePath is { } path && File.Exists(path)
            ? PicturesHelpers.GetSpriteFromPath(path)
            : null;

    private void SetQuestion(string text)
    {
        bool isCentred = QuestionsFactory.GetCentredText(currentQuestionTag);
        Question.Text = text;
        Question.Align = isCentred ? TextAlign.Center : TextAlign.Left;
        Question.FontSize = isCentred ? Theme.HeadingSize : Theme.BodySize;
    }

    private void SetAnswers(QuestionAnswersTexts texts)
    {
        var recommended = IsNotice ? AnswerSide.MiddleAnswer : Factory.GetRecommendedAnswer(currentQuestionTag);
        foreach (var (index, (side, button)) in Answers.Index())
        {
            var answer = texts.Message.AnswersTags.ElementAtOrDefault(index);
            button.Visible = answer != AnswerTag.NoTag;
            button.Icon = QuestionIcons.Of(answer);
            button.Label!.Text = texts.AnswersTexts.ElementAtOrDefault(index) ?? "";
            button.Color = side == recommended ? Theme.Go : Theme.Well;
        }
    }
}
