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
}
