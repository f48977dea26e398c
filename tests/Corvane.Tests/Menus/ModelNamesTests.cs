namespace Corvane.Tests.Menus;

/// <summary>
/// The shipped models are shown by their names in the player's language wherever the player reads them, while what
/// is kept stays in English and a creation of the player's own keeps the name it was given.
/// </summary>
public sealed class ModelNamesTests : IDisposable
{
    private readonly GameDriver game = GameDriver.InWorkshop();

    private static ScenesManager Screens => ScenesManager.Instance;
    private static FreeModelsManager Gifts => FreeModelsManager.Instance;

    public ModelNamesTests() => LanguageManager.Instance.SetLanguage(LanguageType.de);

    public void Dispose() => game.Dispose();

    private static string German(string file) => LocalizationManager.Instance.GetLocalizedValue(file);

    /// <summary>
    /// A creation of the player's that is named like a model, or like a text's key, is no model; a model kept under its
    /// own file as it ships is listed as the model is.
    /// </summary>
    [Fact]
    public void TheShelvesShowTheShippedModelsInThePlayersLanguageAndThePlayersOwnNamesAsTyped()
    {
        foreach (var name in new[] { "Castle", "Horse" })
            Assert.True(game.SaveDirectly(name));
        game.OpenModel("B_Castle");
        Assert.True(game.SaveDirectly("B_Castle"));
        Gifts.ProvideModelToUser(true, false, int.MaxValue, false, out _);

        game.UseMenu("MenuFiles", "MenuOpen");
        Assert.Equal(
            ["Burg", "Castle", "Horse"],
            game.Inventory.UserCreationsGrid.Items.Select(item => item.ItemName).Order(StringComparer.Ordinal)
        );
        game.Escape();
        game.UseMenu("MenuFiles", "MenuModels");
        Assert.Equal("Burg", game.Inventory.ModelsGrid.Items.Single(item => item.Filename == "B_Castle").ItemName);
        Assert.True(CreationFileNamesAccessor.ExistUserCreation("B_Castle"));
    }

    /// <summary>
    /// A creation kept under a shipped model's file name goes by the model's name in the player's language while it is
    /// the model as it ships, and by the name the player gave it otherwise: on the save notice, the menu's save row and
    /// the shelf. The renamed model went by the model's name everywhere, though its file kept the player's.
    /// </summary>
    /// <param name="isShipped">Whether the shipped model is opened, or a creation of the player's own is made.</param>
    /// <param name="name">The name the player gives it, if any.</param>
    /// <param name="shown">The name it goes by once kept under the model's file name.</param>
    /// <param name="kept">The name its file keeps.</param>
    [Theory]
    [InlineData(true, null, "Burg", "Castle")]
    [InlineData(true, "Ritterburg", "Ritterburg", "Ritterburg")]
    [InlineData(false, "Castle", "Castle", "Castle")]
    public void ACreationKeptUnderAModelsFileGoesByTheNameThePlayerGaveIt(
        bool isShipped,
        string? name,
        string shown,
        string kept
    )
    {
        if (isShipped)
            game.OpenModel("B_Castle");
        if (name is not null)
            game.Type(Screens.InGameManagerMB.GameSceneButtonsMB.CreationNameField, name);
        if (isShipped)
            game.UseMenu("SaveButton");
        else
            game.SaveAs("B_Castle");
        game.Run(0.5f);
        var notice = SceneParts.Get<InfoManagerMB>().Popups[0].Text.Text;

        game.UseMenu();
        Assert.Equal($"Speichern „{shown}“", Screens.InGameMenu.SaveText.Text);
        game.UseMenu("MenuFiles", "MenuOpen");
        Assert.Equal([shown], game.Inventory.UserCreationsGrid.Items.Select(item => item.ItemName));
        Assert.Contains($"„{shown}“", notice);
        DataLoader.Instance.GetCreation("B_Castle", false, out var saved);
        Assert.Equal(kept, saved!.CreationName);
    }

