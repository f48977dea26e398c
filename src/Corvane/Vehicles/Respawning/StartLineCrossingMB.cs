namespace Corvane.Vehicles.Respawning;

/// <summary>The start line of a running race: it reports the vehicles that cross it, and runs the lap clock.</summary>
public sealed class StartLineCrossingMB : BaseBehaviour
{
    public static void UpdateButtonsVisibility()
    {
        InGameUIHandler.Instance.UnClearScreen();
        InGameUIHandler.Instance.RefreshAllFieldsVisibility();
    }

    public static void StartRace() => UpdateButtonsVisibility();

    protected override void OnTriggerEnter(Collider other) =>
        RaceVehiclesManager.Instance.GetVehicle(other)?.RaceCheckpointsCrosser?.OnStartlineCrossed(false);

    protected override void Update()
    {
        if (RaceManager.Instance.IsRacing)
            RaceTimeManager.Instance.IncreaseCurrentLapTime();
    }
}
