/*
 * Sends message keys to the race screen's info line through one instance made on first use,
 * looking that screen up through RaceManager at each call.
 */
namespace Corvane.Race.Management.Display;

/// <summary>The help line in the middle of the race screen.</summary>
public sealed class RaceInfoMessageManager
{
    /// <summary>
    /// Runs at the first read of Instance, so RaceManager and its race screen must exist by then.
    /// </summary>
    private RaceInfoMessageManager() => HideMessage();

    public static RaceInfoMessageManager Instance => field ??= new();

    private static RaceUIMB RaceUI => RaceManager.Instance.RaceUIMB;

    public void DisplayMessage(string key) => RaceUI.DisplayInfoMessage(key);

    public void HideMessage() => RaceUI.HideRaceInfoMessage();

    /// <summary>
    /// A missing input tester counts as no gamepad.
    /// </summary>
    public void DisplayStartRaceHelpMessage() =>
        DisplayMessage(
            RaceUI.KeyboardInputTesterMB?.IsGamepadDetected == true
                ? "StartHelpMessage_withController"
                : "StartHelpMessage_withoutController"
        );

    public void DisplayRespawnInfoMessage() => DisplayMessage("RespawnSuggestionMessage");
}
