namespace Corvane.Characters.Agents;

/// <summary>Runs every agent once a frame, and owns the pause of the moving elements.</summary>
public sealed partial class NavMeshAgentsUpdater
{
    private float? lastResumedTime;

    public static NavMeshAgentsUpdater Instance => field ??= new();

    public bool IsGameInPause { get; set; }
    public bool IsGamePaused => IsGameInPause;

    private static NavMeshAgentsManager Manager => NavMeshAgentsManager.Instance;
    private static bool IsHelpPlaying => AnimationPlayer.Instance.IsPlaying;

    public void UpdateAgents()
    {
        if (IsHelpPlaying)
            return;
        for (var index = 0; index < Manager.Agents.Count; index++)
        {
            var (id, agent) = Manager.Agents.GetAt(index);
            if (agent.IsStateIdle() || !agent.Element.IsActive || Manager.IsAgentRemoved(id))
                continue;
            if (!NavMeshAgentsManager.HasItem(id))
            {
                Log.Error($"Unexpected missing Item, or agent should not be used anymore. topParentId: {id}");
                Manager.SetAgentToRemoved(id);
            }
            else if (!agent.Agent.Exists())
                Manager.SetAgentToRemoved(id);
            else if (!agent.Agent.IsLive)
                return; // Agents are switched off together, by a pause.
            else
            {
                agent.UpdateNavigation();
                agent.Animate();
            }
        }
        Manager.ClearRemovedAgents();
        LegsAndArmsManager.Instance.PlayIfTestingAnimation();
    }

    /// <summary>Whether the player ended a pause less than this long ago.</summary>
    public bool HasJustResumed(float durationInSeconds) => GameTime.Now - lastResumedTime < durationInSeconds;

    public void StopAgents()
    {
        if (!IsGameInPause)
            SetPause(true);
    }

    /// <summary>
    /// Pauses a drive. Player 1 sits in the car while the set-up still makes the race, which has no pause to resume
    /// from: stopping time there would hold up the making for good.
    /// </summary>
    public void InLandVehicleNavigationModePauseGame()
    {
        if (!Constants.SkipPause && ToolModeTester.Instance.IsInLandVehicleNavigation() && !IsRaceBeingMade())
            StopAgents();
    }

    private static bool IsRaceBeingMade() =>
        GamesManager.Instance.IsRacingGame
        && RaceStarterMB.IsPreparingRace
        && !RaceStarterMB.IsCountingDownOrBeforeCountDown();

    /// <summary>
    /// Turns a drive's pause into the pause of the walkers once the driver is out, as the menu opened just as the door
    /// swings open leaves it: the drive's pause stops the time, which the walkers' resume would not start again, and the
    /// door would never shut nor the tools come back.
    /// </summary>
    public void KeepThePauseOutOfTheVehicle()
    {
        if (!IsGameInPause || ToolModeTester.Instance.IsInLandVehicleOrRaceReplayMode())
            return;
        TimeScaleManager.Instance.ResumeTimeIfStopped();
        UpdateRunningAgents();
    }

    public void SwitchStopResume()
    {
        if (IsGameInPause)
            StopPause();
        else
            StopAgents();
    }

    public void StopPause()
    {
        lastResumedTime = GameTime.Now;
        ResumeGame();
    }

    /// <summary>Lets everyone move; the info line tells of it only when a pause ends, not at every reset.</summary>
    public void ResumeGame() => SetPause(false, tellThePlayer: IsGameInPause);

    public void ResumeGameIfPaused()
    {
        if (IsGameInPause)
            ResumeGame();
    }

    public void ResumeGameIfTimeIsStopped()
    {
        TimeScaleManager.Instance.ResumeTimeIfStopped();
        ResumeGameIfPaused();
    }

    /// <summary>Ends a pause that has nothing left to hold.</summary>
    public void UpdatePauseResume()
    {
        if (
            !IsGameInPause
            || Manager.AnyElementHasAnAgent()
            || ToolModeTester.Instance.IsInLandVehicleOrRaceReplayMode()
        )
            return;
        IsGameInPause = false;
        UpdatePlayPauseIcon();
        SelectionRelatedUIsManager.HandleStopResumeAgentsSwitcherVisibility();
    }

    public void UpdateUI(bool tellThePlayer = true)
    {
        UpdateAgentsRunningAndUI(tellThePlayer);
        InGameUIHandler.Instance.RefreshAllFieldsVisibility();
    }

    public void UpdateAgentsRunningAndUI(bool tellThePlayer = true)
    {
        UpdatePlayPauseIcon();
        ScenesManager.Instance.InGameMenu.ClearMenusIfOpen();
        UpdatePauseScreen();
        if (ToolModeTester.Instance.IsInLandVehicleOrRaceReplayMode())
        {
            TimeScaleManager.Instance.ResumeStopTime(!IsGameInPause);
            RaceVehiclesManager.Instance.ExecuteOnEachPlayingVehicle((vehicle, _) => UpdateVehicleSound(vehicle));
            return;
        }
        UpdateRunningAgents();
        if (tellThePlayer)
            InfoManager.Instance.DisplayNavigationPausedOrResumed(IsGameInPause);
    }

    public void UpdateRunningAgents()
    {
        foreach (var agent in Manager.Agents.Values)
        {
            if (IsGameInPause)
                agent.PauseSaveSpeed();
            else
                agent.ResumeSetSpeed();
        }
    }

    public void UpdatePlayPauseIcon() => ButtonsIconsManager.Instance.Setter.SetPlayPauseAgentsIcon(IsGameInPause);

    private void SetPause(bool isPaused, bool tellThePlayer = true)
    {
        IsGameInPause = isPaused;
        if (isPaused)
            TerrainBaker.Instance.HoldQueuedBakesForThePause();
        UpdateUI(tellThePlayer);
    }

    private void UpdatePauseScreen()
    {
        var isInRace =
            GamesManager.Instance.IsRacingGame
            && (RaceManager.Instance.IsRacing || RaceStarterMB.IsCountingDownOrBeforeCountDown());
        if (!isInRace)
            ScenesManager.Instance.InGameManagerMB.GameSceneButtonsMB.DisplayPauseScene(IsGameInPause);
        else if (IsGameInPause)
            RaceManager.Instance.RaceUIMB.DisplayAppropriateRaceMenu();
    }

    private void UpdateVehicleSound(VehicleManager vehicle)
    {
        if (vehicle.VehicleSoundsMB is { } sounds)
            sounds.ActivateSound(!IsGameInPause);
        // The engine falls silent as soon as the driver starts getting out, before the walking tools come back.
        else if (!VehicleLeaver.IsLeavingVehicleOngoing)
            Log.Error($"Unexpected CarSoundsMB is null on {vehicle}");
    }
}
