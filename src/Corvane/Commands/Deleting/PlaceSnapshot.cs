namespace Corvane.Commands.Deleting;

/// <summary>A building's name, and who lives, works or plays there, so that undoing its deletion gives all that back.</summary>
internal sealed class PlaceSnapshot(ItemLocation location, List<(Item Character, LocationType Role)> roles)
{
    private static readonly LocationType[] Roles = [LocationType.Home, LocationType.Work, LocationType.Leisure];

    /// <summary>Null for an element that is not a named building.</summary>
    public static PlaceSnapshot? Of(int elementId)
    {
        if (LocationsManager.Instance.GetLocation(elementId) is not { } location)
            return null;
        var roles =
            from character in ItemsManager.Instance.Items.Values
            from role in Roles
            where character.Locations.GetLocationId(role) == elementId
            select (character, role);
        return new(location, [.. roles]);
    }

    /// <summary>A character who was given another place meanwhile keeps that one.</summary>
    public void Restore()
    {
        LocationsManager.Instance.Locations[location.TopElementId] = location;
        foreach (var (character, role) in roles.Where(each => !each.Character.Locations.HasA(each.Role)))
            character.Locations.SetLocation(role, location.TopElementId, maySwitch: false);
    }
}
