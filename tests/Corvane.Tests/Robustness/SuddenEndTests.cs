using System.Diagnostics;
using Corvane.Race.AI.Replays;
using Corvane.Race.Management.Results;

namespace Corvane.Tests.Robustness;

/// <summary>What is left of a child's work when the game is killed or the disk fails.</summary>
public sealed class SuddenEndTests
{
    private const int Cubes = 200;

    [Theory]
    [InlineData(4)]
    [InlineData(200, Explicit = true)]
    public void AGameKilledWhileSavingLeavesAWholeCreation(int kills)
    {
        using var game = SavedTown();
        DataSaver.Instance.SomethingHasChanged();
        game.Quit();
        var random = new Random(1);
        var halfWritten = 0;

        for (var kill = 0; kill < kills; kill++)
        {
            var start = DateTime.UtcNow;
            KillWhileSaving(game.Host.DataFolder, TimeSpan.FromMilliseconds(random.NextDouble() * 40));
            // A new content left beside its file shows that the kill came in the middle of a write.
            if (
                Directory
                    .EnumerateFiles(game.Host.DataFolder, "*.tmp", SearchOption.AllDirectories)
                    .Any(file => File.GetLastWriteTimeUtc(file) >= start)
            )
                halfWritten++;
            game.StartAfresh();
            game.Launch();

            Assert.False(GameController.IsFirstInstall);
            foreach (var file in Directory.GetFiles(game.DataPath("Creations"), "*.vk3"))
            {
                DataLoader.Instance.GetCreation(
                    Path.GetFileNameWithoutExtension(file),
                    fromModels: false,
                    out var creation
                );
                Assert.Equal(Cubes, creation?.Ges.Count);
                Assert.Single(creation!.Ges.DistinctBy(record => record.C));
            }
            Assert.Equal(Cubes, game.Elements.Count);
        }
        TestContext.Current.TestOutputHelper?.WriteLine(
            $"{halfWritten} of {kills} kills came in the middle of a write"
        );
    }

    public static TheoryData<string, int> GameFiles =>
        new MatrixTheoryData<string, int>(["races", "replay", "besttimes", "program", "configuration"], [3]);

    public static TheoryData<string, int> GameFilesAtLength =>
        new MatrixTheoryData<string, int>(["races", "replay", "besttimes", "program", "configuration"], [200]);

    /// <summary>
    /// The racing history, a replay, the best times, a block program and the settings: a kill at any moment of
    /// their writing leaves the whole old file or the whole new one, and nothing is set aside as damaged.
    /// </summary>
    [Theory]
    [MemberData(nameof(GameFiles))]
    [MemberData(nameof(GameFilesAtLength), Explicit = true)]
    public void AGameKilledWhileSavingItsOtherFilesLeavesThemWhole(string file, int kills)
    {
        using var game = GameDriver.InWorkshop();
        game.Quit();
        var random = new Random(1);
        var halfWritten = 0;
        string[] arguments = file == "program" ? [file, "--game", "Domino"] : [file];

        for (var kill = 0; kill < kills; kill++)
        {
            var start = DateTime.UtcNow;
            // Every other kill waits for the new content to appear beside the file, since some files take so little
            // of each round to write that a kill at a random moment would hardly ever land inside the write.
            var delay = random.NextDouble() * 40;
            KillWhileSaving(
                game.Host.DataFolder,
                TimeSpan.FromMilliseconds(delay),
                arguments,
                atTheWrite: kill % 2 == 1
            );
            if (
                Directory
                    .EnumerateFiles(game.Host.DataFolder, "*.tmp", SearchOption.AllDirectories)
                    .Any(each => File.GetLastWriteTimeUtc(each) >= start)
            )
                halfWritten++;
            game.StartAfresh();
            game.Launch();

            var numbers = ReadBack(file, game.Host.DataFolder);
            Assert.Equal(SavedFiles.Records, numbers.Count);
            Assert.Contains(Assert.Single(numbers.Distinct()), (float[])[SavedFiles.Number(0), SavedFiles.Number(1)]);
            Assert.Empty(Directory.GetFiles(game.Host.DataFolder, "*.damaged*", SearchOption.AllDirectories));
            Assert.DoesNotContain(game.TakeErrors(), error => error.Type == LogType.Exception);
            game.Quit();
        }
        TestContext.Current.TestOutputHelper?.WriteLine(
            $"{file}: {halfWritten} of {kills} kills came in the middle of a write"
        );
    }

