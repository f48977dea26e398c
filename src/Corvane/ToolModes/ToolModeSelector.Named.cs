namespace Corvane.ToolModes;

// The switches that name their mode.
public sealed partial class ToolModeSelector
{
    /// <summary>
    /// The walking tool goes with the walking view, however it is taken up: a switch still on its way when the model
    /// was let go would otherwise walk under the view that letting go brought back, with handles and no walking view.
    /// A creation being started anew, or still coming in, sets its own view.
    /// </summary>
    /// <param name="bringsView">False for a caller that sets the walking view itself right after.</param>
    public void SetNavByClickMode(bool bringsView = true)
    {
        SetModeKeepingCharacter(ToolModeType.NavElementByClick);
        if (
            bringsView
            && Tester.IsInNavigateByClickMode()
            && !ViewManager.Instance.IsNavigationView()
            && !OutOfGameActionsManager.Instance.IsReinitializing
            && !DataLoader.Instance.IsSceneIncomplete
        )
            ViewManager.Instance.SetViewType(ViewType.Navigation, false);
    }

    public void SetCharacterShootMode() => SetModeKeepingCharacter(ToolModeType.CharacterShoot);

    public void SetCharacterCreateMode() => SetModeKeepingCharacter(ToolModeType.CharacterCreate);

    public void SetCharacterPaintMode()
    {
        SetModeKeepingCharacter(ToolModeType.CharacterPaint);
        ColorPickerOpenerCloser.Instance.ReopenIfJustClosed();
    }

    public void SetModeAfterDeselectCharacter() => SetMouseMode(forceSetMouseMode: true);

    public void SetDeleteMode()
    {
        SelectionManager.Instance.ResetSelectionLock();
        SetMode(ToolModeType.Delete);
    }

    public void SetPaintMode()
    {
        SelectionManager.Instance.ResetSelectionLock();
        // Painting brings back the colours that the change of tool closed, and opening them leaves the duplicate view,
        // which goes back to the select tool: the view is left before the paint tool starts, not while.
        ViewManager.Instance.SwitchToMoveViewIfDuplicateView();
        SetMode(ToolModeType.Paint);
        ColorPickerOpenerCloser.Instance.ReopenIfJustClosed();
    }

    /// <summary>Enters the create mode, whose title always shows.</summary>
    public void SetCreateElementsMode(bool skipAddTimeToAllButtonsAndTitle = false, bool skipDisplayTitle = false)
    {
        AimingObjectManager.Instance.RecenterAimIfOutOfScreen();
        SelectionManager.Instance.ResetSelectionLock();
        // Like the paint tool, the create tool brings back the colours that the change of tool closed: the duplicate
        // view that their opening leaves for the select tool is left before the create tool starts.
        ViewManager.Instance.SwitchToMoveViewIfDuplicateView();
        SetToolType(ToolModeType.CreateElements, skipAddTimeToAllButtonsAndTitle);
        ParametersManager.Instance.DiscolorParametersButtons();
        UpdateToolsMenu();
    }

    public void SetLoadingMode() => SetToolType(ToolModeType.Loading, skipKeepAvailable: true);

    public void SetDefineForwardDirectionMode() => SetToolType(ToolModeType.DefineForwardDirectionMode);

    public void SetSharePictureMode() => SetToolType(ToolModeType.SharePicture);

    public void SetAnimMagicStickMode() => SetMode(ToolModeType.AnimMagicStick);

    public void SetDominosReactionMode() => SetMode(ToolModeType.DominoReaction);

    public void SetPreRaceWaitMode() => SetMode(ToolModeType.PreRaceWait);

    public void SetPreRaceMode() => SetMode(ToolModeType.PreRace);

    public void SetEndRaceMode() => SetMode(ToolModeType.EndRace);

    public void SetPuzzleMode() => SetMode(ToolModeType.Puzzle);

    public void SetPuzzleSelectionMode() => SetMode(ToolModeType.PuzzleSelection);

    public void SetParentMode() => SetMode(ToolModeType.SetParentElement);

    public void SetAssignElementCategoryMode() => SetMode(ToolModeType.AssignElementCategory);

    public void SetLandVehicleMode() => SetMode(ToolModeType.LandVehicle);

    public void SetRaceReplayMode() => SetMode(ToolModeType.RaceReplay);

    public void SetColorGameSelectMode() => SetMode(ToolModeType.CreativeColorGameSelect);

    public void SetCreativeColorGameSelectMode() => SetMode(ToolModeType.CreativeColorGameSelect);

    public void SetColorGamePaintMode() => SetMode(ToolModeType.ColorGamePaint);

    public void SetCreativeColorGamePaintMode() => SetMode(ToolModeType.CreativeColorGamePaint);

    public void SetNavigationMode() => SetMode(ToolModeType.Navigation);

    public void SetCurrentTerrainMode() => SetTerrainMode(ToolModeType.SetCurrentTerrainMode);

    public void SetRaiseTerrainMode() => SetTerrainMode(ToolModeType.RaiseTerrain);

    public void SetLowerTerrainMode() => SetTerrainMode(ToolModeType.LowerTerrain);

    public void SetSmoothTerrainMode() => SetTerrainMode(ToolModeType.SmoothTerrain);

    public void SetSetTerrainHeightMode() => SetTerrainMode(ToolModeType.SetTerrainHeight);

    public void SetGetTerrainHeightMode() => SetTerrainMode(ToolModeType.GetTerrainHeight);

    public void SetTerrainTextureMode() => SetTerrainMode(ToolModeType.SetTerrainTexture);

    public void SetTerrainMode(ToolModeType type)
    {
        SetToolType(type);
        if (Modes.CurrentToolMode is TerrainMode terrainMode)
            TerrainMode.CurrentTerrainMode = terrainMode;
        else
            Log.Error("Did not detect a TerrainToolMode");
    }

    private void SetModeKeepingCharacter(ToolModeType type) =>
        ExecuteInsideIsSwitchingToOtherModeWithCharacter(() => SetMode(type));
}
