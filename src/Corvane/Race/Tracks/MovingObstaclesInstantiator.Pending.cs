namespace Corvane.Race.Tracks;

/// <summary>The obstacles that move along a track.</summary>
public sealed partial class MovingObstaclesInstantiator
{
    public static MovingObstaclesInstantiator Instance => field ??= new();

    public void InstantiateMovingObstaclesOnThePath() { }

    public void ToggleObstacles(bool useObstacles) { }
}
