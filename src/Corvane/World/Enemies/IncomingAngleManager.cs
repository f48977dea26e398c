/*
 * Holds the angle shared by the enemies of a wave: Init draws a start, then each wave shifts it
 * either way.
 */
namespace Corvane.World.Enemies;

/// <summary>Moves the waves' entry point round the border, by larger jumps as the waves go on.</summary>
public sealed class IncomingAngleManager
{
    public static IncomingAngleManager Instance => field ??= new();

    public int CurrentIncomingOutOfTerrainAngle { get; private set; }

    /// <summary>
    /// The upper bound grows with each band, but the lower one does not, so a late wave can still
    /// shift little.
    /// </summary>
    public static int ComputeAngleShift(int waveIndex) =>
        waveIndex switch
        {
            <= 1 => Rng.Range(5, 20),
            <= 3 => Rng.Range(15, 30),
            <= 6 => Rng.Range(0, 45),
            <= 8 => Rng.Range(20, 60),
            <= 11 => Rng.Range(10, 90),
            <= 14 => Rng.Range(20, 120),
            _ => Rng.Range(10, 180),
        };

    public void Init() => CurrentIncomingOutOfTerrainAngle = Rng.Range(0, 360);

    /// <summary>
    /// The remainder keeps its sign: 10 - 30 gives -20, which ComputeTerrainBorderPosition turns
    /// into 340.
    /// </summary>
    public void UpdateWaveAngle(int waveIndex) =>
        CurrentIncomingOutOfTerrainAngle =
            (CurrentIncomingOutOfTerrainAngle + BoolHelpers.GetRandomSign() * ComputeAngleShift(waveIndex)) % 360;
}
