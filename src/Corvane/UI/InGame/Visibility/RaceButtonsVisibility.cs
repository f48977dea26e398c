/*
 * Holds the current step of the cycle, which the query methods compare against.
 * ToggleButtonsVisibility moves to the next step, refreshes the fields, and then hides or restores
 * the race texts, which it handles separately from the fields.
 */
namespace Corvane.UI.InGame.Visibility;

/// <summary>Lets the player cycle the race screen through all buttons, no joysticks and no interface.</summary>
public sealed class RaceButtonsVisibility
{
    private RaceButtonsVisibilityEnum visibility = Constants.InitialRaceButtonsVisibility;

    public static RaceButtonsVisibility Instance => field ??= new();

    public bool IsNoJoystickOrNoUi() => IsNoJoystick() || IsNoUI();

    public bool IsNoJoystick() => visibility == RaceButtonsVisibilityEnum.NoJoysticks;

    public bool IsNoUI() => visibility == RaceButtonsVisibilityEnum.NoUI;

    /// <summary>
    /// Works out the next step without taking it. Adding 1 relies on the enum's values being
    /// consecutive with NoUI last: All gives NoJoysticks, that gives NoUI, and NoUI wraps back to
    /// All.
    /// </summary>
    public RaceButtonsVisibilityEnum VisibilityNewValue() => IsNoUI() ? RaceButtonsVisibilityEnum.All : visibility + 1;

    public void ToggleButtonsVisibility()
    {
        visibility = VisibilityNewValue();
        // The refresh comes after the assignment so that visibility checks made during it see the
        // new step.
        InGameUIHandler.Instance.RefreshAllFieldsVisibility();
        if (IsNoUI())
            HideRaceTexts();
        else
            ShowRaceTexts();
    }

    private static void HideRaceTexts()
    {
        RaceManager.Instance.RaceUIMB.SetLapNumber(-1);
        RaceManager.Instance.RaceUIMB.SetLapIndex(0, -1);
        RaceManager.Instance.RaceUIMB.SetLapIndex(1, -1);
        RaceManager.Instance.RaceUIMB.ClearCurrentLapTime();
        RaceReplayUIMB.Instance.HideRaceReplayUI();
    }

    private static void ShowRaceTexts()
    {
        // Hiding overwrote the lap texts, so they are filled again from the race time manager
        // rather than just being switched on.
        RaceTimeManager.Instance.DisplayLapNumberAndIndex();
        RaceTimeManager.Instance.UpdateCurrentLapTimeText();
        RaceReplayUIMB.Instance.ShowRaceReplayUI();
    }
}
