/*
 * Checks what opening or importing a creation does to the scene, the files and the unsaved work
 * when the file is damaged, old, odd or still being built. A typical test saves a creation through
 * the menu steps of FilesTest, alters what Read gives, writes it straight over the file, and saves
 * the scene under another name so that Open has something to change. SavedElements is made before
 * the step under test and compared with the scene after it. Worlds are built over time, so their
 * tests wait on the state of DataLoader before they go on.
 */
using Corvane.Tests.Editing;

namespace Corvane.Tests.Persistence;

public sealed class OpeningTests : FilesTest
{
    [Theory]
    [InlineData("truncated")]
    [InlineData("not a number")]
    [InlineData("unknown shape")]
    public void ADamagedFileIsNamedInAMessageAndLeavesTheSceneAndItsOwnBytes(string damage)
    {
        SaveAs("Broken");
        var creation = Read("Broken");
        AddShape();
        SaveAs("Car");
        // Made while Car is open with its two shapes, which is the scene that the failed opening
        // of Broken must leave alone.
        var scene = new SavedElements();
        // Each case does one kind of damage, and the lines for the others do no harm: x becomes 0,
        // and adding 0 leaves the shape's number as it was.
        creation.Ges[0].P.X = damage == "not a number" ? float.NaN : 0;
        creation.Ges[0].F += damage == "unknown shape" ? 9999 : 0;
        FlatBufferCreationsSaver.SaveInFile(creation, PathOf("Broken"));
        if (damage == "truncated")
            File.WriteAllBytes(PathOf("Broken"), BytesOf("Broken")[..200]);
        // Taken after the damage and before the opening, so that any later write to the file or
        // its thumbnail shows.
        var (bytes, thumbnail) = (BytesOf("Broken"), File.GetLastWriteTime(ThumbnailOf("Broken")));

        Open("Broken");
        Assert.True(Shows("“Broken”"));
        Answer(QuestionTag.ErrorDuringLoading);
        Press(FieldNames.CloseInventoriesButton);
        // The save must go to Car. Had the failed file become the current one, this would
        // overwrite its bytes and its thumbnail.
        Save();

        scene.AssertUnchanged("After the failed load");
        Assert.Equal(bytes, BytesOf("Broken"));
        Assert.Equal(thumbnail, File.GetLastWriteTime(ThumbnailOf("Broken")));
        Assert.NotEmpty(Game.TakeErrors());
    }

    [Fact]
    public void AFiniteButHugeValueIsNotTakenForOneThatIsNotANumber()
    {
        AddShape();
        SaveAs("Far");
        var creation = Read("Far");
        // A float ends at about 3.4e38, so 3e38 is finite, but its square overflows to infinity. A
        // check that works with squared lengths would wrongly refuse it.
        creation.Ges[^1].P.X = 3e38f;
        FlatBufferCreationsSaver.SaveInFile(creation, PathOf("Far"));
        // Makes Car the open creation, so that opening Far afterwards reads the altered file.
        SaveAs("Car");

        Open("Far");

        Assert.Null(Question);
        Assert.Contains(Game.Elements, element => element.GO1Position().X > 1e37f);
    }

    [Fact]
    public void ColoursAndLightsThatAreNotNumbersLoadAsTheirDefaults()
    {
        AddShape();
        SaveAs("Odd");
        var creation = Read("Odd");
        // One value of each kind is spoilt: a NaN in the sky, an infinity in the background and a
        // NaN in the ambient light. All three must be replaced without a question to the player.
        creation.SkyData.SkyTopColor = new(float.NaN, 0, 0, 1);
        creation.BackgroundParams.Color = new(float.PositiveInfinity, 0, 0, 1);
        creation.LightingData = new() { Intensity = new() { AmbientLight = new() { Intensity = float.NaN } } };
        FlatBufferCreationsSaver.SaveInFile(creation, PathOf("Odd"));
        SaveAs("Car");

        Open("Odd");

        Assert.Null(Question);
        Assert.Equal(
            Constants.SkyTopDefaultColor,
            ScenesManager.Instance.InGameManagerMB.SkyPanelMB.TopColorImage.Color
        );
        Assert.Equal(Constants.DefaultBackgroundColor, BackgroundLoader.Instance.GetBackgroundParameters().Color);
        // IsFinite rules out NaN and both infinities; which default the light takes is left open
        // here.
        Assert.True(float.IsFinite(InGameUIHandler.Instance.LightsSettingsMB.IntensityAmbientLight.Value));
    }

