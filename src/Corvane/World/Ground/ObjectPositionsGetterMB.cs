/*
 * Holds the house markers by group and answers with the position of one of them; the groups start
 * empty and must be filled first.
 */
namespace Corvane.World.Ground;

/// <summary>The four groups of markers on which the world's houses stand.</summary>
public sealed class ObjectPositionsGetterMB : BaseBehaviour
{
    public List<Transform>[] HousesPositionsGroups { get; } =
    [
        [],
        [],
        [],
        [],
    ];

    /// <summary>
    /// An unknown group falls back to group 0 and an index past the end to the first marker, so the
    /// group used needs at least one.
    /// </summary>
    public Vector3 GetHousePosition(int groupIndex, int index)
    {
        if (groupIndex < 0 || groupIndex >= HousesPositionsGroups.Length)
        {
            Log.Error($"Not defined for groupIndex: {groupIndex}");
            groupIndex = 0;
        }
        var markers = HousesPositionsGroups[groupIndex];
        if (index < markers.Count)
            return markers[index].Position;
        Log.Error($"index too high: {index}");
        return markers[0].Position;
    }
}
