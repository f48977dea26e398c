namespace Corvane.Tests.Menus;

public sealed class WorldGiftTests
{
    [Fact]
    public void TheCharactersActionsStepAsideWhileAGiftTakesTheWorldsPlace()
    {
        using var game = GameDriver.InWorld();
        game.Click("CharacterActionsButton");

        game.Click("GiftButton");
        Assert.DoesNotContain(
            Scene.FindAll<UiButton>(),
            button => button.IsLive && button.Owner.Name is "StopElementButton" or "AutoNavigationButton"
        );
        game.WaitUntil(ScenesManager.Instance.IsInMessageBox, seconds: 30);
        game.Run(0.5f);
        game.Escape();

        Assert.False(FreeModelsManager.Instance.IsRewarding);
        Assert.NotNull(CharacterMovementsMB.SelectedElement);
    }
}
