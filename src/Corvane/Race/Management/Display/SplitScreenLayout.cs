namespace Corvane.Race.Management.Display;

/// <summary>
/// The split screen of players sharing one device: a camera for each player's part of the screen, and one behind them
/// that fills what no part covers. All of it stays off, and costs nothing, until the screen is split.
/// </summary>
public static class SplitScreenLayout
{
    // Split cameras draw over the background one.
    private const float BackgroundDepth = -1;

    public static void Build(RaceUIMB ui)
    {
        // Made switched off, so that no split camera wakes as the scene's main camera.
        var frame = new SceneObject("SplitScreen", active: false);
        ui.SplitScreenGO = frame;
        var background = new SceneObject("BackgroundCamera", frame.Transform, active: false);
        background.Add(
            new Camera
            {
                LayerMask = 0,
                Clear = CameraClear.Color,
                BackgroundColor = Theme.Ink,
                Depth = BackgroundDepth,
                DrawsShadows = false,
            }
        );
        ui.BackgroundCameraGO = background;
        for (var player = 1; player <= ui.SplitCameras.Length; player++)
        {
            var view = new SceneObject($"SplitCamera{player}", frame.Transform, active: false);
            view.Add(new CameraBlender { BlendTime = 0 });
            ui.SplitCameras[player - 1] = view.Add(
                new Camera
                {
                    LayerMask = Camera.Main.LayerMask,
                    NearClip = Camera.Main.NearClip,
                    FarClip = Camera.Main.FarClip,
                    FieldOfView = Camera.Main.FieldOfView,
                }
            );
        }
    }
}
