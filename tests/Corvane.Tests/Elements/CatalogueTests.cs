/*
 * Checks how saved creations become shapes to place, and how items, categories and vehicle seats
 * are looked up. The creation tests write a file with Write and Record, choose it with
 * UseModelAsAShape and, where it is to be placed, call PlaceChosenModel, then look at the
 * registry, the message shown or the errors taken. The item tests go through the shared
 * ItemsManager, whose list can lag behind the changes asked of it. The tables of kinds and
 * categories need no workshop.
 */
using static Corvane.Tests.Elements.Workbench;

namespace Corvane.Tests.Elements;

public class CatalogueTests
{
    [Fact]
    public void ASavedCreationIsPlacedAsOneGroup()
    {
        using var game = EmptyWorkshop();
        Write("Pair", Record(1, x: -1), Record(2, x: 1, PrefabType.Ball));

        Assert.True(PrefabsManager.Instance.UseModelAsAShape("Pair", false, false, false));
        PlaceChosenModel();

        var group = Assert.Single(Registry.GetAllActiveTrunkElements());
        Assert.True(group is { IsModel: true, PrefabType: PrefabType.Invisible });
        Assert.Equal([PrefabType.Cube, PrefabType.Ball], group.GetActiveChildren().Select(part => part.PrefabType));
        // Unit shapes centred at x = -1 and x = 1 reach from -1.5 to 1.5, so the box around them
        // is 3 wide.
        AssertNear(new(3, 1, 1), group.StandardWorldScale);
    }

    /// <summary>
    /// A readable file with no records gets a message of its own; text that is no creation and a
    /// shape that is refused share the loading error.
    /// </summary>
    [Theory]
    [InlineData("Empty", QuestionTag.NoElementMessage)]
    [InlineData("Garbage", QuestionTag.ErrorDuringLoading)]
    [InlineData("UnknownShape", QuestionTag.ErrorDuringLoading)]
    public void AnUnusableCreationGivesItsMessageAndLeavesTheShape(string name, QuestionTag message)
    {
        using var game = EmptyWorkshop();
        Write("Empty");
        Write("UnknownShape", Record(1, x: 0, PrefabType.Torus2));
        File.WriteAllText(CreationFileNamesAccessor.GetCreationPath("Garbage"), "This is not a creation at all.");
        // The cone is chosen beforehand so that a refused creation can be seen to leave the
        // current shape alone.
        PrefabsHelpers.SavePrefabTypeInParams(PrefabType.Cone);

        Assert.False(PrefabsManager.Instance.UseModelAsAShape(name, false, false, false));
        game.Step(2);

        Assert.Equal(message, SceneParts.Get<QuestionsMessagesManager>().CurrentQuestionTag);
        Assert.Equal(PrefabType.Cone, ParametersValuesManager.Instance.GetCurrentPrefabType());
        game.TakeErrors();
    }

    [Fact]
    public void AModelThatFailsHalfWayLeavesNothingBehind()
    {
        using var game = EmptyWorkshop();
        var child = Record(2, x: 0, PrefabType.Invisible);
        child.G = 1;
        // Both records have the invisible shape, so placing gets as far as measuring the model and
        // fails there, with nothing to measure.
        Write("NothingToSee", Record(1, x: 0, PrefabType.Invisible), child);
        PrefabsManager.Instance.UseModelAsAShape("NothingToSee", false, false, false);

        PlaceChosenModel();

        Assert.Contains(game.TakeErrors(), error => error.Text.Contains("ComputeModelCubicSize failed"));
        Assert.Empty(Registry.Elements);
    }

    [Fact]
    public void ParametersAcceptValuesThatHaveNoButtonAndAStepBelowTheLowestLevel()
    {
        using var game = EmptyWorkshop();
        foreach (var loaded in new[] { KinematicType.Undefined, KinematicType.FixToGravity })
        {
            // Neither value has a button, so the current kinematic must come out as Fix.
            ParametersValuesManager.Instance.SaveKinematicTypeInParams(loaded, updateSelectedElements: false);
            Assert.Equal(KinematicType.Fix, KinematicsManager.Instance.GetCurrentKinematic().KinematicType);
        }

        var parent = ParametersValuesManager.Instance.GetParentElementParameter();
        parent.Down();
        Assert.Equal(0, parent.Value.Level);
    }

