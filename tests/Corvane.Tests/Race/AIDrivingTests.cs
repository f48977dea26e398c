namespace Corvane.Tests.Race;

/// <summary>How a computer racer turns its aim into steering, and its speed into throttle or brake.</summary>
public sealed class AIDrivingTests
{
    private static readonly TestDataMB Tuning = new();

    private static readonly TestDataMB StraightAt160 = new()
    {
        AIRotationAngleToTargetSpeedCurve = Curve.Smooth((0, 160), (90, 25), (180, 15)),
    };

    [Theory]
    // Straight ahead at 160 km/h allowed: the difficulty scales only the speed allowed by the angle.
    [InlineData(AIDifficulty.Easy, 32)]
    [InlineData(AIDifficulty.Intermediate, 88)]
    [InlineData(AIDifficulty.Advanced, 160)]
    public void TheDifficultyScalesTheSpeedAllowedByTheAngle(AIDifficulty difficulty, float allowed)
    {
        var steering = AutoDriveBrain.ComputeSteering(
            Vector3.UnitZ,
            Vector3.UnitZ,
            StraightAt160,
            AutoDriveBrain.GetCoeffBasedOnDifficulty(difficulty, Tuning),
            out var speed
        );

        Assert.Equal(0, steering);
        Assert.Equal(allowed, speed, 1);
    }

    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(-1, 0, -1)]
    [InlineData(1, -1, 1)]
    [InlineData(0.2f, 1, 0.25f)]
    public void ItSteersTowardsItsAimOnTheFlatAndNoMoreThanFullLock(float x, float z, float leastSteering)
    {
        var steering = AutoDriveBrain.ComputeSteering(Vector3.UnitZ, new Vector3(x, 3, z), Tuning, 1, out _);

        Assert.Equal(Math.Sign(leastSteering), Math.Sign(steering));
        Assert.InRange(Math.Abs(steering), Math.Abs(leastSteering) * 0.5f, 1);
    }

    [Theory]
    // Within 1.8 km/h of the point's top speed it holds; above it brakes; below it accelerates.
    [InlineData(60, 61.7f, false, true)]
    [InlineData(60, 58.3f, false, true)]
    [InlineData(60, 62, true, false)]
    [InlineData(60, 40, false, false)]
    public void AtAPointsTopSpeedItHoldsItsThrottle(float topSpeed, float speed, bool brakes, bool holds)
    {
        Assert.Equal(brakes, AIShouldBreakAnalyzer.ShouldBreakForTopSpeed(topSpeed, speed, out var blockAcceleration));
        Assert.Equal(holds, blockAcceleration);
    }

    [Theory]
    // Just past the tip of a hairpin to the right of 124°, whose top speed is 45 km/h, on a point that sees the next
    // bend 60 units away and allows 131 km/h; the road's half width is 8.8. The degrees by which the way lies to the
    // right of the racer's nose, the racer's offset from the road's middle, to the right, and how far behind it the
    // bend lies.
    // Still turning, swung out to the outer half: the bend's top speed holds.
    [InlineData(124, 60, -6, 6, 45)]
    [InlineData(-124, -60, 6, 6, 45)]
    // Still in the inner half, lined up with its way, turned past it, or already nearer the next bend.
    [InlineData(124, 60, -3, 6, 131)]
    [InlineData(124, 8, -6, 6, 131)]
    [InlineData(124, -30, -6, 6, 131)]
    [InlineData(124, 60, -6, 61, 131)]
    // A gentle bend is turned through long before the racer points that far off its way.
    [InlineData(20, 60, -6, 6, 131)]
    public void PastTheTipOfASharpBendARacerStillTurningOutWideKeepsToTheBendsTopSpeed(
        float bendAngle,
        float offWay,
        float offset,
        float distanceFromBend,
        float topSpeed
    )
    {
        var bend = new TrackPoint { AngleInDegree = bendAngle, MaxSpeed = 45 };
        var nearest = new TrackPoint
        {
            MaxSpeed = 131,
            TrackDirection = Vector3.UnitZ,
            HalfWidth = 8.8f,
            DistanceFromPreviousCurve = distanceFromBend,
            DistanceTillNextCurve = 60,
        };
        var nose = Vector3.Transform(
            Vector3.UnitZ,
            Quaternion.CreateFromAxisAngle(Vector3.Up, -offWay * MathF.PI / 180)
        );

        Assert.Equal(topSpeed, AIShouldBreakAnalyzer.GetTopSpeed(nearest, bend, nose, offset));
    }

    [Fact]
    public void AJumpThatNeedsMoreSpeedThanTheRacerHasSendsItBackForARunUp()
    {
        Assert.False(JumpSpeedTaker.IsJumpStillPossible(new TrackPoint { MinSpeedForJump = 50 }, 40));
        Assert.True(JumpSpeedTaker.IsJumpStillPossible(new TrackPoint { MinSpeedForJump = 50 }, 60));
        Assert.True(JumpSpeedTaker.IsJumpStillPossible(new TrackPoint { MinSpeedForJump = 0 }, 0));
        Assert.True(JumpSpeedTaker.IsJumpStillPossible(new TrackPoint { MinSpeedForJump = 50, IsInTheAir = true }, 0));
    }
}
