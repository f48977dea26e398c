namespace Corvane.Tests.Menus;

public sealed class WorldGiftTests
{
    [Fact]
    public void TheGameScreensButtonsWaitWhileAGiftTakesTheWorldsPlace()
    {
        using var game = GameDriver.InWorld();
        game.Click("CharacterActionsButton");

        game.Click("GiftButton");
        game.Click("StopElementButton");
        game.WaitUntil(ScenesManager.Instance.IsInMessageBox, seconds: 30);
        game.Run(0.5f);
        game.Escape();

        Assert.False(FreeModelsManager.Instance.IsRewarding);
        Assert.NotNull(CharacterMovementsMB.SelectedElement);
    }
}
