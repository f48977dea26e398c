using System.Diagnostics;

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

    private static GameDriver SavedTown()
    {
        var game = GameDriver.InWorkshop();
        game.Build.Town(Cubes - 1);
        Assert.True(game.SaveDirectly("Town"));
        DataSaver.Instance.SetCurrentCreationFilenameAndIsSavedTrue("Town");
        return game;
    }

    private static void KillWhileSaving(string dataFolder, TimeSpan delay)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Corvane.SavingLoop.dll");
        var start = new ProcessStartInfo("dotnet", [program, "--data", dataFolder, "--size", "320x320"])
        {
            RedirectStandardOutput = true,
        };
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        if (OperatingSystem.IsLinux())
            start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
        using var process = Process.Start(start)!;
        try
        {
            var said = Task.Run(() => ReadUntil(process.StandardOutput, "saving"));
            Assert.True(said.Wait(TimeSpan.FromMinutes(1)) && said.Result, "The game never began to save.");
            Thread.Sleep(delay);
            Assert.False(process.HasExited);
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
