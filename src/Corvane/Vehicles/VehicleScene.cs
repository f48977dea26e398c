namespace Corvane.Vehicles;

/// <summary>Adds what all vehicles share to the scene: their sounds, the pads and the input test panel.</summary>
public static class VehicleScene
{
    public static void Build(InGameManagerMB game)
    {
        game.EngineSoundClips = VehicleSounds.CreateEngines();
        game.DriftSound = VehicleSounds.CreateDrift();
        InputTestPanelLayout.Build();
    }
}