    [Fact]
    public void ACreationWhosePictureIsGoneTakesThePlainBackground()
    {
        AddShape();
        SaveAs("Pictured");
        var creation = Read("Pictured");
        creation.BackgroundParams.BackgroundType = (int)BackgroundType.FixedPicture;
        creation.BackgroundParams.BgFilename = "Gone.png";
        FlatBufferCreationsSaver.SaveInFile(creation, PathOf("Pictured"));
        // Gives the scene a red background first, so the default colour seen at the end must come
        // from the opening and was not simply there before.
        BackgroundLoader.Instance.LoadBackgroundColor(new(0.9f, 0.1f, 0.1f, 1));
        SaveAs("Car");

        Open("Pictured");

        Assert.Equal(BackgroundType.FixedColor, SceneParts.Get<BackgroundManager>().CurrentBackgroundType);
        Assert.Equal(Constants.DefaultBackgroundColor, BackgroundLoader.Instance.GetBackgroundParameters().Color);
    }

    [Theory]
    [InlineData(987654)]
    [InlineData(-3)]
    public void ACreationOfAnUnknownCategoryIsStillListed(int category)
    {
        AddShape();
        SaveAs("Odd");
        var creation = Read("Odd");
        // C# does not check a cast from int to an enum, so a number without a member gets into the
        // file.
        creation.CreationCategory = (CategoryType)category;
        FlatBufferCreationsSaver.SaveInFile(creation, PathOf("Odd"));
        SaveAs("Car");
        // After a restart the list has to be made from what is on the disk, unknown category
        // included.
        Restart();

        Press("MenuButton", "MenuFiles", "MenuOpen");
        Press("AllGroupButton");

        Assert.Contains(Scene.FindAll<CreationItem>(), item => item.Item.Filename == "Odd");
    }

    /// <summary>
    /// Car is the creation last open, and its file stays where it is. Data is the auto-save, whose
    /// place the next auto-save needs, so its damaged bytes are kept under another name.
    /// </summary>
    [Theory]
    [InlineData("Car", "Car.vk3")]
    [InlineData("Data", "Data.vk3.damaged")]
    public void AFileThatFailsAtTheStartIsToldOfAndKept(string name, string keptAs)
    {
        SaveAs("House");
        SaveAs("Car");
        Game.Quit();
        var damaged = BytesOf("Car")[..200];
        // Written only after the game has quit, so that nothing it saves on its way out replaces
        // the damaged bytes.
        File.WriteAllBytes(PathOf(name), damaged);

        Game.StartAfresh();
        Game.Launch();
        Assert.True(Shows($"“{name}”"));
        Answer(QuestionTag.ErrorDuringLoading);
        Press("AllGroupButton");
        Game.Click(Scene.FindAll<CreationItem>().First(item => item.Item.Filename == "House").Button);
        Press("OpenModelButton");
        AddShape();
        Restart();
        Game.TakeErrors();

        // House has one element and AddShape made a second that was never saved by hand, so two
        // after the restart show that auto-saving still works after the failure.
        Assert.Equal(2, Game.Elements.Count);
        Assert.Equal(damaged, File.ReadAllBytes(Game.DataPath($"Creations/{keptAs}")));
    }

    [Fact]
    public void AFileThatCannotBeImportedChangesNothing()
    {
        SaveAs("Broken");
        SaveAs("Car");
        File.WriteAllBytes(PathOf("Broken"), BytesOf("Broken")[..200]);

        Choose("Broken", "MenuImport");

        Assert.Equal(QuestionTag.ErrorDuringLoading, Question);
        // The single element is the one the workshop began with: nothing of the broken file came
        // in, and nothing counts as unsaved.
        Assert.Single(Game.Elements);
        Assert.False(IsUnsaved);
        Game.TakeErrors();
    }

