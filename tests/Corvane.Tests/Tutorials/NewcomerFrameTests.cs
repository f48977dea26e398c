namespace Corvane.Tests.Tutorials;

public sealed class NewcomerFrameTests
{
    private static HelpButtonHighlighter Highlighter => HelpButtonHighlighter.Instance;

    [Fact]
    public void ANewcomerInAnEmptyCreationIsShownTheCreateButtonUntilChoosingToCreate()
    {
        using var game = GameDriver.InWorkshop();
        var arrow = ScenesManager.Instance.InGameManagerMB.CreateElementHighlightingRedArrow!;
        game.ChooseTool(ToolModeType.Delete);
        game.Click(game.Elements.Single());
        game.ChooseTool(ToolModeType.MouseSelection);
        game.Run(1);
        Assert.Empty(game.Elements);

        Assert.Equal(FieldNames.CreateElementThenEditButtonR, Highlighter.LastFramedField);
        Assert.True(arrow.IsActiveInHierarchy);

        game.ChooseTool(ToolModeType.CreateElements);
        game.Run(0.5f);
        Assert.Equal("", Highlighter.LastFramedField);
        Assert.False(arrow.IsActiveInHierarchy);
    }

    // The creation left open is still to come in the first frames of a launch, and the buttons are put away: the
    // arrow took the empty world for an empty creation and pointed at a button that was not there.
    [Fact]
    public void TheArrowWaitsForTheCreateButtonAsAReturningPlayersCreationOpens()
    {
        using var game = GameDriver.InWorkshop();
        Assert.True(GameController.IsNewUser());
        game.Build.Cube(new(1, 0.25f, 0));
        DataSaver.Instance.SomethingHasChanged();
        game.Quit();
        game.StartAfresh();

        GameLauncher.Launch(null);
        for (var frame = 0; frame < 600 && (GameController.IsStarting || !GameController.IsGameRunning); frame++)
        {
            game.Step();
            var arrow = ScenesManager.Instance?.InGameManagerMB?.CreateElementHighlightingRedArrow;
            if (arrow is not { IsActiveInHierarchy: true })
                continue;
            Assert.True(
                SceneFields.Find(FieldNames.CreateElementThenEditButtonR)?.IsActiveInHierarchy,
                $"the arrow stood without its button in frame {frame}"
            );
        }
        Assert.False(GameController.IsStarting);
        game.ComeBack();
        Assert.Equal(2, game.Elements.Count);
        Assert.False(ScenesManager.Instance!.InGameManagerMB.CreateElementHighlightingRedArrow!.IsActiveInHierarchy);
    }

    [Fact]
    public void TheFrameStaysOffTheFilesThatCoverTheButtons()
    {
        using var game = GameDriver.InWorkshop();
        game.ChooseTool(ToolModeType.Delete);
        game.Click(game.Elements.Single());
        game.ChooseTool(ToolModeType.MouseSelection);
        game.Run(1);
        Assert.Equal(FieldNames.CreateElementThenEditButtonR, Highlighter.LastFramedField);

        game.UseMenu("MenuFiles", "MenuSaveAs");
        game.Run(0.5f);

        Assert.True(InventoryManager.Instance.IsInventoryDisplayed());
        Assert.Equal("", Highlighter.LastFramedField);
        Assert.False(MouseAnimator.Instance.HandMB.MagentaFrame.Owner.IsActiveInHierarchy);
    }

    /// <summary>
    /// The new-world page lies over the game, whose buttons stay active beneath it: the frame of a lesson's button, or
    /// of a newcomer's create button, stood on the page.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFrameStaysOffTheNewWorldPageThatCoversTheButtons(bool helpIsOn)
    {
        using var game = GameDriver.InWorkshop();
        game.ChooseTool(ToolModeType.Delete);
        game.Click(game.Elements.Single());
        game.ChooseTool(ToolModeType.MouseSelection);
        if (helpIsOn)
            game.Click(FieldNames.HelpButtonL);
        game.Run(1);
        Assert.NotEqual("", Highlighter.LastFramedField);

        game.UseMenu("MenuNew", "MenuNewWorld");
        game.Run(0.5f);

        Assert.True(ScenesManager.Instance.NewWorldConfigurationPanelMB.IsVisible());
        Assert.Equal("", Highlighter.LastFramedField);
        Assert.False(MouseAnimator.Instance.HandMB.MagentaFrame.Owner.IsActiveInHierarchy);
    }

    /// <summary>
    /// Back in the middle of the tutorial, in a creation still empty, the frame and its arrow stood on the create button
    /// while the button of the next lesson, linking, pulsed. The frame keeps to the create lesson's own level.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(4, false)]
    public void DuringTheTutorialTheFrameShowsTheCreateButtonOnlyBeforeItsLesson(int level, bool framed)
    {
        using var game = GameDriver.InWorkshop();
        TutorialDriver.StartFromTheMenu(game);
        while (HelpTutoFieldDisplayer.Instance.CurrentTutoLevel < level)
            HelpTutoFieldDisplayer.Instance.IncrementTutoLevelIndex();
        game.Run(1);

        TutorialDriver.ComeBackToTheCreationGame(game);
        game.Run(3);

        Assert.Empty(game.Elements);
        var arrow = ScenesManager.Instance.InGameManagerMB.CreateElementHighlightingRedArrow!;
        Assert.Equal(framed, Highlighter.LastFramedField == FieldNames.CreateElementThenEditButtonR);
        Assert.Equal(framed, arrow.IsActiveInHierarchy);
    }

    [Fact]
    public void AFieldWhoseObjectIsHiddenIsNeverFramed()
    {
        using var game = GameDriver.InWorkshop();
        var hidden = SceneFields.Find(FieldNames.JumpButton)!;
        hidden.SetActive(false);

        Assert.False(Highlighter.HighlightField(FieldNames.JumpButton, Color.White));
        Assert.False(Highlighter.HighlightField(FieldNames.MenuButton, Color.White));
        Assert.True(Highlighter.HighlightField(FieldNames.CreateElementThenEditButtonR, Color.White));
    }
}
