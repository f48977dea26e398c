/*
 * Of looks the category up in the Chosen table and, when it has no entry, calls itself with the
 * parent that CategoriesManager gives, until an ancestor has one.
 */
namespace Corvane.UI.Menus.Categories;

/// <summary>Finds a picture for a category: its own, or that of its nearest ancestor that has one.</summary>
public static class CategoryIcons
{
    /// <summary>
    /// An entry sets the picture for its category and for the descendants that have no nearer
    /// entry. Each chain of parents has to reach an entry, since nothing else ends the search in
    /// Of; take care when removing one near the top.
    /// </summary>
    private static readonly IReadOnlyDictionary<CategoryType, Icon> Chosen = new Dictionary<CategoryType, Icon>
    {
        [CategoryType.Undefined] = Icon.TagOff,
        [CategoryType.Root] = Icon.ViewGrid,
        [CategoryType.AllWorlds] = Icon.Earth,
        [CategoryType.RaceTracks] = Icon.FlagCheckered,
        [CategoryType.CharactersAndCreatures] = Icon.HumanGreeting,
        [CategoryType.BodyPartsAndAccessories] = Icon.HandBackRight,
        [CategoryType.Animals] = Icon.Paw,
        [CategoryType.VegetalPlantsOtherNatureThings] = Icon.Flower,
        [CategoryType.BuildingsRoomsAndFurnitures] = Icon.HomeCity,
        [CategoryType.Vehicles] = Icon.Car,
        [CategoryType.Others] = Icon.Shape,
        [CategoryType.Houses] = Icon.Home,
        [CategoryType.Enemies] = Icon.Ghost,
        [CategoryType.Heads] = Icon.EmoticonHappy,
        [CategoryType.Seats] = Icon.CarSeat,
        [CategoryType.SteeringWheels] = Icon.Steering,
        [CategoryType.PoweredWheels] = Icon.Tire,
        [CategoryType.SteerPoweredWheels] = Icon.Tire,
        [CategoryType.DirectionWheels] = Icon.Tire,
        [CategoryType.WheelsNoSteerNoPower] = Icon.Tire,
        [CategoryType.LeftDoors] = Icon.CarDoor,
        [CategoryType.RightDoors] = Icon.CarDoor,
        [CategoryType.Headlights] = Icon.CarLightHigh,
        [CategoryType.Tree] = Icon.Tree,
        [CategoryType.Cat] = Icon.Cat,
        [CategoryType.Dog] = Icon.Dog,
        [CategoryType.Robot] = Icon.Robot,
        [CategoryType.AirPlane] = Icon.Airplane,
        [CategoryType.Boat] = Icon.SailBoat,
        [CategoryType.Cake] = Icon.CakeVariant,
        [CategoryType.NaturalFood] = Icon.FoodApple,
    };

    /// <summary>
    /// Cat has its own entry and returns after one lookup. A category without an entry whose parent
    /// is Vehicles takes two and gets Icon.Car.
    /// </summary>
    public static Icon Of(CategoryType category) =>
        Chosen.TryGetValue(category, out var icon)
            ? icon
            : Of(CategoriesManager.Instance.GetParentCategoryType(category));
}
