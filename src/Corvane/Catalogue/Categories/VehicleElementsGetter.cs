/*
 * Looks up vehicle parts by category and works out how a driver gets in. The part getters all go
 * through one category search that turns a null element into an empty list. For boarding, the seat
 * nearest the steering wheel is chosen first; the doors nearest that seat, the character's side of
 * the vehicle and a raycast then decide between a door and direct access. Nothing is cached here,
 * so each call searches the elements again.
 */
using static Corvane.Catalogue.Categories.CategoryType;

namespace Corvane.Catalogue.Categories;

/// <summary>Finds the parts of a vehicle, and the seat, door and side that a driver should use.</summary>
public static class VehicleElementsGetter
{
    /// <summary>
    /// Compared with the difference between two door-to-seat distances, not with the distance
    /// between the doors.
    /// </summary>
    private const float SimilarDoorDistance = 0.3f;
    private const float FreeWayRayLength = 50;

    /// <summary>
    /// The params collection accepts single categories, several of them or a ready-made list, which
    /// is why the getters below can pass any of these forms.
    /// </summary>
    public static List<GeneratedElement> GetElementsOfCategory(
        GeneratedElement? element,
        params IReadOnlyCollection<CategoryType> categories
    ) => element is null ? [] : CategoriesManager.Instance.GetElementsOfCategory(element, categories);

    public static List<GeneratedElement> GetWheelsElements(GeneratedElement? element) =>
        GetElementsOfCategory(element, CategoriesDefinition.WheelCategories);

    public static List<GeneratedElement> GetHeadLightsElements(GeneratedElement? element) =>
        GetElementsOfCategory(element, Headlights);

    public static List<GeneratedElement> GetRearLightsElements(GeneratedElement? element) =>
        GetElementsOfCategory(element, Rearlights);

    public static List<GeneratedElement> GetBrakeAndReversingLightingsElements(GeneratedElement? element) =>
        GetElementsOfCategory(element, BrakeAndReversingLightings);

    public static List<GeneratedElement> GetBlinkersElements(GeneratedElement? element) =>
        GetElementsOfCategory(element, Blinkers);

    public static List<GeneratedElement> GetGlassElements(GeneratedElement? element) =>
        GetElementsOfCategory(element, Glass);

    public static List<GeneratedElement> GetMagnetElements(GeneratedElement? element) =>
        GetElementsOfCategory(element, Magnet);

    /// <summary>
    /// Left and right doors come back in one list, so callers that care about the side must work it
    /// out from the position, as GetSideAndDoor does.
    /// </summary>
    public static List<GeneratedElement> GetDoorsElements(GeneratedElement? element) =>
        GetElementsOfCategory(element, LeftDoors, RightDoors);

    public static List<GeneratedElement> GetSteeringWheelElements(GeneratedElement? element) =>
        GetElementsOfCategory(element, SteeringWheels);

    public static List<GeneratedElement> GetGrabbedPartOfTheSteeringWheelElements(GeneratedElement? element) =>
        GetElementsOfCategory(element, GrabbedPartOfTheSteeringWheel);

    public static List<GeneratedElement> GetSeatsTopElements(GeneratedElement? element) =>
        GetElementsOfCategory(element, Seats);

    public static GeneratedElement? GetFloorElement(GeneratedElement? element) =>
        GetElementsOfCategory(element, Floors).FirstOrDefault();

    /// <summary>
    /// Gives null when the vehicle is null or has no seat.
    /// </summary>
    public static GeneratedElement? GetFirstSeatTopElement(GeneratedElement? element) =>
        GetElementsOfCategory(element, Seats).FirstOrDefault();

    public static GeneratedElement? GetFirstSteeringWheelElement(GeneratedElement? element) =>
        GetElementsOfCategory(element, SteeringWheels).FirstOrDefault();

    public static bool HasAnyDoor(GeneratedElement? element) => GetDoorsElements(element).Count > 0;

    /// <summary>Every seat with all its parts.</summary>
    public static List<GeneratedElement> GetSeatsElements(
        GeneratedElement topElement,
        out List<GeneratedElement> seatsTopElements
    )
    {
        seatsTopElements = GetSeatsTopElements(topElement);
        return
        [
            .. seatsTopElements.SelectMany(seat =>
            {
                // A seat whose parts cannot be found is logged and adds nothing to the result, yet
                // it stays in seatsTopElements. The two lists can therefore disagree.
                if (GeneratedElementsManager.Instance.GetSelfAndAllSubElements(out var parts, seat.Id))
                    return parts;
                Log.Error($"Could not find elements for seatTopElement.Id: {seat.Id}");
                return [];
            }),
        ];
    }

