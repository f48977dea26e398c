namespace Corvane.Race.Management;

/// <summary>The size and middle of the track model, which the set-up camera circles.</summary>
public static class RaceTrackSizeComputer
{
    /// <summary>Elements further out than this are lost pieces, not part of the track.</summary>
    public const float Limit = 8000;

    public static bool GetRaceTrackModelSize(out Vector3 raceTrackModelSize, out Vector3 raceMiddleWorldPosition)
    {
        raceTrackModelSize = raceMiddleWorldPosition = Vector3.Zero;
        var elements = GeneratedElementsManager
            .Instance.GetAllTrunkElements()
            .Where(element => IsWithinLimits(element.RealCenterWorldPosition))
            .ToList();
        if (elements.Count == 0)
            return false;
        return ElementCubicSizeComputer.ComputeModelCubicSize(
            elements,
            useLocalSpace: false,
            out raceTrackModelSize,
            out raceMiddleWorldPosition
        );
    }

    public static bool IsWithinLimits(Vector3 position) =>
        Math.Abs(position.X) < Limit && Math.Abs(position.Y) < Limit && Math.Abs(position.Z) < Limit;
}
