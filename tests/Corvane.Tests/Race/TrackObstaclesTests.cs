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
    // A straight of a kilometre with a point every 250 would take 40 obstacles on its five points: one a point.
    [InlineData(1000, -1, new[] { 0, 1, 2, 3 }, 250)]
    public void ObstaclesSplitEachLongStraightAwayFromJumps(
        float length,
        float jumpDistance,
        int[] expected,
        float spacing = 1
    )
    {
        using var game = GameDriver.InWorkshop();
        var points = Straight(length, spacing);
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

    // Racing lines of a few points far apart, switched to one after another: each takes a handful of obstacles, and
    // the pool that they go back to stays small.
    [Fact]
    public void ObstaclesOnRacingLinesOfFarApartPointsKeepTheSceneSmall()
    {
        using var game = GameDriver.InRacing();
        var before = Scene.ObjectCount;

        for (var line = 0; line < 10; line++)
        {
            RaceManager.Instance.TrackPoints = Straight(10_000, 1000);
            // Away from the track's checkpoints, which would cut the straight short.
            RaceManager.Instance.TrackPoints.ForEach(point => point.MiddlePosition += new Vector3(5000, 0, 5000));
            Obstacles.ToggleObstacles(true);
            game.Step();
            var obstacles = Obstacles.Series.Sum(serie =>
                serie is RotatingObstaclesSerieAnimator barriers ? barriers.Barriers.Count : serie.Obstacles.Count
            );
            Assert.InRange(obstacles, 1, 10);
        }

        Assert.InRange(Scene.ObjectCount - before, 0, 250);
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

    // Tapped, whatever the tool, an obstacle is no element: nothing is picked and nothing is logged.
    [Fact]
    public void ATapOnAnObstacleTakesItForNoElement()
    {
        using var game = GameDriver.InRacing();
        game.Click("EditRaceModel");
        game.Run(1);
        Obstacles.ToggleObstacles(true);
        var barrier = Obstacles.Series.OfType<RotatingObstaclesSerieAnimator>().SelectMany(s => s.Barriers).First();
        game.LookAt(barrier.BottomGO.Transform.Position, 30, 20, 8);
        game.Step(2);
        game.TakeErrors();

        game.Click(game.ScreenPointOf(barrier.BottomGO.Transform.Position));
        game.Step(2);

        Assert.Empty(game.TakeErrors());
        Assert.Equal(Constants.UndefinedId, SetAsSelectionExecutor.CurrentElementId);
    }

    [Fact]
    public void TheColoursOfASeriesStepThirtyDegreesRoundTheWheel()
    {
        var serie = new MovingObstaclesSerieAnimator(false);
        var hues = Enumerable.Range(0, 4).Select(_ => ColorHelpers.ToHSV(serie.GetColor()).X).ToList();

        foreach (var (before, after) in hues.Zip(hues.Skip(1)))
            Assert.Equal(0.5f, (after - before + 6) % 6, 0.01f);
    }

    private static List<TrackPoint> Straight(float length, float spacing = 1)
    {
        var count = (int)MathF.Ceiling(length / spacing);
        var points = Enumerable
            .Range(0, count + 1)
            .Select(i => new TrackPoint { MiddlePosition = new(0, 0, Math.Min(i * spacing, length)) })
            .ToList();
        points[^1].AngleInDegree = 30;
        return points;
    }
}
