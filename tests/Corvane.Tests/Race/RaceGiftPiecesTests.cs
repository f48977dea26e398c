/*
 * Checks the gift pieces laid along the race track and the random choice of a race model by kind.
 * The tests that need a live race start a GameDriver in racing mode, which is disposed at the end
 * of each; the index test works on a bare list of points. Gifts are reached through the shared
 * instantiator, whose Container holds the pieces until RaceManager.Clear drops it.
 */
namespace Corvane.Tests.Race;

public sealed class RaceGiftPiecesTests
{
    private static RaceGiftsPiecesInstantiator Gifts => RaceGiftsPiecesInstantiator.Instance;

    [Fact]
    public void ThreePiecesSpinAboveThreeDifferentPointsOfTheLineAndGoWithTheRace()
    {
        using var game = GameDriver.InRacing();
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 5);
        var points = RaceManager.Instance.TrackPoints;

        Gifts.InstantiateGiftPiecesOnThePath();
        game.Run(0.5f);
        var pieces = Gifts.Container!.Transform.Children.Select(child => child.Owner).ToList();
        Assert.Equal(3, pieces.Count);
        // Each piece is matched to the track point closest to it in space, so two pieces over the
        // same point would shorten the distinct list below.
        var nearest = pieces
            .Select(piece => points.MinBy(point => Vector3.Distance(point.MiddlePosition, piece.Transform.Position))!)
            .ToList();
        Assert.Equal(3, nearest.Distinct().Count());
        Assert.All(
            pieces.Zip(nearest),
            pair =>
            {
                var (piece, point) = pair;
                Assert.True(piece.Transform.Position.Y > point.MiddlePosition.Y + 0.3f);
                Assert.True(Tween.IsTweening(piece));
            }
        );

        RaceManager.Instance.Clear();
        Assert.Null(Gifts.Container);
        // The reference must be null at once, but the scene is searched by name only after the
        // game has run on a little.
        game.Run(0.1f);
        Assert.Null(Scene.Find(RaceGiftsPiecesInstantiator.ContainerName));
        // Clearing again, without gifts, changes nothing.
        RaceManager.Instance.Clear();
        Assert.Null(Gifts.Container);
    }

    /// <summary>
    /// Two points give no pieces at all rather than two; with three points, the indices must be
    /// exactly 0, 1 and 2.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 3)]
    [InlineData(40, 3)]
    public void ThePiecesTakeThreeDistinctPointsOfALineLongEnough(int nbPoints, int nbPieces)
    {
        var points = Enumerable.Range(0, nbPoints).Select(_ => new TrackPoint()).ToList();
        var indices = RaceGiftsPiecesInstantiator.ComputeIndices(points);
        Assert.Equal(nbPieces, indices.Distinct().Count());
        // With two points there are no indices, so this check passes on an empty list.
        Assert.All(indices, index => Assert.InRange(index, 0, nbPoints - 1));
    }

    [Fact]
    public void ARandomModelOfEachRaceKindSaysWhetherItShipsWithTheGame()
    {
        using var game = GameDriver.InRacing();
        foreach (
            var (kind, isIncluded) in new[]
            {
                (RaceSelectedModelType.Driver, true),
                (RaceSelectedModelType.Vehicle, true),
                (RaceSelectedModelType.Track, false),
                (RaceSelectedModelType.StartCheckpoint, false),
                (RaceSelectedModelType.CheckpointSides, true),
                (RaceSelectedModelType.DirectionSigns, false),
            }
        )
        {
            Assert.True(RaceRandomModelGetter.GetRandomModelName(kind, out var name, out var included));
            Assert.NotEmpty(name);
            // The kind stands on both sides so that a failure shows which one was wrong.
            Assert.Equal((kind, isIncluded), (kind, included));
        }
        Assert.False(RaceRandomModelGetter.GetRandomModelName(RaceSelectedModelType.Undefined, out var none, out _));
        Assert.Empty(none);
        // Single demands exactly one error, so a message left by the valid kinds above would fail
        // here too.
        Assert.Equal("Default data not found for Undefined", Assert.Single(game.TakeErrors()).Text);
    }
}