    [Fact]
    public void AnItemIsMeasuredAgainAfterAFailureAndIsNotNearestOnceDeleted()
    {
        using var game = EmptyWorkshop();
        // This item's top element is an invisible shape with nothing in it, so the first
        // measurement below fails.
        var near = ItemsManager.Instance.CreateAndAddItem(
            game.Build.Shape(PrefabType.Invisible, Vector3.Zero).Id,
            null
        );
        var far = ItemsManager.Instance.CreateAndAddItem(game.Build.Cube(new(5, 0, 0)).Id, null);

        Assert.False(near.ComputeModelSize(out _));
        // The failure must not be remembered: with a cube in the same group, the next call gives
        // the cube's 0.5.
        game.Build.Cube(Vector3.Zero, near.TopElement());
        Assert.True(near.ComputeModelSize(out var size));
        AssertNear(new(0.5f), size);

        Assert.Same(near, ItemsManager.Instance.GetNearestItem(Vector3.Zero, _ => true));
        // Near is at the origin and far is 5 away, so far can be the nearest only if removed
        // elements are passed over.
        near.TopElement()!.SetElementAsRemovedAndRemoveHisChildren();
        Assert.Same(far, ItemsManager.Instance.GetNearestItem(Vector3.Zero, _ => true));
    }

    [Fact]
    public void ItemsThatComeAndGoWhileAgentsLoadEndAsTheLastChangeLeftThem()
    {
        using var game = EmptyWorkshop();
        var items = ItemsManager.Instance;
        var kept = items.CreateAndAddItem(game.Build.Cube(new(0, 0.25f, 0)).Id, null);
        var house = new Item(game.Build.Cube(new(2, 0.25f, 0)).Id, "", Gender.Female, 0, CategoryType.Houses);
        var (newcomer, passer) = (new Item(7001, null), new Item(7002, null));

        // While this is set, changes to the list wait: the newcomer is already found by GetItem,
        // but ExistItem still denies it.
        InGameManagerMB.IsLoadingNavMeshAgents = true;
        try
        {
            items.AddItemInList(house);
            items.AddItemInList(newcomer);
            // The last change to an id decides: kept is removed and added again, so it stays;
            // passer is added and removed, so it goes.
            items.RemoveItemFromList(kept.Id);
            items.AddItemInList(kept);
            items.AddItemInList(passer);
            items.RemoveItemFromList(passer.Id);
            Assert.False(items.ExistItem(newcomer.Id));
            Assert.Same(newcomer, items.GetItem(newcomer.Id));
        }
        finally
        {
            // The flag is static and would stay set for later tests if an assertion above failed.
            InGameManagerMB.IsLoadingNavMeshAgents = false;
        }
        // ToList fixes the forecast before UpdateItemsList applies the waiting changes, so that
        // the two can be compared.
        var settled = items.ItemsOnceSettled().ToList();
        items.UpdateItemsList();

        Assert.Equal(items.Items.Values, settled);

        Assert.True(items.ExistItem(newcomer.Id) && items.ExistItem(kept.Id) && items.ExistItem(house.Id));
        Assert.False(items.ExistItem(passer.Id));
        // The house was given age 0 and must read back the default age.
        Assert.Equal((Item.DefaultAge, ItemType.Other), (house.Age, house.ItemType));
        Assert.Same(house, Assert.Single(items.GetBuildings()));
        items.OnDeleteElement(house.Id, true);
        Assert.Empty(items.GetBuildings());
    }

    /// <summary>
    /// For people the age outweighs the category: a Woman of 18 is a Kid and a Girl of 19 an Adult,
    /// while -1 leaves it open. Enemies, pets and houses keep their kind whatever age is given
    /// here.
    /// </summary>
    [Theory]
    [InlineData(CategoryType.Man, 0, ItemType.Kid)]
    [InlineData(CategoryType.Woman, 18, ItemType.Kid)]
    [InlineData(CategoryType.Girl, 19, ItemType.Adult)]
    [InlineData(CategoryType.Man, -1, ItemType.AdultOrKid)]
    [InlineData(CategoryType.HumanEnemies, 40, ItemType.Enemy)]
    [InlineData(CategoryType.Dog, 5, ItemType.Pet)]
    [InlineData(CategoryType.Houses, 30, ItemType.Other)]
    public void AnItemTakesItsKindFromItsCategoryAndAge(CategoryType category, int age, ItemType expected) =>
        Assert.Equal(expected, Item.GetItemTypeFromCategory(category, age));

