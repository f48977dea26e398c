/*
 * Checks single race rules, mostly by passing plain values to static methods and comparing the
 * answer: stars and target times, the order of finishers, the direction of a step and the push on
 * debris. The sky, wrong-way and racer-count tests need engine or game objects, so each starts a
 * driver of its own and disposes of it at the end.
 */
namespace Corvane.Tests.Race;

// The rules of a race that need no running game: stars, skies, places and the wrong way.
public sealed class RaceRulesTests
{
    /// <summary>
    /// The targets are inclusive upper bounds: 16 still earns three stars and 16.01 only two, and
    /// likewise at 26 and 36. A time of zero or less is no lap and earns none, although it is below
    /// every target.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 0)]
    [InlineData(10, 3)]
    [InlineData(16, 3)]
    [InlineData(16.01f, 2)]
    [InlineData(26, 2)]
    [InlineData(36, 1)]
    [InlineData(36.01f, 0)]
    [InlineData(float.MaxValue, 0)]
    public void ALapEarnsTheStarsOfTheTargetsItReaches(float lapTime, int stars) =>
        Assert.Equal(stars, RaceUIMB.GetNbStars(RacesBestTimesDefiner.GetTargetTimes(false, 0), lapTime));

    /// <summary>
    /// Targets run from the hardest to the easiest. The indexes -1 and 7 have no entry and fall
    /// back to the first track's 60, 100 and 140.
    /// </summary>
    [Theory]
    [InlineData(true, 1, new float[] { 176, 210, 260 })]
    [InlineData(false, 3, new float[] { 14, 18, 28 })]
    [InlineData(true, -1, new float[] { 60, 100, 140 })]
    [InlineData(true, 7, new float[] { 60, 100, 140 })]
    public void ATrackWithoutTargetsOfItsOwnHasThoseOfTheFirst(bool isRace, int track, float[] targets) =>
        Assert.Equal(targets, RacesBestTimesDefiner.GetTargetTimes(isRace, track));

    [Fact]
    public void TheFirstSkyIsHandPickedAndNoLaterOneRepeatsTheTopOrBottomBeforeIt()
    {
        using var engine = new EngineDriver();
        var skies = new RaceSkiesDefinition();
        var (tops, bottoms) = (new List<Color>(), new List<Color>());
        RaceSkyColors.Fill(tops, bottoms);

        skies.GetRandomColorIndexes(out var top, out var bottom);
        Assert.Contains((top, bottom), BestSkies);
        // No index is -1, so the first pass has nothing to repeat; from the second on, each sky is
        // held against the one before.
        var previous = (-1, -1);
        // The picks are random, so many are drawn to make a repeat likely to show.
        for (var i = 0; i < 300; i++)
        {
            skies.GetRandomColorIndexes(out top, out bottom);
            Assert.NotEqual(previous.Item1, top);
            Assert.NotEqual(previous.Item2, bottom);
            // The bottom colour must be one of those allowed for the chosen top, not just any
            // valid index.
            Assert.Contains(bottom, skies.GetColors(top));
            Assert.InRange(top, 0, tops.Count - 1);
            Assert.InRange(bottom, 0, bottoms.Count - 1);
            previous = (top, bottom);
        }
    }

    [Fact]
    public void FinishedRacersAreListedByTheirFinishNotByHowFarTheyDroveAfterIt()
    {
        // In the order of the places, which count a finished racer's progress after the line.
        (string Name, bool IsOver, int FinalRanking)[] byPlace =
        [
            ("slow AI that drove on", true, 3),
            ("winner", true, 1),
            ("player", true, 2),
            ("still racing", false, 0),
            ("last", false, 0),
        ];

        // Finished racers come first by their final ranking. Those still racing have ranking 0,
        // which must not sort them to the front, and they keep their order by place.
        var listed = EndOfRaceManager.OrderByFinish(byPlace, racer => racer.IsOver, racer => racer.FinalRanking);

        Assert.Equal(
            ["winner", "player", "slow AI that drove on", "still racing", "last"],
            listed.Select(racer => racer.Name)
        );
    }

