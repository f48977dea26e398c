/*
 * Brings a creation back to the middle of the floor if it has 1 to 100 elements and none lies more
 * than 30 from their average position. RepositionAllElementsOnFloorIfOk reads the positions from
 * the transforms, judges them, shifts the trunks in world space, then reads again so that the
 * stored positions match the move.
 */
namespace Corvane.World.Ground;

/// <summary>Puts a small, compact creation back on the middle of the floor.</summary>
public sealed class CreationElementsPositionOnGridComputer
{
    private const int MaxElements = 100;
    private const float MaxDistance = 30;
    private const float LowestCenterHeight = 0.2f;

    public static CreationElementsPositionOnGridComputer Instance => field ??= new();

    public static Vector3 PositionInGrid(Vector3 position, float max) =>
        new(Scalar.Clamp(position.X, -max, max), position.Y, Scalar.Clamp(position.Z, -max, max));

    public void RepositionAllElementsOnFloorIfOk()
    {
        var registry = GeneratedElementsManager.Instance;
        var elements = registry.GetActiveElements().ToList();
        ReadPositions(elements);
        if (elements.Count is 0 or > MaxElements || ElementsTooFarFromEachOther(elements, out var middle))
            return;
        // One shift serves each trunk, which keeps their places relative to one another. With the
        // lowest position at -1.5, the rise is 0.2 + 1.5 = 1.7.
        var shift = new Vector3(-middle.X, LowestCenterHeight - registry.GetLowestPosition(), -middle.Z);
        foreach (var trunk in registry.GetAllActiveTrunkElements())
            trunk.GameObject1.Transform.Translate(shift, Space.World);
        ReadPositions(elements);
    }

    private static void ReadPositions(List<GeneratedElement> elements) =>
        elements.ForEach(each => GEPositionHelpers.ResetPositionsAndShiftFromTransforms(each));

    private static bool ElementsTooFarFromEachOther(List<GeneratedElement> elements, out Vector3 middle)
    {
        // Without an average the answer is false and the middle zero, so the creation is then
        // moved only in height.
        bool hasMiddle = Vector3Helpers.GetAverageWorldPosition(elements, out var mean);
        middle = hasMiddle ? mean : Vector3.Zero;
        return hasMiddle && elements.Any(each => Vector3.Distance(each.RealCenterWorldPosition, mean) > MaxDistance);
    }
}
