namespace Corvane.Race.Management.Configuration;

/// <summary>Turns a racer to face the player, to look at the two side by side.</summary>
public sealed partial class FaceToFaceManager
{
    public static FaceToFaceManager Instance => field ??= new();

    public void UpdateAIVehicleToFaceToFaceThePlayer() { }
}