    /// <summary>
    /// The last two numbers are the factors expected for height and width. Versions 3 and 4 keep
    /// their sizes, version 2 is halved throughout, and version 0 is halved in height only,
    /// whichever of the two years the file carries.
    /// </summary>
    [Theory]
    [InlineData(4, 2026, 1, 1)]
    [InlineData(3, 2026, 1, 1)]
    [InlineData(2, 2026, 0.5f, 0.5f)]
    [InlineData(0, 2026, 0.5f, 1)]
    [InlineData(0, 2020, 0.5f, 1)]
    public void AnOlderFileIsBroughtToTodaysSizesOnce(int version, int year, float height, float width)
    {
        AddShape();
        SaveAs("Old");
        var creation = Read("Old");
        var size = creation.Ges[1].S * new Vector3(width, height, width);
        creation.DataVersion = version;
        FlatBufferCreationsSaver.SaveInFile(creation, PathOf("Old"));
        // Comes after the save, which would set the time afresh.
        File.SetLastWriteTime(PathOf("Old"), new(year, 1, 1));

        Open("Old");
        // The save must also bring the version up to date. If it did not, the second opening would
        // shrink the shape again, and a factor of 0.5 would end as 0.25.
        Save();
        Open("Old");

        var capsule = Game.Elements.Single(element => element.PrefabType == PrefabType.Capsule);
        Assert.True(size.IsNear(capsule.StandardWorldScale, 0.001f), $"{size} became {capsule.StandardWorldScale}");
        // The capsule was laid 1 away from the first shape, so the distance over the ground equals
        // the factor itself. It follows the height's factor: for version 0 it is 0.5 although the
        // width stays as it was.
        Assert.Equal(
            height,
            Vector3.Distance(Game.Elements[0].GO2Position() with { Y = 0 }, capsule.GO2Position() with { Y = 0 }),
            0.01f
        );
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("<!DOCTYPE SavedData [<!ENTITY a 'b'>]>", false)]
    public void AnOldTextFileOpensUnlessItDeclaresEntities(string declaration, bool opens)
    {
        AddShape();
        Game.SaveDirectly("Old");
        var path = CreationFileNamesAccessor.GetLegacyCreationPath("Old");
        XMLHelpers.SaveNotesInXMLFile(Read("Old"), path);
        // Puts the declaration just before the root element, where XML wants a DOCTYPE; an empty
        // one leaves the text as it was.
        File.WriteAllText(path, File.ReadAllText(path).Replace("<SavedData", declaration + "<SavedData"));
        // With the newer file gone, only the old text file can answer to the name.
        File.Delete(PathOf("Old"));
        Game.StartNewModel();

        Assert.Equal(opens, Game.OpenDirectly("Old"));

        // Two elements are the saved pair; one is the new model's own shape, left in place when
        // the file is refused.
        Assert.Equal(opens ? 2 : 1, Game.Elements.Count);
        Assert.Equal(opens, Game.TakeErrors().Count == 0);
    }

    // Opening a creation over itself gives back every element and scene object that it built, and builds them again
    // from those: each must come back in its place, its order, under its parent and with its children.
    [Fact]
    public void ACreationOpenedOverItselfTwiceIsTheSameCreation()
    {
        Game.Build.Town(35);
        Assert.True(Game.SaveDirectly("Town"));
        var scene = new SavedElements();
        // Saving numbers the elements afresh, so their families are compared from the first opening on.
        Assert.True(Game.OpenDirectly("Town"));
        var families = Families();

        Assert.True(Game.OpenDirectly("Town"));
        Game.Run(1);

        scene.AssertUnchanged("After opening it twice");
        Assert.Equal(families, Families());
        // The scene's elements and the manager's table must hold the very same objects, or a
        // lookup by id would reach an element that is not the one on show.
        Assert.All(
            Game.Elements,
            element => Assert.Same(element, GeneratedElementsManager.Instance.Elements[element.Id])
        );
        Assert.Empty(Game.TakeErrors());

        // Joins the ids of each element's active children in their order, so a child that changes
        // its parent or its place among its siblings changes the text.
        List<string> Families() =>
            [
                .. Game.Elements.Select(element =>
                    $"{element.Id}: {string.Join(' ', element.GetActiveChildren().Select(child => child.Id))}"
                ),
            ];
    }

    /// <summary>
    /// An opened creation is finished from the queue, so a pause or other queued work can hold that back; a shape
    /// deleted meanwhile is not weighed as it falls away, and an undo brings it back.
    /// </summary>
    [Fact]
    public void AShapeDeletedBeforeItsCreationIsFinishedFallsAwayQuietly()
    {
        AddShape();
        SaveAs("Two");
        // Loads directly and not through Open, whose presses let the game run and would empty the
        // queue before the shape could be deleted.
        Assert.True(
            DataLoader.Instance.LoadDataFromFilename(
                "Two",
                fromModels: false,
                LoadType.LoadFromOpenButton,
                FileAccessSceneType.OpenUserCreation,
                out _
            )
        );
        var deleted = Game.Elements[0];
        Assert.True(ExecutorMB.Instance.AnyQueuedActions());

        SelectedElements.Instance.SelectElements([deleted.Id]);
        DeleteSelectedObjectsCommandsFactory.Instance.DeleteSelectedElementsAndSave();
        // Lets the queued finishing work run now that one of its shapes is gone.
        Game.Run(3);

        Assert.Empty(Game.TakeErrors());
        Assert.True(deleted.isRemoved);
        Game.Undo();
        Assert.True(deleted.IsActive);
        Assert.Empty(Game.TakeErrors());
    }

