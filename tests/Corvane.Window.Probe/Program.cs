// The desktop host around a known scene, so that its tests do not depend on how the game is laid out.
using Corvane.Desktop;
using Corvane.Window.Probe;

return DesktopApp.Run(
    args,
    [],
    _ =>
    {
        ProbeScene.Build();
        ProbeInterface.Build();
        new SceneObject("Reporter").Add<InputReporter>();
    }
);
