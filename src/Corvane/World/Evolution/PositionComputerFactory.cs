/*
 * Turns a way of looking for room into a new computer. A value without a branch, Undefined
 * included, is logged and gives null, so callers must check the result.
 */
namespace Corvane.World.Evolution;

/// <summary>Makes the computer for a way of looking for room nearby.</summary>
public static class PositionComputerFactory
{
    public static INearbyPositionComputer? CreatePositionComputer(PositionComputerType positionComputerType)
    {
        // Candidates lie 1.5 mean model widths away, not the class's default 1.7.
        if (positionComputerType == PositionComputerType.RandomPosition)
            return new RandomNearbyPositionComputer(1.5f);
        if (positionComputerType == PositionComputerType.FixedPosition)
            return new BasedOnFixedOrientationPositionsNearbyPositionComputer();
        Log.Error($"Unexpected not defined for positionComputerType: {positionComputerType}");
        return null;
    }
}
