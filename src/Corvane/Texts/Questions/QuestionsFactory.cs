/*
 * Holds the table from question tag to Message, filled once by the constructor, and the rules on
 * how a question is presented. QuestionAnswersTexts reads the Message to build the words, while
 * QuestionUIManager asks for the recommended answer, the number of answers, the text alignment and
 * the backdrop opacity. The position of a tag in an answer list decides its button: left, right,
 * then middle. A new question needs an entry in the constructor, or GetMessage logs an error and
 * the dialog is not filled. IsAvailable does not consult the table: it judges a tag by what the
 * build contains.
 */
using static Corvane.Texts.Questions.QuestionTag;

namespace Corvane.Texts.Questions;

/// <summary>Gives each question its icon and answers, and says how it is presented.</summary>
public sealed class QuestionsFactory
{
    /// <summary>
    /// Yes falls on the left button and No on the right. There is no third entry, so the lookup for
    /// the middle button gives NoTag and hides it.
    /// </summary>
    private static readonly IReadOnlyList<AnswerTag> YesNo = [AnswerTag.Yes, AnswerTag.No];
    private static readonly IReadOnlyList<AnswerTag> Feedback = [AnswerTag.FeedbackSendAnyway, AnswerTag.No];
    private static readonly IReadOnlyList<AnswerTag> Tutorial = [AnswerTag.ContinueTutorial, AnswerTag.RestartTutorial];
    /// <summary>
    /// The two NoTag entries push Ok to index 2, the middle button. A press on the backdrop of a
    /// one-answer notice runs MiddleAnswer, so the single answer has to sit there.
    /// </summary>
    private static readonly IReadOnlyList<AnswerTag> Ok = [AnswerTag.NoTag, AnswerTag.NoTag, AnswerTag.Ok];

    /// <summary>
    /// A tag has at most one entry, since Add throws on a repeated key.
    /// </summary>
    private readonly Dictionary<QuestionTag, Message> messages = [];

