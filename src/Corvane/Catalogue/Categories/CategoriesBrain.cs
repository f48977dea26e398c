/*
 * Answers questions about what an element or model is: a seat, an enemy, a building, something the
 * player can control. Most element checks go through IsPartOfA, which climbs from the element
 * through its parents until a category lies under one of those asked for. Checks on a bare
 * category look at the category tree alone. Questions about the world item go through GetItem,
 * which finds the model's top element first, because items are stored under that id.
 * IsMovablePlayerCharacterOrBuilding joins both kinds and may create a building's item.
 */
using System.Diagnostics.CodeAnalysis;
using static Corvane.Catalogue.Categories.CategoryType;

namespace Corvane.Catalogue.Categories;

/// <summary>Tells what an element or a model is, from its category and those of its parents.</summary>
public sealed partial class CategoriesBrain
{
    /// <summary>
    /// Matched by exact value in IsAFurnitureCategory, without the category tree, so a new
    /// furniture category has to be added here to count.
    /// </summary>
    private static readonly CategoryType[] FurnitureCategories =
    [
        Bed,
        Table,
        Sofa,
        LivingRoomChair,
        Fireplace,
        Desk,
        Sink,
        Bath,
        RestroomSink,
        Toilet,
        Chair,
        KitchenFurniture,
        LivingRoomFurnitures,
        BedroomFurniture,
        BathroomFurniture,
        RestroomFurniture,
    ];

    /// <summary>
    /// Shared by all the IsPartOfA checks of this instance: after the first missing element, later
    /// ones return false without a log entry.
    /// </summary>
    private bool wasMissingElementLogged;

    public static CategoriesBrain Instance => field ??= new();

    private static GeneratedElementsManager Registry => GeneratedElementsManager.Instance;

    public bool IsElementCategoryChildOfCategory(
        CategoryType categoryType,
        params IReadOnlyCollection<CategoryType> categoryTypes
    ) => CategoriesManager.Instance.IsCategoryTypeChildOfParentCategoryType(categoryType, categoryTypes);

    public bool IsElementCategoryChildOfCategory(
        GeneratedElement element,
        params IReadOnlyCollection<CategoryType> categoryTypes
    ) => IsElementCategoryChildOfCategory(element.CategoryType, categoryTypes);

    public bool IsABuilding(GeneratedElement element) => IsABuilding(element.CategoryType);

    /// <summary>
    /// Judges the category alone; IsPartOfABuilding also climbs the parents and accepts Floors in
    /// place of the ground structures.
    /// </summary>
    public bool IsABuilding(CategoryType categoryType) =>
        IsElementCategoryChildOfCategory(categoryType, Buildings, GroundsBuildingStructuresAndPlatforms);

    public bool IsWaypointCheckpointCategory(CategoryType categoryType) =>
        categoryType is Checkpoints or Waypoints or JumpTakeOffs or JumpLandingStarts;

    public bool IsAFurnitureCategory(CategoryType category) => FurnitureCategories.Contains(category);

    /// <summary>Finds the element itself, or its nearest parent, whose category lies under one of those given.</summary>
    public bool IsPartOfA(
        GeneratedElement? element,
        IReadOnlyCollection<CategoryType> topCategoryTypes,
        [NotNullWhen(true)] out GeneratedElement? foundParentElement
    )
    {
        // Set first so that every early return leaves null, as the NotNullWhen promise to callers
        // expects.
        foundParentElement = null;
        if (element is null)
        {
            Log.Info("Unexpected null element");
            return false;
        }
        // The climb needs an element that is still registered; one that is held by a caller but no
        // longer known ends in the logged false below.
        if (Registry.ExistElement(element.Id))
            return element.IsElementOrAnyOfHisParents(
                candidate => IsElementCategoryChildOfCategory(candidate, topCategoryTypes),
                out foundParentElement
            );
        if (!wasMissingElementLogged)
            Log.Error(
                $"Error in IsPartOfA: Unexpected element {element.Id} does not exist. {Registry.GetMissingElementLogInfo(element.Id)}"
            );
        wasMissingElementLogged = true;
        return false;
    }

    public bool IsPartOfA(
        GeneratedElement? element,
        CategoryType topCategoryType,
        [NotNullWhen(true)] out GeneratedElement? found
    ) => IsPartOfA(element, [topCategoryType], out found);