    /// <summary>The seat parts that have the colour of the first seat.</summary>
    public static List<GeneratedElement> GetSeatsElementsWithMainColor(
        GeneratedElement topElement,
        out bool anySeat,
        out Color seatOriginalMainColor
    )
    {
        var parts = GetSeatsElements(topElement, out var seats);
        anySeat = seats.Count > 0;
        // Black is a mere filler when there is no seat, and the returned list is then empty too.
        // Check anySeat before using the colour.
        var mainColor = seatOriginalMainColor = anySeat ? seats[0].Color : Color.Black;
        return parts.FindAll(part => ColorHelpers.EqualsValues(part.Color, mainColor, true));
    }

    /// <summary>
    /// Without a seat the result is null, the door is null and the side is the one where the
    /// character stands.
    /// </summary>
    public static GeneratedElement? GetSeatAndDoorNearSteeringWheel(
        GeneratedElement vehicleTopElement,
        GeneratedElement characterTopElement,
        out GeneratedElement? doorElement,
        out XSide side
    )
    {
        var seat = GetSeatNearSteeringwheel(vehicleTopElement, GetFirstSteeringWheelElement(vehicleTopElement));
        GetSideAndDoor(vehicleTopElement, characterTopElement, seat, out doorElement, out side);
        return seat;
    }

    public static GeneratedElement? GetSeatNearSteeringwheel(
        GeneratedElement vehicleTopElement,
        GeneratedElement? steeringWheelElement
    ) =>
        CategoriesManager.Instance.GetNearestSearchedElementFromOtherElement(
            GetSeatsTopElements(vehicleTopElement),
            steeringWheelElement
        );

    /// <summary>The door, if any, and the side by which the character reaches the seat.</summary>
    public static void GetSideAndDoor(
        GeneratedElement vehicleTopElement,
        GeneratedElement characterTopElement,
        GeneratedElement? seatElement,
        out GeneratedElement? doorElement,
        out XSide side
    )
    {
        (doorElement, side) = (null, SideOf(characterTopElement));
        // The out values already hold the defaults: no door, and the character's own side. They
        // also stand when the vehicle has no door, since an empty list matches no case below.
        if (seatElement is null)
            return;
        switch (GetNearest2Doors(vehicleTopElement, seatElement))
        {
            // With a single door on the far side and nothing in the way, the character goes
            // straight to the seat from where it stands, so the defaults are kept. If the door is
            // on its own side, or the way is blocked, the last case takes that door.
            case [var only]
                when SideOf(only) != side && IsADirectFreeWayBasedOnRaycast(characterTopElement, seatElement):
                break;
            // Doors about equally far from the seat are told apart by the character's side, which
            // avoids a walk around the vehicle. Distances of 0.9 and 1.1 differ by 0.2 and count
            // as similar; 0.8 and 1.3 differ by 0.5 and fall through to the next case.
            case [var first, var second]
                when Math.Abs(DistanceToSeat(first) - DistanceToSeat(second)) < SimilarDoorDistance:
                doorElement = SideOf(first) == side ? first : second;
                break;
            // The first door of the list wins, and the side changes to that of the door, even if
            // the character has to go round to reach it. This case must stay last, because it
            // matches any list that is not empty.
            case [var nearest, ..]:
                (doorElement, side) = (nearest, SideOf(nearest));
                break;
        }

        XSide SideOf(GeneratedElement element) => PositionHelpers.GetXSide(element, vehicleTopElement, 0);
        // The root turns the squared distance back into a plain one, so that the difference can be
        // compared with SimilarDoorDistance.
        float DistanceToSeat(GeneratedElement door) =>
            MathF.Sqrt(CategoriesManager.Instance.ComputeSqrDistance(door, seatElement));
    }

    /// <summary>
    /// The list holds at most two doors, which is what the cases of GetSideAndDoor count on. The
    /// order of the search is kept.
    /// </summary>
    public static List<GeneratedElement> GetNearest2Doors(
        GeneratedElement vehicleTopElement,
        GeneratedElement seatElement
    ) =>
        GetDoorsElements(vehicleTopElement) is { Count: > 0 } doors
            ? [.. CategoriesManager.Instance.GetNearestSearchedElementsFromOtherElement(doors, seatElement).Take(2)]
            : [];

    /// <summary>Whether the seat is the first element on the straight way from the character to it.</summary>
    public static bool IsADirectFreeWayBasedOnRaycast(
        GeneratedElement characterTopElement,
        GeneratedElement seatElement
    )
    {
        var from = characterTopElement.GameObject1.Transform.Position;
        var ray = new Ray(from, seatElement.GameObject1.Transform.Position - from);
        // The mask limits the ray to the layer of generated elements, so objects on other layers
        // do not block it. The hit is matched by name, which relies on the object being named
        // after its element's Id. A ray that hits nothing within FreeWayRayLength gives false, as
        // does a hit without a parent element.
        return PhysicsWorld.Raycast(ray, out var hit, FreeWayRayLength, 1 << Constants.GeneratedElementLayerId)
            && KinematicHelpers.CollidersGetParentElement(hit)?.Name == seatElement.Id.ToString();
    }
}
