/*
 * Owns the dust emitter of one wheel and switches it as the wheel starts and stops skidding.
 * UpdateDust reads the live wheel, tells it when a skid begins or ends, and hands the state to
 * PlayStop, which can also be called directly with a known state. Both compare against
 * _wasSkidding, so that a lasting skid starts the dust and its recorded period just once.
 */
namespace Corvane.Vehicles.Effects;

/// <summary>The puffs behind a skidding wheel.</summary>
public sealed class WheelDustEmitter(Wheel wheel, SceneObject wheelBottomGO)
{
    private readonly ParticleEmitter _dust = CreateDust($"{wheel.Name}_WheelDustEmitter", wheelBottomGO.Transform);
    private bool _wasSkidding;

    /// <summary>Follows the wheel during a drive, and notes its skids for the replay.</summary>
    public void UpdateDust()
    {
        // A far-off AI vehicle counts as not skidding, which also closes a skid period that was
        // running.
        var isSkidding =
            wheel.IsSkidding
            && wheel.VehicleManager is not { IsAI: true, IsFarFromCamera: true }
            && !ToolModeTester.Instance.IsInPreRaceOrPreRaceWaitMode();
        // These comparisons must come before PlayStop, which overwrites _wasSkidding; afterwards
        // no change could be seen.
        if (isSkidding && !_wasSkidding)
            wheel.StartSkidding();
        else if (!isSkidding && _wasSkidding)
            wheel.StopSkiddingAddTimePeriod();
        PlayStop(isSkidding);
    }

    public void PlayStop(bool isSkidding)
    {
        if (!isSkidding)
            Stop();
        else if (!_wasSkidding)
            _dust.Play();
        _wasSkidding = isSkidding;
    }

    public void Stop() => _dust.Stop();

    /// <summary>
    /// Stop leaves _wasSkidding as it was, so a skid that goes on would not restart the dust
    /// without this reset.
    /// </summary>
    public void ResetWasSkidding() => _wasSkidding = false;

    private static ParticleEmitter CreateDust(string name, Transform wheelBottom)
    {
        var nozzle = new SceneObject(name, wheelBottom.Parent);
        nozzle.Transform.Position = wheelBottom.Position;
        nozzle.Transform.LocalEulerAngles = new(180, 0, 0);
        // Particles come by distance travelled and not by time, so a nozzle at rest gives off none
        // even while playing.
        return nozzle.Add(
            new ParticleEmitter
            {
                Loops = true,
                StartLifetime = new(0.7f, 1.5f),
                StartSpeed = new(0.3f, 1.4f),
                StartSize = new(0.1f, 0.23f),
                StartColor = TestDataMB.Instance.ExhaustGasMaterial.Color,
                RateOverTime = 0,
                RateOverDistance = new(0.2f, 1.4f),
                Shape = EmitterShape.Cone,
                ShapeAngle = 1.7f,
                ShapeRadius = 0.12f,
                RandomDirection = 1,
                Mesh = TestDataMB.Instance.GazParticleMesh,
                SizeOverLifetime = CurveHelpers.CreateUpDownCurve(),
                SizeMultiplier = 1.5f,
                // Dust thins out as it spreads, rather than hanging as a solid ball until it shrinks away.
                AlphaOverLifetime = Curve.Linear((0, 1), (1, 0)),
            }
        );
    }
}
