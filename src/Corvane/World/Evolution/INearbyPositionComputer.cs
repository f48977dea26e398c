namespace Corvane.World.Evolution;

/// <summary>Looks for room for a model near a position.</summary>
public interface INearbyPositionComputer
{
    bool ComputeNearbyPosition(Vector3 position, Vector3 modelSize, int maxTry, out Vector3 nearbyWorldPosition);
}
