/*
 * Writes lap numbers, lap times, best time and race messages into HUD pieces that the screen
 * layout has assigned beforehand, and turns the arrows toward each human player's next target.
 * Callers push ready-made text or indexes; the methods decide whether the piece may show, from the
 * kind of game, the no-UI mode and the number of human players. One flag, set by
 * HideLapTimeAndIndex, links the lap index and the running lap time: it holds both back until it
 * is lifted or a player reaches lap 2.
 */
using System.Globalization;

namespace Corvane.Race.Management.Display;

// The laps, the lap times and the direction arrows of the HUD.
public sealed partial class RaceUIMB
{
    private const float ArrowSmoothTurnDuration = 1;

    /// <summary>
    /// While true, lap 1 stays hidden and SetCurrentLapTime ignores its text. HideLapTimeAndIndex
    /// sets or clears it, and SetLapIndex clears it from lap 2 on.
    /// </summary>
    private bool _hideLapTimeAndLapIndex;

    public UiText LapsNumberField { get; set; } = null!;

    /// <summary>The number of laps on the lap cards of players 2 to 4.</summary>
    public List<UiText> OtherPlayersLapsNumberFields { get; } = [];
    /// <summary>
    /// Player 1 is at index 0. Until the layout fills the array, SetLapIndex returns without doing
    /// anything.
    /// </summary>
    public UiText[] LapIndexFields { get; set; } = [];
    public SceneObject LapDarkBG { get; set; } = null!;
    public List<Color> LapNumberColors { get; } = [];
    public SceneObject P1TopRightHudGO { get; set; } = null!;
    public SceneObject CurrentLapDarkBG { get; set; } = null!;
    public UiText CurrentLapsTimeTextField { get; set; } = null!;
    /// <summary>
    /// The layout puts player 1's field here as well as in CurrentLapsTimeTextField, so both names
    /// lead to the same text.
    /// </summary>
    public UiText[] CurrentLapsTimeTextFields { get; set; } = [];
    public UiText LastLapTimeTextField { get; set; } = null!;
    public SceneObject LastLapTimeTextLabelGO { get; set; } = null!;
    public SceneObject LastLapTimeOnCrossingStartlineGO { get; set; } = null!;
    public UiText LastLapTimeOnCrossingStartlineField { get; set; } = null!;
    public SceneObject BestTimeBG { get; set; } = null!;
    public UiText BestLapTextField { get; set; } = null!;
    public SceneObject NewRecordMessageGO { get; set; } = null!;
    public UiText NewRecordMessageText { get; set; } = null!;
    public SceneObject WrongWayMessageGO { get; set; } = null!;
    /// <summary>
    /// The arrow of a single-player race; with more players, the list below gives one to each,
    /// player 1 at index 0.
    /// </summary>
    public SceneObject? ArrowDirectionTransformCenterGO { get; set; }
    public List<SceneObject> ArrowDirectionTransformCenterGOs { get; } = [];
    public SceneObject? DebugHelperGO { get; set; }

    /// <summary>The speed of the arrow's turn just after a checkpoint.</summary>
    public float RotationSpeed { get; set; } = 5;
    /// <summary>
    /// Replaces the number shown and its colour, but not the choice of whether to show it, which
    /// still follows the real lap.
    /// </summary>
    public bool ShouldBypassLapIndex { get; set; }
    public int BypassedLapIndex { get; set; } = 1;

    private static bool IsNoUI => RaceButtonsVisibility.Instance.IsNoUI();

    public void SetLapNumber(int lapsNumber)
    {
        // Below 1 there is no count to show, so the text is emptied, for the other players' cards
        // as well.
        LapsNumberField.Text = lapsNumber < 1 || IsNoUI ? "" : lapsNumber.ToString(CultureInfo.InvariantCulture);
        foreach (var field in OtherPlayersLapsNumberFields)
            field.Text = LapsNumberField.Text;
    }

    public void SetLapIndexes() =>
        RaceVehiclesManager.Instance.ExecuteOnEachHumanVehicle(
            (vehicle, index) =>
            {
                if (vehicle.RaceCheckpointsCrosser is { } crosser)
                    SetLapIndex(index, crosser.LapIndex);
                else
                    Log.Error($"Unexpected null RaceCheckpointsCrosser on {vehicle.Name}");
            }
        );