    public bool IsPartOfASeat(GeneratedElement? element, [NotNullWhen(true)] out GeneratedElement? found) =>
        IsPartOfA(element, Seats, out found);

    public bool IsPartOfAWheel(GeneratedElement? element, [NotNullWhen(true)] out GeneratedElement? found) =>
        IsPartOfA(element, CategoriesDefinition.WheelCategories, out found);

    public bool IsPartOfALandVehicle(GeneratedElement? element, [NotNullWhen(true)] out GeneratedElement? found) =>
        IsPartOfA(element, [EarthVehicles, MilitaryEarthVehicles], out found);

    /// <summary>
    /// Decides by category, while IsPartOfAnEnemy asks the model's world item; the two can differ
    /// for the same element.
    /// </summary>
    public bool IsAHumanEnemy(GeneratedElement? element) => IsPartOfA(element, HumanEnemies, out _);

    public bool IsAnEnemy(GeneratedElement? element) => IsPartOfA(element, Enemies, out _);

    public bool IsAnAnimal(GeneratedElement? element) => IsPartOfA(element, Animals, out _);

    public bool IsVegetation(GeneratedElement? element) => IsPartOfA(element, VegetalPlantsOtherNatureThings, out _);

    public bool IsAFlower(GeneratedElement? element) => IsPartOfA(element, PlantAndFlowers, out _);

    public bool IsAVehicle(GeneratedElement? element) => IsPartOfA(element, CategoryType.Vehicles, out _);

    public bool HasAHead(GeneratedElement? element) => IsPartOfA(element, [Animals, CharactersAndCreatures], out _);

    public bool IsPartofASteeringwheel(GeneratedElement? element) => IsPartOfA(element, SteeringWheels, out _);

    public bool IsPartOfACharacter(GeneratedElement? element) => IsPartOfA(element, CharactersAndCreatures, out _);

    /// <summary>
    /// The element's own category is tested first, so a checkpoint or waypoint placed under a
    /// building is not taken for a part of it. Unlike the checks above, this one needs a non-null
    /// element.
    /// </summary>
    public bool IsPartOfABuilding(GeneratedElement element) =>
        !IsWaypointCheckpointCategory(element.CategoryType) && IsPartOfA(element, [Buildings, Floors], out _);

    /// <summary>
    /// The heads still on the element's model. Its box may be named a head too, but it carries the whole model and is no
    /// head to lose: counted, a walker shot in its one real head kept walking.
    /// </summary>
    public int GetNumberOfRemainingHeads(GeneratedElement element) =>
        CategoriesManager
            .Instance.GetHeads(element, CategoriesManager.SearchType.FromTop)
            .Count(head => !head.isRemoved && !IsTheModelsBox(head));

    // The top of a model of several elements; a lone head is a head still.
    private static bool IsTheModelsBox(GeneratedElement element) =>
        element.HasChildren() && element.GetTopParentElement(false, out var top, false) && top.Id == element.Id;

    /// <summary>
    /// False when no head is left, as well as when there are several.
    /// </summary>
    public bool IsLastHead(GeneratedElement element) => GetNumberOfRemainingHeads(element) == 1;

    /// <summary>The world item of the model that the element belongs to.</summary>
    public bool GetItem(int elementId, bool expectItem, [NotNullWhen(true)] out Item? item)
    {
        // A model without a top element is logged in any case; expectItem only decides whether a
        // missing item is an error.
        item = null;
        if (!Registry.GetElementTopParent(elementId, out var top))
            Log.Error($"Unexpected: top element not found for id: {elementId}");
        else if (!ItemsManager.Instance.Items.TryGetValue(top.Id, out item) && expectItem)
            Log.Error($"Unexpected: no item found for id: {elementId}");
        return item is not null;
    }

    /// <summary>
    /// A model that has no world item yet gives false, whatever its category.
    /// </summary>
    public bool IsPartOfAnEnemy(int elementId)
    {
        if (Registry.ExistElement(elementId, false))
            return GetItem(elementId, false, out var item) && item.IsAnEnemy();
        Log.Error($"Element {elementId} does not exist");
        return false;
    }

