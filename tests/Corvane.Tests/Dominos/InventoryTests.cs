namespace Corvane.Tests.Dominos;

public sealed class InventoryTests : IDisposable
{
    private readonly DominosTable table = new();

    private GameDriver Game => table.Game;

    public void Dispose() => table.Dispose();

    /// <summary>The dominos game has no worlds of its own: "New creation" from the worlds shelf quit the game.</summary>
    [Fact]
    public void NewCreationFromTheWorldsShelfStartsANewChain()
    {
        table.Create(3);
        Game.UseMenu("MenuFiles", "MenuModels");
        Game.Run(0.5f);
        Game.Click("WorldsGroupButton");
        Game.Step(2);
        Game.Click("Category_0_" + nameof(CategoryType.RoundedLandscapesWorlds));
        Game.Step(2);
        Assert.True(ScenesManager.Instance.InventoryMB.IsSelectedSubCategoryMap());
        Game.Click(ScenesManager.Instance.InventoryMB.Widgets.StartNewCreationButton);
        Game.Run(0.5f);
        if (Scene.Find("RightAnswer") is { IsActiveInHierarchy: true })
            Game.Click("RightAnswer");
        Game.Run(1);

        Assert.Empty(Game.TakeErrors());
        Assert.True(GamesManager.Instance.IsDominoGame);
        Assert.False(CurrentCreationManager.Instance.IsCurrentCreationAMap());
        Game.WaitUntil(() => table.Dominos.Count == 1);
    }

    /// <summary>Nobody walks among the dominos: a new chain is not said to be something to walk on.</summary>
    [Fact]
    public void ANewChainFromTheShelfIsNotSaidToBeSomethingToWalkOn()
    {
        table.Create(3);
        Game.UseMenu("MenuFiles", "MenuModels");
        Game.Run(0.5f);
        TerrainBaker.Instance.ResetBaking();
        Game.Click(ScenesManager.Instance.InventoryMB.Widgets.StartNewCreationButton);
        Game.Step(2);
        if (Scene.Find("RightAnswer") is { IsActiveInHierarchy: true })
            Game.Click("RightAnswer");

        var walking = LocalizationManager.Instance.GetLocalizedValue("RebakeFinished");
        for (var frame = 0; frame < 90; frame++)
        {
            Game.Step();
            Assert.NotEqual(walking, SceneParts.Get<InfoManagerMB>().InfoTextFieldL.Text);
        }
        Assert.True(TerrainBaker.Instance.IsBaked);
        Game.WaitUntil(() => table.Dominos.Count == 1);
    }

    /// <summary>The puzzle selection that the other games show has no levels for the dominos, and its play button
    /// quit the game.</summary>
    [Fact]
    public void AnEmptyCreationChosenAsAShapeLeadsBackToTheInventory()
    {
        DataSaver.ExportDataToFile("Empty", new SavedData { Ges = [], DataVersion = 4 });

        Assert.False(PrefabsManager.Instance.UseModelAsAShape("Empty", false, false, false));
        Assert.Equal(QuestionTag.NoElementMessage, ScenesManager.Instance.QuestionsMessagesManager.CurrentQuestionTag);
        Game.Answer(AnswerSide.MiddleAnswer);
        Game.Run(0.5f);

        Assert.False(PuzzleManager.Instance.LevelSelectionScene.LevelSelectionSceneGO.IsActiveInHierarchy);
        Assert.True(InventoryManager.Instance.IsInventoryDisplayed());
        Game.Click(FieldNames.CloseInventoriesButton);
        Game.Run(0.5f);
        Assert.True(GamesManager.Instance.IsDominoGame);
        Assert.True(ScenesManager.Instance.IsInGame());
        Assert.Empty(Game.TakeErrors());
    }

