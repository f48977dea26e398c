namespace Corvane.Race.Management.Configuration;

/// <summary>Shows the chosen model during the set-up, the camera turning round it.</summary>
public sealed partial class RaceModelsVisualizer
{
    public static RaceModelsVisualizer Instance => field ??= new();

    public void UpdateCameraOrbit(RaceSelectedModelType type) { }

    public void ResetInitialAngle() { }
}