    /// <summary>Whether a model of the category can move; a building cannot, and is reported through its flag.</summary>
    public bool IsAMovableCategoryOrBuilding(
        CategoryType modelCategory,
        out bool isAVehicle,
        out bool isABuilding,
        bool includeVehicles
    )
    {
        var main = CategoriesManager.Instance.GetMainCategory(modelCategory);
        // With includeVehicles false, a vehicle is neither flagged nor counted as movable, so the
        // caller sees it like any other fixed thing.
        isAVehicle = includeVehicles && main == CategoryType.Vehicles;
        isABuilding = CategoriesManager.Instance.isMainCategoryBuilding(modelCategory);
        return isAVehicle || main is CharactersAndCreatures or Animals;
    }

    /// <summary>
    /// A null top is judged as Undefined, so callers can pass on a failed search without a check of
    /// their own.
    /// </summary>
    public bool IsAMovableCategoryOrBuilding(
        GeneratedElement? topElement,
        out bool isAVehicle,
        out bool isABuilding,
        bool includeVehicles
    ) =>
        IsAMovableCategoryOrBuilding(
            topElement?.CategoryType ?? Undefined,
            out isAVehicle,
            out isABuilding,
            includeVehicles
        );

    public bool IsAMovingCategoryOrABuilding(
        int elementId,
        out bool isAVehicle,
        out bool isABuilding,
        bool includeVehicles
    ) => IsAMovableCategoryOrBuilding(FindModelTop(elementId), out isAVehicle, out isABuilding, includeVehicles);

    /// <summary>Whether the player can take control of the touched model. A building answers false but gives its top id.</summary>
    public bool IsMovablePlayerCharacterOrBuilding(
        int elementId,
        out int topElementId,
        out bool isAVehicle,
        out bool isABuilding
    )
    {
        (topElementId, isAVehicle, isABuilding) = (-1, false, false);
        // Leaves the -1 and the cleared flags in place, so topElementId can be used only if it is
        // not -1.
        if (!Registry.ExistElement(elementId, false) || FindModelTop(elementId) is not { } top)
            return false;
        // The category check stands on the left so that it always runs and fills both flags; the
        // registry is asked about movement only when the category is not a movable one.
        var canMove =
            IsAMovableCategoryOrBuilding(top, out isAVehicle, out isABuilding, includeVehicles: true)
            || Registry.IsMoving(elementId);
        // Only a building gets an item made for it here. The lookup by top.Id comes first, because
        // GetItem finds its top by another search and may have missed an item that exists.
        if (!GetItem(elementId, false, out var item) && isABuilding)
            item =
                ItemsManager.Instance.Items.GetValueOrDefault(top.Id)
                ?? ItemsManager.Instance.CreateAndAddItem(top.Id, null);
        // Three refusals: no item, an enemy, or a model that neither moves nor is a building. A
        // character without an item therefore fails too.
        if (item is null || item.IsAnEnemy() || !(canMove || isABuilding))
        {
            // Without a top to give, no flag may send the character to the model.
            (isAVehicle, isABuilding) = (false, false);
            return false;
        }
        topElementId = top.Id;
        // For a building this is true only if the registry reports it as moving; otherwise the
        // caller gets false together with a valid top id and the building flag.
        return canMove;
    }

    /// <summary>
    /// Fills a list at once, so the caller can change the registry while going through it.
    /// </summary>
    public List<GeneratedElement> GetTopElementsMovableThings() =>
        [
            .. Registry
                .GetAllTrunkElements()
                .Where(top => IsAMovableCategoryOrBuilding(top, out _, out _, includeVehicles: true)),
        ];

    /// <summary>
    /// Tests the category of each registered element and does not check that it is a top. The query
    /// runs when it is enumerated, so it shows the registry as it is then.
    /// </summary>
    public IEnumerable<GeneratedElement> GetFurnitureTopElements() =>
        Registry.Elements.Values.Where(element => IsAFurnitureCategory(element.CategoryType));

    /// <summary>
    /// Stops at top categories on the way up, so its result can lie below the element that GetItem
    /// uses. Null means that no top was found.
    /// </summary>
    private static GeneratedElement? FindModelTop(int elementId) =>
        Registry.GetTopTrunkParentElement(elementId, out var top, stopAtTopCategories: true) ? top : null;
}
