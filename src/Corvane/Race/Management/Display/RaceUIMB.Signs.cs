/*
 * Switches the race's small signs, lights and helpers on and off and writes their texts. Paired
 * Show and Hide methods only pass true or false to the method that takes the flag and reaches the
 * scene object. Visibility and text are set apart from each other, and the last call decides what
 * is seen.
 */
using System.Globalization;

namespace Corvane.Race.Management.Display;

// The race's smaller signs: the count-down, the keyboard helps, the split screen, the extra lights, the pads and
// the info message.
public sealed partial class RaceUIMB
{
    public void DisplayRaceStartCountDownText(bool isVisible) => RaceStartCountDownGO.SetActive(isVisible);

    public void DisplayRaceStartCountDownText() => DisplayRaceStartCountDownText(true);

    public void HideRaceStartCountDownText() => DisplayRaceStartCountDownText(false);

    /// <summary>
    /// Changes the text only; the count-down still has to be made visible with
    /// DisplayRaceStartCountDownText.
    /// </summary>
    public void UpdateCountDownText(string text) => RaceStartCountDownTextField.Text = text;

    public void ShowKeyboardLeftRight() => ShowHideKeyboardLeftRight(true);

    public void HideKeyboardLeftRight() => ShowHideKeyboardLeftRight(false);

    public void ShowHideKeyboardLeftRight(bool isVisible) => KeyboardLeftRightGO.SetActive(isVisible);

    public void ShowKeyboardWASD() => ShowHideKeyboardWASD(true);

    public void HideKeyboardWASD() => ShowHideKeyboardWASD(false);

    public void ShowHideKeyboardWASD(bool isVisible) => KeyboardWASDGO.SetActive(isVisible);

    public void ShowKeyboardSpaceBar() => ShowHideKeyboardSpaceBar(true);

    public void HideKeyboardSpaceBar() => ShowHideKeyboardSpaceBar(false);

    public void ShowHideKeyboardSpaceBar(bool isVisible) => KeyboardSpaceBarGO.SetActive(isVisible);

    public void ShowKeyboardRespawnButton() => ShowHideKeyboardRespawnButton(true);

    public void HideKeyboardRespawnButton() => ShowHideKeyboardRespawnButton(false);

    public void ShowHideKeyboardRespawnButton(bool isVisible) => KeyboardRKeyWithBackgroundGO.SetActive(isVisible);

    /// <summary>
    /// Lists the keyboard helps one by one, so a new help has to be added here to be hidden with
    /// the rest.
    /// </summary>
    public void HideAllKeyboardHelpUIs()
    {
        HideKeyboardLeftRight();
        HideKeyboardWASD();
        HideKeyboardSpaceBar();
        HideKeyboardRespawnButton();
    }

    public void ShowGameName2Quorvel() => ShowHideGameName2Quorvel(true);

    public void HideGameName2Quorvel() => ShowHideGameName2Quorvel(false);

    public void ShowHideGameName2Quorvel(bool isVisible) => GameName2QuorvelGO?.SetActive(isVisible);

    public void ShowSplitCameras() => ShowHideSplitCameras(true);

    public void HideSplitCameras() => ShowHideSplitCameras(false);

    /// <summary>
    /// Does nothing in a scene without a split screen object.
    /// </summary>
    public void ShowHideSplitCameras(bool isVisible) => SplitScreenGO?.SetActive(isVisible);

    /// <summary>
    /// Cameras are numbered from 1: camera 1 is entry 0 and camera 4 entry 3, so SplitCameras needs
    /// all four. Numbers such as 0 or 5 are logged and give null.
    /// </summary>
    public Camera? GetSplitCamera(int cameraIndex)
    {
        if (cameraIndex is >= 1 and <= 4)
            return SplitCameras[cameraIndex - 1];
        Log.Error($"Unexpected cameraIndex: {cameraIndex}");
        return null;
    }

    public void ShowHideExtraLighting(bool isVisible) => RacingExtraLightsGo.SetActive(isVisible);

    /// <summary>
    /// Only switches these lights on; ShowHideExtraLighting controls a different object and leaves
    /// them lit.
    /// </summary>
    public void ActivateExtraLightingOnMovingElements() => MovingCharactersExtraLightingGO.SetActive(true);

    public void ActivateGamePads(bool isEnabled) => GamePadsControllerGo?.SetActive(isEnabled);

    public void ShowDetectedGamepadsNumber(int number)
    {
        // The text field is optional, and without one the number is dropped.
        if (NbDetectedGamePadsTextField is { } field)
            field.Text = number.ToString(CultureInfo.InvariantCulture);
    }

    public static void HideHand() => SceneParts.Get<DialogueMB>().HideHand();

    public void HideTestInputPanel() => KeyboardInputTesterMB?.HideTestInputPanel();

    public void DisplayInfoMessage(string key)
    {
        // Set before the object is shown, so that the previous message does not appear first.
        InfoTxt.Key = key;
        InfoGo.SetActive(true);
    }

    public void ShowRaceInfoMessage() => HideShowRaceInfoMessage(true);

    public void HideRaceInfoMessage() => HideShowRaceInfoMessage(false);

    /// <summary>
    /// Leaves the key alone, so showing again brings back the last message set.
    /// </summary>
    public void HideShowRaceInfoMessage(bool isVisible) => InfoGo.SetActive(isVisible);
}
