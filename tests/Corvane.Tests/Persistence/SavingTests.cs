using Corvane.Tests.Editing;
using Google.FlatBuffers;

namespace Corvane.Tests.Persistence;

public sealed class SavingTests : FilesTest
{
    [Fact]
    public void ASavedCreationHasAThumbnailAndComesBackWithItsShapesColoursAndView()
    {
        AddShape().SetColor(new Color(1, 0.5f, 0));
        Game.Build.ParentAndChild();
        Game.Select();
        var firstView = Camera.Main.Transform.Position;
        Game.Drag(new Vector2(300, 500), new Vector2(420, 460));
        Game.Run(2);
        SaveAs("Car");
        var (elements, place, angle) = (
            new SavedElements(),
            Camera.Main.Transform.Position,
            Camera.Main.Transform.Forward
        );

        Restart();

        Assert.True(File.Exists(ThumbnailOf("Car")));
        elements.AssertUnchanged("After a restart");
        Assert.False(place.IsNear(firstView, 0.1f));
        Assert.True(place.IsNear(Camera.Main.Transform.Position, 0.01f), $"{place} {Camera.Main.Transform.Position}");
        Assert.True(angle.IsNear(Camera.Main.Transform.Forward, 0.01f));
        Assert.False(IsUnsaved);
    }

    /// <summary>
    /// A camera strayed about two million units off was written as it stood, and the game's own reader took the file
    /// for a damaged one. The file now holds the default view, and the creation comes back there.
    /// </summary>
    [Fact]
    public void ACameraThatStrayedOutOfSightIsSavedAtTheDefaultView()
    {
        AddShape();
        var home = MainCameraDefaultData.Instance.CurrentDefaultCameraPosition;
        CameraHelper.Instance.MainCameraContainerTransform.Position = new(787159.56f, -1930441.2f, 37413.258f);
        SaveAs("Far");

        var creation = CreationsF.GetRootAsCreationsF(new ByteBuffer(BytesOf("Far"))).Creations(0)!.Value;
        var stored = creation.CameraData!.Value.Position!.Value;
        Assert.True(new Vector3(stored.X, stored.Y, stored.Z).IsNear(home, 0.01f), $"{stored.X} {stored.Y} {stored.Z}");
        Restart();
        var view = CameraHelper.Instance.MainCameraContainerTransform.Position;
        Assert.True(Vector3Helpers.IsInSight(view), $"{view}");
    }

    /// <summary>
    /// A new player's second save says that the creation is saved and asks for a copy of the folder: it said so beside
    /// a warning sign, as if the save had failed. It shows the picture of what was saved, as a save does.
    /// </summary>
    [Fact]
    public void TheSaveThatAdvisesACopyShowsWhatWasSavedAndNoWarning()
    {
        AddShape();
        SaveAs("Car");
        AddShape(2);
        Array.ForEach(["MenuButton", "SaveButton"], Game.Click);
        Game.Run(0.6f);

        Assert.Equal(QuestionTag.DataSavedSuccessfullyWithBackupRecommendation, Question);
        var icon = ScenesManager.Instance.QuestionsMessagesManager.QuestionUIManager.IconHolder;
        var images = icon.Owner.GetAllInChildren<UiImage>();
        Assert.DoesNotContain(images, image => image.Icon == Icon.Alert);
        Assert.Contains(images, image => image.Texture is not null);
    }

    [Fact]
    public void ClosingTheWindowKeepsEditsBesideTheSavedFileUntilTheyAreSaved()
    {
        SaveAs("Car");
        var saved = BytesOf("Car");
        AddShape();

        Restart();
        Assert.Equal(saved, BytesOf("Car"));
        Assert.Equal(2, Read("Data").Ges.Count);
        Save();

        Assert.Equal(2, Read("Car").Ges.Count);
        Assert.False(File.Exists(PathOf("Data")));
    }

