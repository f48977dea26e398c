namespace Corvane.UI.Menus.Files;

/// <summary>Fills the lists of creations and models, and follows up on each save.</summary>
public sealed class CreationsListLoader : MenuBehaviour
{
    private const float DelayAfterSave = 0.3f;

    private static bool wasTimeStoppedBeforeSave;

    public OpenFilesListWithScroll ListForUserCreations { get; set; } = null!;
    public OpenFilesListWithScroll ListForModels { get; set; } = null!;
    public SceneObject ListForUserCreationsGO { get; set; } = null!;
    public SceneObject ListForModelsGO { get; set; } = null!;

    public static void ResetWasTimeStoppedBeforeSave() => wasTimeStoppedBeforeSave = false;

    public void LoadUserCreationsAndModelsLists()
    {
        LoadUserCreationsList();
        LoadModelsList();
    }

    public void LoadUserCreationsList() => LoadUserCreationsOrModelsList(ListForUserCreations, shouldGetModels: false);

    public void LoadModelsList() => LoadUserCreationsOrModelsList(ListForModels, shouldGetModels: true);

    /// <summary>True from a save that something waits on (a quit, say) until it is announced; a second save then would announce itself over it.</summary>
    public bool IsSaveWithFollowUpFinishing { get; private set; }

    public void CreateItemAfterDelay(string fileName, ZeroArgumentDelegate? executorAfter)
    {
        IsSaveWithFollowUpFinishing |= executorAfter is not null;
        // The delay runs on game time.
        wasTimeStoppedBeforeSave |= !TimeScaleManager.Instance.IsTimeGoing;
        TimeScaleManager.Instance.ResumeTimeIfStopped();
        CallAfter(DelayAfterSave, () => FinishSave(fileName, executorAfter));
    }

    public void AddUserCreation(string creationFileName)
    {
        if (
            CreationFileItemAccessor.GetCreationFileItem(FileNames.WithoutCreationExtension(creationFileName), false) is
            { } item
        )
            ListForUserCreations.AddCreationItem(item);
    }

    public void DeleteUserCreation(string filename) => ListForUserCreations.DeleteItem(filename);

    private static void LoadUserCreationsOrModelsList(OpenFilesListWithScroll list, bool shouldGetModels)
    {
        var files = CreationFileNamesAccessor.Instance;
        var models = files.GetAllModels();
        CategoriesManager.Instance.PopulateCreationsAndModelsCategoriesDictionaries(
            files.GetAvailableModels(models),
            files.GetNotAvailableModels(models)
        );
        if (!(GameController.IsLoadingAllCreations && Constants.UseOptimizedTestVersion))
            list.UpdateCreationFilesItems(
                CreationFileItemAccessor.GetCreationsItems(
                    files.GetAvailableModelsFileNamesWithoutExtensionsList(models),
                    shouldGetModels
                )
            );
    }

    private void FinishSave(string fileName, ZeroArgumentDelegate? executorAfter)
    {
        if (executorAfter is not null)
            IsSaveWithFollowUpFinishing = false;
        AddUserCreation(fileName);
        // The clock stops again before what follows the save runs: the goodbye of a quit, say, resumes it to close
        // the game a moment later, and a stop after it left the goodbye up for good.
        if (wasTimeStoppedBeforeSave)
            TimeScaleManager.Instance.StopTime();
        ResetWasTimeStoppedBeforeSave();
        Messages.SavedSuccessfully(fileName, executorAfter);
    }
}
