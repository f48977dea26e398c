/*
 * Tests the pull of a vehicle's magnet on a ball, and what is reported when the ball's id matches
 * no element. BuildVehicleAndBall lays out the scene and gives both ids to the shared magnet
 * manager; each test then frees the ball's body, switches the magnet on and steps the game.
 */
namespace Corvane.Tests.Colors.Game;

public sealed class MagnetTests
{
    private static MagnetManagerMB Magnet => BallGameManager.Instance.MagnetManagerMB;

    /// <summary>A block with a magnet at its front, facing forward, and a floating ball some way in front of the magnet.</summary>
    private static (GeneratedElement Ball, Vector3 Target) BuildVehicleAndBall(GameDriver game, float ballDistance)
    {
        var vehicle = game.Build.Cube(new(0, 2, 0));
        var magnet = game.Build.Cube(new(0, 2, 0.5f), vehicle, size: 0.25f);
        magnet.CategoryType = CategoryType.Magnet;
        // The distance is counted from this resting point in front of the magnet, not from the
        // magnet itself.
        var target = magnet.GO1Position() + Vector3.Forward * (Magnet.BallHalfSize + Magnet.MarginDistanceFromVehicle);
        var ball = game.Build.Cube(target + Vector3.Forward * ballDistance);
        ball.SetKinematic(KinematicType.ZeroGravity);
        game.Step();
        (Magnet.VehicleTopElementId, Magnet.BallTopElementId) = (vehicle.Id, ball.Id);
        return (ball, target);
    }

    [Fact]
    public void TheMagnetPullsTheBallHarderTheNearerItIsAndNotBeyondItsReach()
    {
        (float Distance, float Pull)[] cases = [(1.5f, 3000), (0.75f, 6000 * 0.84375f), (3.01f, 0)];
        foreach (var (distance, pull) in cases)
        {
            using var game = GameDriver.InWorkshop();
            var (ball, _) = BuildVehicleAndBall(game, distance);
            // Free to move, as once the creation plays.
            var body = ball.GameObject1.Get<RigidBody>()!;
            body.IsKinematic = false;
            Magnet.IsMagnetOn = true;
            // For a pull of 3000 the expected speed is 3000 / 50 x 0.02 = 1.2, negative because
            // the ball is drawn back.
            game.Step();
            // One step of the pull, on a ball of 50 kg.
            Assert.Equal(-pull / Magnet.BallMass * 0.02f, body.Velocity.Z, 0.05f);
            Assert.Equal(0, body.Velocity.Y, 0.01f);
        }
    }

    [Fact]
    public void AMissingBallIsToldOnceAndLookedForAgainAfterAReset()
    {
        using var game = GameDriver.InWorkshop();
        var (ball, _) = BuildVehicleAndBall(game, 1.5f);
        var ballId = ball.Id;
        Magnet.BallTopElementId = 999;
        Magnet.IsMagnetOn = true;
        game.Step(3);
        var errors = game.TakeErrors().Select(error => error.Text).ToList();
        Assert.Equal("Unexpected null ballTopElement. Id: 999", errors[0]);
        // The failed lookup is told once, the missing body once for each of the three steps.
        Assert.Equal(["_ballRigidbody is null", "_ballRigidbody is null", "_ballRigidbody is null"], errors[1..]);

        Magnet.BallTopElementId = ballId;
        // The right id alone is not enough: the reset makes the magnet look for its ball again.
        BallGameManager.Instance.Reset();
        ball.GameObject1.Get<RigidBody>()!.IsKinematic = false;
        game.Step();
        Assert.True(ball.GameObject1.Get<RigidBody>()!.Velocity.Z < -1);
    }
}
