/*
 * Maps each role to the id of one building, with -1 for none. Init puts all three roles in the
 * dictionary, so the lookups, the setters and the removal work on existing keys. One building may
 * hold several roles, but each role has at most one building.
 */
namespace Corvane.World.Locations;

/// <summary>The buildings where one character lives, works and plays, by top element id.</summary>
public sealed class SpecificItemLocations
{
    private const int None = -1;

    private readonly Dictionary<LocationType, int> locations = [];

    public SpecificItemLocations() => Init();

    public void Init() =>
        locations[LocationType.Home] = locations[LocationType.Work] = locations[LocationType.Leisure] = None;

    /// <summary>
    /// Undefined is not among the keys that Init sets; asking for a role without a key logs an
    /// error and answers -1, as if there were no building.
    /// </summary>
    public int GetLocationId(LocationType locationType)
    {
        if (locations.TryGetValue(locationType, out int id))
            return id;
        Log.Error($"Key Undefined for {locationType}");
        return None;
    }

    public int GetHomeLocationId() => GetLocationId(LocationType.Home);

    public int GetWorkLocationId() => GetLocationId(LocationType.Work);

    public int GetLeisureLocationId() => GetLocationId(LocationType.Leisure);

    public bool HasA(LocationType locationType) => GetLocationId(locationType) != None;

    public bool HasAHouse() => HasA(LocationType.Home);

    public bool HasAWork() => HasA(LocationType.Work);

    public bool HasALeisure() => HasA(LocationType.Leisure);

    /// <summary>
    /// Passes false, so that setting the same id twice keeps it; with switching, the second call
    /// would clear it.
    /// </summary>
    public void SetHomeLocation(int id) => SetLocation(LocationType.Home, id, false);

    public void SetWorkLocation(int id) => SetLocation(LocationType.Work, id, false);

    public void SetLeisureLocation(int id) => SetLocation(LocationType.Leisure, id, false);

    /// <summary>Gives a building a role; when switching, a building that has the role loses it.</summary>
    public void SetLocation(LocationType locationType, int buildingTopElementId, bool maySwitch) =>
        locations[locationType] =
            maySwitch && GetLocationId(locationType) == buildingTopElementId ? None : buildingTopElementId;

    /// <summary>
    /// Clears each role that the building holds: if 7 is both home and work, both become -1 and
    /// leisure stays.
    /// </summary>
    public void RemoveLocationIfHasThisOne(int locationTopElementId)
    {
        // ToList ends the search before the loop starts to write to the same dictionary.
        foreach (var role in locations.Keys.Where(role => locations[role] == locationTopElementId).ToList())
            locations[role] = None;
    }

    public override string ToString() =>
        $"Home: {GetHomeLocationId()} Work: {GetWorkLocationId()} Leisure: {GetLeisureLocationId()}";
}
