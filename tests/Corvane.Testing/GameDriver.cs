using System.Reflection;

namespace Corvane.Testing;

/// <summary>The real game on the headless host, played as a person would play it.</summary>
public sealed partial class GameDriver : EngineDriver
{
    /// <summary>An empty data folder, with the game not started yet.</summary>
    public GameDriver(int seed = 1)
        : base(seed, Assemblies) { }

    private static Assembly[] Assemblies => [typeof(Scene).Assembly, typeof(GameLauncher).Assembly];

    /// <summary>For a program that starts a renderer before its first driver: notes the state to go back to.</summary>
    public static void NoteFirstState() => Array.ForEach(Assemblies, ProcessState.Reset);

    // The creations folder's watch holds one of the system's few file watches, which the tests of a process would
    // otherwise use up.
    protected override void LetGoAsAProcessEnds() => CreationFileNames.Instance.Dispose();

    /// <summary>Starts the game, or the named one of its games, and waits for its first screen.</summary>
    public void Launch(string? gameName = null)
    {
        GameLauncher.Launch(gameName);
        WaitUntil(() => GameController.IsGameRunning && !GameController.IsStarting);
        Step(5);
    }

    /// <summary>Closes the window.</summary>
    public void Quit()
    {
        Runtime.Quit();
        Step();
    }

    /// <summary>Closes the window and starts the game again on the same files.</summary>
    public void Restart()
    {
        Quit();
        StartAfresh();
        Launch();
    }

    /// <summary>Writes the creation's file, without the screens and the picture of saving.</summary>
    public bool SaveDirectly(string name) =>
        DataSaver.Instance.SaveCreationData(name, isExport: false, isAutoSave: false, needNewGuid: false, out _);

    /// <summary>Copies the selection as the copy command does, the copies a step beside their sources.</summary>
    public void CopyTheSelection()
    {
        ElementsDuplicator.Instance.CreateTransparentDuplicatesForEachSelectedElement();
        ElementsDuplicator.Instance.ReallyCreateDuplicateElement(2);
    }

    /// <summary>Adds a frame to the selected element through the poses panel.</summary>
    public void AddAFrameToTheSelection()
    {
        Click(FieldNames.ShowAnimatorPanelButton);
        Click("AddFrameButton");
    }

    /// <summary>Opens a creation without the inventory, and waits for the end of the load, its queued steps too.</summary>
    public bool OpenDirectly(string name)
    {
        var isLoaded = OpenAtOnce(name);
        WaitUntil(
            () => !DataLoader.Instance.IsSceneIncomplete && !LoadingManagerMB.Instance.IsSomethingLoading(),
            seconds: 120
        );
        return isLoaded;
    }

    /// <summary>Opens a shipped model as the models' shelf does, and waits for the end of the load.</summary>
    public void OpenModel(string file)
    {
        DataLoader.Instance.LoadDataFromFilename(
            file,
            fromModels: true,
            LoadType.LoadFromOpenButton,
            FileAccessSceneType.OpenModel,
            out _
        );
        WaitUntilLoaded();
    }

    /// <summary>
    /// Only the part of opening a creation that runs at once: the steps that the load queues for the next frames
    /// are left waiting.
    /// </summary>
    public bool OpenAtOnce(string name) =>
        DataLoader.Instance.LoadDataFromFilename(
            name,
            fromModels: false,
            LoadType.LoadFromOpenButton,
            FileAccessSceneType.OpenUserCreation,
            out _
        );

    /// <summary>
    /// A replay still being written is let finish first: its worker would write into the folder as it goes, and its
    /// answer would reach the next test's game.
    /// </summary>
    public override void Dispose()
    {
        if (RaceRecorder.Instance.IsSaving && !Runtime.HasQuit)
            WaitForWorker(() => !RaceRecorder.Instance.IsSaving);
        base.Dispose();
    }

    /// <summary>A path inside the data folder.</summary>
    public string DataPath(string relativePath) => Path.Combine(Host.DataFolder, relativePath);
}