    [Fact]
    public void ANameInUseIsReplacedOnlyAfterAYesAndAPathIsNoName()
    {
        SaveAs("Car");
        var saved = BytesOf("Car");
        AddShape();

        SaveAs("car");
        Answer(QuestionTag.ReplaceReally, AnswerSide.RightAnswer);
        Assert.Equal(saved, BytesOf("Car"));
        Assert.True(IsUnsaved);

        Game.Type(Inventory.Widgets.FilenameInputField, "../x");
        Assert.DoesNotContain('/', Inventory.Widgets.FilenameInputField.Text);
        Assert.NotEmpty(Inventory.Widgets.NameProblemText.Text);
        ConfirmName("data ");
        Answer(QuestionTag.DataSavedOnDefaultFile);

        ConfirmName("car");
        Answer(QuestionTag.ReplaceReally, AnswerSide.LeftAnswer);
        Assert.Equal(PathOf("Car"), Assert.Single(Directory.GetFiles(Game.DataPath("Creations"))));
        Assert.Equal(2, Read("Car").Ges.Count);
    }

    /// <summary>
    /// The yes hides the question before the save is made, and the save then ends as one with a new name does: the
    /// shelf closes and the game takes input again.
    /// </summary>
    [Fact]
    public void AReplacingSaveFromTheShelfLeadsBackToTheGame()
    {
        SaveAs("Car");
        Game.StartNewModel();
        AddShape();

        SaveAs("Car");
        Answer(QuestionTag.ReplaceReally, AnswerSide.LeftAnswer);

        Assert.Equal(SceneType.InGame, ScenesManager.Instance.CurrentSceneType);
        Assert.False(InventoryManager.Instance.IsInventoryDisplayed());
    }

    [Fact]
    public void AFailedSaveAsLeavesTheWorkUnsavedAndUnnamedAndCanBeTriedAgain()
    {
        AddShape();
        var block = BlockWriting(PathOf("Car"));

        SaveAs("Car");
        Answer(QuestionTag.ErrorDuringSaving);

        Assert.True(IsUnsaved);
        Assert.False(DataSaver.Instance.IsSavedOnSpecificName);
        Assert.False(File.Exists(ThumbnailOf("Car")));
        block.Delete();
        ConfirmName("Car");
        Assert.Equal(2, Read("Car").Ges.Count);
    }

    [Fact]
    public void AFailedSaveDoesNotGoOnToTheNewCreation()
    {
        SaveAs("Car");
        AddShape();
        BlockWriting(PathOf("Car"));

        Press("MenuButton", "MenuNew", "MenuNewModel");
        Answer(QuestionTag.SaveBeforeNewModelFromMenu, AnswerSide.LeftAnswer);
        Answer(QuestionTag.ErrorDuringSaving);
        Restart();

        Assert.Equal(2, Game.Elements.Count);
    }

    [Fact]
    public void AFailedAutoSaveIsTold()
    {
        AddShape();
        BlockWriting(PathOf("Data"));

        Game.SetFocus(false);
        Game.SetFocus(true);
        Game.Step(2);

        Answer(QuestionTag.OutOfMemoryOrNoAccess);
        Assert.True(IsUnsaved);
    }

    [Fact]
    public void AnExportChangesNothingOfTheOpenCreationAndCanBeImportedTwice()
    {
        SaveAs("Room");
        var lamp = AddShape();
        Game.Build.Cube(new(1, 0.75f, 0), lamp, 0.25f);
        AutoSaver.Instance.AutoSave();
        var room = new SavedElements();

        Export(lamp, "Lamp");
        Assert.Equal(2, Read("Lamp").Ges.Count);
        Assert.True(File.Exists(ThumbnailOf("Lamp")) && File.Exists(PathOf("Data")) && IsUnsaved);
        Assert.Equal("Room", CurrentCreationManager.Instance.Filename);
        room.AssertUnchanged("After the export");

        foreach (var x in (float[])[-1, -2])
        {
            Choose("Lamp", "MenuImport");
            Game.CreateAt(Game.ScreenPointOf(new Vector3(x, 0, -1)));
        }
        Restart();

        var lamps = Game.Elements.FindAll(element => element.PrefabType == PrefabType.Capsule);
        Assert.Equal(3, lamps.DistinctBy(each => each.GO2Position()).Count());
        Assert.All(
            lamps,
            each =>
                Assert.True(
                    (Assert.Single(each.GetActiveChildren()).GO2Position() - each.GO2Position()).IsNear(
                        Vector3.Up / 2,
                        0.01f
                    )
                )
        );
        Save();
        Assert.Equal(Game.Elements.Count, Read("Room").Ges.Count);
        Assert.Equal(2, Read("Lamp").Ges.Count);
    }

