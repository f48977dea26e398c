namespace Corvane.World.Ground;

/// <summary>The objects that make the floor of the workshop, of the arena and of the world.</summary>
public sealed class WorkshopGround
{
    public required Transform GridGroup { get; init; }
    public required SceneObject FlatGround { get; init; }
    public required SceneObject QuadGround { get; init; }
    public required SceneObject WorldAxes { get; init; }
    public required SceneObject Arena { get; init; }
    public required SceneObject Maps { get; init; }
    public required Transform CentralPoint { get; init; }
    public required Transform CentralArrow { get; init; }
    public required Transform XAxis { get; init; }
    public required Transform YAxis { get; init; }
    public required Transform ZAxis { get; init; }
}
