/*
 * Checks that unsaved work outlives a restart without harming the files saved under a name. The
 * tests drive a real launch on the driver's data folder: they start a creation, save it, change
 * it, restart, then compare the active elements and the bytes on disk. A creation from
 * StartAndSave holds one element and AddCube makes it two, so a count of 2 means that the unsaved
 * cube came back.
 */
namespace Corvane.Tests.Persistence;

public sealed class AutoSaveTests : IDisposable
{
    private readonly GameDriver game = new();

    public AutoSaveTests()
    {
        // The configuration has to be on disk before Launch, which is why the driver is made first
        // and launched last.
        XMLHelpers.SaveNotesInXMLFile(
            new ConfigurationData { ConfigurationVersionNumber = ConfigurationData.CurrentVersionNumber },
            game.DataPath(FileNames.ConfigurationFilename)
        );
        game.Launch();
    }

    private string AutoSavePath => game.DataPath("Creations/Data.vk3");

    private static int ElementCount => GeneratedElementsManager.Instance.Elements.Values.Count(e => e.IsActive);

    public void Dispose() => game.Dispose();

    [Fact]
    public void UnsavedWorkComesBackUnderItsNameAndLeavesTheSavedFileAlone()
    {
        StartAndSave("Car");
        // Read before the cube is added, so equal bytes after the restart show that neither the
        // automatic save nor the restoring wrote to the named file.
        var saved = File.ReadAllBytes(game.DataPath("Creations/Car.vk3"));
        AddCube();

        Restart();

        Assert.Equal(2, ElementCount);
        Assert.Equal(saved, File.ReadAllBytes(game.DataPath("Creations/Car.vk3")));
        Assert.True(DataSaver.Instance.HasSomethingChanged);
        Assert.Equal("Save “Car”", InGameMenu.GetSaveLabel());
        Assert.True(DataSaver.Instance.SaveCreationFromUIFromSaveButton(null, shouldSelect: false));
        // A proper save makes the automatic copy needless, so it has to be gone.
        Assert.False(File.Exists(AutoSavePath));
    }

    [Fact]
    public void RestoredWorkDoesNotTakeTheNameOfACreationOpenedAfterIt()
    {
        StartAndSave("House");
        StartAndSave("Car");
        AddCube();
        game.SetFocus(false);
        game.SetFocus(true);
        DataLoader.Instance.CreationSourceIsReward = false;
        OutOfGameActionsManager.Instance.LoadData(
            "House",
            LoadType.LoadFromOpenButton,
            FileAccessSceneType.OpenUserCreation,
            out _
        );
        game.Run(1);

        Restart();

        // House, opened last, has one element; two can only be the changed Car.
        Assert.Equal(2, ElementCount);
        Assert.False(DataSaver.Instance.IsSavedOnSpecificName);
    }

    [Fact]
    public void WorkClearedWithoutAQuestionIsSetAsideBeforeTheNextAutoSave()
    {
        StartAndSave("Car");
        AddCube();
        AutoSaver.Instance.AutoSave();
        // Starting House clears this work without asking, so its bytes are kept here to be
        // compared with the copy set aside.
        var work = File.ReadAllBytes(AutoSavePath);

        StartAndSave("House");

        Assert.Equal(work, File.ReadAllBytes(AutoSavePath + ".unsaved"));
    }

    [Fact]
    public void AWholeWorldComesBackAfterARestart()
    {
        OutOfGameActionsManager.Instance.AfterSaveActionNewMapFromMenu();
        game.Run(15);
        AddCube();
        var count = ElementCount;

        Restart();
        // A world is loaded over many frames, and counting earlier could catch only a part of it.
        game.WaitUntil(() => !DataLoader.Instance.IsSceneIncomplete, seconds: 60);

        // Without this, a world that was never built would pass by matching nothing with nothing.
        Assert.True(count > 10);
        Assert.Equal(count, ElementCount);
        Assert.True(CurrentCreationManager.Instance.IsCurrentCreationAMap());
    }

    private void StartAndSave(string name)
    {
        OutOfGameActionsManager.Instance.AfterSaveActionNewModelFromMenu();
        game.Run(1);
        InventoryFileNameManager.Instance.SetFilenameText(name);
        DataSaver.Instance.ReallySaveAs(null);
        game.Run(1);
    }

    private void AddCube()
    {
        OutOfGameActionsManager.Instance.CreateFirstElement();
        // The element is made by a direct call and not by a click, so the change is reported by
        // hand.
        DataSaver.Instance.SomethingHasChanged();
        game.Step();
    }

    private void Restart()
    {
        game.Restart();
        game.Run(1);
    }
}
