namespace Corvane.Tests.Race;

// Moving obstacles on the straights of the racing line, behind the options' switch.
public sealed class TrackObstaclesTests
{
    private static MovingObstaclesInstantiator Obstacles => MovingObstaclesInstantiator.Instance;

    [Theory]
    // A straight of 60 points, one unit apart, ending in a bend: an obstacle per 25, splitting it evenly.
    [InlineData(60, -1, new[] { 20, 40 })]
    [InlineData(24.9f, -1, new int[0])]
    [InlineData(50, -1, new[] { 16, 33 })]
    // A jump take-off 7.9 from the first obstacle drops it; at 8 it stays.
    [InlineData(60, 7.9f, new[] { 40 })]
    [InlineData(60, 8, new[] { 20, 40 })]
    public void ObstaclesSplitEachLongStraightAwayFromJumps(float length, float jumpDistance, int[] expected)
    {
        using var game = GameDriver.InWorkshop();
        var points = Straight(length);
        if (jumpDistance >= 0)
            points.Add(
                new TrackPoint
                {
                    MiddlePosition = new(jumpDistance, 0, 20),
                    IsNearJumpTakeOff = true,
                    AngleInDegree = 30,
                }
            );

        var series = MovingObstaclesInstantiator.ComputeIndices(points);

        Assert.Equal(expected, series.SelectMany(serie => serie));
    }

    [Fact]
    public void TheSwitchBeforeAnyRacingLineOnlyNotesTheChoice()
    {
        using var game = GameDriver.InWorkshop();
        Assert.Empty(RaceManager.Instance.TrackPoints);

        Obstacles.ToggleObstacles(true);

        Assert.False(Obstacles.AreObstaclesGenerated);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void SeriesShowHideStopAndGoBackToThePoolWithNothingLeftMoving()
    {
        using var game = GameDriver.InRacing();
        Obstacles.ToggleObstacles(true);
        Assert.True(Obstacles.AreObstaclesGenerated);
        var series = Obstacles.Series.ToList();
        // The game's seed gives both kinds on this track.
        Assert.Contains(series, serie => serie is RotatingObstaclesSerieAnimator);
        Assert.Contains(series, serie => serie is not RotatingObstaclesSerieAnimator);
        Assert.All(series.OfType<RotatingObstaclesSerieAnimator>(), serie => Assert.False(serie.IsUpsideDown));
        var container = Obstacles.Container!;
        var moving = container.Transform.Children.Select(child => child.Owner).ToList();
        game.Run(0.5f);
        Assert.Contains(moving, Tween.IsTweening);

        Obstacles.ToggleObstacles(false);
        Assert.False(container.IsActiveInHierarchy);
        Obstacles.ToggleObstacles(true);
        Assert.Same(container, Obstacles.Container);
        Assert.Equal(series, Obstacles.Series);

        var pieces = series
            .OfType<RotatingObstaclesSerieAnimator>()
            .SelectMany(serie => serie.Barriers)
            .SelectMany(barrier => new[] { barrier.ParentGO, barrier.RotatingGO })
            .Concat(series.SelectMany(serie => serie.Obstacles.Keys))
            .ToList();
        RaceManager.Instance.Clear();
        Assert.False(Obstacles.AreObstaclesGenerated);
        Assert.DoesNotContain(pieces, Tween.IsTweening);
    }

    // An obstacle stands on the elements' layer, so that cars hit it, but it is no element: aimed at while a shape is
    // being placed, it leaves the shape at the aiming depth, with nothing logged.
    [Fact]
    public void AShapeAimedAtAnObstacleComesAtTheAimingDepth()
    {
        using var game = GameDriver.InRacing();
        game.Click("EditRaceModel");
        game.Run(1);
        Obstacles.ToggleObstacles(true);
        var bottom = Obstacles
            .Series.OfType<RotatingObstaclesSerieAnimator>()
            .SelectMany(serie => serie.Barriers)
            .First()
            .BottomGO;
        game.LookAt(bottom.Transform.Position, 30, 20, 8);
        game.ChooseTool(ToolModeType.CreateElements);
        game.TakeErrors();

        var spot = game.ScreenPointOf(bottom.Transform.Position);
        CreateModeTransparentElementManager.Instance.TargetedScreenPosition = spot;
        game.Step(3);

        Assert.Empty(game.TakeErrors());
        var preview = CreateModeTransparentElementManager.Instance.TransparentElementGO!.Transform.Position;
        Assert.InRange(Vector2.Distance(spot, game.ScreenPointOf(preview)), 0, 3);
    }

    // Nor is it picked: a tap on it with the select tool while the track is edited selects nothing and logs nothing.
    [Fact]
    public void ATapOnAnObstacleSelectsNothing()
    {
        using var game = GameDriver.InRacing();
        game.Click("EditRaceModel");
        game.Run(1);
        Obstacles.ToggleObstacles(true);
        var bottom = Obstacles
            .Series.OfType<RotatingObstaclesSerieAnimator>()
            .SelectMany(serie => serie.Barriers)
            .First()
            .BottomGO;
        game.LookAt(bottom.Transform.Position, 30, 20, 8);
        ToolModeSelector.Instance.SetMouseMode();
        SelectedElements.Instance.DeselectSelectedElements();
        game.Step(2);
        game.TakeErrors();

        game.Click(game.ScreenPointOf(bottom.Transform.Position));
        game.Step(2);

        Assert.Empty(game.TakeErrors());
        Assert.False(SelectedElements.Instance.AnySelectedElements());
    }

    [Fact]
    public void TheColoursOfASeriesStepThirtyDegreesRoundTheWheel()
    {
        var serie = new MovingObstaclesSerieAnimator(false);
        var hues = Enumerable.Range(0, 4).Select(_ => ColorHelpers.ToHSV(serie.GetColor()).X).ToList();

        foreach (var (before, after) in hues.Zip(hues.Skip(1)))
            Assert.Equal(0.5f, (after - before + 6) % 6, 0.01f);
    }

    private static List<TrackPoint> Straight(float length)
    {
        var count = (int)MathF.Ceiling(length);
        var points = Enumerable
            .Range(0, count + 1)
            .Select(i => new TrackPoint { MiddlePosition = new(0, 0, Math.Min(i, length)) })
            .ToList();
        points[^1].AngleInDegree = 30;
        return points;
    }
}
