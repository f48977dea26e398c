namespace Corvane.Engine.Navigation;

/// <summary>The baked grid, and the obstacles and agents that live on it.</summary>
internal sealed class NavWorld
{
    public static NavWorld Current => field ??= new();

    public NavGrid? Grid { get; private set; }
    public List<NavAgent> Agents { get; } = [];
    public HashSet<NavObstacle> Obstacles { get; } = [];
    public HashSet<NavObstacle> StaleObstacles { get; } = [];

    public void Replace(NavGrid? grid)
    {
        Grid = grid;
        StaleObstacles.UnionWith(Obstacles);
    }

    /// <summary>The grid, with every change to an obstacle taken in.</summary>
    public NavGrid? Carved()
    {
        foreach (var obstacle in StaleObstacles)
            obstacle.Recarve(Grid);
        StaleObstacles.Clear();
        return Grid;
    }
}
