// The real game, which does nothing but repaint and save one of its files, so that a test can kill it in the middle
// of a save. The first argument names the file: "creation" (the default), "races", "replay", "besttimes", "program"
// or "configuration". Each round writes the whole file anew with contents that alternate, so that a file read back
// whole holds one round's contents and no mix of two.
using Corvane.Desktop;
using Corvane.Race.AI.Replays;
using Corvane.Race.Management.Results;

var file = args.Length > 0 && !args[0].StartsWith('-') ? args[0] : "creation";
Action<int>? save = null;
return DesktopApp.Run(
    args.Length > 0 && !args[0].StartsWith('-') ? args[1..] : args,
    [.. Corvane.App.BuiltGames.All.Select(game => game.ToString())],
    name =>
    {
        GameLauncher.Launch(name);
        MainThread.Post(SaveForEverOnceLoaded);
    }
);

void SaveForEverOnceLoaded()
{
    if (!GameController.IsGameRunning || GameController.IsStarting || !IsReady())
    {
        MainThread.Post(SaveForEverOnceLoaded);
        return;
    }
    save = file switch
    {
        "races" => round => new RacerDataFBBSaver().SaveData(SavedFiles.Races(round)),
        "replay" => round =>
            RaceSaverFBB.SaveInFile(
                SavedFiles.Replay(round),
                CreationFileNamesAccessor.GetSavedRacesPath(true, SavedFiles.ReplayTrack)
            ),
        "besttimes" => round => BestTimesFileAccessors.SaveBestTimes(SavedFiles.BestTimes(round)),
        "program" => SaveProgram,
        "configuration" => round =>
        {
            SavedFiles.Configure(ConfigurationManager.Instance.Configuration, round);
            ConfigurationManager.Instance.SaveConfiguration();
        },
        _ => SaveCreation,
    };
    for (var round = 0; ; round++)
    {
        save(round);
        if (round == 1)
            Console.WriteLine("saving");
    }
}

bool IsReady() =>
    file switch
    {
        "creation" => AutoSaver.Instance.AutoSave(),
        // The block editor is made as it is first asked for, as when a player first opens it.
        "program" => DominoManager.Instance.DominosMB.UIProgGO is not null,
        _ => true,
    };

static void SaveCreation(int round)
{
    foreach (var element in GeneratedElementsManager.Instance.Elements.Values)
        element.Color = round % 2 == 0 ? Color.Red : Color.Blue;
    DataSaver.Instance.SomethingHasChanged();
    if (
        !AutoSaver.Instance.AutoSave()
        || !DataSaver.Instance.SaveConfigurationAndCreationData("Town", false, false, false, out _)
    )
        Environment.Exit(1);
}

static void SaveProgram(int round)
{
    var environment = Scene.Find<Tsl_ProgrammingEnv>(includeInactive: true)!;
    if (round == 0)
    {
        environment.ClearBlocks();
        Tsl_BlocksSerializer.XMLToBlocksCode(SavedFiles.Program(), environment);
    }
    environment.UpdateBlocksList();
    foreach (var block in environment.BlocksList)
    {
        var rect = block.Transform.Owner.GetOrAdd<UiRect>();
        rect.AnchoredPosition = new(SavedFiles.ProgramLeft(round), rect.AnchoredPosition.Y);
    }
    if (!Tsl_BlocksSerializer.SaveCode(Tsl_UI_SaveLoadContextMenu.GetFullPath(SavedFiles.ProgramName), environment))
        Environment.Exit(1);
}
