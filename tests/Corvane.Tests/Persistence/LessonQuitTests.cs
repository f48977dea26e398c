using Corvane.Tests.Puzzle;

namespace Corvane.Tests.Persistence;

// The window closed while a help lesson has the player's world put away: what the returning child finds.
public sealed class LessonQuitTests
{
    private static AnimationPlayer Player => AnimationPlayer.Instance;

    /// <summary>
    /// Shapes laid and never saved come back whole after the window is closed as a lesson starts, while it plays,
    /// or once it has ended, in the dominos game and in the creation game; the lesson's own world never comes back
    /// in their place.
    /// </summary>
    [Theory]
    [InlineData(GameType.Domino, 0f)]
    [InlineData(GameType.Domino, 1.5f)]
    [InlineData(GameType.Domino, -1f)]
    [InlineData(GameType.Corvane, 0f)]
    [InlineData(GameType.Corvane, 1.5f)]
    [InlineData(GameType.Corvane, -1f)]
    public void ShapesLaidBeforeALessonComeBackAfterTheWindowIsClosed(GameType kind, float closedAfter)
    {
        const int deleteLesson = 3;
        using var game = GameDriver.InWorkshop();
        if (kind != GameType.Corvane)
        {
            game.SwitchTo(kind);
            game.WaitUntilLoaded();
        }
        var before = GeneratedElementsManager.Instance.Elements.Count;
        for (var i = 0; i < 6; i++)
        {
            if (kind == GameType.Domino)
                game.Click(FieldNames.CreateElementButton);
            else
            {
                OutOfGameActionsManager.Instance.CreateFirstElement();
                DataSaver.Instance.SomethingHasChanged();
            }
            game.Step(3);
        }
        game.Run(0.2f);
        var laid = GeneratedElementsManager.Instance.Elements.Keys.Order().ToList();
        Assert.Equal(before + 6, laid.Count);
        Assert.True(DataSaver.Instance.HasSomethingChanged, "laid and unsaved");
        Player.AnimationSpeedCoeff = AnimationPlayer.fullSpeedCoeff;

        SceneParts.Get<AnimationControllerMB>().LoadAnimation(deleteLesson, false);
        Player.PlayAnimation(deleteLesson, false);
        if (closedAfter < 0)
            game.WaitUntil(() => !Player.IsPlayingOrPreparingAnimation, 120);
        else if (closedAfter > 0)
        {
            game.Run(closedAfter);
            Assert.True(Player.IsPlaying);
        }
        game.Quit();
        game.StartAfresh();
        game.Launch(kind == GameType.Domino ? nameof(GameType.Domino) : null);
        game.Run(5);
        if (ScenesManager.Instance.IsInMessageBox())
            game.ComeBack();

        Assert.Equal(kind, GamesManager.Instance.Game.GameType);
        Assert.Equal(laid, GeneratedElementsManager.Instance.Elements.Keys.Order().ToList());
        game.TakeErrors();
    }
}
