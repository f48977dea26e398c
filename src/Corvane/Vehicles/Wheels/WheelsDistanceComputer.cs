/*
 * Derives a wheel's radius from the size of its model, and the wheel base and track width from
 * wheel positions in the vehicle's space, with a fixed default for what cannot be measured. Each
 * distance is taken between the first matching wheels of the list, not as a mean, so the order of
 * the list can change the result.
 */
namespace Corvane.Vehicles.Wheels;

/// <summary>Measures wheels and the distances between them.</summary>
public static class WheelsDistanceComputer
{
    private const float DefaultRadius = 0.26f;
    private const float DefaultWheelBase = 2.55f;
    private const float DefaultTrackWidth = 1.5f;

    /// <summary>Half the wheel's height or length, whichever is more, however it was turned when built.</summary>
    public static float ComputeRadius(
        VehicleManager vehicleManager,
        GeneratedElement wheelElement,
        out Vector3 wheelMidPosition
    )
    {
        if (!ElementCubicSizeComputer.ComputeModelCubeSizeAfterInit(wheelElement, out var size, out wheelMidPosition))
        {
            wheelMidPosition = wheelElement.GO1Position();
            return DefaultRadius;
        }
        var forward = VehiclePartGetter.GetVehiclePartForwardAxis(vehicleManager, wheelElement, out _);
        var up = VehiclePartGetter.GetVehiclePartUpAxis(vehicleManager.GetVehicleTransform(), wheelElement, out _);
        // The width along the axle plays no part: 0.5 forward and 0.6 up give 0.6 / 2 = 0.3.
        return Math.Max(
                DimensionTypeHelpers.GetValueOnDimensionFromDim(size, forward),
                DimensionTypeHelpers.GetValueOnDimensionFromDim(size, up)
            ) / 2;
    }

    /// <summary>
    /// A front wheel at Z = 1.2 and a rear one at Z = -1.3 give 2.5.
    /// </summary>
    public static float ComputeBaseDistance(IReadOnlyList<Wheel> wheels) =>
        Offset(wheels, wheel => wheel.IsFrontSide, wheel => !wheel.IsFrontSide)?.Z ?? DefaultWheelBase;

    public static float ComputeDistanceBetweenLeftAndRightWheel(IReadOnlyList<Wheel> wheels) =>
        Offset(wheels, wheel => wheel.IsRightSide, wheel => wheel.IsLeftSide)?.X ?? DefaultTrackWidth;

    /// <summary>
    /// One missing wheel makes the whole difference null, and the caller then uses its default.
    /// </summary>
    private static Vector3? Offset(IReadOnlyList<Wheel> wheels, Func<Wheel, bool> to, Func<Wheel, bool> from) =>
        wheels.FirstOrDefault(to)?.GetLocalWheelPosition() - wheels.FirstOrDefault(from)?.GetLocalWheelPosition();
}
