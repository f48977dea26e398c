namespace Corvane.Characters.Agents;

/// <summary>Tells the set-up of agents when it has to wait.</summary>
public static class NavMeshInitializerWaitConditionSetter
{
    /// <param name="elementId">The model about to get an agent, or -1 to ask for none in particular.</param>
    public static bool ShouldWait(int elementId) =>
        AnimationPlayer.Instance.IsPlaying
        || NavMeshAgentsUpdater.Instance.IsGameInPause
        || DataLoader.Instance.IsLoading
        || ScreenshotButtonsHandler.IsTakingScreenShot
        || FreeModelsManager.Instance.IsRewarding
        || (elementId != -1 && VehicleManager.Instance.IsElementInVehicle(elementId));
}
