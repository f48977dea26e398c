using System.Text.RegularExpressions;

namespace Corvane.Tests.Menus;

public sealed class InventoryTests : IDisposable
{
    private readonly GameDriver game = GameDriver.InWorkshop();

    private static ScenesManager Screens => ScenesManager.Instance;

    private string[] Listed => [.. game.Inventory.UserCreationsGrid.Items.Select(item => item.ItemName)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void ASavedCreationIsListedOnceWithItsPictureAndNamedInTheMenu()
    {
        game.UseMenu("MenuFiles");
        Assert.All(Screens.MainMenuScene.OpenButtons, button => Assert.False(button.Interactable));
        game.Escape();

        game.SaveAs("Robot");
        game.UseMenu();
        Assert.Equal("Save “Robot”", Screens.InGameMenu.SaveText.Text);
        game.UseMenu("SaveButton");
        game.Answer(AnswerSide.MiddleAnswer);
        game.UseMenu("MenuFiles", "MenuOpen");

        Assert.Equal(["Robot"], Listed);
        Assert.NotNull(game.Inventory.UserCreationsGrid.Items[0].Texture);
    }

    [Theory]
    [InlineData(null, "House")]
    [InlineData("Castle", "Castle")]
    public void TheNameTypedWhenSavingInACategoryNamesTheCreationUnlessThePlayerNamedItBefore(
        string? ownName,
        string shownName
    )
    {
        if (ownName is not null)
            game.Type(Screens.InGameManagerMB.GameSceneButtonsMB.CreationNameField, ownName);
        game.UseMenu("MenuFiles", "MenuSaveAs");
        game.Click(game.Inventory.Headers[TopCategory.Buildings]);
        game.Run(0.5f);
        game.Click(game.Inventory.SubCategoriesPanel.Owner.GetAllInChildren<UiButton>().First(IsSubcategory));
        game.Type(game.Inventory.FilenameInputField, "House");
        game.Click(game.Inventory.SaveButton);

        Assert.Equal(shownName, Screens.CurrentCreationScene.GetCreationName());
        // The file keeps the name that the creation showed.
        game.StartNewModel();
        Assert.True(game.OpenDirectly("House"));
        Assert.Equal(shownName, Screens.CurrentCreationScene.GetCreationName());
    }

    private bool IsSubcategory(UiButton button) =>
        button.IsLive
        && button != game.Inventory.ParentCategoryButton
        && button != game.Inventory.SelectParentCategoryButton;

    /// <summary>
    /// A shipped model kept under its own file name as it ships is listed by the model's title, and saving under that
    /// title replaces it. The name that a new creation of the same kind was proposed was that title, so one tap on the
    /// question's "yes" put the new creation over the kept one.
    /// </summary>
    [Fact]
    public void TheNameProposedForANewCreationIsNotTheTitleOfOneAlreadyKept()
    {
        game.OpenModel("A_Butterfly");
        game.UseMenu("SaveButton");
        game.Run(1);
        game.UseMenu("MenuFiles", "MenuOpen");
        Assert.Equal(["Butterfly"], Listed);
        game.Escape();
        game.StartNewModel();

        Screens.CurrentCreationScene.SetCategory(CategoryType.Butterfly);
        game.UseMenu("MenuFiles", "MenuSaveAs");
        var proposed = game.Inventory.FilenameInputField.Text;
        game.Click(game.Inventory.SaveButton);
        game.Run(1);

        Assert.NotEqual("Butterfly", Screens.CurrentCreationScene.GetCreationName());
        Assert.NotEqual(QuestionTag.ReplaceReally, Screens.QuestionsMessagesManager.CurrentQuestionTag);
        Assert.True(CreationFileNamesAccessor.ExistUserCreation("A_Butterfly"));
        Assert.True(CreationFileNamesAccessor.ExistUserCreation(proposed));
    }

    [Fact]
    public void TheNameProposedForANewCreationIsInThePlayersLanguage()
    {
        game.UseMenu("MenuOptions", "MenuLanguage");
        game.Click(Screens.LanguageSelectionScene.LanguageButtons[LanguageType.fr]);
        game.Click("ConfirmLanguage");
        game.Escape();

        game.UseMenu("MenuFiles", "MenuSaveAs");

        Assert.Equal("Création", game.Inventory.FilenameInputField.Text);
    }

    /// <summary>
    /// A creation started before the language changed kept its untouched English name, which then passed for one that
    /// the player had typed: a category chosen later no longer renamed it. A name of the player's own stays.
    /// </summary>
    [Theory]
    [InlineData(null, "Création")]
    [InlineData("Castle", "Castle")]
    public void AnUntouchedNameFollowsAChangeOfLanguage(string? ownName, string shownName)
    {
        if (ownName is not null)
            game.Type(Screens.InGameManagerMB.GameSceneButtonsMB.CreationNameField, ownName);
        game.UseMenu("MenuOptions", "MenuLanguage");
        game.Click(Screens.LanguageSelectionScene.LanguageButtons[LanguageType.fr]);
        game.Click("ConfirmLanguage");
        game.Escape();

        Assert.Equal(shownName, Screens.CurrentCreationScene.GetCreationName());
    }

    /// <summary>A name typed in small letters starts with a capital as the game's language writes it.</summary>
    [Theory]
    [InlineData(LanguageType.tr, "İlk evim")]
    [InlineData(LanguageType.en, "Ilk evim")]
    public void ATypedNameStartsWithTheCapitalOfTheGamesLanguage(LanguageType language, string shownName)
    {
        LanguageManager.Instance.SetLanguage(language);

        game.Type(Screens.InGameManagerMB.GameSceneButtonsMB.CreationNameField, "ilk evim");

        Assert.Equal(shownName, Screens.CurrentCreationScene.GetCreationName());
    }

    [Fact]
    public void ANameThatCameFromTheCategoryFollowsAChangeOfLanguage()
    {
        var creation = Screens.CurrentCreationScene;
        creation.SetCategory(CategoryType.Houses);
        Assert.Equal(InventoryFileNameManager.GetCreationName(CategoryType.Houses), creation.GetCreationName());

        LanguageManager.Instance.SetLanguage(LanguageType.fr);

        Assert.Equal(InventoryFileNameManager.GetCreationName(CategoryType.Houses), creation.GetCreationName());
        Assert.Equal(CurrentCreationScene.GetCategoryName(CategoryType.Houses), creation.GetCreationName());
    }

    [Fact]
    public void BadNamesAreExplainedAndNotSaved()
    {
        game.UseMenu("MenuFiles", "MenuSaveAs");
        Assert.Equal("Creation", game.Inventory.FilenameInputField.Text);
        game.Inventory.FilenameInputField.Text = "a/b\\c";
        Assert.Equal("abc", game.Inventory.FilenameInputField.Text);
        Assert.NotEmpty(game.Inventory.NameProblemText.Text);

        game.Type(game.Inventory.FilenameInputField, "dAta");
        game.Click(game.Inventory.SaveButton);

        Assert.Equal(QuestionTag.DataSavedOnDefaultFile, Screens.QuestionsMessagesManager.CurrentQuestionTag);
        Assert.False(CreationFileNamesAccessor.AnyUserCreationsFiles());
    }

    [Fact]
    public void ACopyHasANewNameAndGuidAndDeletingItTakesItsPicture()
    {
        game.SaveAs("Robot");
        game.UseMenu("MenuFiles", "MenuOpen");
        Screens.InventoryMB.DeselectSelectedModel();
        game.ClickFile("Robot");
        game.Click(game.Inventory.DuplicateButton);

        DataLoader.Instance.GetCreation("Robot", false, out var original);
        DataLoader.Instance.GetCreation("Robot V2", false, out var copy);
        Assert.NotEqual(original!.Guid, copy!.Guid);
        Assert.True(PictureFileAccessor.PictureFileExist("Robot V2", false));

        game.Click(game.Inventory.DeleteButton);
        Assert.True(CreationFileNamesAccessor.ExistUserCreation("Robot V2"));
        game.Answer(AnswerSide.LeftAnswer);

        Assert.Equal(["Robot"], Listed);
        Assert.False(CreationFileNamesAccessor.ExistUserCreation("Robot V2"));
        Assert.False(PictureFileAccessor.PictureFileExist("Robot V2", false));
    }

    [Fact]
    public void HundredsOfFilesAndADamagedOneAreListedNewestFirstOrByNameWithFewButtons()
    {
        game.SaveAs("Robot");
        for (var i = 0; i < 500; i++)
        {
            var path = game.DataPath($"Creations/Copy {i:000}.vk3");
            File.Copy(game.DataPath("Creations/Robot.vk3"), path);
            File.SetLastWriteTime(path, new DateTime(2020, 1, 1).AddHours(i));
        }
        File.WriteAllText(game.DataPath("Creations/Broken.vk3"), "not a creation");
        File.SetLastWriteTime(game.DataPath("Creations/Broken.vk3"), new DateTime(2019, 1, 1));
        game.SetFocus(false);
        game.SetFocus(true);
        game.UseMenu("MenuFiles", "MenuOpen");

        Assert.Equal(502, Listed.Length);
        Assert.Equal(["Robot", "Copy 499"], Listed[..2]);
        Assert.InRange(game.Inventory.UserCreationsGrid.Items.Count(item => item.ItemButton is not null), 1, 40);
        game.Click(game.Inventory.OrderButton);
        Assert.Equal(["Broken", "Copy 000"], Listed[..2]);

        game.ClickFile("Broken");
        game.Click(game.Inventory.OpenButton);
        game.Run(1);

        game.TakeErrors();
        Assert.Equal(QuestionTag.ErrorDuringLoading, Screens.QuestionsMessagesManager.CurrentQuestionTag);
        Assert.Equal("Save “Robot”", InGameMenu.GetSaveLabel());
        Assert.False(PictureFileAccessor.PictureFileExist("Broken", false));
    }

    // The open already on its way opens the model; a second press must not leave the loading sign up for good.
    [Fact]
    public void PressingOpenTwiceOpensTheModelOnceAndEndsTheLoading()
    {
        SaveRobotAndOpenItFromTheShelf();
        Screens.InventoryMB.OpenSelectedModelButtonAction();
        game.Run(2);

        Assert.False(LoadingManagerMB.Instance.IsSomethingLoading());
        Assert.Equal("Save “Robot”", InGameMenu.GetSaveLabel());
    }

    // The open waits for the next frame; a new creation begun in between drops it, and must end its load with it.
    [Fact]
    public void ANewCreationBegunAsAnOpenIsOnItsWayEndsTheLoadingAndTheNextOpenGoesAhead()
    {
        SaveRobotAndOpenItFromTheShelf();
        Screens.InventoryMB.NewModelButtonAction();
        game.Run(2);
        Assert.False(LoadingManagerMB.Instance.IsSomethingLoading());

        game.UseMenu("MenuFiles", "MenuOpen");
        game.ClickFile("Robot");
        Screens.InventoryMB.OpenSelectedModelButtonAction();
        game.Run(2);
        Assert.Equal("Save “Robot”", InGameMenu.GetSaveLabel());
        Assert.False(LoadingManagerMB.Instance.IsSomethingLoading());
    }

    /// <summary>
    /// Yes to saving before a new creation, while the creation opened last was still coming in, did nothing: the save
    /// was refused, the question was gone and the shelf under it stayed, where the back key still went to the question.
    /// The save waits for the creation to be whole and the new creation follows it; meanwhile the back key closes the
    /// shelf.
    /// </summary>
    [Fact]
    public void YesToSavingBeforeANewCreationWaitsForTheCreationComingInAndTheBackKeyClosesTheShelfMeanwhile()
    {
        game.SaveAs("Robot");
        Assert.True(game.OpenAtOnce("Robot"));
        InventoryManager.Instance.PrepareInventoryForImport(false);
        // A change made while it comes in, so that the new creation asks first.
        DataSaver.Instance.SomethingHasChanged();
        Screens.InventoryMB.NewModelButtonAction();
        Assert.True(MessagesManager.IsShowing(QuestionTag.SaveBeforeNewFromInventory));

        Screens.QuestionsMessagesManager.LeftAnswer();
        Assert.True(DataLoader.Instance.IsSceneIncomplete);
        BackButtonManager.Instance.ManageBackButtonClick();
        Assert.False(InventoryManager.Instance.IsInventoryDisplayed());

        game.Answer(AnswerSide.MiddleAnswer);
        game.WaitUntilLoaded();
        Assert.NotEqual("Robot", CurrentCreationManager.Instance.Filename);
        Assert.False(DataSaver.Instance.HasSomethingChanged);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void AWorldCannotBeSavedUnderAModelsCategory()
    {
        Screens.CurrentCreationScene.SetAs3DWorld();

        game.UseMenu("MenuFiles", "MenuSaveAs");

        Assert.True(game.Inventory.SaveButton.IsLive);
        Assert.False(game.Inventory.Headers[TopCategory.Animals].IsLive);
    }

    // The name in quotes stands on a line of its own, whole, below the words of the button.
    [Theory]
    [InlineData(LanguageType.en, 1280, 720)]
    [InlineData(LanguageType.fr, 720, 1280)]
    [InlineData(LanguageType.de, 1024, 768)]
    public void TheSaveButtonKeepsTheWorldsNameTogether(LanguageType language, int width, int height)
    {
        game.Resize(width, height);
        LanguageManager.Instance.SetLanguage(language);
        Screens.CurrentCreationScene.SetAs3DWorld();
        game.UseMenu("MenuFiles", "MenuSaveAs");

        game.Type(game.Inventory.FilenameInputField, "The Big Red House World");
        game.Step(2);

        var label = game.Inventory.SaveButton.Label!;
        Assert.Contains("The Big Red House World", label.PlainText.Replace('\u00A0', ' '));
        Assert.Equal(2, label.LineCount);
    }

    // The headings of the lists sat tight against their cards' top edges, with half the room other cards give.
    [Theory]
    [InlineData("MenuModels")]
    [InlineData("MenuSaveAs")]
    public void TheListsHeadingsKeepACardsRoomAboveThem(string page)
    {
        FreeModelsManager.Instance.ProvideFirstModelIfNoModel();
        game.UseMenu("MenuFiles", page);
        game.Step(2);
        var widgets = game.Inventory;
        foreach (
            var (card, heading) in ((UiComponent, UiText)[])
                [
                    (widgets.UserCreationsPanel, widgets.YourCreationsHeaderLabelText),
                    (widgets.RewardedModelsPanel, widgets.CollectedModelsHeaderLabelText),
                ]
        )
        {
            if (!heading.IsLive)
                continue;
            var (outer, inner) = (card.Rect.ScreenRect, heading.Rect.ScreenRect);
            float room = Math.Min(Math.Abs(outer.Max.Y - inner.Max.Y), Math.Abs(inner.Min.Y - outer.Min.Y));
            Assert.True(room / UiCanvas.ScaleFactor >= Theme.WideGap - 0.5f, $"{card.Owner.Name}: {room}");
        }
    }

    // A heading too long for its line broke inside the count of collected models, and left "1 /" above "48".
    [Theory]
    [InlineData(1280, 800)]
    [InlineData(1024, 768)]
    [InlineData(720, 1280)]
    public void TheCountOfCollectedModelsStaysWholeWhereItsHeadingBreaks(int width, int height)
    {
        game.Resize(width, height);
        FreeModelsManager.Instance.ProvideFirstModelIfNoModel();
        game.UseMenu("MenuFiles", "MenuModels");
        var heading = game.Inventory.CollectedModelsHeaderLabelText;
        foreach (var header in game.Inventory.Headers.Values.Where(header => header.IsLive))
        {
            game.Click(header);
            game.Step(2);
            if (!heading.Owner.IsActiveInHierarchy)
                continue;
            var text = heading.PlainText;
            var count = Regex.Match(text, @"\d+\W+\d+$");
            Assert.True(count.Success, text);
            Assert.True(EngineDriver.OnOneLine(heading, count.Index, text.Length - 1), $"{text} at {width}x{height}");
        }
    }

    // The bag opened again on the same kind kept the names of the kinds below it in the language it was last shown in.
    [Fact]
    public void TheKindsInTheBagsColumnFollowAChangeOfLanguage()
    {
        void OpenTheBag()
        {
            // The shapes' button opens the bag at once while a model is the shape to lay.
            game.Click(FieldNames.ShowPrefabsButtonR);
            game.Run(0.5f);
            if (!InventoryManager.Instance.IsInventoryDisplayed())
                game.Click(FieldNames.ShowInventoryButton);
            game.Run(0.5f);
        }
        FreeModelsManager.Instance.ProvideFirstModelIfNoModel();
        OpenTheBag();
        game.Click(game.Inventory.Headers[TopCategory.Characters]);
        game.Step(2);
        game.Click(FieldNames.CloseInventoriesButton);
        game.Run(0.5f);
        Assert.False(InventoryManager.Instance.IsInventoryDisplayed());

        LanguageManager.Instance.SetLanguage(LanguageType.de);
        OpenTheBag();

        var kinds = game.Inventory.SubCategoriesScroll.Owner.GetAllInChildren<UiButton>().Where(IsSubcategory).ToList();
        Assert.NotEmpty(kinds);
        Assert.All(
            kinds,
            kind =>
                Assert.Equal(
                    InventoryCategoriesTextsManager.Instance.GetLocalizedCategoryName(
                        Enum.Parse<CategoryType>(kind.Owner.Name.Split('_')[^1])
                    ),
                    kind.Label!.Text
                )
        );
    }

    [Fact]
    public void OneClickImportsAModelAsTheCurrentShape()
    {
        FreeModelsManager.Instance.ProvideFirstModelIfNoModel();
        game.UseMenu("MenuFiles", "MenuImport");

        game.ClickFile("Box Boy");

        Assert.Equal(PrefabType.CreatedModel, ParametersValuesManager.Instance.GetCurrentPrefabType());
        Assert.False(InventoryManager.Instance.IsInventoryDisplayed());
    }

    [Fact]
    public void HelpPointsAtTheFirstCollectedModel()
    {
        FreeModelsManager.Instance.ProvideFirstModelIfNoModel();
        game.UseMenu("MenuFiles", "MenuModels");
        game.Step(2);

        Assert.True(InGameUIHandler.Instance.GetButtonPositionOnScreen(FieldNames.ModelButton, out var point));
        Assert.Equal(game.Inventory.ModelsGrid.Items[0].ItemButton!.Require<UiRect>().ScreenCenter, point);
    }

    /// <summary>
    /// The names of the kinds in the column of the shelf, and the kind above them beside the way up, keep a size that
    /// can be read at every size of window: one long word, as German's "Kettenreaktionsteile", was squeezed to two
    /// thirds of its size, where it can break between its parts, and names of three words need three lines.
    /// </summary>
    [Theory]
    [MemberData(nameof(Texts.ShippedTextsTests.Shipped), MemberType = typeof(Texts.ShippedTextsTests))]
    public void TheNamesOfTheKindsOfModelsKeepAReadableSize(LanguageType language)
    {
        LanguageManager.Instance.SetLanguage(language);
        HashSet<string> squeezed = [];
        foreach (var (width, height) in new[] { (1280, 720), (1024, 768), (720, 1280) })
        {
            game.Resize(width, height);
            game.UseMenu("MenuFiles", "MenuModels");
            // Each kind under a header, and the kinds under each of those.
            foreach (var header in game.Inventory.Headers.Values.Where(header => header.IsLive))
            {
                game.Click(header);
                game.Step(2);
                Look(width, height);
                foreach (var kind in Rows().Select(row => row.Owner.Name).ToList())
                {
                    if (Rows().Find(row => row.Owner.Name == kind) is not { } row)
                        continue;
                    game.Click(row);
                    game.Step(2);
                    Look(width, height);
                    game.Click(header);
                    game.Step(2);
                }
            }
            game.Escape();
        }
        Assert.Empty(squeezed);

        List<UiButton> Rows() =>
            game.Inventory.SubCategoriesScroll.Owner.GetAllInChildren<UiButton>().FindAll(row => row.IsLive);

        void Look(int width, int height)
        {
            foreach (var words in game.Inventory.SubCategoriesPanel.Owner.GetAllInChildren<UiText>())
                if (words.IsLive && words.FittedFontSize < words.FontSize * 0.85f)
                    squeezed.Add(
                        $"'{words.PlainText}' at {words.FittedFontSize / words.FontSize:0%} ({width}x{height})"
                    );
        }
    }

    /// <summary>Saves the creation as "Robot" and presses Open on it in the shelf; the open goes on at the next frame.</summary>
    private void SaveRobotAndOpenItFromTheShelf()
    {
        game.SaveAs("Robot");
        game.UseMenu("MenuFiles", "MenuOpen");
        game.ClickFile("Robot");

        Screens.InventoryMB.OpenSelectedModelButtonAction();
    }
}
