namespace Corvane.Input.Keys;

/// <summary>Runs the keyboard shortcuts and answers which of the game's keys are held.</summary>
public sealed class KeyboardShortCuter
{
    private const float PauseBetweenShortcuts = 0.5f;
    private static readonly Key[] ReplayCameraKeys = [Key.A, Key.D, Key.W, Key.S];

    private float lastShortCutExecutionTime;

    public static KeyboardShortCuter Instance => field ??= new();

    public static bool IsControlOrCommandPressed() => Held(Key.Control);

    public static bool IsShiftPressed() => Held(Key.Shift);

    public static bool IsAccelerationShortCutPressed() => Held(Key.Z) || Held(Key.W);

    public static bool IsBreakShortCutPressed() => Held(Key.S);

    public static bool IsLeftShortCutPressed() => Held(Key.Q) || Held(Key.A);

    public static bool IsRightShortCutPressed() => Held(Key.D);

    public static bool IsAnyOfKeyboardQDZS() => GetV2Input() != 0 || GetH2Input() != 0;

    public static bool IsSavePosition1Pressed() => WithControl(Key.B);

    public static bool IsLoadPosition1Pressed() => Held(Key.B);

    public static bool IsMoveUpShortcutPressed() => !Constants.IsRacingGame() && Held(Key.R);

    public static bool IsMoveDownShortcutPressed() => !Constants.IsRacingGame() && Held(Key.F);

    public static float GetV2Input() =>
        IsAccelerationShortCutPressed() ? 1
        : IsBreakShortCutPressed() ? -1
        : 0;

    public static float GetH2Input() =>
        IsLeftShortCutPressed() ? -1
        : IsRightShortCutPressed() ? 1
        : 0;

    public static void Zoom(float coeff)
    {
        // At the wheel and in a puzzle's choice the view is the game's own, and the camera refuses to be moved.
        if (ToolModeTester.Instance.IsInLandVehicleNavigation() || ToolModeTester.Instance.IsInPuzzleSelectionMode())
            return;
        if (GamesManager.Instance.IsDominoGame)
            VirtualCameraManager.Instance.UpdateDominoCameraZoom(-coeff);
        else
            CameraTranslator.Instance.MoveForward(coeff);
        TargetManager.Instance.UpdateTargetCenter3DUISize();
    }

    public void ZoomIn() => Zoom(ZoomCoeff());

    public void ZoomOut() => Zoom(-ZoomCoeff());

    public void OnExecuteShortcut() => lastShortCutExecutionTime = GameTime.Now;

    // Once the player has said goodbye nothing may take them back into the game, not even a picture. Watching a race
    // that was stopped belongs to the race as much as watching a finished one: it is no time for editing. Nor is the
    // count-down, whose first moments no other race state covers: a lone racer starts it with Z, which with Control
    // would undo an edit of the track under the grid and select what it brings back. The block editor covers the
    // dominos: an undo or a move of the view there would change what the player cannot see.
    public bool IsReadyToExecuteShortcut() =>
        ScenesManager.Instance.CurrentSceneType != SceneType.LastMessagePanel
        && !DominosMB.IsUIProgShown
        && !RaceManager.Instance.IsRaceRelated
        && !RaceStarterMB.IsCountingDownOrBeforeCountDown()
        && !ToolModeTester.Instance.IsInRaceReplayMode()
        && !AnimationPlayer.Instance.IsPlaying
        && !ShootersManager.Instance.IsOn
        && !InventoryManager.Instance.IsInventoryDisplayed()
        && GameTime.Now - lastShortCutExecutionTime > PauseBetweenShortcuts;

    /// <summary>Runs the shortcuts held in this frame.</summary>
    /// <param name="whileTheViewBlends">
    /// Only undo, redo and saving then: what moves or stores the view, or pictures it, waits for the blend's end.
    /// </param>
    public void CheckExecuteShortCuts(bool whileTheViewBlends = false)
    {
        if (!Keyboard.IsAnyHeld)
            return;

        if (ToolModeTester.Instance.IsInRaceReplayMode() && !whileTheViewBlends)
        {
            foreach (var key in ReplayCameraKeys.Where(Held))
                RaceReplayerCamerasManager.Instance.UpdateCameraAngleFromShortcut(key);
        }

        if (!IsReadyToExecuteShortcut() || (!whileTheViewBlends && RunUntimedShortcut()))
            return;

        if (FindTimedShortcut(whileTheViewBlends) is { } shortcut)
        {
            OnExecuteShortcut();
            shortcut();
        }
    }

    // Letters typed into a field belong to the field.
    private static bool Held(Key key) => Keyboard.IsHeld(key) && !UiFocus.IsTyping;

    private static bool WithControl(Key key) => IsControlOrCommandPressed() && Held(key);

    // A child who types a name and saves at once expects the save to keep that name: these keys are not the field's to
    // take, since it types no letter with Control held.
    private static bool IsSaveAskedFor() => Keyboard.IsHeld(Key.Control) && Keyboard.IsHeld(Key.S);

    /// <summary>The field being typed in gives up the keys first, and takes what it holds, as a click elsewhere makes it.</summary>
    private static void AfterTheTyping(Action save)
    {
        if (UiFocus.Selected is UiInputField)
            UiFocus.Selected = null;
        save();
    }

    private static float ZoomCoeff() =>
        MathF.Sqrt(MathF.Abs(TargetManager.Instance.GetDistanceToCameraTargetLocalZ()))
        * GameTime.Delta
        * ScenesManager.Instance.InGameManagerMB.KeyboardZoomCoeff;

    /// <summary>The held shortcut among those that repeat only after a pause; the first match wins.</summary>
    private static Action? FindTimedShortcut(bool whileTheViewBlends)
    {
        var scenes = ScenesManager.Instance;
        if (WithControl(Key.Z))
            return IsShiftPressed() ? () => CommandsManager.Instance.Redo() : () => CommandsManager.Instance.Undo();
        // The games that only play a ready-made model keep nothing to save.
        if (IsSaveAskedFor() && GamesChecker.AllowedToSave())
            return Keyboard.IsHeld(Key.Shift)
                ? () => AfterTheTyping(scenes.MainMenuScene.OpenSaveAsCreationMenu)
                : () => AfterTheTyping(scenes.MainMenuScene.SaveCreationFromUIFromSaveButton);
        if (whileTheViewBlends)
            return null;
        if (WithControl(Key.Y) && GamesChecker.IsAllowedToEdit())
            return () => scenes.InGameMenu.SetCurrentViewAsDefaultAction();
        return Held(Key.C) ? SwitchNavigation : null;
    }

    private static void SwitchNavigation()
    {
        SoundsController.Instance.PlaySound(SoundType3D.SelectTool);
        NavigationSwitcher.Instance.SwitchNavigation();
    }

    private bool RunUntimedShortcut()
    {
        if (WithControl(Key.K))
        {
            if (Keyboard.WasPressed(Key.K))
                ScreenShotManager.Instance.ScreenshotHQ();
        }
        else if (IsMoveUpShortcutPressed())
            PlayModeManager.SetPressButton(ButtonId.MoveUp);
        else if (IsMoveDownShortcutPressed())
            PlayModeManager.SetPressButton(ButtonId.MoveDown);
        else if (WithControl(Key.J))
            ZoomIn();
        else if (WithControl(Key.I))
            ZoomOut();
        else
            return false;
        return true;
    }
}
