namespace Corvane.App.Languages;

/// <summary>Refreshes, after a change of language, the texts that are put together in code.</summary>
public sealed class LanguageInitializer : IInitializer
{
    public void Init()
    {
        ScenesManager.Instance.CategorySelectionScene.InitDailyChallenge();
        // The question about a picture to copy names the creation's topic, or says "anything".
        ScenesManager.Instance.PictureModelSelectionScene.UpdateQuestionText(
            CurrentCreationManager.Instance.CurrentCategoryType
        );
        // The help panel's lesson was written out when it was chosen, maybe before the language was.
        Scene.Find<AnimationControllerMB>(includeInactive: true)?.RetranslateLessonTexts();
        // The bag keeps its column of kinds when it opens again on the same one.
        ScenesManager.Instance.InventoryMB.RetranslateSubCategories();
    }
}
