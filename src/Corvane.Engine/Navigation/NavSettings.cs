namespace Corvane.Engine.Navigation;

/// <summary>What a baked surface takes a walker to be capable of.</summary>
/// <param name="CellSize">The side of a cell; a gap of twice this is always open. Very large worlds get larger cells.</param>
/// <param name="Headroom">The lowest ceiling to walk under.</param>
/// <param name="StepHeight">The greatest rise from one cell to the next.</param>
/// <param name="SlopeLimit">The steepest ground, in degrees.</param>
public sealed record NavSettings(
    float CellSize = 0.5f,
    float Headroom = 1.5f,
    float StepHeight = 0.6f,
    float SlopeLimit = 46
);
