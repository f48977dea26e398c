namespace Corvane.Engine.Navigation.Grid;

/// <summary>One walkable level of one cell.</summary>
internal record struct NavFloor(int X, int Z, float Height, float Ceiling)
{
    /// <summary>Floors share a region when they are connected, obstacles aside.</summary>
    public int Region { get; set; }

    /// <summary>How many obstacles stand on it.</summary>
    public int Blockers { get; set; }
}
