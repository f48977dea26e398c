namespace Corvane.World.Locations;

/// <summary>Keeps the names of the current world's buildings.</summary>
public sealed class LocationsManager
{
    public static LocationsManager Instance => field ??= new();

    /// <summary>By the id of the building's top element.</summary>
    public Dictionary<int, ItemLocation> Locations { get; } = [];

    public bool ExistsLocation(int elementId) => Locations.ContainsKey(elementId);

    public ItemLocation? GetLocation(int elementId) => Locations.GetValueOrDefault(elementId);

    public bool ExistsLocationName(string locationName) =>
        Locations.Values.Any(location =>
            string.Equals(location.LocationName, locationName, StringComparison.OrdinalIgnoreCase)
        );

    public void AddLocation(int locationTopElementId, string locationName)
    {
        if (locationTopElementId == -1)
            Log.Error($"Unexpected locationTopElementId: {locationTopElementId} locationName: {locationName}");
        else if (!GeneratedElementsManager.Instance.ExistElement(locationTopElementId))
            Log.Error($"Unexpected locationTopElementId: {locationTopElementId}");
        else
            Locations[locationTopElementId] = new(locationTopElementId, locationName);
    }

    public string GetUniqueLocationName(string locationModelName, SavedData creation)
    {
        string name = LocationsLocalizer.GetLocationName(locationModelName, creation);
        if (!ExistsLocationName(name))
            return name;
        var names = Locations.Values.Select(location => location.LocationName).ToList();
        return NameHelper.GetAvailableNameIncreaseIndex(
            name,
            names,
            LocationsLocalizer.DefaultName,
            success: true,
            useVersionWithV: false
        );
    }

    /// <summary>The name of a tapped building; one that has none yet gets the default name.</summary>
    public string GetTouchedLocationName(int topElementId)
    {
        if (GetLocation(topElementId) is { } location)
            return location.LocationName;
        Log.Info($"topElementId: {topElementId} location does not exist");
        AddLocation(topElementId, LocationsLocalizer.DefaultName);
        return LocationsLocalizer.DefaultName;
    }

    /// <summary>The name that each building's shipped model goes by now, in the player's language.</summary>
    public Dictionary<int, string> ModelNamesNow() =>
        Locations
            .Keys.Select(id => (id, Name: ModelNameOf(id)))
            .Where(building => building.Name is not null)
            .ToDictionary(building => building.id, building => building.Name!);

    /// <summary>
    /// Gives the buildings that still bear the name the game gave them, their model's name and maybe a number, that
    /// name in the language just chosen, with the same number: the first world is made before the player chooses a
    /// language. A name that the player typed stays.
    /// </summary>
    /// <param name="before">The names of the buildings' models in the language before, from <see cref="ModelNamesNow"/>.</param>
    public void RenameUntouchedInNewLanguage(Dictionary<int, string> before)
    {
        foreach (var (id, former) in before)
        {
            if (GetLocation(id) is not { } location || ModelNameOf(id) is not { } now)
                continue;
            var name = location.LocationName;
            var rest = name.StartsWith(former, StringComparison.Ordinal) ? name[former.Length..] : null;
            if (rest is "" || rest is [' ', _, ..] && rest[1..].All(char.IsAsciiDigit))
                location.LocationName = now + rest;
        }
    }

    private static string? ModelNameOf(int topElementId) =>
        GeneratedElementsManager.Instance.GetElementWithoutError(topElementId)?.ModelName is { } model
            ? ModelTitles.OfShipped(model)
            : null;

    public void UpdateLocationName(int topElementId, string locationName) =>
        GetLocation(topElementId)?.LocationName = locationName;

    public void RemoveLocation(int locationTopElementId)
    {
        if (Locations.Remove(locationTopElementId))
            ItemsManager.Instance.RemoveLocation(locationTopElementId);
    }

    public void ClearLocations() => Locations.Clear();

    public void InitLocations(IEnumerable<KeyValuePair<int, ItemLocation>>? locations)
    {
        foreach (var (id, location) in locations ?? [])
            AddLocation(id, location.LocationName);
    }

    public void LogAllLocationsInfo()
    {
        Log.Info($"nb locations: {Locations.Count}");
        foreach (var (index, location) in Locations.Values.Index())
            Log.Info($"{index} {location}");
    }
}