    /// <summary>
    /// A save under a name that the shelf shows replaces the creation shown by it, even where that name is the English
    /// title of another shipped model kept as it ships: the castle renamed "Horse" was passed over for the horse,
    /// shown "Pferd", which the yes then put the new creation over.
    /// </summary>
    [Fact]
    public void ASaveUnderANameThePlayerGaveAKeptModelReplacesThatModelAndNoOtherTitledSo()
    {
        game.OpenModel("A_Horse");
        game.UseMenu("SaveButton");
        game.Run(0.5f);
        game.OpenModel("B_Castle");
        game.Type(Screens.InGameManagerMB.GameSceneButtonsMB.CreationNameField, "Horse");
        game.UseMenu("SaveButton");
        game.Run(0.5f);
        game.Escape();
        game.UseMenu("MenuFiles", "MenuOpen");
        Assert.Equal(["Horse", "Pferd"], game.Inventory.UserCreationsGrid.Items.Select(item => item.ItemName).Order());
        game.Escape();

        Assert.Equal("B_Castle", CreationFileNamesAccessor.FindCreationByShownName("horse"));
        Assert.Equal("A_Horse", CreationFileNamesAccessor.FindCreationByShownName("Pferd"));
    }

    /// <summary>
    /// A file of the player's kept under the name that a model went by before it was renamed showed that file's raw name
    /// on the shelf, and the name that it shows found no file to save over, nor was it taken for a new creation.
    /// </summary>
    /// <param name="name">The name the player gives it, if any.</param>
    /// <param name="shown">The name it goes by on the shelf.</param>
    [Theory]
    [InlineData(null, "Skelett Bob")]
    [InlineData("Knochen", "Knochen")]
    public void AFileUnderAModelsFormerNameGoesByTheNameOfOneUnderItsNameNow(string? name, string shown)
    {
        const string formerName = "E_Skeleton Bob";
        game.OpenModel(ModelLibrary.CurrentName(formerName));
        if (name is not null)
            game.Type(Screens.InGameManagerMB.GameSceneButtonsMB.CreationNameField, name);
        Assert.True(game.SaveDirectly(formerName));

        game.UseMenu("MenuFiles", "MenuOpen");
        Assert.Equal([shown], game.Inventory.UserCreationsGrid.Items.Select(item => item.ItemName));
        Assert.Equal(formerName, CreationFileNamesAccessor.FindCreationByShownName(shown));
        Assert.NotEqual(shown, CreationFileNamesAccessor.GetAvailableCreationNameIncreaseIndex(shown));
    }

    /// <summary>The first copy of a shipped model takes the model's name, the one on the shelf.</summary>
    [Fact]
    public void ACopyMadeOnTheShelfOfModelsIsNamedAsTheModelIsShown()
    {
        Assert.True(DuplicateHelper.DuplicateFiles("B_Castle", isModel: true, out var file, out var copy));

        Assert.Equal(("Burg", "Burg"), (file, copy.CreationName));
        Assert.True(CreationFileNamesAccessor.ExistUserCreation("Burg"));
    }

    [Fact]
    public void AnOpenedModelShowsItsNameInThePlayersLanguageAndASaveKeepsItInEnglishUnlessRenamed()
    {
        game.OpenModel("B_Castle");

        Assert.Equal("Burg", Screens.CurrentCreationScene.GetCreationName());
        LanguageManager.Instance.SetLanguage(LanguageType.fr);
        Assert.Equal("Château fort", Screens.CurrentCreationScene.GetCreationName());
        LanguageManager.Instance.SetLanguage(LanguageType.de);
        Assert.True(game.SaveDirectly("Meine Burg"));
        game.Type(Screens.InGameManagerMB.GameSceneButtonsMB.CreationNameField, "Ritterburg");
        Assert.True(game.SaveDirectly("Ritterburg"));

        Assert.Equal(["Castle", "Ritterburg"], new[] { "Meine Burg", "Ritterburg" }.Select(StoredName));

        static string StoredName(string file)
        {
            DataLoader.Instance.GetCreation(file, false, out var saved);
            return saved!.CreationName;
        }
    }

