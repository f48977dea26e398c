/*
 * Answers questions about the race screen with fixed values and accepts its commands without
 * acting on them. The queries give false or null, the two lists start empty, and the methods that
 * return nothing have empty bodies, so no call here depends on an earlier one.
 */
namespace Corvane.Race.Management.Display;

/// <summary>Everything shown on screen during a race.</summary>
public sealed partial class RaceUIMB : Component
{
    public bool ShouldHideButtons => false;
    /// <summary>
    /// Created once with the component: each read gives the same list, so what a caller adds stays
    /// in it.
    /// </summary>
    public List<SceneObject> ButtonsToHide { get; } = [];
    public SceneObject? BackgroundCameraGO => null;
    public SceneObject? ArrowDirectionTransformCenterGO => null;
    public List<SceneObject> ArrowDirectionTransformCenterGOs { get; } = [];

    /// <summary>
    /// Null whatever the index, so the result needs a check before use.
    /// </summary>
    public Camera? GetSplitCamera(int cameraIndex) => null;

    public void ShowSplitCameras() { }

    public void HideSplitCameras() { }

    public void ActivateGamePads(bool isEnabled) { }

    public void ShowDetectedGamepadsNumber(int number) { }

    public void ReadyToStartRaceButtonFromTestInputPanelAction() { }

    public void DisplayAppropriateRaceMenu() { }

    public void SetLapNumber(int lapNumber) { }

    public void SetLapIndex(int cameraIndex, int lapIndex) { }

    public void ClearCurrentLapTime() { }

    public void ClearRaceUI() { }

    public void HideMessages() { }

    public void HideAllKeyboardHelpUIs() { }

    public void HideRaceEndPanel() { }

    public void HideAll() { }

    public bool IsInRaceMenuPanelVisible() => false;

    public bool IsInRaceEndButtonsVisible() => false;
}