    [Fact]
    public void AModelImportedBesideADeletedShapeTakesIdsOfItsOwnThroughUndoAndRedo()
    {
        SaveAs("Room");
        var lamp = AddShape();
        Game.Build.Cube(new(1, 0.75f, 0), lamp, 0.25f);
        Export(lamp, "Lamp");
        var deleted = AddShape(-1);
        Game.ChooseTool(ToolModeType.Delete);
        Game.Click(deleted);
        Game.WaitUntil(() => deleted.isRemoved);
        Save();
        var counted = ObjectGenerator.Instance.GeneratedElementCount - Game.Elements.Count;

        Choose("Lamp", "MenuImport");
        Game.CreateAt(Game.ScreenPointOf(new Vector3(-2, 0, -1)));
        AssertIdsApartAndCounted();
        Game.Undo();
        Game.Undo();
        Assert.False(deleted.isRemoved);
        AssertIdsApartAndCounted();
        Game.Redo();
        Game.Redo();
        Assert.True(deleted.isRemoved);
        AssertIdsApartAndCounted();

        var kept = Game.Elements.Count;
        Save();
        Restart();
        Assert.Equal(kept, Game.Elements.Count);
        Assert.Equal(kept, Read("Room").Ges.DistinctBy(element => element.I).Count());

        void AssertIdsApartAndCounted()
        {
            Assert.Same(deleted, GeneratedElementsManager.Instance.Elements[deleted.id]);
            Assert.Same(lamp, GeneratedElementsManager.Instance.Elements[lamp.id]);
            Assert.Equal(Game.Elements.Count + counted, ObjectGenerator.Instance.GeneratedElementCount);
        }
    }

    /// <summary>A click while the export's picture was taken could leave nothing selected to save.</summary>
    [Fact]
    public void AnExportWhoseSelectionWasLostWritesNothingAndGoesBackToTheGame()
    {
        Game.Select(AddShape());
        Press(FieldNames.ExportModelButton);
        SelectedElements.Instance.DeselectSelectedElements(true);

        ConfirmName("Lamp");

        Assert.False(File.Exists(Game.DataPath($"Creations/Lamp{FileNames.CreationFileExtension}")));
        Assert.Equal(SceneType.InGame, ScenesManager.Instance.CurrentSceneType);
    }

    /// <summary>
    /// A selected shape that the game sweeps away, as one that fell out of the world, leaves its buttons up until the next
    /// change: an export pressed then has nothing to write, and takes the stale buttons away.
    /// </summary>
    [Fact]
    public void AnExportOfASelectionThatWasSweptAwayStaysInTheGameAndTakesItsButtonAway()
    {
        var shape = AddShape();
        Game.Select(shape);
        Game.Run(0.5f);
        LowElementsDeleter.AutoDeleteElement(shape);
        Game.Run(0.5f);

        Press(FieldNames.ExportModelButton);

        Assert.Empty(Game.TakeErrors());
        Assert.Equal(SceneType.InGame, ScenesManager.Instance.CurrentSceneType);
        Assert.False(Inventory.IsExportMode);
        Assert.DoesNotContain(
            Scene.FindAll<UiButton>(),
            button => button.IsLive && button.Owner.Name == FieldNames.ExportModelButton
        );
    }

    /// <summary>A character's gun is never written, so it makes no model on its own.</summary>
    [Fact]
    public void ExportingOnlyAGunSaysThereIsNothingToSave()
    {
        Game.ArriveAs("H_BoyHappy");
        Game.Click("DeleteModeButtonR");
        Game.Run(1);
        var registry = GeneratedElementsManager.Instance;
        var guns = GunsManager.Instance.GetGunsElementsIds();
        var gun = registry.GetElements(guns).First(each => !guns.Contains(each.ParentId));
        RunModeActionSpecificator.DeselectCharacter();
        Game.Run(0.5f);
        Game.Select(gun);
        Press(FieldNames.ExportModelButton);

        ConfirmName("Gun");

        Assert.False(File.Exists(PathOf("Gun")));
        Assert.Equal(QuestionTag.NoElementMessage, ScenesManager.Instance.QuestionsMessagesManager.CurrentQuestionTag);
    }

