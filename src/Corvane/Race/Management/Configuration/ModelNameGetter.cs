namespace Corvane.Race.Management.Configuration;

/// <summary>The models that the set-up's arrows step through, for each kind of race model.</summary>
public static class ModelNameGetter
{
    private static readonly CategoryType[] Drivers = [CategoryType.CharactersAndCreatures, CategoryType.Animals];

    private static readonly CategoryType[] Vehicles =
    [
        CategoryType.CarsAndFourWheels,
        CategoryType.ThreeWheelsVehicles,
        CategoryType.BigEarthVehicle,
    ];

    // Checkpoint models first; then anything that can stand beside the road.
    private static readonly CategoryType[] CheckpointSides =
    [
        CategoryType.Checkpoints,
        CategoryType.CharactersAndCreatures,
        CategoryType.Animals,
        CategoryType.VegetalPlantsOtherNatureThings,
        CategoryType.NaturalFood,
        CategoryType.Chair,
        CategoryType.Fork,
        CategoryType.Knife,
        CategoryType.Spoon,
        CategoryType.Sink,
        CategoryType.Light,
        CategoryType.FoodDrinks,
        CategoryType.Phone,
        CategoryType.Robot,
    ];

    private static readonly CategoryType[] DirectionSigns =
    [
        CategoryType.DirectionSigns,
        CategoryType.CarsAndFourWheels,
        CategoryType.ThreeWheelsVehicles,
        CategoryType.CharactersAndCreatures,
        CategoryType.Animals,
        CategoryType.Axe,
        CategoryType.Shovel,
        CategoryType.Pickaxe,
        CategoryType.Toothbrush,
        CategoryType.Brush,
    ];

    public static CategoryType[] GetCategories(RaceSelectedModelType currentType)
    {
        var tutorial = RacerTutorialManager.Instance.IsInTutorial;
        switch (currentType)
        {
            case RaceSelectedModelType.Driver:
                return Drivers;
            case RaceSelectedModelType.Vehicle:
                return Vehicles;
            case RaceSelectedModelType.Track:
                return [CategoryType.RaceTracks];
            case RaceSelectedModelType.StartCheckpoint:
                return [CategoryType.Startlines];
            case RaceSelectedModelType.CheckpointSides:
                return tutorial ? [CategoryType.Checkpoints] : CheckpointSides;
            case RaceSelectedModelType.DirectionSigns:
                return tutorial ? [CategoryType.DirectionSigns] : DirectionSigns;
            default:
                Log.Error($"Key not found for {currentType}");
                return [CategoryType.Undefined];
        }
    }

    /// <summary>The names in the order the arrows offer them; none when the player has no model of that kind.</summary>
    public static List<string>? GetCurrentCategoryModelNames(RaceSelectedModelType currentType)
    {
        var accessor = CreationFileNamesAccessor.Instance;
        var names = GetCategories(currentType)
            .SelectMany(accessor.GetAvailableModelsFileNamesWithoutExtensionsList)
            .Distinct()
            .ToList();
        if (names.Count == 0)
        {
            Log.Error($"no model for that type. currentType: {currentType}");
            return null;
        }
        if (currentType != RaceSelectedModelType.Track)
            return names;
        // The shipped tracks in their own order, and only those the player has: a track won early does not push
        // a locked one into the list.
        var available = names.ToHashSet(StringComparer.Ordinal);
        return [.. RaceTracksIdentifiersManager.OrderedTracks.Where(available.Contains)];
    }
}