    /// <summary>The answer to a file that cannot be opened leads back to the files, not to the puzzles' levels.</summary>
    [Fact]
    public void AFileThatCannotBeOpenedLeadsBackToTheFiles()
    {
        table.Create(2);
        Game.SaveAs("Chain");
        File.WriteAllText(Game.DataPath("Creations/Broken.vk3"), "not a creation");
        Game.SetFocus(false);
        Game.SetFocus(true);
        Game.UseMenu("MenuFiles", "MenuOpen");
        Game.ClickFile("Broken");
        Game.Click(Game.Inventory.OpenButton);
        Game.Run(1);
        Game.TakeErrors();
        Assert.Equal(
            QuestionTag.ErrorDuringLoading,
            ScenesManager.Instance.QuestionsMessagesManager.CurrentQuestionTag
        );

        Game.Answer(AnswerSide.MiddleAnswer);
        Game.Run(0.5f);

        Assert.True(GamesManager.Instance.IsDominoGame);
        Assert.False(PuzzleManager.Instance.LevelSelectionScene.LevelSelectionSceneGO.IsActiveInHierarchy);
        Assert.True(Game.Inventory.OpenButton.IsLive);
        Assert.Equal(3, table.Dominos.Count);
        Assert.Empty(Game.TakeErrors());
    }

    /// <summary>
    /// A gift is shown in a world of its own. Its opening entered the dominos' laying mode in that world, and the last
    /// step of a reset that had just begun looked the chain's dominos up by id there too: either way one of the gift's
    /// shapes became the domino that the chain goes on from, and once the gift was put away there was none, so the next
    /// domino began a new chain at the start of the table.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGiftShownWhileLayingOrJustAfterAResetLeavesTheChainWhereItWas(bool afterAReset)
    {
        table.Create(3);
        var last = table.Last.Id;
        if (afterAReset)
        {
            Game.Click(FieldNames.ReactionPlayStopButton);
            Game.Run(0.5f);
            table.Touch(table.First);
            Game.Run(3);
            Game.Click(FieldNames.ReactionResetButton);
            Game.Step(2);
        }

        AdvertisementsRewarder.ModelReward();
        Game.WaitForTheQuestion(QuestionTag.AdsModelRewardMessage, 5);
        Game.Answer(AnswerSide.MiddleAnswer);
        Game.Click(FieldNames.CloseInventoriesButton);
        Game.Run(1);

        Assert.Equal(
            (last, 3f),
            (DominosTable.Manager.GetCurrentElementId(), DominosTable.Panel.DominosProgressionSlider!.Value)
        );
        Assert.Empty(Game.TakeErrors());
    }

    /// <summary>
    /// A chain rebuilt from the inventory comes as a guide, in a set of its own, whose first domino stands where the
    /// chain begins. The preview, made while that set was in use, took the guide's domino for one of the chain and
    /// turned the chain back, away from the guide; made again in that direction while it was being made, it took the id
    /// of the first preview, which had stayed behind among the player's elements with its objects given back: "Error in
    /// AddElement. Element with id 4 already exist".
    /// </summary>
    [Fact]
    public void AChainRebuiltFromTheInventoryIsLaidTheWayItsGuideGoesAndLeavesNoGhostOfItsPreview()
    {
        table.Create(2);
        Game.SaveAs("Chain");
        table.Create();

        // As the shelf's rebuild button does once the creation is saved.
        ScenesManager.Instance.OpenAsSaveAsScene.SetFileAccessSceneType(FileAccessSceneType.NewCreationUsingUserGuide);
        Assert.True(CreationItem.OpenFile("Chain"));
        Game.Run(1);
        var registry = GeneratedElementsManager.Instance;
        var guide = registry.UserGuideElements.Values.OrderBy(each => each.Id).Take(2).ToList();
        var laid = table.Create(2);

        Assert.Empty(Game.TakeErrors());
        Assert.DoesNotContain(registry.GeneratedElementsDirectAccess.Values, element => element.IsRecycled);
        Assert.Equal(DominoDirectionType.Forward, DominosTable.Data.CurrentDirectionType);
        Assert.Equal(guide.Select(DominosTable.Position), laid.Select(DominosTable.Position));
    }
}