    // The loading sign's count is put back to nothing on its own (a race's start, a load that never ends); a new
    // creation made after that must not end the bake's load a second time.
    [Fact]
    public void ANewCreationAfterTheLoadsWereResetEndsNoBakeTwice()
    {
        TerrainBaker.Instance.ForceBakeTerrainNextFrame();
        // The bake must already count as a load, or the reset below would have nothing to clear
        // and the test would prove nothing.
        Assert.True(LoadingManagerMB.Instance.IsSomethingLoading());
        LoadingManagerMB.Instance.Reset();

        OutOfGameActionsManager.Instance.NewModel();
        Game.Run(1);

        Assert.Empty(Game.TakeErrors());
        Assert.False(LoadingManagerMB.Instance.IsSomethingLoading());
    }

    [Fact]
    public void AWorldShowsTheLoadingSignUntilItIsBuiltAndOnlyThenGetsItsThumbnail()
    {
        var town = StartOpeningAWorldWithoutItsThumbnail();
        Assert.True(ShowsLoadingSign());
        // The thumbnail's file is the signal: at the moment it appears, the count of elements must
        // already be full.
        Game.WaitUntil(() => File.Exists(ThumbnailOf("Town")));

        Assert.Equal(town.Ges.Count, Game.Elements.Count);
        Game.WaitUntil(() => !LoadingManagerMB.Instance.IsSomethingLoading());
        Assert.False(ShowsLoadingSign());

        // The sign's canvas is always found, so whether it shows is read from its children being
        // active.
        static bool ShowsLoadingSign() =>
            Scene
                .FindAll<UiCanvas>()
                .Single(canvas => canvas.Owner.Name == "LoadingSign")
                .Transform.Children.Any(sign => sign.Owner.IsActive);
    }

    // A saved world with no picture yet, opened from the files and caught while it is being built.
    private SavedData StartOpeningAWorldWithoutItsThumbnail()
    {
        Game.Build.Town(200);
        SaveAs("Town");
        var town = Read("Town");
        // The category makes this a world, which is built over several frames and so can be caught
        // halfway.
        town.CreationCategory = CategoryType.RoundedLandscapesWorlds;
        FlatBufferCreationsSaver.SaveInFile(town, PathOf("Town"));
        File.Delete(ThumbnailOf("Town"));

        Choose("Town");
        // Click and not Press, which runs the game for 0.6 seconds and could let the building go
        // too far.
        Game.Click("OpenModelButton");
        Game.WaitUntil(() => DataLoader.Instance.IsGeneratingWorld && Game.Elements.Count > 0);
        return town;
    }

    /// <summary>
    /// Help found no shape in a world whose first tree had not come yet, took it for an empty creation and made it a
    /// first shape, which stayed among the world's: so did the help that a lesson's end opens again.
    /// </summary>
    [Theory]
    [InlineData("help opened")]
    [InlineData("lesson stopped")]
    public void AWorldStillComingIsBuiltAsItWasSavedWhateverHelpDoesMeanwhile(string meanwhile)
    {
        Game.Build.Town(60);
        var saved = new SavedElements();
        SaveAs("Town");
        var town = Read("Town");
        town.CreationCategory = CategoryType.RoundedLandscapesWorlds;
        FlatBufferCreationsSaver.SaveInFile(town, PathOf("Town"));
        Choose("Town");
        Game.Click("OpenModelButton");
        Game.WaitUntil(() => DataLoader.Instance.IsGeneratingWorld);
        // The case needs a world that has begun but has no element yet; with one already there,
        // help would not take it for empty.
        Assert.Empty(Game.Elements);

        if (meanwhile == "help opened")
            TutoHelpMB.Instance.OpenHelp(true, false);
        else
        {
            // The lesson must really be playing before it is stopped, since it is its end that
            // opens help again.
            AnimationPlayer.Instance.PlayAnimation(0, false);
            Game.Run(0.2f);
            Assert.True(AnimationPlayer.Instance.IsPlaying);
            AnimationPlayer.Instance.TerminateHelpAnimation();
        }
        // Waits for the whole scene, so that a shape added by help would stand among the finished
        // world's trees and be noticed.
        Game.WaitUntil(() => !DataLoader.Instance.IsSceneIncomplete);
        Game.Run(0.5f);

        saved.AssertSameTrees($"The world after the {meanwhile}");
    }