    /// <summary>
    /// The two lookups stop at different ancestors: Taxi leads to Vehicles in general but to
    /// CarsAndFourWheels in a race. A category outside a lookup's main ones ends at Root, as Houses
    /// does in a race.
    /// </summary>
    [Theory]
    [InlineData(CategoryType.LeftHand, CategoryType.BodyParts, CategoryType.Root)]
    [InlineData(CategoryType.Houses, CategoryType.BuildingsRoomsAndFurnitures, CategoryType.Root)]
    [InlineData(CategoryType.Taxi, CategoryType.Vehicles, CategoryType.CarsAndFourWheels)]
    [InlineData(CategoryType.Man, CategoryType.CharactersAndCreatures, CategoryType.CharactersAndCreatures)]
    [InlineData(CategoryType.RaceTracks, CategoryType.Root, CategoryType.RaceTracks)]
    [InlineData(CategoryType.Undefined, CategoryType.Undefined, CategoryType.Root)]
    public void ACategoryLeadsUpToItsMainCategories(CategoryType category, CategoryType main, CategoryType inARace)
    {
        var categories = new CategoriesManager();
        Assert.Equal((main, inARace), (categories.GetMainCategory(category), categories.GetRaceMainCategory(category)));
    }

    /// <summary>
    /// With the seat at 0.2, the door at 1 is 0.8 away and the one at -1 is 1.2 away, so the nearer
    /// wins. At 0.05 the distances are 0.95 and 1.05, too close to decide, and the driver's side
    /// does: it stands at x = -3, hence Left. Without doors that side is still given, and index -1
    /// stands for no door.
    /// </summary>
    [Theory]
    [InlineData(new float[0], 0.2f, -1, XSide.Left)]
    [InlineData(new[] { -1f, 1f }, 0.2f, 1, XSide.Right)]
    [InlineData(new[] { 1f, -1f }, 0.05f, 1, XSide.Left)]
    public void ADriverComesInByTheNearerDoorOrByItsOwnSide(float[] doorsX, float seatX, int doorIndex, XSide side)
    {
        using var game = EmptyWorkshop();
        var car = game.Build.Cube(new(0, 0.5f, 0), size: 1);
        var seat = Part(CategoryType.Seats, seatX);
        // The category follows the sign of x, so a door's side and its place agree.
        var doors = doorsX.Select(x => Part(x < 0 ? CategoryType.LeftDoors : CategoryType.RightDoors, x)).ToList();
        var driver = game.Build.Cube(new(-3, 0.25f, 0));

        Assert.Same(
            seat,
            VehicleElementsGetter.GetSeatAndDoorNearSteeringWheel(car, driver, out var door, out var actualSide)
        );
        Assert.Equal((doorIndex < 0 ? null : doors[doorIndex], side), (door, actualSide));

        GeneratedElement Part(CategoryType category, float x)
        {
            var part = game.Build.Cube(new(x, 0.5f, 0), car, size: 0.2f);
            part.CategoryType = category;
            return part;
        }
    }

    /// <summary>
    /// Needs an earlier UseModelAsAShape: CreatedModel names no shape itself and stands for the
    /// creation chosen last.
    /// </summary>
    private static void PlaceChosenModel() =>
        PrefabsManager.Instance.Instantiate(PrefabType.CreatedModel, true, Constants.GeneratedElementLayerId, out _);

    private static E Record(int id, float x, PrefabType shape = PrefabType.Cube) =>
        new()
        {
            I = id,
            F = (int)shape,
            P = new(x, 0.5f, 0),
            A = Quaternion.Identity,
            S = Vector3.One,
            C = Color.Red,
            K = (int)KinematicType.Fix,
        };

    /// <summary>
    /// Called without records it writes an empty list, which makes a well-formed creation with
    /// nothing in it.
    /// </summary>
    private static void Write(string name, params List<E> records) =>
        DataSaver.ExportDataToFile(name, new SavedData { Ges = records, DataVersion = 4 });
}
