using System.Text;

namespace Corvane.Texts.Messages;

/// <summary>The one way in to the question dialog: a method for each message. These are about creations and files.</summary>
public sealed partial class MessagesManager
{
    private const int FolderLineLength = 30;
    private const float SavedPopupSeconds = 2.2f;
    private const float HintPopupSeconds = 5;

    public static MessagesManager Instance => field ??= new();

    private static ScenesManager Screens => ScenesManager.Instance;

    public static bool IsShowing(QuestionTag tag) =>
        Screens.IsInMessageBox() && Screens.QuestionsMessagesManager.CurrentQuestionTag == tag;

    public static string GetCategoryText(CategoryType categoryType) =>
        CategoriesTextsManager.Instance.GetSingularText(categoryType, false, false);

    /// <summary>The folder's path, broken after a separator wherever a line has grown long.</summary>
    public static string GetCreationFolderOnSeveralLines()
    {
        var lines = new StringBuilder();
        int length = 0;
        foreach (char c in CreationFileNamesAccessor.GetCreationsFolderPath())
        {
            lines.Append(c);
            length = c == ' ' ? 0 : length + 1;
            if (c is '/' or '\\' && length > FolderLineLength)
            {
                lines.AppendLine();
                length = 0;
            }
        }
        return lines.ToString();
    }

    /// <summary>
    /// The line of a save-before question that names the creation's category, in brackets as its language writes
    /// them: Chinese and Japanese have brackets of their own.
    /// </summary>
    public string GetExtraParam() =>
        Screens.CurrentCreationScene.CurrentCategory is var category && category != CategoryType.Undefined
            ? Environment.NewLine
                + LocalizationManager
                    .Instance.GetLocalizedValue("SaveBeforeCategoryNote")
                    .Replace("{0}", GetCategoryText(category))
            : "";

    public void SavedSuccessfully(string dataFilename, ZeroArgumentDelegate? executorAfter)
    {
        var name = CreationFileItemAccessor.GetShownName(
            TextHelpers2.RemoveExtensionIfContainsIt(dataFilename),
            isModel: false
        );
        // The announcement comes a moment after the save, and a question asked meanwhile (a gift's, say) ends only
        // with its answer: it stays, and the backup advice and the rating wait for a later save. The question that
        // a yes to replacing a creation answered is no longer shown, and the save ends as any other does.
        var isQuestionWaiting = Screens.IsMessageBoxShown();
        if (!isQuestionWaiting && DataSaver.Instance.ShouldSendBackupRecommendation())
        {
            AskThen(
                QuestionTag.DataSavedSuccessfullyWithBackupRecommendation,
                executorAfter,
                name,
                GetCreationFolderOnSeveralLines()
            );
            DataSaver.Instance.UpdateBackUpRecommendationData();
            return;
        }

        if (!isQuestionWaiting)
        {
            InventoryManager.Instance.CloseInventories();
            Screens.ShowInGameScene(false);
        }
        if (!NavMeshAgentsUpdater.Instance.IsGameInPause)
        {
            var texts = QuestionAnswersTexts.GetQuestionAnswerTexts(QuestionTag.DataSavedSuccessfully, name)!;
            PopupManager.Instance.DisplayPopupMessage(texts.QuestionText, SavedPopupSeconds);
            if (!isQuestionWaiting)
                ExecutorMB.Instance.ExecuteWithDelay(() => CallToRateManager.Instance.AskToRateIfNeeded(), 1);
        }
        executorAfter?.Invoke();
    }

    public void DisplayCategoryMoveCloserPopup() =>
        PopupManager.Instance.DisplayPopupMessageFromKey("CategoryCreatedMoveCloser", HintPopupSeconds);

    /// <summary>Offers a guide for the new creation; with no guides to offer, it just starts.</summary>
    public void AskNewCreationQuestion()
    {
        if (QuestionsFactory.IsAvailable(QuestionTag.AskNewCreationQuestion))
            Ask(QuestionTag.AskNewCreationQuestion);
        else
            QuestionsMessagesManager.StartFromNothing();
    }

    /// <summary>Names the file that would be lost: the one whose name was typed.</summary>
    public void AskIfReallyReplaceExistingFile(ZeroArgumentDelegate? executorAfter) =>
        AskThen(
            QuestionTag.ReplaceReally,
            executorAfter,
            InventoryFileNameManager.Instance.GetFilenameInputText().Trim()
        );

    /// <summary>Names the creation that would be lost, the open one, as its list shows it.</summary>
    public void AskIfReallyDeleteFile() =>
        Ask(
            QuestionTag.DeleteReally,
            CreationFileItemAccessor.GetShownName(
                TextHelpers2.RemoveExtensionIfContainsIt(DataSaver.Instance.CurrentCreationFilename),
                isModel: false
            )
        );

    /// <summary>Names the creation chosen in the inventory, as its list shows it.</summary>
    public void AskIfReallyDeleteFile2(string shownName) => Ask(QuestionTag.DeleteReally2, shownName);

    public void DisplayErrorDuringLoadingMessage(string? dataFilename) =>
        Ask(QuestionTag.ErrorDuringLoading, FileNames.WithoutCreationExtension(dataFilename));

