namespace Corvane.Input;

/// <summary>Puts the components that watch the screen and the gyroscope into the scene.</summary>
public static class InputScene
{
    public static void Build(InGameManagerMB game)
    {
        var devices = new SceneObject("Devices", game.HelpersRoot);
        devices.Add<ScreenOrientationC>();
        devices.Add<GyroscopeController>();
    }
}
