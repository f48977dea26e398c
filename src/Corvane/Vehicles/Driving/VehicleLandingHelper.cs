/*
 * Predicts where a flying vehicle will come down and leans it toward that surface a little each
 * frame. UpdateLanding checks that help is wanted, FindLanding casts up to three rays, and the
 * body is then turned, or left alone for two seconds once the ground is near.
 */
namespace Corvane.Vehicles.Driving;

/// <summary>Turns a flying vehicle toward the slope that it is about to land on.</summary>
public sealed class VehicleLandingHelper(VehicleManager vehicle)
{
    private const float MinAirDuration = 0.5f;
    private const float RestAfterLanding = 2;
    /// <summary>
    /// A squared distance: help ends within about 4.5 units of the ground.
    /// </summary>
    private const float LandedSqrDistance = 20;
    private const float RayMargin = 0.05f;
    private const float RaySteepening = 0.4f;
    private const int RayCount = 3;

    /// <summary>The share of the turn that is made in a second.</summary>
    private const float RotationSpeed = 1;

    private float _probablyLandedTime;

    public bool ProbablyLandedRecently() => GameTime.Now - _probablyLandedTime < RestAfterLanding;

    public bool UseLandingHelp() =>
        vehicle.CarControllerMB is { InTheAirDuration: > MinAirDuration }
        && !ProbablyLandedRecently()
        && !vehicle.RespawnManager.IsRespawning()
        && !(RaceManager.Instance.IsEndOfRace || RaceManager.Instance.IsRacePaused)
        && !(RaceStarterMB.IsPreparingRace || RaceStarterMB.IsReadyToStartRace);

    public void UpdateLanding()
    {
        // The speed test comes before the rays because a flight direction cannot be taken from a
        // velocity near zero.
        if (!UseLandingHelp() || vehicle.Velocity.LengthSquared() < 1 || !FindLanding(out var landing))
            return;
        if (landing.Distance * landing.Distance < LandedSqrDistance)
            _probablyLandedTime = GameTime.Now;
        else
            LerpRotateVehicleTowardLikeGround(landing.Normal);
    }

    /// <summary>Looks along the flight, ever more steeply down, from just outside the vehicle.</summary>
    private bool FindLanding(out RayHit landing)
    {
        var flight = Quaternion.LookRotation(vehicle.Velocity);
        var (forward, up) = (flight * Vector3.Forward, flight * Vector3.Up);
        // Half the size plus a margin puts the start beyond the front and bottom, so the ray does
        // not begin inside the vehicle.
        var reach = vehicle.VehicleSize / 2 + new Vector3(RayMargin);
        var start = vehicle.GetCurrentPosition() + forward * reach.Z - up * reach.Y;
        // In level flight the three rays dip by about 22, 39 and 50 degrees; the first hit wins.
        for (var attempt = 1; attempt <= RayCount; attempt++)
            if (PhysicsWorld.Raycast(start, forward - up * (RaySteepening * attempt), out landing, hitTriggers: false))
                return true;
        landing = default;
        return false;
    }

    private void LerpRotateVehicleTowardLikeGround(Vector3 landingNormal)
    {
        if (vehicle.GetTransfom() is not { } body)
            return;
        // The shortest turn from the body's up to the normal, added to the present rotation so
        // that the heading is largely kept.
        var target = Quaternion.FromTo(body.Up, landingNormal) * body.Rotation;
        // A frame of 0.02 seconds makes 2% of the turn that remains, so the motion slows as it
        // nears the target.
        body.Rotation = Quaternion.SlerpClamped(body.Rotation, target, RotationSpeed * GameTime.Delta);
    }
}
