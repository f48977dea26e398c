/*
 * Drives a character capsule over steps, slopes and through a trigger, and checks where it ends up
 * and what its moves report. Each test stages colliders with Props, builds the capsule with
 * Character and hands it to Walk, which alternates moves with engine steps. The assertions then
 * read the final position and what a Witness recorded on the way.
 */
namespace Corvane.Engine.Tests.Physics;

public sealed class CharacterTests : IDisposable
{
    private readonly EngineDriver _engine = new();

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData(GroundKind.Box, 2f, 0.3f)]
    [InlineData(GroundKind.Terrain, 2f, 0.9f)]
    [InlineData(GroundKind.Mesh, 0.5f, 0.3f)]
    public void ItClimbsAStepButNotAWallAndSlidesAlongIt(GroundKind ground, float height, float step)
    {
        Props.Ground(ground);
        Props.Box(new(0, step / 2, 7), new(40, step, 10));
        // The wall stands step + 0.2 above the top of the step, 0.1 more than the step offset
        // given below, so it has to block.
        var wall = Props.Box(new(0, step, 8.5f), new(40, 2 * step + 0.4f, 1));
        var capsule = Character(height, step + 0.1f);
        var witness = capsule.Owner.Add<Witness>();
        Walk(capsule, new(0.02f, 0, 0.08f), 150);

        // 150 strides of 0.02 give x = 3, while z would reach 12 but stops at the wall's face at
        // 8, less radius and skin. A capsule 0.5 high is shorter than its diameter, so its centre
        // rides at the radius, 0.4.
        var expected = new Vector3(3, step + Math.Max(height / 2, 0.4f) + 0.04f, 8 - 0.44f);
        Assert.True(capsule.Transform.Position.IsNear(expected, 0.15f), $"{capsule.Transform.Position}");
        Assert.True(capsule.IsGrounded);
        Assert.Contains(wall.Require<Collider>(), witness.Bumps);
    }

    [Theory]
    [InlineData(30, true)]
    [InlineData(70, false)]
    public void ItWalksUpSlopesWithinItsLimit(float degrees, bool climbs)
    {
        Props.Ground();
        Props.Box(new(0, 0, 3), new(10, 0.1f, 30)).Transform.EulerAngles = new(-degrees, 0, 0);
        var capsule = Character(2, 1);
        Walk(capsule, new(0, 0, 0.08f), 120);
        Assert.Equal(climbs, capsule.Transform.Position.Y > 2);
    }

    [Fact]
    public void ItWalksThroughATriggerAndSetsItOff()
    {
        Props.Ground();
        var gate = Props.Box(new(0, 1.9f, 2), new(1, 0.2f, 1)).Add<Witness>();
        gate.Owner.Require<Collider>().IsTrigger = true;
        Walk(Character(2, 0.3f), new(0, 0, 0.08f), 60);
        // The number of stays depends on the steps spent inside, so only the two ends are
        // compared.
        Assert.Equal(["enter", "exit"], gate.Triggers.Where(name => name != "stay"));
    }

    private static CharacterCapsule Character(float height, float stepOffset)
    {
        var model = Props.At(new(0, height / 2, 0));
        // Wider than the capsule, 0.5 to each side against 0.4, so a character that its own
        // collider held back would fail these tests.
        Props.Box(Vector3.Zero, new(1, height, 1), model.Transform);
        return model.Add(
            new CharacterCapsule
            {
                Height = height,
                Radius = 0.4f,
                SkinWidth = 0.04f,
                StepOffset = stepOffset,
                SlopeLimit = 60,
            }
        );
    }

    private void Walk(CharacterCapsule capsule, Vector3 stride, int steps)
    {
        for (var i = 0; i < steps; i++)
        {
            capsule.Move(stride);
            // Pressing down after each stride keeps the capsule on the ground, also where the
            // stride has lifted it.
            capsule.Move(Vector3.Down * 0.05f);
            _engine.Step();
        }
    }
}
