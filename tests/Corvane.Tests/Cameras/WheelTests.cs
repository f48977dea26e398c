using Corvane.Tests.Puzzle;

namespace Corvane.Tests.Cameras;

public sealed class WheelTests
{
    /// <summary>
    /// A notch once moved the workshop's camera a third of the way out but only a thirteenth in, and a walker's a
    /// twenty-fifth. Opened from the walking world, the dominos kept its navigation and took no notch at all.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANotchOfTheWheelZoomsTheDominosViewByAVisibleStepAndBack(bool fromTheWorld)
    {
        using var game = fromTheWorld ? DominosInTheWorld() : new Dominos.DominosTable().Game;
        game.MoveTo(new(640, 300));
        game.Run(2);
        var start = DistanceHelper.Instance.GetDistanceToTarget();

        game.TurnWheel(1);
        game.Run(2);
        var closer = DistanceHelper.Instance.GetDistanceToTarget();
        game.TurnWheel(-1);
        game.Run(2);

        Assert.InRange(closer / start, 0.85f, 0.95f);
        Assert.Equal(start, DistanceHelper.Instance.GetDistanceToTarget(), start / 50);
        Assert.Empty(game.TakeErrors());
    }

    private static GameDriver DominosInTheWorld()
    {
        var game = GameDriver.InWorld();
        game.UseMenu("MenuPlay", "GameDominosButton");
        game.WaitUntilLoaded();
        game.Run(2);
        for (var i = 0; i < 3; i++)
        {
            game.Click("CreateElementButton");
            game.Step(3);
        }
        game.Run(1);
        return game;
    }

    /// <summary>
    /// Taken from the walking world, where a new player lands, the colour game and the puzzles kept the walk's view and
    /// took neither the wheel nor a pinch, though the colour game's tips ask the child to zoom.
    /// </summary>
    [Theory]
    [InlineData(GameType.Color)]
    [InlineData(GameType.ConstructionSetPuzzle)]
    public void ALevelTakenFromTheWalkingWorldZoomsAtTheWheel(GameType gameType)
    {
        using var game = GameDriver.InWorld();
        game.UseMenu("MenuPlay", GameButtons.TileName(gameType));
        game.WaitUntilLoaded();
        game.Run(2);
        game.Click(PuzzleDriver.Screen.PlayLevelButton!);
        game.Run(5);
        game.ForgetMissingModels();

        var (start, nearer, back) = game.TurnTheWheelInAndOutAtTheMiddle();

        Assert.True(nearer < start * 0.95f, $"{start} -> {nearer}");
        Assert.True(back > nearer * 1.05f, $"{nearer} -> {back}");
        game.ForgetMissingModels();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANotchOfTheWheelIsTheSameVisibleStepInAndOutAndEverywhere(bool onFoot)
    {
        using var game = onFoot ? GameDriver.OnFoot() : GameDriver.InWorkshop();
        float Distance() =>
            onFoot
                ? Vector3.Distance(
                    CameraHelper.Instance.GetMainCameraTransform().Position,
                    CharacterMovementsMB.SelectedElement!.GO1Position()
                )
                : DistanceHelper.Instance.GetDistanceToTarget();
        game.MoveTo(new(500, 400));
        game.Run(2);
        var start = Distance();

        game.TurnWheel(1);
        game.Run(2);
        var closer = Distance();
        game.TurnWheel(-1);
        game.Run(2);

        Assert.InRange(closer / start, 0.85f, 0.95f);
        Assert.Equal(start, Distance(), start / 100);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>At the wheel a notch went to the workshop's camera, which refused it with an error.</summary>
    [Fact]
    public void TheWheelLeavesTheCameraThatFollowsTheCarAlone()
    {
        using var game = GameDriver.AtTheWheel();
        game.MoveTo(new(500, 400));
        game.Run(1);

        game.TurnWheel(1);
        game.TurnWheel(-2);
        game.Run(1);

        Assert.Empty(game.TakeErrors());
    }

    /// <summary>In a puzzle's choice of level a notch went to the workshop's camera, which refused it with an error.</summary>
    [Fact]
    public void TheWheelLeavesThePuzzlesChoiceOfLevelAlone()
    {
        using var game = PuzzleDriver.InPuzzles();
        Assert.True(ToolModeTester.Instance.IsInPuzzleSelectionMode());
        game.MoveTo(new(Screen.Width / 2f, Screen.Height - 5));
        game.Run(1);

        game.TurnWheel(1);
        game.TurnWheel(-2);
        game.Run(1);

        game.ForgetMissingModels();
    }
}
