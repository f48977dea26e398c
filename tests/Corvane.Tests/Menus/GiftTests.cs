/*
 * Plays the handing out of gift models through a GameDriver and checks that a gift disturbs
 * neither the open creation nor the menus, and that gifts fall due when they should. xUnit builds
 * a new instance for each test case, so each starts in its own workshop and Dispose ends that
 * game. Tests that show a gift start it by a click or a direct call, wait for its question, then
 * close it with Escape or an answer. The rest call the manager or the due-time rule directly.
 * State is read from the game's static instances, which the driver must have set up first.
 */
namespace Corvane.Tests.Menus;

public sealed class GiftTests : IDisposable
{
    private readonly GameDriver game = GameDriver.InWorkshop();

    /// <summary>
    /// Being properties and not fields, these two fetch Instance at each use, so a test that
    /// restarts the game keeps no reference from before the restart.
    /// </summary>
    private static ScenesManager Screens => ScenesManager.Instance;
    private static FreeModelsManager Gifts => FreeModelsManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AGiftLeavesTheOpenCreationAsItWasAndEscapeEndsItsShowing()
    {
        game.SaveAs("Robot");
        // Describe returns a boxed tuple, which compares by value, so the later Assert.Equal
        // checks the six readings one by one against this snapshot.
        var before = Describe();

        game.Click("GiftButton");
        game.WaitUntil(Screens.IsInMessageBox);
        game.Run(0.5f);
        game.Escape();

        Assert.False(Gifts.IsRewarding);
        Assert.Equal(before, Describe());
        // Assert.Single fails unless the grid holds exactly one model, and returns it for the
        // picture check.
        Assert.NotNull(Assert.Single(game.Inventory.ModelsGrid.Items).Texture);

        object Describe() =>
            (
                game.Elements.Count,
                Screens.CurrentCreationScene.GetCreationName(),
                Screens.CurrentCreationScene.GUID.Text,
                CurrentCreationManager.Instance.Filename,
                InGameMenu.GetSaveLabel(),
                DataSaver.Instance.HasSomethingChanged
            );
    }

    /// <summary>
    /// A save is announced a moment after it is written; a gift shown meanwhile ends only with its answer, so the
    /// announcement, with or without its backup advice, must leave the gift's question on screen.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASavesLateAnnouncementLeavesTheQuestionOfAGiftThatCameMeanwhile(bool isBackupAdviceDue)
    {
        game.SaveAs("Robot");
        if (isBackupAdviceDue)
            DataSaver.Instance.UpdateBackUpRecommendationDataToRecommendNextTime();
        else
            DataSaver.Instance.UpdateBackUpRecommendationData();
        AdvertisementsRewarder.ModelReward();
        game.WaitForTheQuestion(QuestionTag.AdsModelRewardMessage, 5);
        // Called directly so that the announcement falls while the gift's question is already up;
        // the second that follows gives it time to arrive.
        SceneParts.Get<CreationsListLoader>().CreateItemAfterDelay("Robot", null);
        game.Run(1);

        Assert.True(MessagesManager.IsShowing(QuestionTag.AdsModelRewardMessage));
        game.Answer(AnswerSide.MiddleAnswer);
        Assert.False(Gifts.IsRewarding);
        // Changes the creation so that the autosave has something to write; its success shows that
        // saving works again once the gift is answered.
        game.Build.Cube(new(1, 0.25f, 0));
        DataSaver.Instance.SomethingHasChanged();
        Assert.True(AutoSaver.Instance.AutoSave());
        // Advice that was due at the start must still be due, not used up behind the gift's
        // question.
        Assert.Equal(isBackupAdviceDue, DataSaver.Instance.ShouldSendBackupRecommendation());
    }

    /// <summary>
    /// The main menu's gift, taken with no creation in progress, shows the creations to open; their back arrow leads
    /// back to the main menu, where it led to an empty workshop.
    /// </summary>
    [Fact]
    public void TheBackArrowAfterTheMainMenusGiftLeadsBackToTheMainMenu()
    {
        // The fixture starts in the workshop, so the game is ended and launched afresh to reach
        // the main menu.
        game.Quit();
        game.StartAfresh();
        game.Launch();
        game.ComeBack();
        Assert.Equal(SceneType.MainMenu, Screens.CurrentSceneType);

        game.Click("ClaimDailyModel");
        game.WaitUntil(Screens.IsInMessageBox);
        game.Run(0.5f);
        game.Escape();
        game.Run(0.5f);
        Assert.True(InventoryManager.Instance.IsInventoryDisplayed());
        game.Click(FieldNames.CloseInventoriesButton);
        game.Run(0.5f);

        Assert.Equal(SceneType.MainMenu, Screens.CurrentSceneType);
        Assert.False(InventoryManager.Instance.IsInventoryDisplayed());
        Assert.Empty(game.Elements);
    }

    [Fact]
    public void AGiftThatCannotBeOpenedLeavesTheCreationInViewAndItsHistoryInUse()
    {
        // Single also checks the starting state: the workshop holds one element.
        var cube = game.Elements.Single();
        var history = CommandsManager.Instance.Commands.Count;

        Gifts.LoadModel("NoSuchModel", PostAction.NoAction, LoadType.LoadFromOpenDailyRewardModel);
        Assert.NotEmpty(game.TakeErrors());
        game.Run(0.5f);

        Assert.True(CommandsManager.Instance.IsClassicRun);
        Assert.Equal(history, CommandsManager.Instance.Commands.Count);
        Assert.True(cube.GameObject1.IsActiveInHierarchy);
        Assert.Equal([cube], game.Elements);
    }

