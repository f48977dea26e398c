/*
 * Starts new creations, asking first whether to save when the current one has changes. With
 * changes, only a question tag goes to Messages, and for a chosen category its kind is kept in a
 * static property until the answer. Without changes, the start runs at once through
 * OutOfGameActionsManager.
 */
namespace Corvane.UI.Menus.Main;

// The ways to start a new creation.
public sealed partial class MainMenu
{
    public enum NewCreationCategoryType
    {
        UndefinedCategory,
        DailyChallenge,
        PickACategory,
        /// <summary>
        /// The four numbered categories must stay consecutive and in this order, since
        /// NewCreationTopic adds its index to the first: 0 gives Category1 and 3 gives Category4,
        /// while 4 would already give NoSpecificTop.
        /// </summary>
        Category1,
        Category2,
        Category3,
        Category4,
        NoSpecificTop,
        FromNotification,
    }

    /// <summary>The kind of creation that was asked for, kept while the player answers whether to save first.</summary>
    public static NewCreationCategoryType RedirectionHelpVariableCurrentNewCreationCategoryType { get; set; }

    private static bool HasChanges => DataSaver.Instance.HasSomethingChanged;

    public void NewCreation()
    {
        Click();
        StateManager.Instance.CreationStarted();
        UserGuideManager.Instance.IsUserGuideUsed = false;
        // Cleared before the question, so that a kind kept from an earlier request is not taken
        // for this one.
        RedirectionHelpVariableCurrentNewCreationCategoryType = NewCreationCategoryType.UndefinedCategory;
        AskFirstIfChanged(QuestionTag.SaveBeforeNewFile, OutOfGameActionsManager.Instance.NewStartFromScratch);
    }

    public void AskNewCreationQuestion() =>
        Click(() => AskFirstIfChanged(QuestionTag.SaveBeforeNewCreationQuestion, Messages.AskNewCreationQuestion));

    /// <param name="index">The place among the suggestions, from 0.</param>
    public void NewCreationTopic(int index) =>
        NewCreationWithDefinedCategory(NewCreationCategoryType.Category1 + index);

    public void NewCreationPickASpecificTopic() =>
        NewCreationWithDefinedCategory(NewCreationCategoryType.PickACategory);

    public void NewCreationNoTopic() => NewCreationWithDefinedCategory(NewCreationCategoryType.NoSpecificTop);

    public void NewCreationDailyChallenge() => NewCreationWithDefinedCategory(NewCreationCategoryType.DailyChallenge);

    /// <summary>
    /// With unsaved changes nothing is started here: the kind is stored, the question is asked and
    /// the method returns. Otherwise the creation starts immediately and the stored kind is left as
    /// it was.
    /// </summary>
    public void NewCreationWithDefinedCategory(NewCreationCategoryType newCreationCategoryType)
    {
        Click();
        UserGuideManager.Instance.NewCreationStarted = true;
        if (HasChanges)
        {
            RedirectionHelpVariableCurrentNewCreationCategoryType = newCreationCategoryType;
            Messages.AskSaveBefore(QuestionTag.SaveBeforeNewFile);
            return;
        }

        // The start resets the name and the picker, so the category comes after it.
        OutOfGameActionsManager.Instance.NewStartFromScratch();
        Screens.CategorySelectionScene.SetCategory(newCreationCategoryType);
        Analytics.SendNewCreation(newCreationCategoryType, Screens.CurrentCreationScene.CurrentCategory);
        AutoSaver.Instance.AutoSave();
        // Every kind except PickACategory goes straight on to choosing a picture.
        if (newCreationCategoryType != NewCreationCategoryType.PickACategory)
            Screens.ShowPictureModelSelectionScene();
    }

    public void NewModel()
    {
        // The event is sent on the press, so it also counts players who then turn back at the
        // question.
        Click(Analytics.SendNewModelFromMenu);
        AskFirstIfChanged(
            QuestionTag.SaveBeforeNewModelFromMenu,
            OutOfGameActionsManager.Instance.AfterSaveActionNewModelFromMenu
        );
    }

    public void NewMap() => Click(Screens.ShowNewWorldConfigurationPanel);

    public void CreateWith3DUserGuideModelAction()
    {
        Click(Screens.SetArrivedFromMenu);
        AskFirstIfChanged(QuestionTag.SaveBeforeNewWithGuide, OutOfGameActionsManager.Instance.NewStartUsingGuide);
    }

    public void OpenA3DUserGuideModelAction() => Click(OutOfGameActionsManager.Instance.OpenAUserGuide);

    /// <summary>
    /// The action runs only when there is nothing to save. With changes it is dropped, not kept for
    /// later, so the tag alone must tell the answer's handler how to go on.
    /// </summary>
    private static void AskFirstIfChanged(QuestionTag question, Action otherwise)
    {
        if (HasChanges)
            Messages.AskSaveBefore(question);
        else
            otherwise();
    }
}
