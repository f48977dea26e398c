/*
 * Checks that the world, its controlled character and its buttons come through a gift shown in
 * their place. Each test starts its own world, clicks the gift button and waits up to 30 seconds
 * for the message box that ends the showing. It then leaves by Escape or by an answer and looks at
 * what is left. What has to survive is therefore read before the gift button is clicked.
 */
namespace Corvane.Tests.Menus;

public sealed class WorldGiftTests
{
    [Fact]
    public void TheCharactersActionsStepAsideWhileAGiftTakesTheWorldsPlace()
    {
        using var game = GameDriver.InWorld();
        game.Click("CharacterActionsButton");

        game.Click("GiftButton");
        // Looked at straight after the click, while the gift is still being shown; once the
        // message box is up it would be too late to see the buttons step aside.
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

    /// <summary>
    /// The lesson buttons stay on screen while a gift is shown, and another lesson's tool would take the character.
    /// </summary>
    [Fact]
    public void TheLessonButtonsWaitWhileAGiftTakesTheWorldsPlace()
    {
        using var game = GameDriver.InWorld();
        game.Click("PaintModeButtonR");
        game.Click("HelpButtonBottomLeft");
        var lessons = SceneParts.Get<AnimationControllerMB>();
        // Both are taken before the gift so that they can be compared during and after it.
        var (lesson, character) = (lessons.CurrentAnimationIndex, SelectedElements.ControlledCharacter);

        game.Click("GiftButton");
        game.Click(FieldNames.NextAnimationButton);
        // The button and a direct call are both tried, because holding back only the click would
        // still let the lesson change from code.
        lessons.PreviousAnimation();
        Assert.Equal((lesson, ToolModeType.CharacterPaint), (lessons.CurrentAnimationIndex, game.Tool));
        game.WaitUntil(ScenesManager.Instance.IsInMessageBox, seconds: 30);
        game.Run(0.5f);
        game.Escape();
        Assert.Empty(game.TakeErrors());
        Assert.NotNull(character);
        Assert.Same(character, SelectedElements.ControlledCharacter);

        // The hold has to end with the gift: from lesson 3, say, this call must reach lesson 4.
        lessons.NextAnimation();
        Assert.Equal(lesson + 1, lessons.CurrentAnimationIndex);
    }

    /// <summary>Leaving the list that the gift opens on once landed in an empty world.</summary>
    [Fact]
    public void LeavingTheGiftGoesBackToTheWorldItWasOpenedIn()
    {
        using var game = GameDriver.InWorld();
        var world = game.Elements.Count;

        game.Click("GiftButton");
        game.WaitUntil(ScenesManager.Instance.IsInMessageBox, seconds: 30);
        game.Answer(AnswerSide.MiddleAnswer);
        game.Run(1);
        game.Click(FieldNames.CloseInventoriesButton);
        game.Run(2);

        Assert.True(ScenesManager.Instance.IsInGame());
        Assert.True(WorkshopToWorldSwitchGridManager.Instance.IsIn3DWorld);
        // The count may differ by a tenth either way, in whole numbers: 57 elements allow 51 to
        // 62. An empty world falls far below that.
        Assert.InRange(game.Elements.Count, world * 9 / 10, world * 11 / 10);
    }

    [Fact]
    public void TheCategoryLabelsWaitWhileAGiftIsShown()
    {
        using var game = GameDriver.InWorld();
        game.Click(FieldNames.EditButton);
        game.Run(1);
        game.Click(FieldNames.MoreActionsButton);
        game.Click(FieldNames.ParentParameterButtonR);
        game.Click("AssignElementCategoryModeButton");
        game.Run(0.5f);
        // The hit test matters: a label covered by something else would never get the click below,
        // and the test would prove nothing.
        var label = Scene
            .FindAll<UiButton>()
            .First(button =>
                button.IsLive
                && button.Owner.Name.StartsWith("Label_", StringComparison.Ordinal)
                && UiHitTest.Reaches(button)
            );

        game.Click("GiftButton");
        game.Click(label);
        game.WaitUntil(ScenesManager.Instance.IsInMessageBox, seconds: 30);
        game.Run(0.5f);
        game.Escape();

        Assert.False(FreeModelsManager.Instance.IsRewarding);
    }
}