    /// <summary>Shows a human player's lap (1-4); lap 0 or less hides it. Other player indexes do nothing.</summary>
    public void SetLapIndex(int cameraIndex, int lapIndex)
    {
        if (cameraIndex < 1 || cameraIndex > LapIndexFields.Length)
            return;
        bool isVisible;
        if (lapIndex >= 2)
        {
            // Reaching lap 2 ends the hiding, and the top right part, hidden along with the lap,
            // comes back with it.
            if (_hideLapTimeAndLapIndex)
            {
                _hideLapTimeAndLapIndex = false;
                P1TopRightHudGO.SetActive(true);
            }
            isVisible = true;
        }
        else
            isVisible = lapIndex == 1 && !_hideLapTimeAndLapIndex;
        isVisible &= !IsNoUI;
        LapDarkBG.SetActive(isVisible);
        var shown = ShouldBypassLapIndex ? BypassedLapIndex : lapIndex;
        var field = LapIndexFields[cameraIndex - 1];
        field.Text = isVisible ? shown.ToString(CultureInfo.InvariantCulture) : "";
        // Laps past the third keep the third colour: lap 5 becomes 3, then index 2. The clamp also
        // covers a shorter palette and a bypassed index below 1; it would throw on an empty
        // palette, hence the test of the count.
        if (isVisible && LapNumberColors.Count > 0)
            field.Color = LapNumberColors[Math.Clamp(Math.Min(shown, 3), 1, LapNumberColors.Count) - 1];
    }

    public void HideLapTimeAndIndex(bool hide)
    {
        // The flag must be set before the calls below. Showing again brings back only the top
        // right part at once; the lap and its time return with the next SetLapIndex and
        // SetCurrentLapTime.
        _hideLapTimeAndLapIndex = hide;
        P1TopRightHudGO.SetActive(!hide);
        if (!hide)
            return;
        // -1 is below lap 2, so this empties player 1's lap without lifting the flag just set.
        SetLapIndex(1, -1);
        // Written directly, since SetCurrentLapTime returns early while the flag is set.
        ShowCurrentLapTimes("");
    }

    public void ShowP1TopRightHud() => ShowHideP1TopRightHud(true);

    public void HideP1TopRightHud() => ShowHideP1TopRightHud(false);

    public void ShowHideP1TopRightHud(bool isVisible) => P1TopRightHudGO.SetActive(isVisible);

    public void SetCurrentLapTime(string text)
    {
        if (!IsRacingGame || _hideLapTimeAndLapIndex)
            return;
        // An empty text, given or forced by the no-UI mode, also hides the card, so that no bare
        // timer icon remains.
        var shown = IsNoUI ? "" : text;
        CurrentLapDarkBG.SetActive(shown.Length > 0);
        ShowCurrentLapTimes(shown);
    }

    public void ClearCurrentLapTime() => SetCurrentLapTime("");

    public void ShowCurrentLapTimes(string text)
    {
        CurrentLapsTimeTextField.Text = text;
        foreach (var field in CurrentLapsTimeTextFields)
            field.Text = text;
    }

    public void DisplayLastLapTime(string text)
    {
        if (!IsRacingGame)
            return;
        LastLapTimeTextField.Text = text;
        LastLapTimeTextLabelGO.SetActive(true);
    }

    public void HideLastLapTime()
    {
        LastLapTimeTextField.Text = "";
        LastLapTimeTextLabelGO.SetActive(false);
    }

    public void DisplayLastLapTimeCenter(string text)
    {
        if (!IsRacingGame)
            return;
        LastLapTimeOnCrossingStartlineGO.SetActive(true);
        LastLapTimeOnCrossingStartlineField.Text = text;
    }

    public void HideLastLapCenter() => DisplayHideLastLapCenter(false);

    public void DisplayHideLastLapCenter(bool isVisible) => LastLapTimeOnCrossingStartlineGO.SetActive(isVisible);

    public void DisplayBestTime(string text)
    {
        if (!IsRacingGame)
            return;
        // The text is written even when the card stays hidden, so showing the card later needs no
        // new text.
        DisplayBestTimeGB(!ShouldHideBestTime() && !IsNoUI);
        BestLapTextField.Text = text;
    }

    public void HideBestTime()
    {
        BestLapTextField.Text = "";
        DisplayBestTimeGB(false);
    }

    public void DisplayBestTimeGB(bool isVisible) => BestTimeBG.SetActive(isVisible);

    /// <summary>
    /// The best time has a place only with exactly one human player; zero hides it as two do.
    /// </summary>
    public bool ShouldHideBestTime() => RaceManager.Instance.NbHumanPlayers != 1;