    [Fact]
    public void LeavingAnExportDoesNotTurnTheNextSaveIntoOne()
    {
        Game.Select(AddShape());
        Press(FieldNames.ExportModelButton);
        Press(FieldNames.CloseInventoriesButton);

        Press("MenuButton", "MenuNew", "MenuNewModel");
        Answer(QuestionTag.SaveBeforeNewModelFromMenu, AnswerSide.LeftAnswer);
        ConfirmName("Room");
        Game.WaitUntilLoaded();

        Assert.Equal(2, Read("Room").Ges.Count);
        Assert.Single(Game.Elements);
    }

    [Fact]
    public void SavingAShippedModelAsksForANameBeforeItReplacesThePlayersNamesake()
    {
        var model = CreationFileNamesAccessor.Instance.GetAllModels()[0].FileName;
        Game.SaveDirectly(model);
        var own = BytesOf(model);
        SaveAs("Other");
        var otherCapture = ScreenShotManager.Instance.ToFileTextureSaver;
        DataLoader.Instance.CreationSourceIsReward = true;
        OutOfGameActionsManager.Instance.LoadData(
            model,
            LoadType.LoadFromOpenButton,
            FileAccessSceneType.OpenModel,
            out _
        );
        Game.WaitUntilLoaded();

        Save();
        Assert.True(Inventory.IsSaveMode);
        Assert.NotEqual(model, Inventory.Widgets.FilenameInputField.Text);
        ConfirmName(model);
        Answer(QuestionTag.ReplaceReally, AnswerSide.RightAnswer);
        Assert.Equal(own, BytesOf(model));

        ConfirmName(model);
        Answer(QuestionTag.ReplaceReally, AnswerSide.LeftAnswer);
        Assert.NotEqual(own, BytesOf(model));
        // The picture is taken of this creation, not left from the save before.
        Assert.NotSame(otherCapture, ScreenShotManager.Instance.ToFileTextureSaver);
        Assert.True(File.Exists(ThumbnailOf(model)));
    }

    // Saved as the default name of its language, a world kept the name that its kind proposed, in its file too.
    [Fact]
    public void ACreationSavedAsTheDefaultNameKeepsThatNameInItsFileAndAfterALanguageChange()
    {
        var creation = ScenesManager.Instance.CurrentCreationScene;
        InLanguage(
            LanguageType.fa,
            () =>
            {
                creation.Init();
                creation.ProposeCategoryName("دنیا");
                AddShape();

                SaveAs("ساخته");
                Game.Run(0.6f);
                LanguageManager.Instance.SetLanguage(LanguageType.de);
                Game.Run(0.2f);

                Assert.Equal("ساخته", creation.GetCreationName());
                Assert.Equal("ساخته", Read("ساخته").CreationName);
            }
        );
    }

    /// <summary>
    /// Saved as another name, the creation went on showing the name of the file it came from, and the new file held
    /// that name too, so that it opened under it. A name that the player gave it in the box, apart from the file, stays.
    /// </summary>
    [Fact]
    public void ACreationSavedAsAnotherNameShowsItUnlessThePlayerNamedItApart()
    {
        var creation = ScenesManager.Instance.CurrentCreationScene;
        var box = ScenesManager.Instance.InGameManagerMB.GameSceneButtonsMB.CreationNameField;
        AddShape();
        SaveAs("Car");
        AddShape(2);

        SaveAs("Van");
        Game.Run(0.1f);

        Assert.Equal(("Van", "Van"), (creation.GetCreationName(), box.Text));
        Assert.Equal(("Car", "Van"), (Read("Car").CreationName, Read("Van").CreationName));

        Game.Type(box, "Red racer");
        SaveAs("Bus");
        Game.Run(0.1f);

        Assert.Equal(("Red racer", "Red racer"), (creation.GetCreationName(), box.Text));
        Assert.Equal("Red racer", Read("Bus").CreationName);
    }

    /// <summary>
    /// The first save emptied the name field, for a name left in it from another file, and then offered the name of the
    /// category: the name that the player had typed in the box on the screen was not offered.
    /// </summary>
    [Fact]
    public void TheFirstSaveOffersTheNameTypedInTheBoxOnTheScreen()
    {
        var box = ScenesManager.Instance.InGameManagerMB.GameSceneButtonsMB.CreationNameField;
        AddShape();
        Game.Type(box, "Red racer");
        Game.Press(Key.Enter);

        Save();

        Assert.True(Inventory.IsSaveMode);
        Assert.Equal("Red racer", InventoryFileNameManager.Instance.GetFilenameInputText());
        Press("SaveModelButton");
        Assert.Equal("Red racer", Read("Red racer").CreationName);
    }

