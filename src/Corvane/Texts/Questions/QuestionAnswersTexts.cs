/*
 * Turns a question tag into the localised words that the dialog shows. GetQuestionAnswerTexts
 * takes the Message from QuestionsFactory, looks up the question under the key from GetKey, fills
 * its placeholders and translates the answer tags by name. AnswersTexts keeps the order and length
 * of the message's AnswersTags, so one index serves both.
 */
namespace Corvane.Texts.Questions;

/// <summary>The words of a question and of its answers, in the current language.</summary>
public sealed record QuestionAnswersTexts(string QuestionText, IReadOnlyList<string> AnswersTexts, Message Message)
{
    private const int NbPlaceholders = 9;
    private const int NbRewardsOfARegular = 3;

    /// <summary>
    /// Save-before tags share one text, whatever comes after the save. A tag that no earlier arm
    /// catches is its own key, so renaming it loses its text.
    /// </summary>
    public static string GetKey(QuestionTag questionTag) =>
        questionTag switch
        {
            _ when QuestionsFactory.IsSaveBefore(questionTag) => "SaveBeforeNewModelFromMenu",
            QuestionTag.WelcomeRewardMessage
                when CreationFileNamesAccessor.Instance.GetNumberOfUnlockedRewards() >= NbRewardsOfARegular =>
                "WelcomeRewardMessage2",
            QuestionTag.WelcomeMessage when Constants.UseNewIntro || !Constants.SkipNewIntro2 => "NewWelcomeMessage",
            QuestionTag.GetExtraModelByWatchingAdsQuestion when !AdvertService.HasServer => "GetExtraModelQuestion",
            _ => questionTag.ToString(),
        };

    /// <summary>Null for a tag with no question. A placeholder that is given no value is removed.</summary>
    public static QuestionAnswersTexts? GetQuestionAnswerTexts(QuestionTag questionTag, params string?[] parameters)
    {
        if (QuestionsFactory.Instance.GetMessage(questionTag) is not { } message)
            return null;

        var texts = LocalizationManager.Instance;
        var question = texts.GetLocalizedValue(GetKey(questionTag));
        // For i = 1 the pattern is "{1}". Past the end of the parameters the value is null, which
        // Replace takes as removal.
        for (int i = 0; i < NbPlaceholders; i++)
            question = question.Replace($"{{{i}}}", parameters.ElementAtOrDefault(i));
        // NoTag keeps its slot as an empty text, so an Ok message gives two empty texts and then
        // Ok, still at index 2.
        var answers = message.AnswersTags.Select(tag =>
            tag == AnswerTag.NoTag ? "" : texts.GetLocalizedValue(tag.ToString())
        );
        return new QuestionAnswersTexts(question, [.. answers], message);
    }
}