    /// <summary>
    /// The game is tested only for showing: passing false hides the message in any game.
    /// </summary>
    public void ShowHideNewRecordMessage(bool isVisible) => NewRecordMessageGO.SetActive(isVisible && IsRacingGame);

    public void ShowWrongWay(bool isVisible) => WrongWayMessageGO.SetActive(isVisible);

    public void HideMessages()
    {
        ShowHideNewRecordMessage(false);
        HideLastLapCenter();
        HelpToPlayerMessageDetector.StopShowingRespawnSuggestionMessage();
        HelpToPlayerMessageDetector.HideAllWrongWayMessages();
    }

    /// <param name="atOnce">Whether the arrows point at their targets now, as they do when they first show, rather than
    /// turning toward them.</param>
    public void RotateTargetDirectionArrows(bool atOnce = false)
    {
        for (var playerIndex = 1; playerIndex <= RaceManager.Instance.NbHumanPlayers; playerIndex++)
            RotateTargetDirectionArrow(playerIndex, atOnce);
    }

    /// <summary>
    /// Null when there is no arrow for that player, such as index 5 with four arrows in the list;
    /// the rotation then skips that player.
    /// </summary>
    public SceneObject? GetArrowTransform(int playerIndex) =>
        RaceManager.Instance.IsSinglePlayer
            ? ArrowDirectionTransformCenterGO
            : ArrowDirectionTransformCenterGOs.ElementAtOrDefault(playerIndex - 1);

    /// <summary>
    /// The direction runs from the vehicle, not from the arrow, to the target, with the world's up
    /// keeping the arrow level on its roll.
    /// </summary>
    public static Quaternion GetTargetQuaternion(VehicleManager vehicleManager, Vector3 targetCheckpointPosition) =>
        Quaternion.LookRotation(targetCheckpointPosition - vehicleManager.GetCurrentPosition(), Vector3.Up);

    public void UpdateArrowsVisibility(bool isVisible)
    {
        // Each branch also turns off the other branch's arrows, so none stays on screen when the
        // number of players changes between races.
        if (RaceManager.Instance.IsSinglePlayer)
        {
            ArrowDirectionTransformCenterGO?.SetActive(isVisible);
            ArrowDirectionTransformCenterGOs.ForEach(arrow => arrow.SetActive(false));
            return;
        }
        ArrowDirectionTransformCenterGO?.SetActive(false);
        var humans = RaceManager.Instance.NbHumanPlayers;
        // With 2 humans, indexes 0 and 1 follow isVisible, while 2 and 3 are switched off.
        for (var i = 0; i < ArrowDirectionTransformCenterGOs.Count; i++)
            ArrowDirectionTransformCenterGOs[i].SetActive(isVisible && i < humans);
    }

    public void ShowRedArrow() => ShowHideRedArrow(true);

    public void HideRedArrow() => ShowHideRedArrow(false);

    public void ShowHideRedArrow(bool isVisible) => UpdateArrowsVisibility(isVisible);

    private void RotateTargetDirectionArrow(int playerIndex, bool atOnce)
    {
        if (RaceVehiclesManager.Instance.GetPlayerVehicleManager(playerIndex) is not { } vehicle)
            return;
        var arrow = GetArrowTransform(playerIndex);
        if (vehicle.RaceCheckpointsCrosser is not { } crosser)
        {
            Log.Error($"Unexpected null RaceCheckpointsCrosser. playerIndex: {playerIndex}");
            return;
        }
        // Without a target the arrow keeps its last rotation.
        if (arrow is null || !crosser.ComputeRedArrowTargetPosition(playerIndex, out var target))
            return;
        if (DebugHelperGO is { } marker)
            marker.Transform.Position = target;
        var rotation = GetTargetQuaternion(vehicle, target);
        // Just after a checkpoint the target jumps to a new place, so the arrow eases toward it by
        // a share of the remaining turn each frame: speed 5 and a frame of 0.02 give a tenth. The
        // clamp stops a long frame from overshooting: 0.3 would give 1.5, and becomes 1. Once the
        // smooth period is over, the arrow follows its target exactly.
        arrow.Transform.Rotation =
            !atOnce && crosser.DurationSinceLastCheckpointCrossed() < ArrowSmoothTurnDuration
                ? Quaternion.Lerp(arrow.Transform.Rotation, rotation, Math.Clamp(RotationSpeed * GameTime.Delta, 0, 1))
                : rotation;
    }
}