    public void DisplayRaceTrackCannotBeLoadedMessage(string trackName) =>
        Ask(QuestionTag.RaceTrackCannotBeLoadedMessage, trackName);

    public void DisplayAddCheckpointsMessage(string trackName) => Ask(QuestionTag.RaceAddCheckpointsMessage, trackName);

    /// <summary>
    /// Asks for ground behind the start line; a car racing alone is not told to race with fewer cars, which it
    /// cannot.
    /// </summary>
    public void DisplayAddGroundMessage(string trackName, bool isLoneCar) =>
        Ask(isLoneCar ? QuestionTag.RaceAddGroundForLoneCarMessage : QuestionTag.RaceAddGroundMessage, trackName);

    public void QuitQuestion() => Ask(QuestionTag.AskToQuitTheGame);

    public void AskToEnterFileName() => Ask(QuestionTag.PleaseEnterFilename);

    public void SayDataSavedOnDefaultFile() => Ask(QuestionTag.DataSavedOnDefaultFile);

    public void SayNameCannotBeUsed() => Ask(QuestionTag.NameCannotBeUsed);

    public void DisplayErrorDuringSavingMessage() => Ask(QuestionTag.ErrorDuringSaving);

    public void DisplayOutOfMemoryMessage() => Ask(QuestionTag.OutOfMemory);

    public void DisplayOutOfMemoryOrNoAccessMessage() => Ask(QuestionTag.OutOfMemoryOrNoAccess);

    public void DisplayFileDeletedMessage() => Ask(QuestionTag.DeleteSuccessfully);

    public void DisplayNoElementMessage() => Ask(QuestionTag.NoElementMessage);

    public void DisplayPictureFileTypeIncorrectMessage() => Ask(QuestionTag.PictureFileTypeIncorrectMessage);

    public void AskClearAllStartNewCreation() => Ask(QuestionTag.ClearAllAndRestart);

    /// <summary>Asks a question that needs no values from its caller.</summary>
    public void AskQuestion(QuestionTag questionTag)
    {
        if (QuestionsFactory.IsSaveBefore(questionTag))
            AskSaveBefore(questionTag);
        else if (questionTag == QuestionTag.AskNewCreationQuestion)
            AskNewCreationQuestion();
        else
            Ask(questionTag);
    }

    public void AskSaveBefore(QuestionTag questionTag) => Ask(questionTag, GetExtraParam());

    public void AskSaveBeforeRace() => AskSaveBefore(QuestionTag.SaveBeforeRace);

    public void AskSaveBeforeLeavingRace() => AskSaveBefore(QuestionTag.SaveBeforeLeavingRace);

    public void AskSaveBeforeOtherGame() => AskSaveBefore(QuestionTag.SaveBeforeOtherGame);

    public void AskSaveBeforeNewFile() => AskSaveBefore(QuestionTag.SaveBeforeNewFile);

    public void AskSaveBeforeNewCreationQuestion() => AskSaveBefore(QuestionTag.SaveBeforeNewCreationQuestion);

    public void AskSaveBeforeStartTutorial() => AskSaveBefore(QuestionTag.SaveBeforeStartTutorial);

    public void AskSaveBeforeNewWithGuide() => AskSaveBefore(QuestionTag.SaveBeforeNewWithGuide);

    public void AskSaveBeforeOpenUserFile() => AskSaveBefore(QuestionTag.SaveBeforeOpenUserFile);

    public void AskSaveBeforeOpenModelFile() => AskSaveBefore(QuestionTag.SaveBeforeOpenModelFile);

    public void AskSaveBeforeQuit() => AskSaveBefore(QuestionTag.SaveBeforeQuit);

    public void AskSaveBeforeNewFromInventory() => AskSaveBefore(QuestionTag.SaveBeforeNewFromInventory);

    public void AskSaveBeforeOpenFromInventory() => AskSaveBefore(QuestionTag.SaveBeforeOpenFromInventory);

    public void AskSaveBeforeRebuildFromInventory() => AskSaveBefore(QuestionTag.SaveBeforeRebuildFromInventory);

    public void AskSaveBeforeNewIntro() => AskSaveBefore(QuestionTag.SaveBeforeNewIntro);

    public void AskSaveBeforeShooterTutorial() => AskSaveBefore(QuestionTag.SaveBeforeShooterTutorial);

    public void AskSaveBeforeNewModelFromMenu() => AskSaveBefore(QuestionTag.SaveBeforeNewModelFromMenu);

    public void AskSaveBeforeNewMapFromMenu() => AskSaveBefore(QuestionTag.SaveBeforeNewMapFromMenu);

    public void AskSaveBeforeNewShooterGame() => AskSaveBefore(QuestionTag.SaveBeforeNewShooterGame);

    private static void Ask(QuestionTag tag, params string?[] parameters) => AskThen(tag, null, parameters);

    private static void AskThen(QuestionTag tag, ZeroArgumentDelegate? executorAfter, params string?[] parameters) =>
        Screens.QuestionsMessagesManager.AskQuestion(tag, executorAfter, showNow: true, parameters);
}