    [Fact]
    public void TheWrongWayShowsAtTheSeventhStepAwayAndOneGoodStepHidesIt()
    {
        using var game = new GameDriver();
        var detector = new WrongWayDetector(VehicleManager.Instance);
        // 100 track points; the car heads for checkpoint 2 at track point 60 but drives back from 50.
        void StepTo(int point) => detector.Record(point, 60, 2, 100);

        StepTo(50);
        // Points 49 down to 44 are six steps away from the target, one short of the warning; 43
        // below is the seventh.
        for (var point = 49; point > 43; point--)
        {
            StepTo(point);
            Assert.False(detector.IsWrongDirection());
        }
        StepTo(43);
        Assert.True(detector.IsWrongDirection());
        // Standing on the same point is neither a good nor a bad step, so the warning stays.
        StepTo(43);
        Assert.True(detector.IsWrongDirection());
        StepTo(44);
        Assert.False(detector.IsWrongDirection());
    }

    /// <summary>
    /// The 100 points form a loop and the shorter way round counts. From 90 to 91 the way to point
    /// 10 shrinks from 20 to 19 across the end of the loop, so the step is good. From 71 to 70 is
    /// good too, as point 60 lies just behind.
    /// </summary>
    [Theory]
    [InlineData(10, 11, 60, 2, true)]
    [InlineData(11, 10, 60, 2, false)]
    [InlineData(59, 60, 60, 2, true)]
    [InlineData(71, 70, 60, 2, true)]
    [InlineData(30, 29, 0, 0, true)]
    [InlineData(70, 71, 0, 0, true)]
    [InlineData(90, 91, 10, 1, true)]
    [InlineData(91, 90, 10, 1, false)]
    public void AStepIsGoodWhenItGoesTowardTheTargetedCheckpoint(
        int previous,
        int current,
        int targetedPoint,
        int targetedCheckpoint,
        bool isGood
    ) =>
        Assert.Equal(
            isGood,
            WrongWayDetector.IsGoodDirection1(previous, current, targetedPoint, targetedCheckpoint, 100)
        );

    /// <summary>
    /// The vehicle stands at the origin, and dx and dz are its movement. With a reach of 2, the
    /// point (0.5, 1.5) is about 1.58 away and is pushed, while one at exactly 2 is not.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 0, false)] // a vehicle at rest pushes nothing
    [InlineData(1, 0, 1, 0, true)]
    [InlineData(1, 0, 2, 0, false)] // exactly at the reach
    [InlineData(1, 0, 0.1f, 0, false)] // behind the point just ahead of the vehicle
    [InlineData(1, 0, 0.5f, 1.5f, true)]
    [InlineData(1, 0, -1, 0, false)]
    public void DebrisIsPushedOnlyWhenNearAndAheadOfAMovingVehicle(
        float dx,
        float dz,
        float px,
        float pz,
        bool isPushed
    ) =>
        Assert.Equal(
            isPushed,
            GarbageMagnetor.IsInFrontAtNearDistance(
                Vector3.Zero,
                new Vector3(dx, 0, dz),
                new Vector3(px, 0, pz),
                reach: 2
            )
        );

    [Theory]
    [InlineData(1, "")]
    [InlineData(8, "/ 8")]
    public void TheNumberOfRacersIsShownOnlyWhenThereAreOthers(int racers, string shown)
    {
        using var game = new GameDriver();
        game.Launch();
        var ui = RaceManager.Instance.RaceUIMB;

        RacePlayersTopHudPositionManager.UpdateHud(
            racers,
            1,
            ui.NbPlayersTextField,
            ui.NbPlayersTextFields,
            ui.NbPlayersEndOfRaceText
        );

        Assert.Equal(shown, ui.NbPlayersTextField.Text);
        Assert.Equal(shown, ui.NbPlayersEndOfRaceText.Text);
    }

    /// <summary>
    /// Pairs of top and bottom colour indexes. The first sky drawn has to be one of them, so a
    /// change to the game's hand-picked skies must be repeated here.
    /// </summary>
    private static readonly (int, int)[] BestSkies =
    [
        (8, 21),
        (8, 25),
        (1, 21),
        (12, 25),
        (15, 9),
        (11, 20),
        (18, 16),
        (13, 19),
        (4, 25),
        (0, 23),
        (21, 21),
    ];
}