    /// <summary>
    /// Each tag goes under one icon and one answer list. Listing a tag twice makes the constructor
    /// throw, so Instance cannot be created.
    /// </summary>
    private QuestionsFactory()
    {
        // The tags of this group all carry the SaveBefore prefix, which gives them their shared
        // text and their recommended left answer.
        Add(
            MessageIconType.Save,
            YesNo,
            SaveBeforeRace,
            SaveBeforeNewFile,
            SaveBeforeNewCreationQuestion,
            SaveBeforeStartTutorial,
            SaveBeforeNewWithGuide,
            SaveBeforeOpenUserFile,
            SaveBeforeOpenModelFile,
            SaveBeforeQuit,
            SaveBeforeNewFromInventory,
            SaveBeforeOpenFromInventory,
            SaveBeforeRebuildFromInventory,
            SaveBeforeNewIntro,
            SaveBeforeShooterTutorial,
            SaveBeforeNewModelFromMenu,
            SaveBeforeNewMapFromMenu,
            SaveBeforeNewShooterGame,
            SaveBeforeLeavingRace,
            SaveBeforeOtherGame
        );
        Add(MessageIconType.Quit, YesNo, AskToQuitTheGame);
        Add(MessageIconType.New, YesNo, ClearAllAndRestart);
        Add(MessageIconType.Delete, YesNo, DeleteReally, DeleteReally2);
        Add(MessageIconType.Help, YesNo, ReplaceReally);
        Add(
            MessageIconType.Rating,
            YesNo,
            CallToRateMessage,
            CallToRateMessage2,
            CallToRateMessage3,
            CallToRateMessage4
        );
        Add(MessageIconType.Cube, YesNo, AskNewCreationQuestion, StartUserGuidedCreationQuestion);
        Add(
            MessageIconType.Logo,
            YesNo,
            AskToUpgradeToLatestVersion,
            AskToStartDailyChallenge,
            AskToStartFromCategory,
            AskToStartFromContinue,
            AskToStartFromReward,
            StartSmoothIntroQuestion,
            StopSmoothIntroQuestion,
            WelcomeAndTryNewSmoothIntroQuestion,
            AfterLastAnimationMessage,
            GetExtraModelByWatchingAdsQuestion,
            AskStartTutorialQuestion,
            TutoLevelInfoMessage,
            UnavailableButtonWatchNextAnimationQuestion
        );
        Add(MessageIconType.Logo, Tutorial, RestartTutorialQuestion);
        Add(MessageIconType.Warning, Feedback, FeedbackEmptyEmailWarning);
        // The advice to keep a copy comes after a save that went well: it shows what was saved, not a warning sign.
        Add(MessageIconType.SaveWithPic, Ok, DataSavedSuccessfully, DataSavedSuccessfullyWithBackupRecommendation);
        Add(MessageIconType.Delete, Ok, DeleteSuccessfully);
        // QuestionUIManager hides the icon for LoadModelFromInternetInstructions and
        // WheelsInstructions, so the Info type given here shows only for the other three.
        Add(
            MessageIconType.Info,
            Ok,
            DataLoaded,
            PlayLegsAnimInfoMessage,
            CategoryCreatedMoveCloser,
            LoadModelFromInternetInstructions,
            WheelsInstructions
        );
        Add(
            MessageIconType.Warning,
            Ok,
            DataSavedOnDefaultFile,
            NameCannotBeUsed,
            ErrorDuringLoading,
            ErrorDuringSaving,
            OutOfMemory,
            OutOfMemoryOrNoAccess,
            PictureFileTypeIncorrectMessage,
            NoElementMessage,
            AdsSkippedForModel,
            RaceTrackCannotBeLoadedMessage,
            RaceAddCheckpointsMessage,
            RaceAddGroundMessage,
            RaceAddGroundForLoneCarMessage
        );
        Add(MessageIconType.Wifi, Ok, GetModelNoInternetAvailable, GetModelNoAdvertisementsAvailable);
        Add(MessageIconType.Cube, Ok, UserGuideInstructions);
        Add(
            MessageIconType.Logo,
            Ok,
            WelcomeMessage,
            WelcomeBackMessage,
            WelcomeInGame,
            WelcomeInMainMenuMessage,
            IntroductionMessage2,
            IntroductionMessage32,
            IntroductionMessage35,
            IntroductionMessage4,
            IntroductionMessage5,
            EndOfSmoothIntroMessage,
            StepByStepSelectModelMessage,
            PreDemoMessage,
            PleaseEnterFilename,
            NoModelAvailable,
            AdsErrorMessage,
            HowToSetAnyLocation,
            HowToSetHomeLocation,
            HowToSetWorkLocation,
            HowToSetLeisureLocation
        );
        Add(MessageIconType.Tool, Ok, TutoLevelUpMessage, TutoLevelUpFirstAnimMessage);
        // The gift badge gives way to the last saved picture when that file exists.
        Add(
            MessageIconType.Gift,
            Ok,
            WelcomeRewardMessage,
            WelcomeTerrainRewardMessage,
            AdsModelRewardMessage,
            AdsTerrainModelRewardMessage,
            IntroductionMessage3
        );
        Add(MessageIconType.Light, Ok, LightingsInfo);
        Add(MessageIconType.Help, Ok, HelpIntro);
    }

    /// <summary>
    /// Built on first use and then kept. By that time the static answer lists, which the
    /// constructor reads, are initialised.
    /// </summary>
    public static QuestionsFactory Instance => field ??= new();

    /// <summary>
    /// Goes by the name of the enum member, case-sensitively. Naming a new tag with this prefix is
    /// enough to change its text key and its recommended answer, and renaming a tag can undo both.
    /// </summary>
    public static bool IsSaveBefore(QuestionTag questionTag) =>
        questionTag.ToString().StartsWith("SaveBefore", StringComparison.Ordinal);

