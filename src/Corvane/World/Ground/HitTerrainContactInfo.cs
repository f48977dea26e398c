namespace Corvane.World.Ground;

/// <summary>The ground under a point.</summary>
/// <param name="TerrainPosition">The contact; without one, where the search started.</param>
/// <param name="GeneratedElementId">The element that was hit, or -1.</param>
public readonly record struct HitTerrainContactInfo(
    Vector3 TerrainPosition,
    RayHit RaycastHit = default,
    bool IsOnAnotherElement = false,
    int GeneratedElementId = -1
);