    [Fact]
    public void AGiftsMessageNamesTheModelInThePlayersLanguage()
    {
        game.Click("GiftButton");
        game.WaitUntil(Screens.IsInMessageBox);
        var message = Screens.QuestionsMessagesManager.QuestionUIManager.Question.Text;
        game.Run(0.5f);
        game.Escape();

        Assert.Equal(German(Gifts.DailyModelFilename), Gifts.DailyModelName);
        Assert.NotEqual(ModelLoader.Find(Gifts.DailyModelFilename)!.CreationName, Gifts.DailyModelName);
        Assert.Contains(Gifts.DailyModelName, message);
    }

    /// <summary>The first world is made before the player chooses a language, and its buildings named in English.</summary>
    [Fact]
    public void ABuildingNamedByTheGameFollowsAChangeOfLanguageAndOneNamedByThePlayerStays()
    {
        LanguageManager.Instance.SetLanguage(LanguageType.en);
        int[] buildings = [.. new[] { 0, 8, 16 }.Select(x => game.Park("B_Castle", x, 14).Id)];
        LocationsManager.Instance.UpdateLocationName(buildings[2], "Castle of Mine");

        LanguageManager.Instance.SetLanguage(LanguageType.de);

        Assert.Equal(
            ["Burg", "Burg 2", "Castle of Mine"],
            buildings.Select(LocationsManager.Instance.GetTouchedLocationName)
        );
    }

    /// <summary>A building, a race's model, a racer and the save button name a shipped model by its file alone.</summary>
    [Theory]
    [InlineData("B_Castle", "Burg")]
    [InlineData("Horse", "Horse")]
    [InlineData("Building", "Building")]
    public void AModelIsTranslatedOnlyWhenItIsShipped(string name, string shown)
    {
        Assert.Equal(
            shown,
            LocationsLocalizer.GetLocationName(name, ModelLoader.Find(name) ?? new() { CreationName = name })
        );
        Assert.Equal(shown, RaceConfigurationMB.LocalizedModelNameIfExist(name));
        Assert.Equal(shown, RaceUIMB.GetDriverName(name, isShipped: true, isPlayer: false));
    }

    [Fact]
    public void AModelOpenedInEnglishTakesItsNameInTheLanguageChosenAfter()
    {
        LanguageManager.Instance.SetLanguage(LanguageType.en);
        game.OpenModel("B_Castle");

        LanguageManager.Instance.SetLanguage(LanguageType.de);

        Assert.Equal("Burg", Screens.CurrentCreationScene.GetCreationName());
    }

    /// <summary>
    /// Work on a shipped model that the game ends with is kept under a file of its own when the model's file is taken,
    /// as a copy with a guid of its own: it comes back with the name that the player read.
    /// </summary>
    [Fact]
    public void ACopyOfAShippedModelKeepsTheNameThatThePlayerRead()
    {
        game.OpenModel("B_Castle");
        Assert.True(game.SaveDirectly("B_Castle"));
        game.Build.Cube(new(3, 0.25f, 3));
        Assert.True(DataSaver.Instance.SaveUnasked());

        DataLoader.Instance.LoadDataFromFilename(
            "Burg 2",
            fromModels: false,
            LoadType.LoadFromOpenButton,
            FileAccessSceneType.OpenUserCreation,
            out _
        );
        game.WaitUntilLoaded();

        Assert.Equal("Burg", Screens.CurrentCreationScene.GetCreationName());
    }

    /// <summary>Work on a shipped model that the game brings back from the auto-save is still that model, by its guid.</summary>
    [Fact]
    public void AShippedModelBroughtBackAfterTheWindowClosedKeepsItsNameInThePlayersLanguage()
    {
        game.OpenModel("B_Castle");
        game.Build.Cube(new(3, 0.25f, 3));
        DataSaver.Instance.SomethingHasChanged();

        game.Restart();
        game.Run(1);

        Assert.Equal("Burg", Screens.CurrentCreationScene.GetCreationName());
        LanguageManager.Instance.SetLanguage(LanguageType.fr);
        Assert.Equal("Château fort", Screens.CurrentCreationScene.GetCreationName());
    }
}
