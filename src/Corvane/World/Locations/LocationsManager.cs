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

    public string GetUniqueLocationName(string locationModelName)
    {
        string name = LocationsLocalizer.GetLocationName(locationModelName);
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