    /// <summary>The number of each record of the file, as the game reads it back.</summary>
    private static List<float> ReadBack(string file, string dataFolder)
    {
        switch (file)
        {
            case "races":
                var history = new RacerDataFBBLoader().LoadData();
                return [.. history.Players.Single().TracksData.Select(track => track.BestLapTime)];
            case "replay":
                Assert.True(
                    RaceLoaderFBB.LoadRaceData(
                        CreationFileNamesAccessor.GetSavedRacesPath(true, SavedFiles.ReplayTrack),
                        out var race
                    )
                );
                var poses = race.Players.Single().Vehicle.VehicleLiveData.PoseRecords;
                return [.. poses.Where((_, index) => index % 20 == 0).Select(pose => pose.Position.X)];
            case "besttimes":
                return [.. BestTimesFileAccessors.LoadBestTimes().Records.Select(record => record.BestTime)];
            case "program":
                var program = Tsl_UI_SaveLoadContextMenu.GetFullPath(SavedFiles.ProgramName);
                Assert.StartsWith(dataFolder, Path.GetFullPath(program));
                var text = File.ReadAllText(program);
                var blocks = Tsl_BlocksSerializer.Pieces(text).Select(Tsl_BlocksSerializer.XMLToSerializable);
                // Ten records to a block, so that every kind of file counts the same.
                return
                [
                    .. blocks
                        .OfType<Tsl_SerializableBlock>()
                        .SelectMany(block => Enumerable.Repeat(block.position.X / 4, 10)),
                ];
            default:
                var configuration = ConfigurationManager.Instance.Configuration;
                Assert.Equal(
                    Enumerable.Range(1, SavedFiles.Records).Select(SavedFiles.Unlocked),
                    configuration.AvailableUids
                );
                var remembered = float.Parse(configuration.PreviousFileName!["Creation".Length..]);
                return [.. Enumerable.Repeat(remembered, SavedFiles.Records)];
        }
    }

    [Theory]
    [InlineData("full")]
    [InlineData("unwritable")]
    public void AFailingDiskGivesAMessageAndLosesNothing(string trouble)
    {
        Assert.SkipUnless(File.Exists("/dev/full"), "There is no device that plays a full disk.");
        using var game = SavedTown();
        var path = game.DataPath("Creations/Town.vk3");
        var before = File.ReadAllBytes(path);
        game.Build.Cube();
        DataSaver.Instance.SomethingHasChanged();

        // Permissions would not stop an administrator, so the trouble is put where the new file is first written.
        var temporary = $"{path}.{Environment.CurrentManagedThreadId}.tmp";
        _ = trouble == "full" ? File.CreateSymbolicLink(temporary, "/dev/full") : Directory.CreateDirectory(temporary);
        game.Click("MenuButton");
        game.Click("SaveButton");
        game.WaitUntil(ScenesManager.Instance.IsInMessageBox);

        Assert.Equal(QuestionTag.ErrorDuringSaving, ScenesManager.Instance.QuestionsMessagesManager.CurrentQuestionTag);
        Assert.Equal(before, File.ReadAllBytes(path));
        Assert.True(DataSaver.Instance.HasSomethingChanged);
        Assert.Equal(Cubes + 1, game.Elements.Count);
        game.TakeErrors();
    }

    /// <summary>Work left with a panel open over it, closed with the window, comes back whole.</summary>
    [Theory]
    [InlineData("ColorParameterButtonR")]
    [InlineData(FieldNames.LightingAndSkyColorPanelOpenerButton)]
    public void WorkLeftWithAPanelOpenComesBackAfterTheWindowIsClosed(string panel)
    {
        using var game = SavedTown();
        game.Build.Cube(new(3, 0.25f, 3));
        DataSaver.Instance.SomethingHasChanged();
        game.Click(panel);
        game.Run(0.5f);

        game.Restart();
        game.Run(1);

        Assert.Equal(Cubes + 1, game.Elements.Count);
        Assert.True(DataSaver.Instance.HasSomethingChanged);
    }

    private static GameDriver SavedTown()
    {
        var game = GameDriver.InWorkshop();
        game.Build.Town(Cubes - 1);
        Assert.True(game.SaveDirectly("Town"));
        DataSaver.Instance.SetCurrentCreationFilenameAndIsSavedTrue("Town");
        return game;
    }

    /// <summary>
    /// Starts the saving game and kills it once it saves: after the delay, or with <paramref name="atTheWrite"/> as
    /// soon after that as a new content appears beside a file of the data folder.
    /// </summary>
    private static void KillWhileSaving(
        string dataFolder,
        TimeSpan delay,
        string[]? arguments = null,
        bool atTheWrite = false
    )
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Corvane.SavingLoop.dll");
        var start = new ProcessStartInfo(
            "dotnet",
            [program, .. arguments ?? [], "--data", dataFolder, "--size", "320x320"]
        )
        {
            RedirectStandardOutput = true,
        };
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        if (OperatingSystem.IsLinux())
            start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
        using var process = Process.Start(start)!;
        using var watcher = new FileSystemWatcher(dataFolder, "*.tmp") { IncludeSubdirectories = true };
        var isArmed = false;
        watcher.Created += (_, _) =>
        {
            if (!Volatile.Read(ref isArmed))
                return;
            try
            {
                process.Kill();
            }
            catch (InvalidOperationException)
            {
                // Killed already, by another new content or by the end of the test.
            }
        };
        try
        {
            var said = Task.Run(() => ReadUntil(process.StandardOutput, "saving"));
            Assert.True(said.Wait(TimeSpan.FromMinutes(1)) && said.Result, "The game never began to save.");
            Thread.Sleep(delay);
            Assert.False(process.HasExited);
            if (atTheWrite)
            {
                watcher.EnableRaisingEvents = true;
                Volatile.Write(ref isArmed, true);
                Assert.True(process.WaitForExit(TimeSpan.FromMinutes(1)), "The game wrote nothing more.");
            }
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
        }
    }

    private static bool ReadUntil(StreamReader output, string wanted)
    {
        while (output.ReadLine() is { } line)
        {
            if (line == wanted)
                return true;
        }
        return false;
    }
}
