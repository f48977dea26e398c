/*
 * Runs a particle emitter and a trail for set times and compares their live points with numbers
 * worked out from speed, rate and lifetime. Each test makes its own engine and disposes of it on
 * leaving.
 */
namespace Corvane.Engine.Tests.Graphics;

public sealed class EffectTests
{
    [Fact]
    public void ABurstFliesOutAndDiesAndTravelEmitsByDistance()
    {
        using var engine = new EngineDriver();
        var emitter = new SceneObject().Add(
            new ParticleEmitter
            {
                RateOverTime = 0,
                RateOverDistance = 2,
                BurstCount = 30,
                Loops = false,
                Duration = 1.5f,
                StartLifetime = new(0.7f, 1.3f),
                StartSpeed = 2,
                Shape = EmitterShape.Sphere,
                ShapeRadius = 0,
            }
        );
        emitter.Play();
        engine.Run(0.5f);
        Assert.Equal(30, emitter.Billboards.Count);
        // Speed 2 for 0.5 seconds from a radius of 0 puts each particle 1 unit out, and the
        // shortest lifetime, 0.7, keeps all 30 alive.
        Assert.All(emitter.Billboards, dot => Assert.Equal(1, dot.Position.Length(), 0.01f));
        emitter.Transform.Position = new(5, 0, 0);
        engine.Step();
        // Moving 5 units at 2 particles a unit adds 10 to the burst's 30.
        Assert.Equal(40, emitter.ParticleCount);
        engine.Run(1.5f);
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void ATrailLeavesAGapWhereItWasNotEmittingAndThenExpires()
    {
        using var engine = new EngineDriver();
        var trail = new SceneObject().Add(new Trail { Lifetime = 1 });
        for (var x = 0; x < 6; x++)
        {
            (trail.Transform.Position, trail.IsEmitting) = (new(x, 0, 0), x is not (2 or 3));
            engine.Step();
        }
        // Newest first. Where emitting stops at 1 and resumes at 4, the point is doubled with
        // alpha 0, so the stretch between them is invisible.
        Assert.Equal(
            [(5, 1), (4, 1), (4, 0), (1, 0), (1, 1), (0, 1), (0, 0)],
            trail.Points.Zip(trail.PointColors, (point, color) => (point.X, color.A))
        );
        trail.IsEmitting = false;
        engine.Run(1.2f);
        Assert.Empty(trail.Points);
    }
}