    /// <summary>
    /// The four exceptions are shown left-aligned at body size; other questions are centred at
    /// heading size.
    /// </summary>
    public static bool GetCentredText(QuestionTag questionTag) =>
        questionTag
            is not (LoadModelFromInternetInstructions or WheelsInstructions or UserGuideInstructions or LightingsInfo);

    /// <summary>False for a question that leads only to something this build does not hold.</summary>
    public static bool IsAvailable(QuestionTag questionTag) =>
        questionTag switch
        {
            SaveBeforeRace
            or SaveBeforeLeavingRace
            or SaveBeforeOtherGame
            or RaceTrackCannotBeLoadedMessage
            or RaceAddCheckpointsMessage
            or RaceAddGroundMessage
            or RaceAddGroundForLoneCarMessage => BuiltGames.Has(GameType.Racing),
            AskStartTutorialQuestion
            or WelcomeAndTryNewSmoothIntroQuestion
            or StartSmoothIntroQuestion
            or StopSmoothIntroQuestion
            or EndOfSmoothIntroMessage
            or SaveBeforeNewIntro => BuiltGames.HasSmoothIntro,
            StartUserGuidedCreationQuestion
            or StepByStepSelectModelMessage
            or UserGuideInstructions
            or AskNewCreationQuestion
            or SaveBeforeNewWithGuide => BuiltGames.HasUserGuides,
            SaveBeforeShooterTutorial => BuiltGames.HasPracticeGames,
            RestartTutorialQuestion
            or TutoLevelInfoMessage
            or TutoLevelUpMessage
            or TutoLevelUpFirstAnimMessage
            or UnavailableButtonWatchNextAnimationQuestion
            or AfterLastAnimationMessage
            or SaveBeforeStartTutorial => BuiltGames.HasHelp,
            _ => true,
        };

    /// <summary>
    /// Null for a tag with no entry, after logging an error. Callers must handle it:
    /// GetQuestionAnswerTexts returns null in turn, and NumberOfAnswers gives 0.
    /// </summary>
    public Message? GetMessage(QuestionTag questionTag)
    {
        if (!messages.TryGetValue(questionTag, out var message))
            Log.Error($"There is no Message defined in the dictionary for questionTag {questionTag}");
        return message;
    }

    /// <summary>
    /// The button on this side gets the Go colour. Undefined matches no button, so none stands out.
    /// QuestionUIManager does not ask for one-answer notices, where it picks the middle itself.
    /// </summary>
    public AnswerSide GetRecommendedAnswer(QuestionTag questionTag) =>
        questionTag switch
        {
            StopSmoothIntroQuestion => AnswerSide.RightAnswer,
            GetExtraModelByWatchingAdsQuestion
            or CallToRateMessage
            or CallToRateMessage2
            or CallToRateMessage3
            or CallToRateMessage4 => AnswerSide.LeftAnswer,
            _ => IsSaveBefore(questionTag) ? AnswerSide.LeftAnswer : AnswerSide.Undefined,
        };

    /// <summary>
    /// Counts real answers, not slots: the Ok list has three entries but gives 1, which makes the
    /// question a notice without a close button, while YesNo gives 2.
    /// </summary>
    public int NumberOfAnswers(QuestionTag questionTag) =>
        GetMessage(questionTag)?.AnswersTags.Count(answer => answer != AnswerTag.NoTag) ?? 0;

    /// <summary>
    /// A factor on the scrim's own alpha, not the final opacity. With a scrim alpha of 0.8, the
    /// user guide instructions get 0.4 and other questions 0.68, so more of the scene shows behind
    /// the guide.
    /// </summary>
    public float GetMessageBackgroundOpacity(QuestionTag questionTag) =>
        questionTag == UserGuideInstructions ? 0.5f : 0.85f;

    /// <summary>
    /// Messages of one call share the same answer list instance, so that list must not change
    /// afterwards.
    /// </summary>
    private void Add(MessageIconType icon, IReadOnlyList<AnswerTag> answers, params ReadOnlySpan<QuestionTag> tags)
    {
        foreach (var tag in tags)
            messages.Add(tag, new Message(icon, answers));
    }
}
