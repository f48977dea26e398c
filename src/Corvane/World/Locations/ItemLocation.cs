/*
 * Pairs a building's name with the id of its top element, the id by which LocationsManager stores
 * it.
 */
namespace Corvane.World.Locations;

/// <summary>A named building.</summary>
public sealed class ItemLocation(int topElementId, string locationName)
{
    public int TopElementId { get; set; } = topElementId;
    public string LocationName { get; set; } = locationName;

    public override string ToString() => $"TopElementId: {TopElementId} LocationName: {LocationName}";
}