    [Fact]
    public void TheBackKeyWaitsForTheGiftToBeShown()
    {
        game.Click("GiftButton");
        // Pressed before the question is up, so it must neither open the menu nor spoil the
        // showing; the second Escape ends it.
        game.Escape();

        Assert.False(Screens.InGameMenu.IsMenuPanelIsVisible);
        game.WaitUntil(Screens.IsInMessageBox);
        game.Run(0.5f);
        game.Escape();
        Assert.False(Gifts.IsRewarding);
    }

    [Fact]
    public void ClosingTheWindowOnAGiftKeepsTheWorkAndTheGift()
    {
        game.Build.Cube(new(1, 0.25f, 0));
        DataSaver.Instance.SomethingHasChanged();
        game.Click("GiftButton");
        game.WaitUntil(Screens.IsInMessageBox);

        game.Restart();
        game.ComeBack();

        // Two elements are the starting one plus the cube added above; the one gift counts
        // although its question was never answered.
        Assert.Equal((2, 1), (game.Elements.Count, Gifts.UserRewardsNumber));
    }

    /// <summary>The first gifts come minutes apart, so their message must not send the child away for a day.</summary>
    [Fact]
    public void AFirstGiftPromisesNoWaitUntilTomorrowAsTheNextComesWithinMinutes()
    {
        game.Click("GiftButton");
        game.WaitUntil(Screens.IsInMessageBox);
        var message = Screens.QuestionsMessagesManager.QuestionUIManager.Question.Text;
        game.Run(0.5f);
        game.Escape();

        Assert.Contains(Gifts.DailyModelName, message);
        Assert.DoesNotContain("tomorrow", message, StringComparison.OrdinalIgnoreCase);
        // Goes one second past the shortest gap between two gifts.
        game.Run(FreeModelsAvailableGetter.MinDurationInSecondBetween2Collect + 1);
        Assert.True(MainMenu.IsFreeRewardVisible());
    }

    [Fact]
    public void AfterTheFirstGiftsOneComesEachDayAndMoreOnRequest()
    {
        // Six owned models are past the first gifts, which play time alone no longer adds to; the
        // one asked for below makes seven.
        Gifts.ProvideModelToUser(true, false, 6, false, out _);
        ConfigurationManager.Instance.Configuration.LastFreeModelDate = game.Host.Now.Date;
        Assert.False(MainMenu.IsFreeRewardVisible());

        game.UseMenu("MenuFiles", "MenuModels");
        game.Click(game.Inventory.GetModelFromAdsButton);
        game.Answer(AnswerSide.LeftAnswer);
        game.Answer(AnswerSide.MiddleAnswer);
        Assert.Equal(7, Gifts.UserRewardsNumber);

        // The clock moves before the restart, so the game starts on the day after
        // LastFreeModelDate.
        game.Host.Now += TimeSpan.FromDays(1);
        game.Restart();
        game.Answer(AnswerSide.MiddleAnswer);
        game.Run(2);
        Assert.True(MainMenu.IsFreeRewardVisible());
    }

    /// <summary>
    /// Outside the intro the rows stand on both sides of each limit: with 3 owned, 6 minutes are
    /// too few and 7 enough. In the intro the step decides: with none owned, step 10 fails even
    /// after 600 minutes, while step 11 passes at 0.
    /// </summary>
    [Fact]
    public void TheFirstGiftsComeWithTheMinutesOfPlayOrTheStepsOfTheIntro()
    {
        (int Owned, bool InIntro, int IntroStep, int Minutes, bool IsDue)[] cases =
        [
            (2, false, 0, 0, true),
            (3, false, 0, 6, false),
            (3, false, 0, 7, true),
            (4, false, 0, 11, false),
            (4, false, 0, 12, true),
            (5, false, 0, 17, false),
            (5, false, 0, 18, true),
            (6, false, 0, 600, false),
            (0, true, 10, 600, false),
            (0, true, 11, 0, true),
            (1, true, 13, 0, false),
            (2, true, 14, 0, true),
            (3, true, 20, 600, false),
        ];
        // Assert.All tries every row and reports all that fail, not just the first.
        Assert.All(
            cases,
            each =>
                Assert.Equal(
                    each.IsDue,
                    FreeModelsAvailableGetter.IsAFirstModelAvailable(
                        each.Owned,
                        each.InIntro,
                        each.IntroStep,
                        each.Minutes
                    )
                )
        );
    }

    /// <summary>Race tracks and race rewards (priority 500 and more) are unlocked by the racing game only.</summary>
    [Fact]
    public void EveryShippedGiftCanBeGivenAndIsListedUnderAllModels()
    {
        Gifts.ProvideModelToUser(true, false, int.MaxValue, false, out _);

        game.UseMenu("MenuFiles", "MenuModels");

        var gifts = ModelLoader.LoadModelsFromResources().Where(model => model.Priority < 500).ToList();
        // Without this, an empty list of gifts would pass the next check unnoticed.
        Assert.NotEmpty(gifts);
        // Except leaves the shipped gifts missing from the grid, so a failure names them; extra
        // models in the grid do no harm.
        Assert.Empty(
            gifts.Select(model => model.FileName).Except(game.Inventory.ModelsGrid.Items.Select(item => item.Filename))
        );
    }
}
