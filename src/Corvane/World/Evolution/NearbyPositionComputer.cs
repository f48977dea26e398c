namespace Corvane.World.Evolution;

/// <summary>Looks for room for a second model of the same size next to one.</summary>
public static class NearbyPositionComputer
{
    public static bool ComputeNearbyPosition(
        GeneratedElement topElement,
        INearbyPositionComputer computer,
        int maxTry,
        out Vector3 nearbyWorldPosition
    )
    {
        nearbyWorldPosition = Vector3.Zero;
        return ElementCubicSizeComputer.ComputeModelCubeSizeAfterInit(topElement, out var size, out _)
            && computer.ComputeNearbyPosition(
                topElement.RealCenterWorldPosition,
                size,
                maxTry,
                out nearbyWorldPosition
            );
    }
}
