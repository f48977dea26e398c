/*
 * Goes from a world through the new-creation menu with the Car category picked, then checks that
 * the loaded view has left character navigation and that the wheel zooms it.
 */
namespace Corvane.Tests.Cameras;

public sealed class NewCreationViewTests
{
    private static float Distance => MathF.Abs(TargetManager.Instance.GetDistanceToCameraTargetLocalZ());

    [Fact]
    public void AModelWhoseTopicIsPickedAfterLeavingAWorldIsSeenAndZoomedAsAModel()
    {
        using var game = GameDriver.InWorld();
        foreach (var button in new[] { "MenuButton", "MenuNew", "MenuPickTopic" })
            game.Click(button);
        // The first world, as the game made it, is no work to ask about.
        ScenesManager.Instance.PickCategoryScene.UpdateCategory(CategoryType.Car);
        game.Click("PickConfirm");
        game.WaitUntilLoaded();

        Assert.False(NavigationSwitcher.Instance.IsCharacterNavigation);
        // Distance is measured anew at each read, so the value before zooming is kept; from 4, ten
        // notches must end below 2.
        var start = Distance;
        Assert.InRange(start, 1, 5);
        game.MoveTo(new(1400, 300));
        for (var i = 0; i < 10; i++)
            game.TurnWheel(1);
        game.Run(0.5f);
        Assert.True(Distance < start / 2, $"The wheel took the view from {start} to {Distance}");
    }
}