    /// <summary>
    /// Saving with a new name proposes a copy of the creation's own name, also when the creation got that name through
    /// the save button, whose first save of an unnamed creation leaves the box empty.
    /// </summary>
    [Theory]
    [InlineData("SaveButton")]
    [InlineData("MenuFiles", "MenuSaveAs")]
    public void SavingWithANewNameProposesACopyOfTheCreationsName(params string[] firstSave)
    {
        AddShape();
        Press(["MenuButton", .. firstSave]);
        ConfirmName("Farm");
        AddShape(2);

        Press("MenuButton", "MenuFiles", "MenuSaveAs");

        Assert.True(Inventory.IsSaveMode);
        Assert.Equal("Farm V2", InventoryFileNameManager.Instance.GetFilenameInputText());
    }

    [Theory]
    [InlineData("CON")]
    [InlineData("Configuration")]
    [InlineData("Car.vk3.vk3")]
    public void ARememberedNameThatCannotBeUsedAsksForAnotherAndKeepsTheWork(string name)
    {
        SaveAs("Car");
        AddShape();
        // Work restored from the auto-save knows its name only through the settings, which may hold anything.
        DataSaver.Instance.InitIsSaved();
        DataSaver.Instance.IsSavedOnSpecificName = true;
        ConfigurationManager.Instance.Configuration.PreviousFileName = name;
        DataSaver.Instance.SomethingHasChanged();

        Save();

        Assert.Null(Question);
        Assert.True(Inventory.IsSaveMode);
        Assert.True(IsUnsaved);
        ConfirmName("House");
        Assert.Equal(2, Read("House").Ges.Count);
        Assert.Single(Read("Car").Ges);
    }

    [Theory]
    [InlineData("CON")]
    [InlineData("Configuration")]
    [InlineData("My.vk3 car")]
    public void ANameThatCannotBeUsedIsToldAsSuchAndNothingIsWritten(string name)
    {
        AddShape();
        InventoryFileNameManager.Instance.SetFilenameText(name);

        DataSaver.Instance.ReallySaveAs(null);
        Game.Run(0.6f);

        Answer(QuestionTag.NameCannotBeUsed);
        Assert.True(Inventory.IsSaveMode);
        Assert.True(IsUnsaved);
        Assert.All(Directory.GetFiles(Game.DataPath("Creations")), file => Assert.Equal(PathOf("Data"), file));
    }

    [Fact]
    public void DeletingTheOpenCreationTakesItsUnsavedChangesAlong()
    {
        SaveAs("Car");
        AddShape();
        AutoSaver.Instance.AutoSave();

        ScenesManager.Instance.CurrentCreationScene.DeleteCreationFile();
        Answer(QuestionTag.DeleteReally, AnswerSide.LeftAnswer);
        Game.Restart();
        Game.Answer(AnswerSide.MiddleAnswer);
        Game.Run(1);

        Assert.False(File.Exists(PathOf("Car")));
        Assert.False(DataSaver.Instance.IsSavedOnSpecificName);
        Assert.False(IsUnsaved);
        Assert.DoesNotContain(Game.Elements, element => element.PrefabType == PrefabType.Capsule);
    }

    /// <summary>The creation that serves as the shape is deleted from the inventory while building with it.</summary>
    [Fact]
    public void ACreationDeletedWhileItServesAsTheShapeGivesWayToTheCube()
    {
        SaveAs("Other");
        SaveAs("Mine");
        Game.ChooseTool(ToolModeType.CreateElements);
        Assert.True(PrefabsManager.Instance.UseModelAsAShape("Mine", false, true, true));
        Game.Run(1.5f);

        Choose("Mine");
        Press("DeleteModelButton");
        Answer(QuestionTag.DeleteReally2, AnswerSide.LeftAnswer);
        Press("CloseInventoriesButton");
        var before = Game.Elements.ToList();
        Press("CreateElementButton");

        Assert.Equal(PrefabType.Cube, Assert.Single(Game.Elements.Except(before)).PrefabType);
        Assert.Null(Question);
    }
}
