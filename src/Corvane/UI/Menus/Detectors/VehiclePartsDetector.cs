/*
 * Suggests categories for a part touched on a vehicle by comparing its centre with that of its top
 * parent along Z. The three lists hold the same categories in different orders, so the place
 * changes only what comes first; a new category belongs in all three. Parts of a steering wheel
 * are settled before any measuring.
 */
namespace Corvane.UI.Menus.Detectors;

using static CategoryType;

/// <summary>Guesses which part of a vehicle was touched, from how far forward it lies.</summary>
public static class VehiclePartsDetector
{
    /// <summary>
    /// A distance in world units, not a share of the vehicle's length: with the centre at Z 3, the
    /// middle runs from 2.8 to 3.2.
    /// </summary>
    private const float MiddleBand = 0.2f;

    public static List<CategoryType> GetVehiclesCategoriesList(GeneratedElement touchedElement)
    {
        if (CategoriesBrain.Instance.IsPartofASteeringwheel(touchedElement))
            return [GrabbedPartOfTheSteeringWheel];
        // With no top parent there is nothing to measure against, so the front list serves as the
        // default.
        if (!touchedElement.GetTopParentElement(stopAtTopCategories: true, out var top))
            return GetDefaultList();
        var sides = new SidesDetector(touchedElement, top);
        // The middle is tested first, since a part slightly ahead of the centre would otherwise
        // get the front list.
        return sides.IsCentral(MiddleBand) ? GetMiddleList()
            : sides.IsAheadOfCenter ? GetDefaultList()
            : GetRearList();
    }

    // csharpier-ignore
    public static List<CategoryType> GetDefaultList() =>
    [
        SteerPoweredWheels, PoweredWheels, WheelsNoSteerNoPower, DirectionWheels, SteeringWheels, Seats, LeftDoors,
        RightDoors, Magnet, Floors, Headlights, Blinkers, BrakeAndReversingLightings, Rearlights, WindscreenWipers,
        CarHoods, CarTrunks, Glass, GrabbedPartOfTheSteeringWheel,
    ];

    // csharpier-ignore
    private static List<CategoryType> GetMiddleList() =>
    [
        Seats, SteeringWheels, Floors, Magnet, PoweredWheels, SteerPoweredWheels, WheelsNoSteerNoPower,
        DirectionWheels, LeftDoors, RightDoors, BrakeAndReversingLightings, Rearlights, WindscreenWipers, Headlights,
        Blinkers, CarTrunks, CarHoods, Glass, GrabbedPartOfTheSteeringWheel,
    ];

    // csharpier-ignore
    private static List<CategoryType> GetRearList() =>
    [
        PoweredWheels, SteerPoweredWheels, WheelsNoSteerNoPower, DirectionWheels, LeftDoors, RightDoors, Magnet, Seats,
        SteeringWheels, BrakeAndReversingLightings, Rearlights, Blinkers, Headlights, WindscreenWipers, CarTrunks,
        CarHoods, Glass, GrabbedPartOfTheSteeringWheel, Floors,
    ];
}
