/*
 * Puts the vehicles back at their initial positions and angles in a recurring step, while a short
 * click closes any opened panel. Activation prepares the missions, then shows the configuration
 * panel. Deactivation undoes the display, except for what a driver or character still being
 * prepared needs kept.
 */
namespace Corvane.ToolModes.Games;

/// <summary>The race is being set up: the vehicles wait at the start.</summary>
public sealed class PreRaceMode()
    : ToolMode(ToolModeType.PreRace, NoButton, ActionType.PreRace, useColorHighlighting: true)
{
    protected override void DefineSpecificTouchs()
    {
        GamesChecker.CheckIsRacingGame();
        Handlers.SetShortClickExecutor(new ActionClick(() => RaceConfigurationMB.Instance.HideAnyOpenedPanel()));
        Handlers.SetAllTheTimeHandler(
            new ActionStep(() => RaceVehiclesManager.Instance.ForceInitialPositionsAndAngles())
        );
    }

    protected override void OnModeActivatedSpecific()
    {
        base.OnModeActivatedSpecific();
        if (ScenesManager.Instance.ShouldSkipShowInGame())
            return;

        RaceManager.Instance.InitMissions();
        RaceConfigurationMB.Instance.ShowRaceConfigurationPanel();
    }

    protected override void OnModeDeactivatedSpecific()
    {
        base.OnModeDeactivatedSpecific();
        // The two flags are tested apart: while a driver is being prepared the panel stays, yet
        // the orbit may still stop.
        if (!RaceModelsInstantiator.IsPreparingDriver)
            RaceConfigurationMB.Instance.HideRaceConfigurationPanel();
        if (!CharacterAndVehicleInitializer.IsInitializingCharacter)
            RaceManager.Instance.StopCameraOrbit();
    }
}
