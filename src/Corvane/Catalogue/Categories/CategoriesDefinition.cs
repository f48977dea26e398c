/*
 * Defines named groups of categories and the mappings built on them. GetCategories turns the
 * parent-to-children table into a child-to-parent map by walking down from Root. Two switches link
 * categories with race roles: GetCategoryTypeToSet goes from role to category and
 * GetRaceSelectedModelTypeFromMainCategory from category to role. They compare exact values and do
 * not climb the tree.
 */
using static Corvane.Catalogue.Categories.CategoryType;

namespace Corvane.Catalogue.Categories;

/// <summary>The category tree and the named sets of categories.</summary>
public static partial class CategoriesDefinition
{
    /// <summary>
    /// IsAWheel looks for an exact match in this list, while CategoriesBrain.IsPartOfAWheel also
    /// accepts sub-categories and parents. The list is shared and can be changed despite readonly,
    /// so treat it as fixed.
    /// </summary>
    public static readonly List<CategoryType> WheelCategories =
    [
        SteerPoweredWheels,
        PoweredWheels,
        WheelsNoSteerNoPower,
        DirectionWheels,
    ];

    public static readonly List<CategoryType> ExcludedCategoriesButtons =
    [
        Nature,
        NaturalAndLife,
        AbstractArtAnythingUndefined,
        OtherNoCategoryUndefined,
    ];

    public static readonly List<CategoryType> MainCategoriesForDetection =
    [
        CharactersAndCreatures,
        CategoryType.BodyParts,
        AnimalBodyParts,
        Animals,
        CategoryType.Vehicles,
        Undefined,
        Root,
        BuildingsRoomsAndFurnitures,
        VegetalPlantsOtherNatureThings,
    ];

    public static readonly List<CategoryType> WorldsCategories = [AllWorlds, RoundedLandscapesWorlds, BlocksWorlds];

    /// <summary>
    /// The same as RaceMainCategories without CharactersAndCreatures and Animals; a new race
    /// category usually belongs in both lists.
    /// </summary>
    public static readonly List<CategoryType> RaceMainCategoriesWithoutCharacterAndAnimals =
    [
        RaceTracks,
        Startlines,
        Checkpoints,
        DirectionSigns,
        CarsAndFourWheels,
        BigEarthVehicle,
        MilitaryEarthVehicles,
    ];

    /// <summary>
    /// Each entry has a case in GetRaceSelectedModelTypeFromMainCategory. One added here without a
    /// case there would be logged as an error and treated as a driver.
    /// </summary>
    public static readonly List<CategoryType> RaceMainCategories =
    [
        RaceTracks,
        Startlines,
        Checkpoints,
        DirectionSigns,
        CharactersAndCreatures,
        Animals,
        CarsAndFourWheels,
        BigEarthVehicle,
        MilitaryEarthVehicles,
    ];

    /// <summary>A new map from each category to its parent, in depth-first order from <c>Root</c>, which is its own parent.</summary>
    public static Dictionary<CategoryType, CategoryType> GetCategories()
    {
        var parents = new Dictionary<CategoryType, CategoryType>();
        // Root is passed as its own parent, so code that climbs the map must stop at Root or it
        // will loop.
        AddBranch(Root, Root);
        return parents;

        void AddBranch(CategoryType category, CategoryType parent)
        {
            // Add throws on a key that is already there, so a category listed under two parents,
            // or a cycle in the table, fails here instead of recursing without end. The parent
            // goes in before its children, which gives the depth-first order.
            parents.Add(category, parent);
            // A category without children has no entry in the table, and the empty default ends
            // the branch.
            foreach (var child in ChildrenByParent.GetValueOrDefault(category, []))
                AddBranch(child, category);
        }
    }

    public static bool IsAWheel(CategoryType categoryType) => WheelCategories.Contains(categoryType);

    /// <summary>The categories never proposed to the player; their sub-categories are not excluded through them.</summary>
    public static List<CategoryType> ExcludedCategoriesFromRandomAndDaily() =>
        [
            OtherNoCategoryUndefined,
            Arts,
            CinemaBuildings,
            Science,
            Music,
            Painting,
            Sculpture,
            HistoryCultural,
            Geography,
            Country,
            City,
            NewsPoliticsOthers,
            AbstractAndUndefined,
            AbstractArtAnythingUndefined,
            Restroom,
            Underwear,
            Tank,
            MilitaryProtectionsOther,
            MilitaryTruckTransport,
            NavalShip,
            Submarine,
            Fighter,
            Bomber,
            FightingKnife,
            AutomaticMachineGun,
            FlameThrower,
            Grenade,
            Gun,
            Bazooka,
            Bomb,
            Cannon,
            Missile,
        ];

    /// <summary>The category that the inventory opens when the player picks a model for a race role.</summary>
    public static CategoryType GetCategoryTypeToSet(RaceSelectedModelType selectionType)
    {
        var category = selectionType switch
        {
            RaceSelectedModelType.Driver or RaceSelectedModelType.Puzzle => CharactersAndCreatures,
            RaceSelectedModelType.Vehicle => CategoryType.Vehicles,
            RaceSelectedModelType.Track => RaceTracks,
            RaceSelectedModelType.StartCheckpoint => Startlines,
            RaceSelectedModelType.CheckpointSides => Checkpoints,
            RaceSelectedModelType.DirectionSigns => DirectionSigns,
            RaceSelectedModelType.Collectible => OtherHouseObjects,
            _ => Undefined,
        };
        // Undefined is still returned after the log entry, so callers have to cope with it.
        if (category == Undefined)
            Log.Error($"Undefined for {selectionType}");
        return category;
    }

    /// <summary>The race role of a race main category.</summary>
    public static RaceSelectedModelType GetRaceSelectedModelTypeFromMainCategory(CategoryType maincreationCategory)
    {
        // Not the exact reverse of GetCategoryTypeToSet: Puzzle gives CharactersAndCreatures
        // there, and that category gives Driver here. A sub-category must be brought to its main
        // category before the call.
        switch (maincreationCategory)
        {
            case CharactersAndCreatures or Animals:
                return RaceSelectedModelType.Driver;
            case CarsAndFourWheels or BigEarthVehicle or MilitaryEarthVehicles:
                return RaceSelectedModelType.Vehicle;
            case RaceTracks:
                return RaceSelectedModelType.Track;
            case Startlines:
                return RaceSelectedModelType.StartCheckpoint;
            case Checkpoints:
                return RaceSelectedModelType.CheckpointSides;
            case DirectionSigns:
                return RaceSelectedModelType.DirectionSigns;
            default:
                Log.Error($"Undefined for {maincreationCategory}");
                // The same value as for a character, so only the log tells an unknown category
                // from a real driver.
                return RaceSelectedModelType.Driver;
        }
    }
}