    /// <summary>The gift's button is refreshed only now and then, so it can still be there while a world is built.</summary>
    [Fact]
    public void AGiftTakenWhileAWorldIsBuiltIsNotLeftOnShow()
    {
        StartOpeningAWorldWithoutItsThumbnail();
        // Claimed while the world is still coming; the waits that follow let it finish and give
        // the gift time to be put away.
        ScenesManager.Instance.MainMenuScene.DailyRewardClaimed();
        Game.WaitUntil(() => File.Exists(ThumbnailOf("Town")));
        Game.Run(5);
        if (ScenesManager.Instance.IsInMessageBox())
            Game.Escape();
        Game.Run(1);

        Assert.False(FreeModelsManager.Instance.IsRewarding);
    }

    [Fact]
    public void MakingTheMissingThumbnailsGivesTheUnsavedWorkBack()
    {
        SaveAs("House");
        SaveAs("Car");
        File.Delete(ThumbnailOf("House"));
        // Car is open and now has a second shape that is in no file, which is the work that the
        // builder has to give back.
        AddShape();
        var work = new SavedElements();

        Choose("House");
        SmallPicturesBuilder.Instance.CreateMissingSmallPicturesAndButtonsThenShowOpenAsScene(false, false, true);
        Game.WaitUntil(() => !SmallPicturesBuilder.Instance.IsRunning);
        Game.Run(1);
        Assert.True(File.Exists(ThumbnailOf("House")));
        Press(FieldNames.CloseInventoriesButton);
        Press("MenuButton", "MenuFiles", "MenuOpen");
        Press("BuildPicturesButton");
        // The button only starts the building, which goes on over many frames, so the test has to
        // wait for its end before it looks at the scene.
        Game.WaitUntil(() => !SmallPicturesBuilder.Instance.IsRunning, seconds: 120);
        Game.Run(1);
        Press(FieldNames.CloseInventoriesButton);

        work.AssertUnchanged("After the thumbnails");
        Assert.True(IsUnsaved);
        // House was selected and loaded for its picture, yet the save must go to Car: Car then has
        // two shapes and House still one.
        Save();
        Assert.Equal(2, Read("Car").Ges.Count);
        Assert.Single(Read("House").Ges);
    }

    /// <summary>
    /// Made from the page of the guided rebuilds, the thumbnails were of creations loaded as guides, and the work given
    /// back after them went among the guide's elements: the player's own were gone, and so were those made next.
    /// </summary>
    [Fact]
    public void MakingTheMissingThumbnailsFromTheGuidedRebuildsPageGivesTheWorkBackAsThePlayersOwn()
    {
        SaveAs("House");
        File.Delete(ThumbnailOf("House"));
        AddShape();
        var work = new SavedElements();
        // The models' thumbnails come at the first press, the player's creations' at the next.
        Press("MenuButton", "MenuFiles", "MenuOpen");
        BuildThumbnails();
        Press(FieldNames.CloseInventoriesButton);

        Game.UseMenu("MenuHelp", "MenuStepByStep");
        if (ScenesManager.Instance.IsInMessageBox())
            Answer(Question!.Value);
        // Makes sure that the page is the one for guides, since from the ordinary page the next
        // run would not test this case.
        Assert.True(ScenesManager.Instance.OpenAsSaveAsScene.IsUserGuideRelated);
        BuildThumbnails();
        Assert.True(File.Exists(ThumbnailOf("House")));
        Press(FieldNames.CloseInventoriesButton);

        // Both signs of a guide must be gone, or shapes made from here on would be taken for the
        // guide's.
        Assert.False(ModelAutoBuilder.IsUpdatingUserGuide);
        Assert.False(UserGuideManager.Instance.IsUserGuideUsed);
        work.AssertUnchanged("After the thumbnails");
        // A shape made after the thumbnails must land among the player's elements too, not only
        // those given back.
        Assert.Contains(AddShape(x: 3), Game.Elements);

        void BuildThumbnails()
        {
            Press("BuildPicturesButton");
            Game.WaitUntil(() => !SmallPicturesBuilder.Instance.IsRunning, seconds: 120);
            Game.Run(1);
        }
    }
}
