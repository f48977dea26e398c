namespace Corvane.General.ActionManagement.GameControllers.Tracks;

/// <summary>Where the generator will take ready-made track pieces from; it has none yet.</summary>
public sealed class TracksSource
{
    public static TracksSource Instance => field ??= new();
}
