namespace Corvane.Vehicles.Effects;

/// <summary>Turns the force of a hit into the volume of its sound.</summary>
public static class CollisionSoundsPlayer
{
    private const float LoudestForce = 600000;

    public static void PlayCollisionSound(int force, VehicleManager vehicleManager, bool isFullDestruction) =>
        vehicleManager.VehicleSoundsMB?.PlayCollisionSound(
            isFullDestruction ? 1 : Scalar.Clamp01(force / LoudestForce)
        );
}
