namespace Corvane.Race.Tracks.Checkpoints;

/// <summary>Puts the checkpoint models on a track.</summary>
public static partial class CheckpointsHelpers
{
    public static bool IsConvertingModel => false;

    public static void ReinitBoxCollidersData() { }
}
